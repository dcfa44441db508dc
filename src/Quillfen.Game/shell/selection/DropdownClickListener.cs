using Quillfen.Engine.Input;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The sort drop-down's option labels in the player's language, refreshed each time it is opened, with a click sound.</summary>
public sealed class DropdownClickListener : Behaviour, IPointerClickHandler
{
    public Dropdown? sortDropdown;
    public QF_Common.AudioManager? audioManager;

    /// <summary>Options 0 new to old, 1 expert to beginner, 2 beginner to expert, 3 old to new.</summary>
    public string[] localizeTextSort = ["QF_C_B349", "QF_C_B348", "QF_C_B347", "QF_C_B350"];

    protected override void Start() => UIChangesDropDownSort();

    public void UIChangesDropDownSort()
    {
        for (int i = 0; i < localizeTextSort.Length; i++) UpdateDropdownOption(i);
        sortDropdown?.RefreshShownValue();
    }

    public void UpdateDropdownOption(int index)
    {
        if (sortDropdown is null || index < 0 || index >= sortDropdown.options.Count)
        {
            Debug.LogWarning("Invalid index!");
            return;
        }
        sortDropdown.options[index].text = LocalizationManager.Localize(localizeTextSort[index]);
    }

    public void OnDropdownClicked()
    {
        Debug.Log("Dropdown Clicked!");
        UIChangesDropDownSort();
        Debug.Log("Dropdown has been opened!");
        audioManager?.StartPlayingAudio(0);
    }

    public void OnPointerClick(PointerEventData eventData) => OnDropdownClicked();
}
