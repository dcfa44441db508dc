using UTF;

namespace Zarvo_Plim;

/// <summary>The level-repair scene: deletes the current level's downloaded content and, a second later, loads the level again.</summary>
public sealed class ReloadAssets : Behaviour
{
    public const float ReloadDelay = 1f;

    public LoadingPage? loadingPage;

    protected override void Start()
    {
        DataManager.Instance.DeleteFiles(DataManager.Instance.gameData.CurrentLevel);
        Invoke(nameof(ReloadLevel), ReloadDelay);
    }

    public void ReloadLevel()
    {
        if (loadingPage is null) return;
        loadingPage.LevelNumber = DataManager.Instance.gameData.CurrentLevel;
        loadingPage.showLoadingPage(UtilityData.LOADLEVELONLINEID);
    }
}
