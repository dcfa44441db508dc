using Quillfen.Engine.UI;

namespace Zarvo_Plim;

// The genre rows' places: until the player has finished fifty story levels, the rows stand in a fixed order of
// slots; two rows can swap their places.
public sealed partial class MainMenuUpdated
{
    /// <summary>Story levels after which the rows keep the places the designer gave them.</summary>
    public const int RowPlacementCompletions = 50;

    /// <summary>One genre row: the slot it stands in, its genre and its rectangle.</summary>
    [Serializable]
    public sealed class DynamicChapter
    {
        public int CurrentPlace;
        public ChaperCategory chaperCategory;
        public RectTransform? rectTransform;
    }

    // The slot of each genre while the rows are placed; the challenge row is not moved.
    private static readonly (ChaperCategory Category, int Place)[] RowPlaces =
    [
        (ChaperCategory.Detective, 1), (ChaperCategory.Adventure, 2), (ChaperCategory.Mystery, 3), (ChaperCategory.Thriller, 4),
        (ChaperCategory.Fantacy, 5), (ChaperCategory.ScienceFiction, 6), (ChaperCategory.Historical, 7), (ChaperCategory.EarlyAccess, 8),
    ];

    public List<DynamicChapter> dynamicChapters = new();

    /// <summary>The slot rectangles, by place.</summary>
    public List<RectTransform> dynamicRectransform = new();

    // Work fields of a swap.
    public RectTransform? rect1, rect2;

    /// <summary>Places the genre rows in their slots for a player with fewer than fifty story levels, then puts the early-access and coming-soon cards last.</summary>
    public void SetChapterPos()
    {
        if (Data.GetTotalLevelsCompletedOnyEscapeGame() >= RowPlacementCompletions) return;
        foreach ((ChaperCategory category, int place) in RowPlaces)
        {
            if (place >= dynamicRectransform.Count || dynamicRectransform[place] is not { } slot) continue;
            foreach (DynamicChapter row in dynamicChapters)
                if (row.chaperCategory == category && row.rectTransform is { } rect) rect.anchoredPosition = slot.anchoredPosition;
        }
        SetFirstRecords(EarlyAceesRectTransforms);
        SetFirstRecords(CommingSoonRectTransforms);
    }

    /// <summary>The last row of the genre and the last row standing in the place exchange their positions.</summary>
    public void SwapChapters(int place, ChaperCategory chaperCategory)
    {
        rect1 = dynamicChapters.LastOrDefault(r => r.chaperCategory == chaperCategory)?.rectTransform;
        rect2 = dynamicChapters.LastOrDefault(r => r.CurrentPlace == place)?.rectTransform;
        if (rect1 is null || rect2 is null) return;
        (rect1.anchoredPosition, rect2.anchoredPosition) = (rect2.anchoredPosition, rect1.anchoredPosition);
    }
}
