/*
 * Turns one stored result into the look of a level button. The selection page passes the record to
 * setMiniGameData and then calls updateMinigameLevelButton, which picks the state; setting the
 * record alone redraws nothing.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>One level button of a mini-game's level list: locked, unlocked, or completed with its stars.</summary>
public sealed class MiniGameLevel : Behaviour
{
    public int level;
    public MinigameLevelSelectionPage? minigameLevelSelectionPage;
    public MiniGamesData? miniGamesData;
    public Image? TvImage;
    public GameObject? StarParent, LockImage;
    public List<GameObject> stars = new();

    public void setMiniGameData(MiniGamesData data) => miniGamesData = data;

    public void updateMinigameLevelButton()
    {
        // Comes first because the state methods only show objects: a lock shown earlier would
        // otherwise stay on a level that now has a record.
        offImage();
        if (miniGamesData is null) lockLevel();
        else if (miniGamesData.star != 0) completeLevel();
        else unlockLevel();
    }

    public void lockLevel()
    {
        ShowTv(minigameLevelSelectionPage?.RedTv);
        LockImage.SetShown(true);
    }

    public void unlockLevel()
    {
        // Same sprite as a locked level; only the star parent replacing the lock tells them apart.
        ShowTv(minigameLevelSelectionPage?.RedTv);
        StarParent.SetShown(true);
    }

    public void completeLevel()
    {
        ShowTv(minigameLevelSelectionPage?.GreenTv);
        StarParent.SetShown(true);
        onstarts();
    }

    public void onstarts()
    {
        // Keeps the index within the list: 5 stars with 3 star objects light 3.
        int count = Math.Min(miniGamesData?.star ?? 0, stars.Count);
        for (int i = 0; i < count; i++) stars[i].SetShown(true);
    }

    public void offImage()
    {
        StarParent.SetShown(false);
        LockImage.SetShown(false);
    }

    public void offStars()
    {
        foreach (GameObject star in stars) star.SetShown(false);
    }

    private void ShowTv(Sprite? sprite)
    {
        if (TvImage is not null) TvImage.sprite = sprite;
    }
}
