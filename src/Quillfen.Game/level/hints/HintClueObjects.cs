using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// One hint clue: an object, place or action the hint may point at, in the order the level is meant to be played.
/// The run-time flags (completed, shown, zoom shot opened, the interchange counter) come back from the saves.
/// </summary>
[Serializable]
public sealed class HintClueObjects
{
    public string Name = "";
    public int UniqueID;

    /// <summary>The hinted control: the pointer goes to it, and a click on it reports the clue as clicked.</summary>
    public Button? Button;

    public HintType HintType;
    public int InventoryObjectUniqueID = -1;
    public int DirectCollectID = -1;

    /// <summary>For an Inventory clue whose object is not in the bar: the clue to hint instead (-1: the clue in order).</summary>
    public int RedirectHintID = -1;

    public int SolvingHintID = -1;
    public int CustomSolvingHintInterChnageId = -1;

    /// <summary>False: clicks are ignored by the hints, and as a close-up's selected clue it shows nothing.</summary>
    public bool CanClick = true;

    /// <summary>As a close-up's selected clue: nothing is left there, the hint points at the frame's close button.</summary>
    public bool IsClose;

    public bool IsCompleted;
    public bool IsShown;
    public bool IsFreeHint;
    public bool IsOpenedZS;
    public bool HasNewSolvingHint;

    /// <summary>A click on the button completes every clue of <see cref="OrderIDs"/>.</summary>
    public bool IsLast;

    public bool UseRedirectHints;
    public List<HintRedirectID> RedirectHints = new();
    public bool UseCustomRedirectHints;
    public List<CustomHintRedirectID> CustomRedirectHints = new();
    public bool HasNewHint;

    /// <summary>Indexes into the manager's new-hint configurations, tried in this order.</summary>
    public List<int> HintOrderConfigShowingID = new();

    /// <summary>The clues marked completed together when this clue's step completes.</summary>
    public int[]? OrderIDs;

    /// <summary>As a close-up's selected clue: the clue to hint next inside it.</summary>
    public int NextHintID;

    public int BackHintID = -1;

    public bool ShowInventoryUniqueID => HintType is HintType.Inventory or HintType.InnerPanel or HintType.Custom;
    public bool ShowRedirectID => HintType is HintType.Inventory or HintType.Custom;
    public bool ShowSolvingID => HintType is HintType.Solving or HintType.Custom;
    public bool ShowDirectID => true;

    public void SetButton() { }
}

/// <summary>An ordered alternative: while the clue <see cref="HintID"/> is open it is hinted instead.</summary>
[Serializable]
public sealed class HintRedirectID
{
    public int HintID = -1;
    public bool IsRedirect;
    public string Info = "";
}

/// <summary>While the clue <see cref="CheckHintID"/> is open, the clue <see cref="RedirectHintID"/> is hinted instead.</summary>
[Serializable]
public sealed class CustomHintRedirectID
{
    public int CheckHintID = -1;
    public int RedirectHintID = -1;
    public bool IsRedirect;
    public string Info = "";
}

/// <summary>
/// A new-hint configuration: while <see cref="CheckHintID"/> is open, its first granted use shows a guide pop-up,
/// the second the pointer at <see cref="RedirectID"/>, and later ones the pointer free (counter -1 → 0 → 1).
/// </summary>
[Serializable]
public sealed class HintOrderConfiguration
{
    public int HintInterchangeId = -1;
    public int CheckHintID = -1;
    public string ShowHintMessage = "";
    public Sprite? HintGuideImage;
    public int RedirectID = -1;
}
