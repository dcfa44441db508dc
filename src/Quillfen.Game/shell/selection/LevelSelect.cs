using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// One fixed level button of the older level page: labelled with its global level id, its look from the level's
/// state (read for chapters 1 to 24 only), and a tap that opens the level or asks first, as on the level map.
/// </summary>
public sealed class LevelSelect : LevelButton
{
    // The page reads the level data of the first 24 chapters only; later chapters keep the look they had.
    private const int ChaptersRead = 24;

    public LevelSpriteSO? currentLevelSpriteSO;

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.OnUIUpdate.AddListener(updateState);
        updateState();
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(updateState);
    }

    public void SetLevelNumber()
    {
        if (LevelNumberText is not null) LevelNumberText.text = LocalizationManager.Localize("QF_Common_Level") + " " + level;
    }

    public void updateState()
    {
        SetLevelNumber();
        DataManager data = DataManager.Instance;
        EnumLevelCategory category = data.gameData.CurrentLevelCategory;
        bool read = (int)category < ChaptersRead;
        if (read)
        {
            int i = UtilityClass.GetCurrentLevelNumberFromCategory(category, level) - 1;
            int[] states = UtilityClass.GetLevelStateArrayLevelState(category, data.levelData) ?? [];
            int[] stars = UtilityClass.GetLevelStateArrayLevelStars(category, data.levelData) ?? [];
            int[] completed = UtilityClass.GetLevelStateArrayLevelCompleted(category, data.levelData) ?? [];
            if (i < 0 || i >= states.Length || i >= stars.Length || i >= completed.Length)
            {
                Debug.Log("level select error: level " + level + " is not in chapter " + category);
                return;
            }
            currentlevelState = completed[i] == UtilityData.COMPLETED_STATE ? UtilityData.COMPLETED_STATE : states[i];
            star = stars[i];
            LockState(false);
        }
        StarState(star);
        LevelSpriteSO? sprites = currentLevelSpriteSO;
        switch (currentlevelState)
        {
            case UtilityData.UNLOCK_STATE: SetSlot(sprites?.unlockStateSprite); break;
            case UtilityData.LOCK_STATE: SetSlot(sprites?.defaultSprite); LockState(true); break;
            case UtilityData.COMPLETED_STATE: SetSlot(sprites?.completedLevelSprite); break;
            case UtilityData.CURRENTLY_PLAYING_STATE: SetSlot(sprites?.currentlyPlayingSprite); break;
            case UtilityData.RESUME_STATE: SetSlot(sprites?.resumeStateSprite); PortalState(true); break;
            default: SetSlot(sprites?.defaultSprite); PortalState(false); break;
        }
        if (read && currentlevelState != UtilityData.LOCK_STATE && UtilityClass.GetCurrentLevelFromCategoryValue(category, data.levelData) == level)
        {
            SetSlot(sprites?.resumeStateSprite);
            PortalState(true);
        }
    }

    private void SetSlot(Sprite? sprite)
    {
        if (slotImg is not null && sprite is not null) slotImg.sprite = sprite;
    }

    /// <summary>Shows the first <paramref name="starCount"/> stars; the others are left as they are.</summary>
    public void StarState(int starCount)
    {
        for (int i = 0; i < starCount && i < Stars.Count; i++) Stars[i].SetShown(true);
    }
}
