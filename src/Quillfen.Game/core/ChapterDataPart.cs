namespace UTF;

/// <summary>A chapter whose level buttons continue the numbering of the chapter before it.</summary>
public sealed class ChapterDataPart
{
    public EnumLevelCategory levelCategory;

    /// <summary>First level, numbered inside the combined chapter.</summary>
    public int startLevel;

    /// <summary>Last level, numbered inside the combined chapter.</summary>
    public int endLevel;

    public ChapterDataPart() { }

    public ChapterDataPart(EnumLevelCategory levelCategory, int startLevel, int endLevel)
    {
        this.levelCategory = levelCategory;
        this.startLevel = startLevel;
        this.endLevel = endLevel;
    }
}
