using Quillfen.Engine.UI;
using Quillfen.Platform;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The platform achievements: a check tests its rule against the player data and unlocks through one flow that
/// shows the pop-up, reports to the game services and, only for a signed-in player, stores the flag.
/// </summary>
public sealed partial class AchievementManager : Behaviour
{
    public const int FreeSpinsAchievement = 46;

    /// <summary>The platform id of achievement #n at position n − 1; configuration of the game's platform account.</summary>
    public List<string> acheivementIds = new(UtilityData.achievementIds);
    public GameObject? AchievementPopUp;
    public Text? achievementText;

    public static AchievementManager? Instance => InstanceSlot<AchievementManager>.Current.Value;

    private static GameData Game => DataManager.Instance.gameData;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    protected override void Start()
    {
        if (DataManager.HasInstance) DataManager.Instance.AchievementUnlocked.AddListener(ShowAchievementPopUp);
    }

    protected override void OnDestroy()
    {
        if (DataManager.HasInstance) DataManager.Instance.AchievementUnlocked.RemoveListener(ShowAchievementPopUp);
    }

    public void ShowAchievementPopUp(int id)
    {
        AchievementPopUp.SetShown(true);
        if (achievementText is not null) achievementText.text = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void UnlockAcheivementById(int id)
    {
        DataManager.Instance.AchievementUnlocked.Invoke(id);
        if (!PlatformServices.Current.GameServices.IsSignedIn)
        {
            Debug.LogWarning("User not authenticated. Cannot unlock achievement.");
            return;
        }
        if (id >= 0 && id < acheivementIds.Count) UnlockAchievement(acheivementIds[id]);
        bool[] flags = Game.achievementData.allAchievements;
        if (id >= 0 && id < flags.Length)
        {
            flags[id] = true;
            DataManager.Instance.SaveGameData();
        }
    }

    public void UnlockAchievement(string platformId)
    {
        PlatformServices.Current.GameServices.SetAchievementProgress(platformId, 100, ok =>
            Debug.Log(ok ? "Achievement unlocked successfully." : "Failed to unlock achievement."));
    }

    private static AchievementData Records => Game.achievementData;

    private static bool IsUnlocked(int id)
    {
        bool[] flags = Game.achievementData.allAchievements;
        return id >= 0 && id < flags.Length && flags[id];
    }
}
