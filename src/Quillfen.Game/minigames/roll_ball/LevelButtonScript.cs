using Quillfen.Engine.UI;

namespace QF_Common.Earned_Coins.P11;

/// <summary>A level button of the box-slide mini-game's level grid: its unlocked face and the stars its level earned.</summary>
public sealed class LevelButtonScript : Behaviour
{
    /// <summary>The filled-star picture.</summary>
    public Sprite? star;

    /// <summary>The face of an unlocked button.</summary>
    public Sprite? levelUnlocked;

    /// <summary>The button's star images, in order.</summary>
    public List<Image> stars = new();

    /// <summary>Fills the first <paramref name="s"/> stars; the others keep their picture, and 0 or less changes nothing.</summary>
    public void SetStars(int s)
    {
        for (int i = 0; i < s && i < stars.Count; i++) stars[i].sprite = star;
    }
}
