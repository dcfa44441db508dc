using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// The two-choice pop-up with which a level lets the player pick one of two ways forward: one choice per scene
/// load, after which both buttons stay off and the pop-up hides half a second later. The choice is not saved here.
/// </summary>
public sealed class DynamicGameplayManager : Behaviour
{
    public const float HideDelay = 0.5f;

    public GameObject? DynamicGameplayPopUp;
    public Button? OptionAButton;
    public Button? OptionBButton;

    /// <summary>Clip 0 is the choice sound.</summary>
    public AudioManager? AudioManager;

    public EngineEvent OnOptionA = new();
    public EngineEvent OnOptionB = new();

    protected override void Start()
    {
        OptionAButton?.onClick.AddListener(OnOptionASelected);
        OptionBButton?.onClick.AddListener(OnOptionBSelected);
    }

    public void ShowDynamicGameplayPopUp() => DynamicGameplayPopUp?.SetActive(true);

    public void HideDynamicGameplayPopUp() => DynamicGameplayPopUp?.SetActive(false);

    public void OnOptionASelected()
    {
        OnOptionSelected();
        OnOptionA.Invoke();
    }

    public void OnOptionBSelected()
    {
        OnOptionSelected();
        OnOptionB.Invoke();
    }

    private void OnOptionSelected()
    {
        AudioManager?.StartPlayingAudio(0);
        if (OptionAButton is not null) OptionAButton.interactable = false;
        if (OptionBButton is not null) OptionBButton.interactable = false;
        Invoke(nameof(HideDynamicGameplayPopUp), HideDelay);
    }
}
