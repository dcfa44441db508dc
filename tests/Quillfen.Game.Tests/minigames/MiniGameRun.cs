using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>Opens a built-in mini-game's scene from its content package as the hub names it, and plays its hub's panels.</summary>
public static class MiniGameRun
{
    /// <summary>The hub's objects under the scene's bridge.</summary>
    public const string Hub = "/EarnedCoinsPuzzleManager/QF Earn Coin Manager";

    public const string Collect = Hub + "/Win/Panel/Collect";

    /// <summary>The restart panel's button (a run over, a board full).</summary>
    public const string Restart = Hub + "/Restart/Panel/Go";

    /// <summary>The seconds from a tap on Collect until the stars have flown and the game has gone on.</summary>
    public const float CollectSeconds = 4f;

    public static string SceneName(int id) => "QF_EarnedCoins_P" + id;

    public static string ScenePath(int id) => Path.Combine(ContentFolder.Current.Root, "packages", "earned_coins_p" + id,
        "Assets", "QF", "Earned Coins", "Earned Coins P" + id, "Scenes", SceneName(id) + ContentFolder.SceneSuffix);

    /// <summary>The title scene's data manager (with the save <paramref name="change"/> makes), then the mini-game, until its hub is in.</summary>
    public static DataManager Start(HeadlessHost host, int id, Action<GameData>? change = null)
    {
        DataManager data = TitleScene.Start(host);
        change?.Invoke(data.gameData);
        Open(host, id);
        return data;
    }

    /// <summary>The mini-game's scene on a host whose game has started already (an ad fixture's), until its hub is in.</summary>
    public static void Open(HeadlessHost host, int id)
    {
        host.Runtime.Scenes.Register(new SceneFile(ScenePath(id)));
        Reopen(host, id);
    }

    /// <summary>Opens the mini-game's scene again (leaving it first when it is open): what the player's next visit finds.</summary>
    public static void Reopen(HeadlessHost host, int id)
    {
        UtilityData.dailyPuzzleState = id;
        host.LoadScene(SceneName(id));
        host.RunUntil(() => EngineObject.FindObjectOfType<EarnCoinManager>() is not null, 2f, "the hub under the bridge");
        host.RunFrames(2);
    }

    public static EarnCoinManager Manager => EngineObject.FindObjectOfType<EarnCoinManager>()!;

    public static bool WinShown => Manager.winPanel!.activeSelf;

    public static bool RestartShown => Manager.RestartPanelObj!.activeSelf;

    /// <summary>Taps Collect on the win panel and waits for the stars' flight to end.</summary>
    public static void CollectWin(HeadlessHost host)
    {
        Assert.True(WinShown, "the win panel is not shown");
        host.Tap(Collect);
        host.RunFor(CollectSeconds);
        Assert.False(WinShown);
    }
}
