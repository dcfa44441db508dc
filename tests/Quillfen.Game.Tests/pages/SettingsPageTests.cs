/*
 * Plays the settings page by taps and direct calls, and checks three places where a change must
 * arrive: the save on disk, the audio mixer and the page itself. OpenSettings brings each test
 * from the menu to the open page; the static helpers then look objects up in the running host, so
 * they work only after it. The restore tests hand the cloud copy straight to OnGameDataLoaded,
 * which replaces a real download, and follow the waiting, failed and comparison panels from there.
 */
using Quillfen.Engine.Audio;
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Pages;

public class SettingsPageTests
{
    private const string Page = "/Menu/Settings";

    /// <summary>
    /// Looked up anew on each use, so no reference is carried over from one test's host to the
    /// next.
    /// </summary>
    private static SettingsManager Settings => MenuRun.Find(Page).GetComponent<SettingsManager>()!;

    /// <summary>
    /// Without a given save it uses a settled player, since a welcome panel over the menu would
    /// take the tap. The returned manager gives access to the data in memory, as opposed to
    /// TitleScene.OnDisk.
    /// </summary>
    private static DataManager OpenSettings(HeadlessHost host, GameData? saved = null)
    {
        DataManager data = MenuRun.Menu(host, saved ?? PopUpRun.Settled());
        host.Tap("/Menu/TopBar/Actions/Settings");
        host.RunFrames(1);
        Assert.True(MenuRun.Shown(Page));
        return data;
    }

    /// <summary>
    /// Asserts GetFloat's result first, so a parameter name the mixer does not know fails here and
    /// is not read as a plausible 0 dB.
    /// </summary>
    private static float Decibels(string parameter)
    {
        Assert.True(Runtime.Current.Service<AudioSystem>().Mixer.GetFloat(parameter, out float db));
        return db;
    }

    [Fact]
    public void Each_switch_is_saved_the_moment_it_changes_and_the_page_mirrors_it_when_reopened()
    {
        using var host = new HeadlessHost();
        OpenSettings(host);

        // The value is read back from disk straight after the tap, so a change that was held in
        // memory until the page closes would fail.
        host.Tap(Page + "/Panel/VoiceOver/Button");
        Assert.False(TitleScene.OnDisk().gameData.IsVoiceOverOn);
        Assert.Equal((false, true), (MenuRun.Shown(Page + "/Panel/VoiceOver/Button/On"), MenuRun.Shown(Page + "/Panel/VoiceOver/Button/Off")));

        host.Tap(Page + "/Panel/Hint/Button");
        Assert.False(TitleScene.OnDisk().gameData.NeedHintConfirmation);

        MenuRun.Find(Page + "/Panel/Music/Slider").GetComponent<Slider>()!.value = 0.5f;
        Assert.Equal(0.5f, TitleScene.OnDisk().gameData.MusicVolume);
        // Half volume in decibels is 20 * log10(0.5), about -6.02.
        Assert.Equal(-6.02f, Decibels("Music"), 2);

        host.Tap(Page + "/Panel/Close");
        Assert.False(MenuRun.Shown(Page));
        host.Tap("/Menu/TopBar/Actions/Settings");
        Assert.Equal(0.5f, MenuRun.Find(Page + "/Panel/Music/Slider").GetComponent<Slider>()!.value);
        Assert.True(MenuRun.Shown(Page + "/Panel/Hint/Button/Off"));
    }

    [Theory]
    [InlineData("Music", "Music")]
    [InlineData("Effects", "SFX")]
    public void A_volume_of_0_reaches_the_mixer_as_the_switched_off_value(string slider, string parameter)
    {
        using var host = new HeadlessHost();
        OpenSettings(host);

        // The logarithm of 0 has no finite value, so the mixer must get a fixed floor of -60 dB;
        // full volume is 20 * log10(1) = 0 dB.
        MenuRun.Find(Page + "/Panel/" + slider + "/Slider").GetComponent<Slider>()!.value = 0f;
        Assert.Equal(-60f, Decibels(parameter), 3);
        MenuRun.Find(Page + "/Panel/" + slider + "/Slider").GetComponent<Slider>()!.value = 1f;
        Assert.Equal(0f, Decibels(parameter), 3);
    }

    [Fact]
    public void The_sound_switch_goes_to_minus_60_db_and_back_and_a_half_volume_switches_on()
    {
        using var host = new HeadlessHost();
        DataManager data = OpenSettings(host, PopUpRun.Settled());

        Settings.SoundOnOff();
        // Rounded because the tuple is compared exactly, without the tolerance that Assert.Equal
        // offers for a single float.
        Assert.Equal((0f, -60f), (TitleScene.OnDisk().gameData.soundMover, MathF.Round(Decibels("SFX"), 3)));
        Settings.SoundOnOff();
        Assert.Equal((1f, 0f), (data.gameData.soundMover, Decibels("SFX")));
        // From 0.5 the switch goes to 1 and not to 0: a partly lowered volume counts as not fully
        // on, so the next press raises it.
        Settings.Sound(0.5f);
        Settings.SoundOnOff();
        Assert.Equal(1f, data.gameData.soundMover);
    }

    [Theory]
    [InlineData(0.3f, 0f)]
    [InlineData(1f, 1f)]
    public void The_brightness_fill_runs_from_0_3_to_1(float brightness, float fill)
    {
        using var host = new HeadlessHost();
        OpenSettings(host);

        // The slider's value and the fill differ: the lowest brightness, 0.3, has to look empty,
        // not 30 percent full.
        MenuRun.Find(Page + "/Panel/Brightness/Slider").GetComponent<Slider>()!.value = brightness;

        Assert.Equal(fill, MenuRun.Find(Page + "/Panel/Brightness/Slider/Fill").GetComponent<Image>()!.fillAmount, 3);
    }

    [Fact]
    public void Without_a_connection_the_restore_says_so_at_once_and_its_waiting_panel_closes()
    {
        using var host = new HeadlessHost();
        OpenSettings(host);
        // Overridden before the tap, because the restore decides by reachability. Nothing is
        // waited for afterwards, so the failure has to show without a request timing out.
        host.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.NotReachable;

        host.Tap(Page + "/Panel/Restore");

        Assert.Equal((true, false), (MenuRun.Shown(Page + "/RestoreWait/Panel/Failed"), MenuRun.Shown(Page + "/RestoreWait/Panel/Retrieving")));
        host.Tap(Page + "/RestoreWait/Panel/Close");
        Assert.False(MenuRun.Shown(Page + "/RestoreWait"));
    }

    [Fact]
    public void The_waiting_panel_closes_while_the_cloud_copy_is_still_on_its_way_and_a_failed_read_says_so()
    {
        using var host = new HeadlessHost();
        OpenSettings(host);
        host.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;

        host.Tap(Page + "/Panel/Restore");
        Assert.True(MenuRun.Shown(Page + "/RestoreWait/Panel/Retrieving"));
        host.Tap(Page + "/RestoreWait/Panel/Close");
        Assert.False(MenuRun.Shown(Page + "/RestoreWait"));

        // Restoring again reopens the waiting panel closed above; null is how a failed read is
        // delivered, and it must swap Retrieving for Failed.
        Settings.RestoreProgress();
        Settings.OnGameDataLoaded(null);
        Assert.Equal((true, false), (MenuRun.Shown(Page + "/RestoreWait/Panel/Failed"), MenuRun.Shown(Page + "/RestoreWait/Panel/Retrieving")));
    }

    [Fact]
    public void The_restore_page_shows_both_copies_and_each_choice_is_confirmed_first()
    {
        using var host = new HeadlessHost();
        // The device copy gets figures unlike the cloud copy's, so a mix-up of the two columns
        // shows. The counters are attached before any tap, as they miss earlier raises.
        DataManager data = OpenSettings(host, PopUpRun.Settled(g => (g.GoldCoinCount, g.KeyCount) = (120, 3)));
        Dictionary<string, int> counts = PopUpRun.Count(data, "showConfirmationLoadingCloud", "showConfirmationLoadingDevice");

        Settings.OnGameDataLoaded(new GameData { GoldCoinCount = 400, KeyCount = 9 });
        host.RunFrames(1);

        Assert.True(MenuRun.Shown(Page + "/Restore"));
        Assert.False(MenuRun.Shown(Page + "/RestoreWait"));
        string Figure(string path) => MenuRun.Find(Page + "/Restore/Panel/" + path).GetComponent<Text>()!.text;
        Assert.Equal(("120", "3", "400", "9"), (Figure("Device/Coins"), Figure("Device/Keys"), Figure("Cloud/Coins"), Figure("Cloud/Keys")));

        // Keep only opens the question. No must leave the restore page open for another choice,
        // and Yes closes it; the frame after each Keep lets the question appear before it is
        // tapped.
        host.Tap(Page + "/Restore/Panel/Device/Keep");
        host.RunFrames(1);
        host.Tap(PopUpRun.Panel("ConfirmationLoadingDevicePanel/No"));
        Assert.True(MenuRun.Shown(Page + "/Restore"));
        host.Tap(Page + "/Restore/Panel/Device/Keep");
        host.RunFrames(1);
        host.Tap(PopUpRun.Panel("ConfirmationLoadingDevicePanel/Yes"));

        // Two taps on Keep, one No and one Yes leave the device count at 1, so asking the question
        // does not itself raise the event.
        Assert.Equal((0, 1), (counts["showConfirmationLoadingCloud"], counts["showConfirmationLoadingDevice"]));
        Assert.False(MenuRun.Shown(Page + "/Restore"));
    }

    [Fact]
    public void Rate_shows_the_stores_rating_prompt()
    {
        using var host = new HeadlessHost();
        // Installed before the menu opens, so that the tap on Rate reaches this overlay and its
        // current session can be read.
        var overlay = new Quillfen.Platform.Overlay.HeadlessOverlay();
        Quillfen.Platform.PlatformServices.Current.Overlay = overlay;
        OpenSettings(host);

        host.Tap(Page + "/Panel/Rate");
        host.RunUntilReal(() => overlay.Current<Quillfen.Platform.Store.ReviewSession>() is not null, "the rating prompt");
    }
}
