namespace Zarvo_Plim;

/// <summary>The slot pictures of an older-page level button by state, with its number and star pictures.</summary>
[Serializable]
public sealed class LevelSpriteSO
{
    public int intLevel;
    public Sprite? number;
    public Sprite? completedLevelSprite;
    public Sprite? resumeStateSprite;
    public Sprite? currentlyPlayingSprite;
    public Sprite? unlockStateSprite;
    public Sprite? defaultSprite;
    public Sprite? star;
}
