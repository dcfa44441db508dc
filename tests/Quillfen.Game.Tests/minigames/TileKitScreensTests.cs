/*
 * Plays the template's screens from the first scene to the puzzle with simulated taps, drags and
 * keys, and reads the outcome from the scene's objects and the controllers' static instances.
 * Every test starts with Open, which registers the scenes and loads the first one. TapThrough then
 * carries a test from screen to screen, waiting out the fade each time. Waits are in simulated
 * seconds and sized to the animations, so a change to a fade or scroll duration can break an
 * assertion that follows it.
 */
using Quillfen.Engine.Audio;
using Quillfen.Engine.Input;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>
/// The tile puzzle template's own screens (first scene, home with the worlds, level choice), which the puzzle's flow
/// in the app never opens: played by taps, swipes and keys in their test scenes, on into the puzzle itself.
/// </summary>
public class TileKitScreensTests
{
    private static string Scene(string name) => Path.Combine(AppContext.BaseDirectory, "minigames", "scenes", name + ".scene.yaml");

    /// <summary>
    /// Stored state such as unlocked levels belongs in the before callback: it runs once the scenes
    /// are registered but ahead of the first load, so the screens see it when they wake.
    /// </summary>
    private static void Open(HeadlessHost host, Action? before = null)
    {
        Data.TitleScene.Start(host);
        foreach (string name in CUtils.Scenes[..3]) host.Runtime.Scenes.Register(new SceneFile(Scene(name)));
        // The puzzle's scene has its own path and is registered apart from the first three; the
        // tests reach it as CUtils.Scenes[3].
        host.Runtime.Scenes.Register(new SceneFile(MiniGameRun.ScenePath(10)));
        before?.Invoke();
        host.LoadScene(CUtils.Scenes[0]);
        host.RunFrames(2);
    }

    /// <summary>A tap on a template button, then the fade out, the change of scene and the fade back in.</summary>
    private static void TapThrough(HeadlessHost host, string path, string scene)
    {
        host.Tap(path);
        host.RunUntil(() => SceneManager.GetActiveScene().name == scene, 2f, scene);
        // The scene becomes active while the cover is still up. These 0.6 seconds let the fade
        // back in finish, so that the next tap reaches a button and not the cover.
        host.RunFor(0.6f);
    }

    private static GameObject At(string path) => GameObject.Find(path) ?? throw new InvalidOperationException(path + " is not in the scene");

    private static string Label(string path) => At(path).GetComponent<Text>()!.text;

    [Fact]
    public void Play_a_world_and_a_level_and_the_puzzle_opens_on_that_level_behind_a_fade_with_the_music_going_on()
    {
        using var host = new HeadlessHost();
        Open(host, () => LevelController.SetUnlockLevel(2, 25));
        Image cover = At("/Keep/Fade/Cover").GetComponent<Image>()!;

        host.Tap("/Hud/Play");
        host.RunFor(0.1f);
        Assert.True(cover.enabled);   // the fade catches taps while it covers the change
        // Play was already tapped above, so this second tap falls on the cover; what matters here
        // is the wait for the home scene.
        TapThrough(host, "/Hud/Play", CUtils.Scenes[1]);
        Assert.False(cover.enabled);
        // Finding the very same component after the change of scene shows that the Keep object
        // outlives the load.
        Assert.Same(cover, At("/Keep/Fade/Cover").GetComponent<Image>());
        // Progress counts finished levels, one fewer than the unlocked level: with 25 open in
        // world 2 it reads 24 of 60.
        Assert.Equal(["0/60", "24/60", "0/60", "0/60"], Enumerable.Range(1, 4).Select(w => Label($"/Hud/Worlds/World{w}/Progress")));
        Assert.Equal(Music.Type.MainMusic, Music.instance!.currentType);
        Assert.True(Music.instance.audioSource!.isPlaying);
        // Recording has to start before the tap, or the opened link would be missed.
        List<string> opened = Data.OpenedLinks.Record(host);
        host.Tap("/Hud/Social");
        Assert.Equal(["https://social.quillfen.example/quillfen"], opened);
        Assert.True(CUtils.IsLikedFbPage("quillfen"));

        TapThrough(host, "/Hud/Worlds/World2", CUtils.Scenes[2]);
        Assert.Equal("Advanced", Label("/Hud/Title"));
        var pages = At("/Hud/Pages").GetComponent<SnapScrollRect>()!;
        Assert.Equal(1, pages.index);   // the page of level 25
        Assert.Equal("Page 2", Label("/Hud/PageName"));
        Assert.Equal([false, true, false], pages.indicators.Select(dot => dot.activeSelf));
        // Pages hold 20 levels and their names count from 1. Level 25 gives (25 - 1) / 20 + 1 = 2
        // in whole numbers, while level 20 would still be on page 1.
        string level(int n) => $"/Hud/Pages/Viewport/Content/Page{(n - 1) / 20 + 1}/L{n}";
        // The three states side by side: 24 is finished, 25 is the one to play and 26 is still
        // locked.
        Assert.Equal(["button/green", "button/gold", "button/dark"], new[] { 24, 25, 26 }.Select(n => At(level(n)).GetComponent<Image>()!.sprite!.name));
        Assert.False(At(level(26)).GetComponent<Button>()!.interactable);
        Assert.False(At(level(26)).GetComponent<ButtonLevel>()!.levelText!.gameObject.activeSelf);
        Assert.Equal("25", Label(level(25) + "/Label"));

        host.Tap("/Hud/Next");
        host.RunFor(2.5f);
        Assert.Equal(2, pages.index);
        // With three pages the scroll position is index / 2, so the last page lies at 1.
        Assert.Equal(1f, pages.scroll!.horizontalNormalizedPosition, 2);
        host.Tap("/Hud/Previous");
        host.RunFor(2.5f);
        Assert.Equal(1, pages.index);

        TapThrough(host, level(25), CUtils.Scenes[3]);
        // The scene's name changes before its controller has to exist, so the controller is waited
        // for separately.
        host.RunUntil(() => MainController.instance is not null, 2f, "the puzzle");
        host.RunFrames(2);
        Assert.Equal((2, 25), (MainController.instance!.world, MainController.instance.level));
        // The label numbers levels across worlds of 60: (2 - 1) * 60 + 25 = 85, with a leading
        // space.
        Assert.Equal(" 85", MainController.instance.levelText!.text);
    }

    [Fact]
    public void A_slow_drag_settles_on_the_nearest_page_and_a_quick_flick_on_the_next_one_its_way()
    {
        using var host = new HeadlessHost();
        Open(host, () => GameState.setWorld(1));
        TapThrough(host, "/Hud/Play", CUtils.Scenes[1]);
        TapThrough(host, "/Hud/Worlds/World1", CUtils.Scenes[2]);
        var pages = At("/Hud/Pages").GetComponent<SnapScrollRect>()!;
        Assert.Equal(0, pages.index);
        var middle = host.ScreenPointOf("/Hud/Pages");

        // a slow drag not halfway leaves the view nearer the page it started on
        host.Drag(middle, middle - new System.Numerics.Vector2(400, 0), steps: 20);
        // The settling animation needs time after the finger lifts; the index is read once it is
        // over.
        host.RunFor(1.5f);
        Assert.Equal(0, pages.index);

        // the same distance flicked in a tenth of a second goes on to the next page
        host.Swipe(middle, middle - new System.Numerics.Vector2(400, 0), 0.1f);
        host.RunFor(2.5f);
        Assert.Equal(1, pages.index);
        Assert.Equal(0.5f, pages.scroll!.horizontalNormalizedPosition, 2);

        // the back key on the level choice goes home
        host.PressKey(KeyCode.Escape);
        host.RunUntil(() => SceneManager.GetActiveScene().name == CUtils.Scenes[1], 2f, "home");
    }

    [Fact]
    public void The_back_key_asks_before_leaving_and_with_the_question_open_only_closes_it()
    {
        using var host = new HeadlessHost();
        Open(host);
        host.PressKey(KeyCode.Escape);
        host.RunFor(0.3f);
        Assert.True(DialogController.instance!.IsDialogShowing(DialogType.QuitGame));
        // The same key now meets an open dialog, so it must close that one and not stack another;
        // the empty list below confirms that nothing was left behind.
        host.PressKey(KeyCode.Escape);
        host.RunFor(0.5f);
        Assert.False(DialogController.instance.IsDialogShowing());
        Assert.Empty(DialogController.instance.dialogs);
    }

    /// <summary>
    /// Equal lower and upper bounds leave the gift no choice, so the number of hints is certain in
    /// each row.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, "")]
    [InlineData(2, 2, false, "Congratulations! You got 2 hints")]
    public void The_daily_gift_opens_once_and_shows_the_hints_inside(int min, int max, bool one, string message)
    {
        using var host = new HeadlessHost();
        Open(host);
        TapThrough(host, "/Hud/Play", CUtils.Scenes[1]);
        // The bounds are set on the template dialog before the gift is shown, because the dialog
        // on screen is a clone of it.
        var template = (GiftDialog)DialogController.instance!.baseDialogs[(int)DialogType.DailyGift];
        (template.minHint, template.maxHint) = (min, max);
        FindHome().OnDailyGiftReached();
        host.RunFor(0.8f);
        var gift = (GiftDialog)DialogController.instance!.current!;

        host.Tap("/Hud/Dialogs/DailyGift(Clone)/Open");
        // A second tap on the box while it is opening must not start the opening again or upset
        // the result.
        host.Tap("/Hud/Dialogs/DailyGift(Clone)/Open");
        host.RunFor(1.2f);
        Assert.True(gift.isOpeningBox);
        Assert.False(gift.before!.activeSelf);
        Assert.Equal(one, gift.oneHint!.activeSelf);
        Assert.Equal(!one, gift.multipleHints!.activeSelf);
        if (!one) Assert.Equal((message, max + " x"), (gift.multipleHintText!.text, gift.multipleHintNumberText!.text));
    }

    private static WorldController FindHome() => EngineObject.FindObjectOfType<WorldController>()!;

    [Fact]
    public void Music_switches_by_fading_out_first_and_stays_quiet_while_switched_off_and_sound_off_mutes_both_sources()
    {
        using var host = new HeadlessHost();
        Open(host);
        Music music = Music.instance!;
        AudioSource tune = music.audioSource!;

        music.Play(Music.Type.None);
        host.RunFor(0.2f);
        Assert.False(tune.isPlaying);

        music.Play(Music.Type.MainMusic);
        host.RunFor(0.45f);
        Assert.Null(tune.clip);   // still fading the silence out: five steps of a tenth of a second
        host.RunFor(0.2f);
        Assert.True(tune.isPlaying);
        Assert.Equal(1f, tune.volume);
        // The playback id tells a tune left running from one stopped and started again, which
        // isPlaying alone can't.
        int playback = tune.playbackId;
        music.Play(Music.Type.MainMusic);
        host.RunFor(0.7f);
        Assert.Equal(playback, tune.playbackId);   // already playing: left alone

        host.Tap("/Hud/MusicToggle");
        Assert.False(Music.IsEnabled());
        Assert.False(tune.isPlaying);
        // Without this reset the next Play would ask for the type already current and be left
        // alone, as above, so the switched-off path wouldn't be tried.
        music.currentType = Music.Type.None;
        music.Play(Music.Type.MainMusic);
        host.RunFor(1f);
        Assert.NotNull(tune.clip);
        Assert.False(tune.isPlaying);   // set, not started

        host.Tap("/Hud/SoundToggle");
        Assert.False(Sound.IsEnabled());
        Assert.True(Sound.instance!.audioSource!.mute);
        var other = new GameObject("Other").AddComponent<AudioSource>();
        Sound.Play(other);
        // Sources other than the shared one are not muted; with sound off they are simply not
        // started.
        Assert.False(other.isPlaying);
        Sound.Play(Sound.Others.Replay, 0.5f);
        Sound.PlayButton(Sound.Button.Default);
        // Both calls ran with sound off, and the shared source's volume still ends at the 0.5
        // passed to the first.
        Assert.Equal(0.5f, Sound.instance.audioSource.volume);
    }
}
