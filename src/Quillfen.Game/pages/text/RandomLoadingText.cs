using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The tip line of a loading screen: a random tip each time it is shown, its key on the localized label.</summary>
public sealed class RandomLoadingText : Behaviour
{
    /// <summary>Receives the tip in English; may be left unset where the localized label alone shows the tip.</summary>
    public Text? text;

    public LocalizedText? loadingLocalizedText;

    public string[] loadingText =
    [
        "Every level has a hint button you can utilize if you get stuck",
        "There are levels of medium and challenging puzzles",
        "Some levels offer dynamic game play that twists and turns",
        "Purchase the item from the Armory and use it wherever you like",
        "Pick carefully because not all objects are identical",
        "Watch the puzzle walkthrough video whenever you stuck  in puzzle",
        "Click the hint button for assistance with the puzzle",
        "Play prudently since someone is looking out for you",
        "Use the coins to skip and avoid the timing",
        "In the challenging game stages, use the special features",
    ];

    public string[] loadingTextLocalize = ["Text_115", "Text_116", "Text_116", "Text_115", "Text_115", "Text_120", "Text_121", "Text_121", "Text_123", "Text_123"];

    protected override void OnEnable() => GetRandomString();

    /// <summary>Picks a tip: its key goes to the localized label, its English text is returned (and shown on <see cref="text"/>).</summary>
    public string GetRandomString()
    {
        if (loadingText.Length == 0) return "";
        int index = Quillfen.Engine.Random.Range(0, loadingText.Length);
        if (loadingLocalizedText is not null && index < loadingTextLocalize.Length)
        {
            loadingLocalizedText.LocalizationKey = loadingTextLocalize[index];
            loadingLocalizedText.Relocalize();
        }
        if (text is not null) text.text = loadingText[index];
        return loadingText[index];
    }
}
