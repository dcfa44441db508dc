/*
 * Drives the game manager's paid actions, pages and ads on a template loaded without a level
 * around it, and reads the outcome from the HUD's request list, the gold count, the events and the
 * save on disk. The wallet theory looks an action up by name and keeps a fixed order: set the
 * gold, attach a Probe, click, answer yes if a pop-up was asked, run a frame, read the save. A
 * Probe only knows raises that come after it was attached, so it goes before the click. The later
 * classes cover the confirmation switch, the rewarded ad, and the data manager on a bare object
 * with its new record, payments and volume conversion.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level;

/// <summary>
/// Levels and sub-game ids count from 1, while the marker arrays count from 0: level 3 is index 2,
/// and id 2 is the second character of that level's string, so buying it turns 0000000000 into
/// 0100000000.
/// </summary>
public class GatekeeperTests
{
    /// <summary>A paid action as the level reaches it: its click (with sub-game id 2), the pop-up's yes, and its event.</summary>
    public sealed record Action(string Name, Action<QFGameManager> Click, Action<QFGameManager> Yes, Func<QFGameManager, Quillfen.Game.Tests.Level.Probe> Listen,
        Func<QFGameData, string[]?>? Markers)
    {
        /// <summary>
        /// Replaces the text a record builds from all its members, which here would include the
        /// delegates.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// What the player holds before the click. AlreadyBought keeps 100 gold, so a charge made by
    /// mistake would show as a difference.
    /// </summary>
    public enum Wallet
    {
        Enough,
        /// <summary>
        /// 3 gold, below the lowest price in the rows, which is 5.
        /// </summary>
        TooFew,
        /// <summary>
        /// Needs an action with a Markers selector, because the earlier purchase is made by writing
        /// its marker string; the rows that use it name only such actions.
        /// </summary>
        AlreadyBought,
    }

    /// <summary>
    /// Attribute arguments cannot hold delegates, so the theory rows carry a name and look the
    /// action up here; ToDictionary throws if two share a name. A null Markers puts "-" in the last
    /// column of the trace.
    /// </summary>
    private static readonly Dictionary<string, Action> Actions = new[]
    {
        new Action("level hint", g => g.OnClickHintButton(), g => g.OnHint(), g => Probe.Of(g.OnLevelHint), null),
        new Action("puzzle skip", g => g.OnClickPuzzleSkip(2), g => g.OnPuzzleSkipYes(), g => Probe.Of(g.OnPuzzleSkip), d => d.PuzzleSkip),
        new Action("puzzle paid hint", g => g.OnClickPuzzlePaidHint(2), g => g.OnPuzzlePaidHintYes(), g => Probe.Of(g.OnPuzzlePaidHint), d => d.PuzzlePaidHint),
        new Action("puzzle video", g => g.OnClickPuzzleVideo(2), g => g.OnPuzzleVideoPayYes(), g => Probe.Of(g.OnPuzzleVideo), d => d.PuzzleVideo),
        new Action("solving skip", g => g.OnClickSolvingSkip(2), g => g.OnSolvingSkipYes(), g => Probe.Of(g.OnSolvingSkip), d => d.SolvingSkip),
        new Action("mini-game paid hint", g => g.OnClickMiniGamePaidHint(2), g => g.OnMiniGamePaidHintYes(), g => Probe.Of(g.OnMiniGamePaidHint), d => d.MiniGamePaidHint),
        new Action("mini-game skip", g => g.OnClickMiniGameSkip(2), g => g.OnMiniGameSkipYes(), g => Probe.Of(g.OnMiniGameSkip), d => d.MiniGameSkip),
        new Action("hidden-object skip", g => g.OnClickHiddenGameSkip(2), g => g.OnHiddenGameSkipYes(), g => Probe.Of(g.OnHiddenGameSkip), d => d.HiddenGameSkip),
        new Action("hidden-object hint", g => g.OnClickHiddenGameHintButton(2), g => g.OnHiddenGameHintYes(), g => Probe.Of(g.OnHiddenGameHint), null),
        new Action("puzzle out of moves", g => g.OnClickPuzzleOutOfMovesUseHint(2), g => g.OnPuzzleOutOfMovesUseHintYes(), g => Probe.Of(g.OnPuzzleOutOfMovesUseHint), null),
        new Action("mini-game out of moves", g => g.OnClickMiniGameOutOfMovesUseHint(2), g => g.OnMiniGameOutOfMovesUseHintYes(), g => Probe.Of(g.OnMiniGameOutOfMovesUseHint), null),
        new Action("level skip", g => g.OnClickLevelSkip(), g => g.ShowLevelSkip(), g => Probe.Of(g.OnLevelSkip), null),
    }.ToDictionary(a => a.Name);

    // The level plays level 3 of its chapter with 100 gold (enough), 3 gold (too few for every price) or with the
    // aid bought before. The trace: what the HUD was asked (pop-ups, store tab, coins used), the gold charged, the
    // event raised with its sub-game id, and level 3's marker string on disk afterwards. A confirmation pop-up is
    // answered yes; the already-bought video's pop-up waits for the player.
    [Theory]
    [InlineData("level hint", Wallet.Enough, "LEVEL_HINT, coins used 5 | -5 | raised | -")]
    [InlineData("level hint", Wallet.TooFew, "LEVEL_HINT, store tab Coin, NOT_ENOUGH_GOLD_COINS | -0 | - | -")]
    [InlineData("puzzle skip", Wallet.Enough, "PUZZLE_SKIP, coins used 10 | -10 | 2 | 0100000000")]
    [InlineData("puzzle skip", Wallet.TooFew, "PUZZLE_SKIP, store tab Coin, NOT_ENOUGH_GOLD_COINS | -0 | - | 0000000000")]
    [InlineData("puzzle skip", Wallet.AlreadyBought, "coins used 10 | -0 | 2 | 0100000000")]
    [InlineData("puzzle paid hint", Wallet.Enough, "PUZZLE_HINT, coins used 5 | -5 | 2 | 0100000000")]
    [InlineData("puzzle paid hint", Wallet.TooFew, "PUZZLE_HINT, store tab Coin, NOT_ENOUGH_GOLD_COINS | -0 | - | 0000000000")]
    [InlineData("puzzle paid hint", Wallet.AlreadyBought, "coins used 5 | -0 | 2 | 0100000000")]
    [InlineData("puzzle video", Wallet.Enough, "PUZZLE_VIDEO_PAY, coins used 15 | -15 | 2 | 0100000000")]
    [InlineData("puzzle video", Wallet.TooFew, "PUZZLE_VIDEO_PAY, store tab Coin, NOT_ENOUGH_GOLD_COINS | -0 | - | 0000000000")]
    [InlineData("puzzle video", Wallet.AlreadyBought, "PUZZLE_VIDEO_PAID | -0 | - | 0100000000")]
    [InlineData("solving skip", Wallet.Enough, "SOLVING_SKIP, coins used 5 | -5 | 2 | 0100000000")]
    [InlineData("solving skip", Wallet.AlreadyBought, "coins used 5 | -0 | 2 | 0100000000")]
    [InlineData("mini-game paid hint", Wallet.Enough, "MINI_GAME_HINT, coins used 5 | -5 | 2 | 0100000000")]
    [InlineData("mini-game skip", Wallet.Enough, "MINI_GAME_SKIP, coins used 10 | -10 | 2 | 0100000000")]
    [InlineData("mini-game skip", Wallet.TooFew, "MINI_GAME_SKIP, store tab Coin, NOT_ENOUGH_GOLD_COINS | -0 | - | 0000000000")]
    [InlineData("hidden-object skip", Wallet.Enough, "HIDDEN_GAME_SKIP, coins used 10 | -10 | 2 | 0100000000")]
    [InlineData("hidden-object skip", Wallet.AlreadyBought, "coins used 10 | -0 | 2 | 0100000000")]
    [InlineData("hidden-object hint", Wallet.Enough, "HIDDEN_GAME_HINT, coins used 5 | -5 | 2 | -")]
    [InlineData("puzzle out of moves", Wallet.Enough, "coins used 5 | -5 | 2 | -")]
    [InlineData("puzzle out of moves", Wallet.TooFew, "store tab Coin, NOT_ENOUGH_GOLD_COINS | -0 | - | -")]
    [InlineData("mini-game out of moves", Wallet.Enough, "coins used 5 | -5 | 2 | -")]
    [InlineData("level skip", Wallet.Enough, "CONFIRMATION_PANEL_LEVEL_SKIP | -50 | raised | -")]
    [InlineData("level skip", Wallet.TooFew, "CONFIRMATION_PANEL_LEVEL_SKIP, store tab Coin, NOT_ENOUGH_COINS | -0 | - | -")]
    public void Each_paid_action_charges_raises_asks_and_marks_by_the_wallet(string name, Wallet wallet, string expected)
    {
        using var host = new HeadlessHost();
        Action action = Actions[name];
        (QFGameManager gate, RecordingHud hud) = Gatekeeper.Load(host, level: 3);
        QFGameData record = gate.QFDataManager!.QFGameData;
        // This is the live record that the click charges, so setting the gold here is enough to
        // decide whether the price can be paid.
        record.GoldCoinCount = wallet == Wallet.TooFew ? 3 : 100;
        if (wallet == Wallet.AlreadyBought)
        {
            // Index 2 is level 3, and the second character stands for sub-game 2, the id that the
            // click delegates pass.
            action.Markers!(record)![2] = "0100000000";
            // The last column is read from disk, so the preset marker has to be written too;
            // without this the row would depend on the click itself saving.
            gate.QFDataManager.SaveGameData();
        }
        // Taken after the wallet is set, so the difference is the charge alone: 100 down to 90
        // prints -10, and an unchanged count prints -0, since the minus sign is literal text.
        int before = record.GoldCoinCount;
        // Attached before the click because an aid that needs no pop-up can raise its event within
        // the click.
        Probe raised = action.Listen(gate);

        action.Click(gate);
        // The last request tells whether a yes is due. A pop-up such as PUZZLE_SKIP wants one; a
        // list ending in NOT_ENOUGH_GOLD_COINS was refused, and one ending in "coins used 5" is
        // already paid. An empty list fails the pattern, so nothing is answered.
        bool asked = hud.Requests is [.., var last] && !last.StartsWith("NOT_ENOUGH", StringComparison.Ordinal) && !last.StartsWith("coins used", StringComparison.Ordinal);
        // PUZZLE_VIDEO_PAID passes the text test above as well, so the wallet has to be checked
        // too; that row expects no raise.
        if (asked && wallet != Wallet.AlreadyBought) action.Yes(gate);
        host.RunFrames(1); // the record is written at the end of the frame

        // Read from the save and not from the live record, so a marker set only in memory fails
        // the row.
        string markers = action.Markers is null ? "-" : action.Markers(Gatekeeper.OnDisk())![2];
        string trace = $"{string.Join(", ", hud.Requests)} | -{before - record.GoldCoinCount} | {raised} | {markers}";
        Assert.Equal(expected, trace);
    }

    /// <summary>
    /// The event is checked straight after each click, with no yes and no frame in between: in
    /// these levels the click itself grants the aid.
    /// </summary>
    [Fact]
    public void The_learning_level_and_a_free_level_grant_marked_aids_without_a_charge()
    {
        using var host = new HeadlessHost();
        (QFGameManager gate, RecordingHud hud) = Gatekeeper.Load(host, level: 0);
        Probe skips = Probe.Of(gate.OnPuzzleSkip);
        gate.OnClickPuzzleSkip(4);
        Assert.Equal("4", skips.ToString());
        Assert.Equal(100, gate.QFDataManager!.QFGameData.GoldCoinCount);

        (gate, hud) = Gatekeeper.Load(host, level: 1);
        // Load instantiates the template again, so the earlier probe listens to the old manager
        // and a new one is needed. The HUD is found again and reused, with its requests cleared.
        skips = Probe.Of(gate.OnPuzzleSkip);
        gate.OnClickPuzzleSkip(4);
        gate.OnClickLevelWalkthroughButton();
        Assert.Equal("4", skips.ToString());
        // Id 4 sets the fourth character, and level 1 is index 0.
        Assert.Equal("0001000000", gate.QFDataManager!.QFGameData.PuzzleSkip![0]);
        Assert.Equal(0, gate.QFDataManager.QFGameData.LevelWalkthrough![0]);
        // Two clicks but one entry: the skip reports its price of 10, and the walkthrough adds no
        // request.
        Assert.Equal(["coins used 10"], hud.Requests);
    }

    [Fact]
    public void Pages_and_pop_ups_pause_the_sub_games_they_cover()
    {
        using var host = new HeadlessHost();
        (QFGameManager gate, _) = Gatekeeper.Load(host, level: 3);
        var paused = new List<string>();
        // Each listener adds its own name to one list, so the comparisons below check the order of
        // the stops as well as which were raised.
        gate.OnPuzzleStop.AddListener(() => paused.Add("puzzle"));
        gate.OnSolvingStop.AddListener(() => paused.Add("solving"));
        gate.OnMiniGameStop.AddListener(() => paused.Add("mini-game"));

        // Settings stops the solving game only, while the store stops all three; the list is
        // cleared in between so that each page is compared alone.
        gate.OpenSettingsPage();
        Assert.Equal(["solving"], paused);
        paused.Clear();
        gate.OpenStorePage();
        Assert.Equal(["puzzle", "solving", "mini-game"], paused);
    }
}

/// <summary>Writes down an event's raises: the ids, or "raised" for an event without one; "-" when never raised.</summary>
public sealed class Probe
{
    /// <summary>
    /// Kept in order and with repeats: an event raised twice with id 2 reads "2,2", so a double
    /// raise fails a comparison with "2".
    /// </summary>
    private readonly List<string> _raises = new();

    /// <summary>
    /// The listener holds on to the probe and is not removed, so the probe goes on recording for as
    /// long as the event raises.
    /// </summary>
    public static Probe Of(GameEvent e)
    {
        var probe = new Probe();
        e.AddListener(() => probe._raises.Add("raised"));
        return probe;
    }

    /// <summary>
    /// Chosen by the event's type, so callers write the same call for events with and without an
    /// id.
    /// </summary>
    public static Probe Of(GameEvent<int> e)
    {
        var probe = new Probe();
        e.AddListener(id => probe._raises.Add(id.ToString()));
        return probe;
    }

    public override string ToString() => _raises.Count == 0 ? "-" : string.Join(",", _raises);
}

public class GatekeeperAskingTests
{
    [Fact]
    public void With_the_confirmation_switch_off_hints_are_charged_at_the_click_and_skips_and_videos_still_ask()
    {
        using var host = new HeadlessHost();
        (QFGameManager gate, RecordingHud hud) = Gatekeeper.Load(host, level: 3);
        gate.SetNeedHintConfirmation(false);

        gate.OnClickHintButton();
        gate.OnClickPuzzlePaidHint(1);
        gate.OnClickHiddenGameHintButton(1);
        gate.OnClickMiniGamePaidHint(1);
        gate.OnClickPuzzleSkip(1);
        gate.OnClickPuzzleVideo(1);

        // Of the four hints clicked, the first three charge 5 each at once, so 100 - 15 leaves 85.
        // The mini-game paid hint still opens its pop-up, as do the skip and the video, and a
        // pop-up left unanswered costs nothing.
        Assert.Equal(["coins used 5", "coins used 5", "coins used 5", "MINI_GAME_HINT", "PUZZLE_SKIP", "PUZZLE_VIDEO_PAY"], hud.Requests);
        Assert.Equal(85, gate.QFDataManager!.GetGoldCoinCount());
    }

    [Fact]
    public void An_out_of_moves_ad_is_asked_of_the_HUD_and_the_continue_waits_for_its_reward()
    {
        using var host = new HeadlessHost();
        (QFGameManager gate, RecordingHud hud) = Gatekeeper.Load(host, level: 3);
        Probe continued = Probe.Of(gate.OnPuzzleOutOfMovesWatchAds);

        gate.OnClickPuzzleOutOfMovesWatchAds(4);
        Assert.Equal(["rewarded ad 10"], hud.Requests);
        Assert.Equal("-", continued.ToString());

        // The call takes no id, so the 4 raised below is the one the manager kept from the click.
        gate.ShowPuzzleOutOfMovesWatchAds(); // the ad's reward, through the meta layer
        Assert.Equal("4", continued.ToString());
    }
}

public class LevelDataManagerTests
{
    /// <summary>
    /// The tests read the record right after this, without running a frame, so it has to be ready
    /// once the component is added.
    /// </summary>
    private static QFDataManager Create() => new GameObject("Data").AddComponent<QFDataManager>();

    [Fact]
    public void A_chapter_without_its_folder_starts_a_new_record_and_a_folder_without_the_file_keeps_the_template_values()
    {
        using var host = new HeadlessHost();
        QFDataManager first = Create();
        Assert.Equal((50, 10, 1, 1, 1f, true, true, 1),
            (first.QFGameData.GoldCoinCount, first.QFGameData.HintCount, first.QFGameData.VideoCount, first.QFGameData.SkipCount,
             first.QFGameData.MusicVolume, first.QFGameData.IsVoiceOverOn, first.QFGameData.NeedHintConfirmation, first.QFGameData.CurrentLevel));
        // The new record is written at the end of the frame, so the file is looked for only after
        // one has run.
        host.RunFrames(1);
        Assert.True(Quillfen.Engine.Data.DataFolder.Exists("QF1/QF1_GameData.json"));

        // Removes the file but leaves the QF1 folder, which is the second case.
        File.Delete(Quillfen.Engine.Data.DataFolder.PathOf("QF1/QF1_GameData.json"));
        QFDataManager second = Create();
        second.QFGameData.GoldCoinCount = 7; // as the template would set it
        // With the folder there and the file missing, the load must leave the 7 alone and, as the
        // last assertion shows, write no new file.
        second.LoadGameData();
        host.RunFrames(1);
        Assert.Equal(7, second.QFGameData.GoldCoinCount);
        Assert.False(Quillfen.Engine.Data.DataFolder.Exists("QF1/QF1_GameData.json"));
    }

    [Theory]
    [InlineData(10, true, 0)]
    [InlineData(9, false, 9)]
    public void A_payment_takes_the_price_only_when_the_mirror_holds_it(int gold, bool paid, int left)
    {
        using var host = new HeadlessHost();
        QFDataManager data = Create();
        data.QFGameData.GoldCoinCount = gold;

        // A puzzle skip costs 10, so 10 gold is just enough and leaves 0, while 9 is refused and
        // stays 9.
        Assert.Equal(paid, data.DeductGoldCoinCount(DeductGoldCoinCountID.PUZZLE_SKIP));
        Assert.Equal(left, data.GetGoldCoinCount());
        // In the first row the wallet is empty by now, and the call still succeeds.
        Assert.True(data.DeductGoldCoinCount(DeductGoldCoinCountID.SOLVING_HINT)); // no price: costs nothing
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0.1f, -20f)]
    public void A_volume_reaches_the_mixer_in_decibels(float volume, float decibels)
    {
        using var host = new HeadlessHost();
        QFDataManager data = Create();
        // The bare component gets its mixer by hand, before the volume is set on it.
        data.AudioMixer = Quillfen.Engine.Audio.AudioMixer.CreateDefault();

        // The result is 20 × log10(volume): 1 gives 0, 0.5 gives about -6.0206 and 0.1 gives -20.
        // No row passes 0, whose logarithm is not finite.
        data.SetMusicAudioVolume(volume);

        Assert.True(data.AudioMixer.GetFloat(BaseQFCommonClass.AudioMixerMusicGroupName, out float value));
        Assert.Equal(decibels, value, 3);
    }
}
