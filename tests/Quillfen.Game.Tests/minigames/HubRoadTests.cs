/*
 * Walks the ways into the built-in mini-games and back: from the hub, from the store's tab and
 * from a chapter list row. Each test opens the menu through Menu, which also puts the shared
 * packages into use, then taps its way to a game. WaitForGame holds until that game's hub and root
 * object are there, and GoHome leaves it and checks that the menu is back. A test then checks
 * which page the player returns to, as this depends on where the game was opened.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>Every built-in game of this build reached from the main menu's hub, the store's earned-coins tab and the chapter list's picker, and back.</summary>
public class HubRoadTests(PackagedMiniGames packages) : IClassFixture<PackagedMiniGames>
{
    private const string Hub = "/Menu/MiniGames";

    /// <summary>
    /// Not static, unlike the other helpers, because it needs the package fixture that the tests of
    /// this class share.
    /// </summary>
    private DataManager Menu(HeadlessHost host, Action<GameData>? change = null)
    {
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g =>
        {
            g.StartingWelcomeBonusClaimed = true;
            change?.Invoke(g);
        }));
        // Has to happen before a test launches a game, as the games' content comes from these
        // packages.
        packages.Use();
        return data;
    }

    /// <summary>Plays frames until the game's hub is in (content arrives on worker threads, so real time passes too).</summary>
    private static EarnCoinManager WaitForGame(HeadlessHost host, int id)
    {
        host.RunUntilReal(() => EngineObject.FindObjectOfType<EarnCoinManager>() is not null, "mini-game " + id + "'s hub");
        // The hub object can exist before the scene has settled, so a few frames pass before the
        // root object is looked up.
        host.RunFrames(3);
        Assert.NotNull(GameObject.Find("/" + SceneFor(id)));
        return EngineObject.FindObjectOfType<EarnCoinManager>()!;
    }

    /// <summary>The root object each game's scene holds.</summary>
    private static string SceneFor(int id) => id switch { 1 => "CardFlip", 2 => "ColourFall", 3 => "BallBin", 4 => "BubbleShooter", 5 => "HardCardFlip", 6 => "FlapRunner", 8 => "HexMerge", 9 => "BallShooter", 10 => "TilePuzzle", 12 => "BoxBlast", _ => "RollBall" };

    /// <summary>
    /// Reads the canvas's enabled flag and not whether the object is active: a game covers the menu
    /// by switching off its drawing, while the menu itself stays loaded and can be found.
    /// </summary>
    private static bool MenuShows => MenuRun.Find("/Menu").GetComponent<Canvas>()!.enabled;

    private static void GoHome(HeadlessHost host, int id)
    {
        host.Tap(MiniGameRun.Hub + "/Bar/Home");
        host.RunFrames(3);
        // Leaving must remove the game's root object as well as show the menu again; otherwise the
        // next game would open beside the old one.
        Assert.Null(GameObject.Find("/" + SceneFor(id)));
        Assert.True(MenuShows);
        // Holds for each game, including those that set the flag when the picker launches them.
        Assert.False(UtilityData.InMinigame);
    }

    [Theory]
    [InlineData("CardFlip", 1, "EasyMemoryGame")]
    [InlineData("ColourFall", 2, "FruitGame")]
    [InlineData("BallBin", 3, "GearGame")]
    [InlineData("BubbleLevels", 4, "BallShooterGame")]
    [InlineData("HardCardFlip", 5, "HardMemoryGame")]
    [InlineData("FlapRunner", 6, "Flappy Bird")]
    [InlineData("HexMerge", 8, "Ball Shooter")]
    [InlineData("BubbleEndless", 9, "8TH")]
    [InlineData("HexPuzzle", 10, "Hexa Puzzle")]
    [InlineData("RollBall", 11, "Box Slide")]
    [InlineData("BoxBlast", 12, "Monster Plaster")]
    public void The_hub_opens_each_game_over_the_menu_which_it_covers_and_home_comes_back_to_the_hub(string card, int id, string name)
    {
        using var host = new HeadlessHost();
        Menu(host);
        host.Tap("/Menu/Social/MiniGames");
        // The card names in the paths are neither the scene names nor the stored puzzle names:
        // card BubbleEndless is game 9, its scene root is BallShooter and its stored name is 8TH.
        host.Tap(Hub + "/Panel/Games/" + card + "/Play");

        WaitForGame(host, id);
        Assert.Equal(id, UtilityData.dailyPuzzleState);
        Assert.Equal(name, UtilityData.currentPuzzleName);
        Assert.False(MenuShows);

        GoHome(host, id);
        // The game was opened from the hub, so home must lead back to the hub page and not just to
        // the bare menu.
        Assert.True(MenuRun.Shown(Hub));
    }

    [Theory]
    [InlineData("ColourFall", 2)]
    [InlineData("BallBin", 3)]
    [InlineData("BubbleLevels", 4)]
    public void A_game_whose_last_level_has_paid_loses_its_play_but_play_again_still_opens_it(string card, int id)
    {
        using var host = new HeadlessHost();
        // Sets only the flag of the game under test; for id 3 the three values are false, true,
        // false.
        Menu(host, g => (g.EarnCoinsP2OnceCompleted, g.EarnCoinsP3OnceCompleted, g.EarnCoinsP4OnceCompleted) = (id == 2, id == 3, id == 4));
        host.Tap("/Menu/Social/MiniGames");
        string game = Hub + "/Panel/Games/" + card;
        Assert.False(MenuRun.Shown(game + "/Play"));
        // Again takes the place of Play on a card that has paid out, and it must launch the same
        // game id.
        Assert.True(MenuRun.Shown(game + "/Again"));

        host.Tap(game + "/Again");
        WaitForGame(host, id);
        Assert.Equal(id, UtilityData.dailyPuzzleState);
        GoHome(host, id);
    }

    [Fact]
    public void The_store_earned_coins_tab_opens_the_hub_and_a_launch_closes_the_store()
    {
        using var host = new HeadlessHost();
        Menu(host);
        host.Tap("/Menu/TopBar/Actions/Store");
        host.Tap("/Menu/Store/Panel/Tabs/Earned");
        host.Tap("/Menu/Store/Panel/Contents/Earned/MiniGames");
        // The hub opens from within the store, which makes two pages that a launch has to deal
        // with: the store closes, the hub is kept for the return.
        Assert.True(MenuRun.Shown(Hub));

        host.Tap(Hub + "/Panel/Games/CardFlip/Play");
        WaitForGame(host, 1);
        // Checked while the game is still running, so it is the launch that closed the store and
        // not the way home.
        Assert.False(MenuRun.Shown("/Menu/Store"));
        GoHome(host, 1);
        Assert.True(MenuRun.Shown(Hub));
    }

    /// <summary>
    /// Each row gives the picker index that is saved and the different id of the game that opens,
    /// such as index 6 for game 11. The last value is whether UtilityData.InMinigame is set while
    /// the game runs.
    /// </summary>
    [Theory]
    [InlineData("Brain/Families/Car", 6, 11, "room/Rolling Ball", true)]
    [InlineData("Brain/Families/EyesBlaster", 7, 12, "room/Monster Crates", false)]
    [InlineData("Brain/Families/Hexagon", 5, 10, "room/Hex Workshop", true)]
    [InlineData("Casual/Families/HardMemory", 4, 5, "room/Card Cellar", false)]
    [InlineData("Casual/Families/BallBin", 3, 3, "room/workshop", false)]   // the picker marks only games 2, 10 and 11 as running
    public void A_chapter_list_row_chooses_its_game_for_the_current_panel_whose_play_opens_it_and_a_chapter_choice_gives_the_panel_back(string row, int pickerIndex, int id, string picture, bool marked)
    {
        using var host = new HeadlessHost();
        DataManager data = Menu(host);
        host.Tap("/Menu/BottomBar/Chapters");
        // Position 0 is the bottom of the list; the row has to be scrolled into view before a tap
        // can reach it.
        MenuRun.Find("/Menu/Chapters/Page/Scroll").GetComponent<ScrollRect>()!.verticalNormalizedPosition = 0f;   // the mini-games close the list
        host.RunFrames(1);
        host.Tap("/Menu/Chapters/Page/Scroll/Content/MiniGames/Cards/" + row);
        Assert.Equal(pickerIndex, data.gameData.MiniGameIndex);
        // Choosing a mini-game swaps the panel's Continue button for PlayMiniGame, which is tapped
        // below.
        Assert.False(MenuRun.Shown("/Menu/Chapters/Page/Current/Continue"));
        Assert.Equal(picture, MenuRun.Find("/Menu/Chapters/Page/Current/Picture").GetComponent<Image>()!.sprite!.name);

        host.Tap("/Menu/Chapters/Page/Current/PlayMiniGame");
        WaitForGame(host, id);
        Assert.Equal(marked, UtilityData.InMinigame);
        GoHome(host, id);
        // Opened from the chapter list, the game returns there and not to the hub.
        Assert.True(MenuRun.Shown("/Menu/Chapters/Page"));

        // Position 1 is the top of the list, where the chapter card tapped below is in view.
        MenuRun.Find("/Menu/Chapters/Page/Scroll").GetComponent<ScrollRect>()!.verticalNormalizedPosition = 1f;
        host.RunFor(0.5f);   // the list settles where it was put
        host.Tap(ChapterList.Card(EnumLevelCategory.QF1));
        // -1 stands for no mini-game chosen, and with it the panel belongs to the story again.
        Assert.Equal(-1, data.gameData.MiniGameIndex);
        Assert.True(MenuRun.Shown("/Menu/Chapters/Page/Current/Continue"));
    }

    [Fact]
    public void The_chosen_game_is_kept_and_shown_again_when_the_menu_opens()
    {
        using var host = new HeadlessHost();
        // The index is in the saved data before the menu opens and no row is tapped, so the panel
        // must take its picture from the stored choice alone.
        Menu(host, g => g.MiniGameIndex = 2);
        Assert.False(MenuRun.Find("/Menu/Chapters/Page/Current/Continue").activeSelf);
        Assert.Equal("room/Fruit Fall", MenuRun.Find("/Menu/Chapters/Page/Current/Picture").GetComponent<Image>()!.sprite!.name);
    }
}
