/*
 * Shows a level's start or end text by passing the matching pair of localization keys to one
 * shared Show method. The panel does not wire its close button: TaskManager adds the listener
 * after showing a text, and its handler calls HideStartEndText.
 */
using Quillfen.Engine.UI;
using UTF;

namespace QF_Common;

/// <summary>The panel of a level's start and end texts: a character's name and line, closed by the player.</summary>
[Serializable]
public sealed class StartEndTextPanel
{
    public GameObject? StartEndGameObject;
    public LocalizeText? CharacterNameText;
    public LocalizeText? StartEndText;
    public Button? StartEndCloseButton;
    public string StartCharNameLocalizationText = "";
    public string EndCharNameLocalizationText = "";
    public string StartLocalizationText = "";
    public string EndLocalizationText = "";

    public void ShowStartText() => Show(StartCharNameLocalizationText, StartLocalizationText);

    public void ShowEndText() => Show(EndCharNameLocalizationText, EndLocalizationText);

    public void HideStartEndText()
    {
        StartEndGameObject?.SetActive(false);
        // Only the line's key is cleared; the name's key stays until the next Show overwrites it.
        if (StartEndText is not null) StartEndText.LocalizationKey = "";
    }

    private void Show(string nameKey, string lineKey)
    {
        StartEndGameObject?.SetActive(true);
        if (StartEndText is not null) StartEndText.LocalizationKey = lineKey;
        if (CharacterNameText is not null) CharacterNameText.LocalizationKey = nameKey;
    }
}
