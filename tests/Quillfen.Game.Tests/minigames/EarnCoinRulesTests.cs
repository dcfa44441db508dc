/*
 * Checks the hub that mini-games share for rewards, panels, gold, the store and the way home. Open
 * creates only the bridge object and waits for the hub to appear, so most tests need no game
 * scene; the running game is chosen by dailyPuzzleState. A test then calls the manager or the
 * bridge directly, and Collect measures what was paid. The flight test starts real games instead,
 * because it needs their pieces and camera on screen.
 */
using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>The hub's reward rules, in the bridge's template as a mini-game scene loads it.</summary>
public class EarnCoinRulesTests
{
    /// <summary>
    /// Bundles what Open sets up. The host is only borrowed: each test creates it and disposes it.
    /// </summary>
    private sealed record Hub(HeadlessHost Host, DataManager Data, EarnCoinManager Manager, EarnedCoinsPuzzleManager Bridge);

    /// <summary>
    /// The order matters: the change to the player's data, the game number and the component
    /// registration all come before the bridge is created, so that the hub already finds them when
    /// it comes up.
    /// </summary>
    private static Hub Open(HeadlessHost host, int id, Action<GameData>? change = null)
    {
        DataManager data = TitleScene.Start(host);
        change?.Invoke(data.gameData);
        UtilityData.dailyPuzzleState = id;
        ComponentCatalog.Current.RegisterAssembly(typeof(EarnCoinManager).Assembly);
        var bridge = new GameObject("EarnedCoinsPuzzleManager").AddComponent<EarnedCoinsPuzzleManager>();
        // Adding the bridge is what brings in the hub, and not within the same call, so the
        // manager is awaited before it is put into the record.
        host.RunUntil(() => EngineObject.FindObjectOfType<EarnCoinManager>() is not null, 1f, "the hub");
        host.RunFrames(1);
        return new Hub(host, data, EngineObject.FindObjectOfType<EarnCoinManager>()!, bridge);
    }

    /// <summary>
    /// Returns the gain and not the total, so a test can collect several times in a row. The host
    /// runs for the length of the collect before the second reading.
    /// </summary>
    private static int Collect(Hub hub)
    {
        int before = hub.Data.gameData.TotalStarCount;
        hub.Manager.CollectValue();
        hub.Host.RunFor(MiniGameRun.CollectSeconds);
        return hub.Data.gameData.TotalStarCount - before;
    }

    /// <summary>
    /// Levels 0 and -4 lie below the first level and still pay 5, as level 11 does, instead of
    /// failing on a bad index.
    /// </summary>
    [Theory]
    [InlineData(1, 11, 5)]
    [InlineData(1, 0, 5)]
    [InlineData(1, -4, 5)]
    [InlineData(1, 8, 20)]
    [InlineData(5, 2, 10)]
    [InlineData(5, 20, 25)]
    [InlineData(3, 12, 20)]
    [InlineData(4, 9, 25)]
    [InlineData(6, 7, 7)]
    [InlineData(2, 40, 25)]     // a column past the table pays as its last
    public void A_table_reward_pays_its_level_s_entry(int id, int level, int paid)
    {
        using var host = new HeadlessHost();
        Hub hub = Open(host, id);
        hub.Manager.AddCoinAndAnimate(level, 2f);
        Assert.True(hub.Manager.winPanel!.activeSelf);
        // Adding the reward only opens the win panel; the stars come with the collect, which also
        // closes the panel.
        Assert.Equal(paid, Collect(hub));
        Assert.False(hub.Manager.winPanel.activeSelf);
    }

    [Fact]
    public void The_last_column_pays_from_the_later_row_at_once_and_every_later_payment_does_too()
    {
        using var host = new HeadlessHost();
        Hub hub = Open(host, 2);
        // Level index 0 pays 3 from the first row. Index 29 raises the completed flag and already
        // pays 25 from the later row, and from then on index 0 pays 2.
        hub.Manager.AddCoinAndAnimate(0, 2f);
        Assert.Equal(3, Collect(hub));
        hub.Manager.AddCoinAndAnimate(29, 2f);
        Assert.True(hub.Data.gameData.EarnCoinsP2OnceCompleted);
        Assert.Equal(25, Collect(hub));
        hub.Manager.AddCoinAndAnimate(0, 2f);
        Assert.Equal(2, Collect(hub));
    }

    /// <summary>
    /// The reward is 3 in each case. With the store's x2 and the subscription's x4 together it is
    /// 6, not 12 or 24; with the store's x3 and the subscription's x2 it is 9. A store multiplier
    /// wins over a subscription, and they are not combined.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, false, false, 3)]
    [InlineData(true, false, false, false, false, true, 6)]    // the store's own x2 before the subscription's x4
    [InlineData(false, false, true, false, false, false, 12)]
    [InlineData(false, false, false, false, true, false, 9)]
    [InlineData(false, true, false, true, false, false, 9)]
    public void Collecting_multiplies_the_reward_once_by_the_first_multiplier_owned(bool x2, bool x3, bool x4, bool sub2, bool sub3, bool sub4, int paid)
    {
        using var host = new HeadlessHost();
        Hub hub = Open(host, 11, g =>
        {
            (g.memoryGameData.EarnedCoins2X, g.memoryGameData.EarnedCoins3X, g.memoryGameData.EarnedCoins4X) = (x2, x3, x4);
            (g.SubcriptionType2x, g.SubcriptionType3x, g.SubcriptionType4x) = (sub2, sub3, sub4);
        });
        // Counts the two events the game waits for after a win. Each must come exactly once per
        // collect, or a game could skip a level.
        int continued = 0, next = 0;
        hub.Bridge.OnPuzzleContinue.AddListener(() => continued++);
        hub.Bridge.OnPuzzleNext.AddListener(() => next++);

        // This overload takes the reward itself, 3, instead of looking it up in a table; the
        // second number picks the entry of carCount that is marked.
        hub.Manager.AddCoinAndAnimate(3, 4, 2f);
        Assert.Equal("3", hub.Manager.oldCoinText!.text);
        // The second amount is shown only if a multiplier changes the reward; without one, the
        // panel shows the plain 3 alone.
        Assert.Equal(paid != 3, hub.Manager.newCoinText!.gameObject.activeSelf);
        if (paid != 3) Assert.Equal(paid.ToString(System.Globalization.CultureInfo.InvariantCulture), hub.Manager.newCoinText.text);
        Assert.Equal(paid, Collect(hub));
        Assert.Equal(paid, TitleScene.OnDisk().gameData.TotalStarCount);
        Assert.Equal(1, continued);
        Assert.Equal(1, next);
        Assert.Equal(1, hub.Data.gameData.miniLevelData.carCount[4]);
    }

    [Fact]
    public void Payments_during_play_count_only_for_the_games_that_pay_while_playing_and_fly_once_for_two()
    {
        using var host = new HeadlessHost();
        Hub hub = Open(host, 1, g => g.memoryGameData.EarnedCoins4X = true);
        hub.Manager.AddCoinAndAnimateRuntime(5);
        Assert.Equal(0, hub.Data.gameData.TotalStarCount);

        // The game number is changed with the hub already open, which works because the manager
        // reads it at each payment. Game 1 was refused above, game 8 is paid.
        UtilityData.dailyPuzzleState = 8;
        hub.Manager.AddCoinAndAnimateRuntime(5);
        hub.Manager.AddCoinAndAnimateRuntime(2, hub.Manager.transform);
        // 5 + 2 = 7 although the x4 is owned: payments during play are not multiplied.
        Assert.Equal(7, hub.Data.gameData.TotalStarCount);
        Assert.True(hub.Manager.giveCoinsEffectRuntime!.gameObject.activeSelf);
        // The second payment arrives while the first flight is still on its way, so its stars are
        // added but no second flight starts from the given position.
        Assert.False(hub.Manager.giveCostsEffectRuntimePosition!.gameObject.activeSelf);
        host.RunFor(3f);
        Assert.False(hub.Manager.isInCoinEffect);
    }

    [Theory]
    [InlineData(6, "/FlapRunner/Bird")]
    [InlineData(8, "/HexMerge/Board/P0_2")]
    [InlineData(9, "/BallShooter/Lines/SecondRow")]
    public void A_payment_during_play_flies_from_the_paying_piece_on_screen_each_time(int id, string piece)
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, id);
        Camera camera = GameObject.Find("/Main Camera")!.GetComponent<Camera>()!;
        var bridge = EngineObject.FindObjectOfType<EarnedCoinsPuzzleManager>()!;
        CollectEffect flight = MiniGameRun.Manager.giveCostsEffectRuntimePosition!;
        Transform paying = GameObject.Find(piece)!.transform;
        // The first pass leaves the piece where it is and the second moves it, so a start point
        // remembered from the first flight would miss the second.
        foreach (Vector3 shift in new[] { Vector3.Zero, new Vector3(2.5f, -1.5f, 0f) })
        {
            paying.position += shift;
            // The var pattern matches any result and only names it so that its depth can be
            // dropped.
            var expected = camera.WorldToScreenPoint(paying.position) is var p ? new Vector2(p.X, p.Y) : default;
            bridge.GiveCoinsRuntime(1, paying);
            Assert.True(flight.IsProcessing);
            // Read straight after the payment, before any frame runs, while the stars are still at
            // their start; 40 pixels allow for their spread around the piece.
            foreach (GameObject star in flight.m_iconObjects)
                Assert.InRange(Vector2.Distance(new Vector2(star.transform.position.X, star.transform.position.Y), expected), 0f, 40f);
            // Lets the flight finish, since a payment made during a running one would not start
            // its own.
            host.RunFor(3f);
            Assert.False(flight.IsProcessing);
        }
    }

    [Fact]
    public void Gold_is_charged_only_when_held_and_the_old_charge_takes_nothing()
    {
        using var host = new HeadlessHost();
        Hub hub = Open(host, 2, g => g.GoldCoinCount = 6);
        // With 6 gold held, a charge of 7 is refused outright and 6 is accepted, so the limit
        // includes the exact amount and the balance cannot go below zero.
        Assert.False(hub.Bridge.reduceCoinCountOfMini(7, 2));
        Assert.True(hub.Bridge.reduceCoinCountOfMini(6, 2));
        Assert.Equal(0, hub.Data.gameData.GoldCoinCount);
        hub.Data.gameData.GoldCoinCount = 9;
        // The old call reports failure even though 9 gold would cover the 5; it leaves the balance
        // alone and only writes a log line.
        Assert.False(hub.Bridge.reduceCoinCount(5, 2));
        Assert.Equal(9, hub.Data.gameData.GoldCoinCount);
        Assert.Contains(host.Lines, l => l.Text.Contains("CoinReduce takes no coins"));
    }

    /// <summary>
    /// Two conditions must hold together: the level is 200, and the puzzle named is the one
    /// running. Each of the other rows breaks one of them.
    /// </summary>
    [Theory]
    [InlineData(200, 11, 11, true)]
    [InlineData(200, 12, 11, false)]
    [InlineData(199, 11, 11, false)]
    public void Only_the_two_hundredth_level_of_the_running_game_marks_it_completed(int level, int puzzle, int running, bool marked)
    {
        using var host = new HeadlessHost();
        Hub hub = Open(host, running);
        hub.Bridge.MiniGameLevelCompleted(level, puzzle);
        Assert.Equal(marked, hub.Data.gameData.earnedCoinsLevelCompleteCheck.earnedCoinsPuzzle11);
    }

    [Fact]
    public void A_panel_s_button_closes_every_puzzle_panel_and_resets_the_game()
    {
        using var host = new HeadlessHost();
        Hub hub = Open(host, 2);
        int resets = 0;
        hub.Bridge.OnPuzzleReset.AddListener(() => resets++);
        // Two different panels are opened, but only the button of one is tapped; both must close,
        // and the game must hear a single reset.
        hub.Bridge.ShowCurrentPuzzleOutOfMovesPanel();
        hub.Bridge.ShowCurrentPuzzleRestartPanel();
        host.Tap(MiniGameRun.Hub + "/Restart/Panel/Go");
        Assert.False(hub.Manager.OutOfMovesObj!.activeSelf);
        Assert.False(hub.Manager.RestartPanelObj!.activeSelf);
        Assert.Equal(1, resets);
    }

    [Fact]
    public void Going_home_from_a_downloaded_game_loads_the_menu_once()
    {
        using var host = new HeadlessHost();
        Hub hub = Open(host, 14);
        int loads = 0;
        // Counts loads of the main menu only, so other scenes loaded on the way do not disturb the
        // result.
        void Count(Scene scene, LoadSceneMode _) => loads += scene.name == UtilityData.newMainMenuSceneName ? 1 : 0;
        SceneManager.sceneLoaded += Count;
        UtilityData.InMinigame = true;
        hub.Bridge.GoHome();
        // The second call comes while the first load is still under way and must not start
        // another.
        hub.Bridge.GoHome();
        TitleScene.RunUntilLoaded(host, () => loads > 0, "the main menu");
        // Gives a second load a few more frames to show up before the count is checked.
        host.RunFrames(5);
        // The event is static and would keep the handler beyond this test, so it is removed before
        // the checks that might fail.
        SceneManager.sceneLoaded -= Count;
        Assert.Equal(1, loads);
        Assert.False(UtilityData.InMinigame);
    }

    [Fact]
    public void A_watched_hint_advert_reaches_the_game_and_closes_the_store_and_the_out_of_moves_panel()
    {
        using var host = new HeadlessHost();
        Hub hub = Open(host, 13, g => g.TotalStarCount = 42);
        int hints = 0;
        hub.Bridge.GiveHintsWatchAds.AddListener(() => hints++);
        // The store has to be open before the advert is reported, because it listens for the
        // reward only while its panel is shown.
        hub.Bridge.OpenStorePanel(13);
        hub.Bridge.ShowCurrentPuzzleOutOfMovesPanel();
        EarnedCoinStore store = hub.Manager.EarnedCoins10Objs!.GetComponent<EarnedCoinStore>()!;
        host.RunFrames(1);
        Assert.Equal("42", store.starsCountText!.text);
        Assert.False(store.starCountObj!.activeSelf);          // a downloaded game: no star badge, no way home here
        Assert.False(store.homeObj!.activeSelf);

        // Raises the event of a watched advert directly. The store passes it on through the bridge
        // to the game's hint listener and then closes itself and the out-of-moves panel.
        hub.Data.GiveEarnedCoinsRewardWatchAds.Invoke();
        Assert.Equal(1, hints);
        Assert.False(hub.Manager.EarnedCoins10Objs.activeSelf);
        Assert.False(hub.Manager.OutOfMovesObj!.activeSelf);
        hub.Data.GiveEarnedCoinsRewardWatchAds.Invoke();      // the panel is shut: no one here hears it
        Assert.Equal(1, hints);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]      // the store's own x4 leaves the cords
    [InlineData(false, true, false)]     // the subscription's x4 takes them away
    public void The_store_keeps_its_first_offers_hidden_and_its_cords_by_the_multipliers(bool storeX4, bool subscriptionX4, bool cords)
    {
        using var host = new HeadlessHost();
        Hub hub = Open(host, 2, g => (g.memoryGameData.EarnedCoins4X, g.SubcriptionType4x) = (storeX4, subscriptionX4));
        hub.Bridge.OpenStorePanel(2);
        host.RunFrames(1);
        EarnedCoinStore store = hub.Manager.EarnedCoins10Objs!.GetComponent<EarnedCoinStore>()!;
        Assert.Equal(cords, store.ropeObjects!.activeSelf);
        Assert.Equal(cords, store.ropeObjects1!.activeSelf);
        // Unlike the cords, these two offers stay hidden in all three cases, whichever multiplier
        // is owned.
        Assert.False(store.earnedCoinsP1Btns.earnedCoin2XReward!.gameObject.activeSelf);
        Assert.False(store.earnedCoinsP1Btns.earnedCoin4XReward!.gameObject.activeSelf);
    }

    [Fact]
    public void A_store_tab_shows_its_page_alone_and_a_tab_outside_the_list_changes_nothing()
    {
        using var host = new HeadlessHost();
        Hub hub = Open(host, 2);
        hub.Bridge.OpenStorePanel(2);
        EarnedCoinStore store = hub.Manager.EarnedCoins10Objs!.GetComponent<EarnedCoinStore>()!;
        // Tabs count from 1, so 2 shows the second page, at index 1 of the list, and hides the
        // first.
        store.EnableGameObject(2);
        Assert.Equal([false, true], store.ShowGameObjects.Select(p => p.activeSelf));
        store.EnableGameObject(0);
        store.EnableGameObject(3);
        Assert.Equal([false, true], store.ShowGameObjects.Select(p => p.activeSelf));
        // Tabs 0 and 3 fall just outside a list of two pages. Each is answered with one log line,
        // which makes two, and the page shown stays.
        Assert.Equal(2, host.Lines.Count(l => l.Text.Contains("Index out of range.")));
    }
}
