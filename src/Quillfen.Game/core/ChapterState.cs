namespace UTF;

/// <summary>A chapter's fixed difficulty, as the chapter list sorts and labels it.</summary>
public enum ChapterState
{
    Beginner = 0,
    Easy = 1,
    Intermediate = 2,
    Expert = 3,
}
