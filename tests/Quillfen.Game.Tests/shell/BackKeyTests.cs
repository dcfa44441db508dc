/*
 * Checks that one press of Escape takes away just the topmost thing: a page of the menu, a level's
 * settings or a question. The pages are a table of the taps that lead to each one and of what
 * should show before and after the key, all run through a single theory. The other two tests
 * follow the question that Escape raises when nothing is left to close, on the menu and in a
 * level, and check that a second press withdraws it. That question sits under its own root,
 * /PopUpScene, so its absence shows that none was raised.
 */
using Quillfen.Engine.Input;
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

public class BackKeyTests
{
    /// <summary>A page of the menu: the taps that open it, what shows while it is open (and goes on Escape), and what shows after Escape.</summary>
    public sealed record Page(string Name, string[] Taps, string Open, string After, bool OpenStays = false);

    private const string Chapters = "/Menu/Chapters/Page";
    private const string Map = "/Menu/LevelMap";

    /// <summary>
    /// Taps start from the main menu, so a page on top of another needs the whole way to it. For
    /// such rows After is the page directly beneath, as with the store opened from the chapter
    /// list: a press that closed both would end on the main menu and fail.
    /// </summary>
    public static TheoryData<Page> Pages => new()
    {
        new Page("store", ["/Menu/TopBar/Actions/Store"], "/Menu/Store/Panel", "/Menu/Main"),
        new Page("store tab of a counter", ["/Menu/TopBar/Wallet/Gold"], "/Menu/Store/Panel", "/Menu/Main"),
        new Page("settings", ["/Menu/TopBar/Actions/Settings"], "/Menu/Settings/Panel", "/Menu/Main"),
        // Before a claim the daily gifts ask before the page is left.
        new Page("daily gift", ["/Menu/Main/Rewards/DailyGifts"], "/Menu/DailyGiftPage/Panel", "/Menu/DailyGiftPage/Leave", OpenStays: true),
        new Page("daily gift's leave question", ["/Menu/Main/Rewards/DailyGifts", "/Menu/DailyGiftPage/Panel/Back"], "/Menu/DailyGiftPage/Leave", "/Menu/DailyGiftPage/Panel"),
        new Page("free spins", ["/Menu/Main/Rewards/FreeSpins"], "/Menu/FreeSpinWheel/Panel", "/Menu/Main"),
        new Page("spin wheel", ["/Menu/Main/Rewards/SpinWheel"], "/Menu/SpinWheel/Panel", "/Menu/Main"),
        new Page("scratch card", ["/Menu/Main/Rewards/Scratch"], "/Menu/ScratchCard", "/Menu/Main"),
        new Page("news", ["/Menu/News"], "/Menu/NewsPage", "/Menu/Main"),
        new Page("chapter list", ["/Menu/BottomBar/Chapters"], Chapters, "/Menu/Main"),
        new Page("chapter list's store", ["/Menu/BottomBar/Chapters", Chapters + "/Header/Store"], "/Menu/Store/Panel", Chapters),
        new Page("level map", ["/Menu/BottomBar/Chapters", Chapters + "/Current/Continue"], Map, Chapters),
        new Page("story page", ["/Menu/BottomBar/Chapters", Chapters + "/Scroll/Content/Detective/Cards/QF1"], "/Menu/Chapters/Story", Chapters),
        new Page("older level page", ["/Menu/BottomBar/Chapters", Chapters + "/Current/Continue", Map + "/Header/LevelPage"], "/Menu/LevelPage", Map),
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void Escape_closes_the_page_on_top_and_leaves_the_one_under_it(Page page)
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        foreach (string tap in page.Taps)
        {
            host.Tap(tap);
            // Each page gets two frames to open before the next tap looks for a button on it.
            host.RunFrames(2);
        }
        // Without this check a tap that opened nothing would look like a page that Escape had
        // closed.
        Assert.True(MenuRun.Shown(page.Open), page.Name + " opened");

        host.PressKey(KeyCode.Escape);
        host.RunFrames(2);

        Assert.Equal(page.OpenStays, MenuRun.Shown(page.Open));
        Assert.True(MenuRun.Shown(page.After), "the page under " + page.Name + " shows again");
        // A press that closed a page must not also reach the menu and raise the quit question.
        Assert.Null(GameObject.Find("/PopUpScene"));
    }

    [Fact]
    public void Escape_on_the_menu_asks_to_quit_and_again_takes_the_question_back()
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));

        host.PressKey(KeyCode.Escape);
        // The question does not appear within the key press, so it is waited for in real time.
        host.RunUntilReal(() => GameObject.Find("/PopUpScene/QuitGamePanel") is not null, "the quit question");
        // Two more frames, so that the question is ready to take the next press.
        host.RunFrames(2);

        host.PressKey(KeyCode.Escape);
        host.RunUntilReal(() => GameObject.Find("/PopUpScene") is null, "the question taken back");
        // Taking the question back must leave the player on the same menu scene, not reload or
        // leave it.
        Assert.Equal(UtilityData.newMainMenuSceneName, SceneManager.GetActiveScene().name);
        Assert.True(MenuRun.Shown("/Menu/Main"));
    }

    [Fact]
    public void In_a_level_Escape_closes_its_settings_then_asks_to_leave_the_level_and_takes_the_question_back()
    {
        using var host = new HeadlessHost();
        Quillfen.Game.Tests.Hud.HudFixture.Open(host);
        DataManager.Instance.gameData.isPlayerInLevel = 1;
        // The fixture opens on its start dialogue.
        host.RunFor(3f);
        const string settings = "/LevelCanvas/HUD/LevelHud/Pages/LevelSettings";
        host.Tap("/LevelCanvas/Services/LevelBar/Settings");
        // The pattern also fails on null, so a missing page and a hidden one both count as not
        // open, here and in the check after Escape.
        Assert.True(GameObject.Find(settings) is { activeInHierarchy: true });

        host.PressKey(KeyCode.Escape);
        // Checked without running a frame, so the settings have to close within the press itself.
        Assert.False(GameObject.Find(settings) is { activeInHierarchy: true });

        // With the settings gone the same key now concerns the level, so the order of the presses
        // matters.
        host.PressKey(KeyCode.Escape);
        host.RunUntilReal(() => GameObject.Find("/PopUpScene/LevelQuitPanel") is not null, "the leave-the-level question");
        host.RunFrames(2);
        host.PressKey(KeyCode.Escape);
        host.RunUntilReal(() => GameObject.Find("/PopUpScene") is null, "the question taken back");
        // The level is still there, so the second press answered the question without leaving.
        Assert.NotNull(GameObject.Find("/LevelCanvas"));
    }
}
