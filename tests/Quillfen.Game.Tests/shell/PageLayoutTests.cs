using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Content;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Hud;
using Quillfen.Game.Tests.Minigames;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

/// <summary>
/// Every page and pop-up of the game outside its levels (the title, the main menu's, the level end's, each
/// mini-game's), opened on its own in a window of each of the shapes players use: no control lies over another or
/// runs off the screen.
/// </summary>
public class PageLayoutTests
{
    private static readonly Dictionary<string, Action<HeadlessHost>> Openers = WithMiniGames(new()
    {
        ["title"] = host => TitleScene.Start(host),
        ["main menu"] = host =>
        {
            MenuRun.Menu(host, MenuRun.Returning(g => (g.StartingWelcomeBonusClaimed, g.noAds) = (true, true)));
            // Its buttons slide in first.
            host.RunFor(6f);
        },
        ["level end"] = host =>
        {
            HudRoom.Open(host, 30).LoadCongratulationsPage(0, 300);
            HudRoom.LevelEndPage(host);
            host.RunFor(CongratulationPage.RewardCheckDelay + 0.1f);
            // The banner of an achievement the level won stays until it is tapped away.
            if (MenuRun.Shown(AchievementBanner)) host.Tap(AchievementBanner);
        },
        ["chat"] = host => AfterTitle(host, "ChatSystem"),
        ["credits"] = host => AfterTitle(host, LoadingPage.CreditsSceneName),
        ["promotion pop-up"] = host => AfterTitle(host, UtilityData.popSceneName),
        ["mini-game end"] = host => AfterTitle(host, EarnedCoinsPuzzleManager.CongratulationSceneName),
    });

    // A scene the game opens over its title's data manager.
    private static void AfterTitle(HeadlessHost host, string scene)
    {
        TitleScene.Start(host);
        host.LoadScene(scene);
        host.RunFor(1f);
    }

    // The mini-games the game ships, each as its hub opens it.
    private static Dictionary<string, Action<HeadlessHost>> WithMiniGames(Dictionary<string, Action<HeadlessHost>> openers)
    {
        foreach (int id in new[] { 1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 12 })
            openers["mini-game " + id] = host =>
            {
                MiniGameRun.Start(host, id);
                // Its board as a player plays it, past the how-to that covers it first.
                if (GameObject.Find(HowToOk) is { activeInHierarchy: true })
                {
                    host.Tap(HowToOk);
                    host.RunFor(1f);
                }
            };
        return openers;
    }

    private const string AchievementBanner = "/AchievementManager/PopUp";

    private const string HowToOk = "/Hud/HowTo/Panel/Ok";

    public static TheoryData<string> Scenes() => [.. Openers.Keys];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void No_control_on_a_page_lies_over_another_or_off_the_screen(string scene)
    {
        List<string> faults = FaultsOf(Openers[scene], LayoutViews.Windows);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_strip_over_part_of_a_button_a_button_past_the_edge_and_a_message_over_a_button_are_found()
    {
        string page = Path.Combine(AppContext.BaseDirectory, "shell", "CrowdedPage.scene.yaml");

        List<string> faults = FaultsOf(host =>
        {
            host.Runtime.Scenes.Register(new SceneFile(page));
            host.LoadScene("CrowdedPage");
        }, [(1280, 720)]);

        Assert.Equal(
        [
            "/Page/Next is partly under /Page/Review",
            "/Page/Board/Right runs off the 1280x720 screen (1187,293 to 1320,427)",
            "/Page/Card/Won/Message lies over /Page/Card/Won/Share",
        ], faults.Select(f => f[(f.IndexOf(": ", StringComparison.Ordinal) + 2)..]));
    }

    public static List<string> FaultsOf(Action<HeadlessHost> open, (int Width, int Height)[] windows)
    {
        var faults = new List<string>();
        foreach ((int width, int height) in windows)
        {
            using var host = new HeadlessHost();
            host.Runtime.Screen.Resize(width, height);
            open(host);
            IEnumerable<GameObject> roots = Enumerable.Range(0, SceneManager.sceneCount).SelectMany(i => SceneManager.GetSceneAt(i).GetRootGameObjects());
            faults.AddRange(LayoutViews.Pages(host, $"{width}x{height}", roots));
        }
        return LayoutViews.Once(faults);
    }
}
