using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// One level button of the level map: its look follows the level's state (unlocked, locked, completed, playing,
/// resume) and the chapter's current level; a tap opens the level, the coming-soon pop-up for an unreleased level
/// or the unlock pop-up for a locked one.
/// </summary>
public sealed class NewLevelSelect : LevelButton
{
    public Image? line;
    public NewLevelSelectionManager? NewLevelSelectionManager;
    public Button? btn;

    /// <summary>The tap handler the map bound, kept so that it can be unbound.</summary>
    public Action? storedAction;

    /// <summary>The level's own download control, if the button has one.</summary>
    public AddressableDownloadProgress? downloadProgress;

    protected override void OnEnable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.AddListener(NewUpdateLevels);
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(NewUpdateLevels);
    }

    /// <summary>The button's look from its state; the chapter's current level shows the portal unless it is locked.</summary>
    public void NewUpdateLevels()
    {
        if (!NewLevelSelectionManager || !DataManager.HasInstance) return;
        NewLevelSelectionManager map = NewLevelSelectionManager!;
        DataManager data = DataManager.Instance;
        LockState(false);
        StarState(star);
        int current = UtilityClass.GetCurrentLevelFromCategoryValue(data.gameData.CurrentLevelCategory, data.levelData);
        (Sprite? sprite, bool locked, bool portal) = currentlevelState switch
        {
            UtilityData.UNLOCK_STATE => (map.unlockStateSprite, false, false),
            UtilityData.LOCK_STATE => (map.defaultSprite, true, false),
            UtilityData.COMPLETED_STATE => (map.completedLevelSprite, false, false),
            UtilityData.CURRENTLY_PLAYING_STATE => (map.currentlyPlayingSprite, false, false),
            UtilityData.RESUME_STATE => (map.resumeStateSprite, false, true),
            _ => (map.defaultSprite, false, false),
        };
        if (level == current && currentlevelState != UtilityData.LOCK_STATE) (sprite, portal) = (map.resumeStateSprite, true);
        if (slotImg is not null) slotImg.sprite = sprite;
        LockState(locked);
        PortalState(portal);
    }

    /// <summary>Gives the download control this button's level.</summary>
    public void SetDownloader()
    {
        if (downloadProgress) downloadProgress!.SetCurrentLevelNumber(level);
    }

    public void StarState(int starCount)
    {
        for (int i = 0; i < Stars.Count; i++) Stars[i].SetShown(i < starCount);
    }
}
