/*
 * Tests the pages a level shows by itself when it has no HUD: pop-ups, settings and store. The
 * helper loads a gatekeeper without a HUD, gives it gold and records its events in a trace, so a
 * test can check the order in which sub-games are paused, resumed and paid for. Pages are driven
 * by tapping scene paths and judged by which objects are visible. The volume tests follow a slider
 * through to the mixer and the saved file.
 */
using Quillfen.Engine.Audio;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level;

/// <summary>The level's own pop-up, settings and store pages, which serve a level that has no in-level HUD.</summary>
public class LevelPagesTests
{
    private const string Pages = "/QF 1 Game Manager/Pages";
    private const string PopUp = Pages + "/PopUpPage";

    /// <summary>
    /// Gold defaults to 100, enough for a hint, a puzzle skip or a level skip. The listeners are
    /// added before the gate is handed out, so the trace holds each of these events from the test's
    /// first action on.
    /// </summary>
    private static (QFGameManager Gate, List<string> Trace) Open(HeadlessHost host, int gold = 100)
    {
        (QFGameManager gate, _) = Gatekeeper.Load(host, level: 5, withHud: false);
        gate.gameObject.name = BaseQFCommonClass.GetQFGameManagerName(EnumLevelCategory.QF1);   // as the level container names it
        gate.QFDataManager!.QFGameData.GoldCoinCount = gold;
        var trace = new List<string>();
        gate.OnPuzzleStop.AddListener(() => trace.Add("stop"));
        gate.OnPuzzleContinue.AddListener(() => trace.Add("continue"));
        gate.OnPuzzleSkip.AddListener(id => trace.Add("skip " + id));
        gate.OnLevelHint.AddListener(() => trace.Add("hint"));
        gate.OnSettingsPageClosed.AddListener(() => trace.Add("settings closed"));
        gate.OnStorePageOpened.AddListener(() => trace.Add("store opened"));
        return (gate, trace);
    }

    /// <summary>
    /// False both for a path that is not found and for an object hidden by itself or by a parent.
    /// </summary>
    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    [Fact]
    public void A_yes_resumes_the_sub_games_before_paying_and_a_failed_payment_asks_for_the_store_and_pauses_them_again()
    {
        using var host = new HeadlessHost();
        (QFGameManager gate, List<string> trace) = Open(host, gold: 5);   // a puzzle skip costs 10

        gate.OnClickPuzzleSkip(1);
        Assert.Equal("10", GameObject.Find(PopUp + "/PuzzleSkip/Price")!.GetComponent<Text>()!.text);
        host.Tap(PopUp + "/PuzzleSkip/Yes");

        // Opening the pop-up stops the sub-games, Yes resumes them, and the failed payment stops
        // them again for the store question. No "skip 1" appears, as 5 gold does not cover the
        // price of 10.
        Assert.Equal(["stop", "continue", "stop"], trace);
        Assert.True(Shown(PopUp + "/NotEnoughCoinsPanel"), "the not-enough panel asks for the store");
        Assert.False(Shown(PopUp + "/PuzzleSkip"));
        Assert.True(gate.IsPageOpen);

        host.Tap(PopUp + "/NotEnoughCoinsPanel/Yes");                       // the store button
        Assert.True(Shown(Pages + "/StorePage"));
        Assert.False(Shown(PopUp));
    }

    [Fact]
    public void An_id_without_a_panel_leaves_no_page_open_and_the_sub_games_running()
    {
        using var host = new HeadlessHost();
        (QFGameManager gate, List<string> trace) = Open(host);

        gate.ShowPopUp(PopUpPageID.LEVELGLITTERPOP);

        Assert.False(Shown(PopUp));
        // The pause comes before the panel is looked for, so it must be undone once none is found,
        // or the sub-games would stay frozen with no page to close.
        Assert.Equal(["stop", "continue"], trace);
        Assert.False(gate.IsPageOpen);
    }

    [Fact]
    public void The_level_skip_panel_shows_its_price_and_the_do_not_ask_toggle_lets_the_next_hint_go_straight_through()
    {
        using var host = new HeadlessHost();
        (QFGameManager gate, List<string> trace) = Open(host);

        gate.OnClickLevelSkip();
        Assert.Equal("50", GameObject.Find(PopUp + "/LevelSkip/Price")!.GetComponent<Text>()!.text);
        // Answering No takes no gold, which the final count of 90 relies on.
        host.Tap(PopUp + "/LevelSkip/No");

        gate.OnClickHintButton();
        Assert.True(Shown(PopUp + "/ConfirmationHintPanel"));
        host.Tap(PopUp + "/ConfirmationHintPanel/DontAsk");
        Assert.False(gate.QFDataManager!.GetNeedHintConfirmation());
        host.Tap(PopUp + "/ConfirmationHintPanel/Yes");
        // Forgets the first hint's events, so the trace shows the second one alone: no stop or
        // continue, hence no pop-up.
        trace.Clear();

        gate.OnClickHintButton();
        Assert.Equal(["hint"], trace);
        Assert.False(Shown(PopUp));
        // Two hints at 5 each: 100 becomes 90, so skipping the question does not skip the payment.
        Assert.Equal(90, gate.QFDataManager.GetGoldCoinCount());
    }

    /// <summary>
    /// Decibels are 20 times the base-10 logarithm of the volume: 1 gives 0 and 0.5 gives about
    /// -6.02. The logarithm of 0 has no finite value, so that case needs its own result.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.02f)]
    [InlineData(0f, -60f)]             // switched off: the game's silent value, not −∞
    public void A_volume_slider_reaches_the_mixer_in_decibels_and_zero_is_the_switched_off_value(float volume, float decibels)
    {
        using var host = new HeadlessHost();
        (QFGameManager gate, _) = Open(host);
        gate.OpenSettingsPage();
        host.RunFrames(1);
        AudioMixer mixer = Runtime.Current.Service<AudioSystem>().Mixer;

        GameObject.Find(Pages + "/SettingsPage/Card/Music/Slider")!.GetComponent<Slider>()!.value = volume;
        GameObject.Find(Pages + "/SettingsPage/Card/Sound/Slider")!.GetComponent<Slider>()!.value = volume;

        Assert.True(mixer.GetFloat(BaseQFCommonClass.AudioMixerMusicGroupName, out float music));
        Assert.True(mixer.GetFloat(BaseQFCommonClass.AudioMixerSFXGroupName, out float effects));
        Assert.Equal(decibels, music, 0.01f);
        Assert.Equal(decibels, effects, 0.01f);
        // Moving the slider also writes the volume itself, not the decibels, to the saved file.
        Assert.Equal(volume, Gatekeeper.OnDisk().MusicVolume);
    }

    /// <summary>
    /// NaN answers false to every ordering comparison, so a plain test for volumes at or below 0
    /// would miss it and pass NaN on to the mixer.
    /// </summary>
    [Fact]
    public void A_volume_that_is_no_number_reaches_the_mixer_as_the_switched_off_value()
        => Assert.Equal(-60f, DataManager.VolumeToDecibels(float.NaN), 0.01f);

    [Fact]
    public void The_settings_page_opens_the_store_by_closing_itself_first_and_the_store_adds_the_coins_of_its_buttons()
    {
        using var host = new HeadlessHost();
        (QFGameManager gate, List<string> trace) = Open(host);
        gate.OpenSettingsPage();

        host.Tap(Pages + "/SettingsPage/Card/Store");
        host.Tap(Pages + "/StorePage/Card/Coins250");
        // Gives the purchase time to arrive before the gold is read.
        host.RunFor(1.1f);

        // Resumes are left out, so this fixes the order alone: settings closed, store opened, then
        // sub-games paused. Closing after opening would leave them running behind the store.
        Assert.Equal(["settings closed", "store opened", "stop"], trace.Where(t => t is not "continue").Take(3));
        // The starting 100 plus the 250 of the button.
        Assert.Equal(350, gate.QFDataManager!.GetGoldCoinCount());
        host.Tap(Pages + "/StorePage/Card/Close");
        Assert.False(gate.IsPageOpen);
    }
}
