/*
 * Runs the tile puzzle's dialogs in a small scene loaded after the title scene has set up the
 * game's data. One class calls the dialog controller directly to pin down how each show option
 * treats the dialog already open; the other goes through buttons and reads labels as a player
 * would. Both wait a short while after an action, because dialogs open and close over time. The
 * controller is read through its static instance each time, so after a scene reload the same
 * property gives the new one.
 */
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>The tile puzzle template's dialog controller, in a scene of its own that only this test opens.</summary>
public class TileKitDialogTests
{
    private static readonly string ScenePath = Path.Combine(AppContext.BaseDirectory, "minigames", "scenes", "TileKitDialogs.scene.yaml");

    private static DialogController Dialogs => DialogController.instance!;

    /// <summary>
    /// The dimming is the image on the dialogs' parent object, so it is shared by whatever is open
    /// and must go only with the last dialog.
    /// </summary>
    private static bool Dimmed => GameObject.Find("/Hud/Dialogs")!.GetComponent<Image>()!.enabled;

    private static void Open(HeadlessHost host)
    {
        Data.TitleScene.Start(host);
        host.Runtime.Scenes.Register(new SceneFile(ScenePath));
        host.LoadScene("TileKitDialogs");
        host.RunFrames(2);
    }

    /// <summary>
    /// Creates a dialog, offers it to the controller and waits for it to settle. The controller may
    /// turn it down, so the returned reference can be to a destroyed object; callers test it as a
    /// bool.
    /// </summary>
    private static Dialog Show(HeadlessHost host, DialogType type, DialogShow option)
    {
        Dialog dialog = Dialogs.GetDialog(type);
        Dialogs.ShowDialog(dialog, option);
        host.RunFor(0.3f);
        return dialog;
    }

    private static void CloseTop(HeadlessHost host)
    {
        Dialogs.CloseCurrentDialog();
        host.RunFor(0.3f);
    }

    [Fact]
    public void A_dialog_stacked_over_another_brings_it_back_when_it_closes_and_the_dimming_goes_with_the_last()
    {
        using var host = new HeadlessHost();
        Open(host);
        Dialog a = Show(host, DialogType.Pause, DialogShow.REPLACE_CURRENT);
        Assert.True(Dimmed);
        Dialog b = Show(host, DialogType.YesNo, DialogShow.STACK);
        // Stacking hides the lower dialog but keeps it alive, so that closing the upper one can
        // bring it back.
        Assert.False(a.gameObject.activeSelf);
        Assert.Same(b, Dialogs.current);

        CloseTop(host);
        Assert.Same(a, Dialogs.current);
        Assert.True(a.gameObject.activeSelf && a.IsShowing());
        Assert.True(Dimmed);
        CloseTop(host);
        // Closing the last dialog has to clear the current one, the stack and the dimming
        // together.
        Assert.Null(Dialogs.current);
        Assert.Empty(Dialogs.dialogs);
        Assert.False(Dimmed);
    }

    [Fact]
    public void A_dialog_shown_only_when_none_is_showing_goes_unseen_and_one_over_the_current_leaves_it_in_view()
    {
        using var host = new HeadlessHost();
        Open(host);
        Dialog a = Show(host, DialogType.Pause, DialogShow.REPLACE_CURRENT);
        Dialog refused = Show(host, DialogType.YesNo, DialogShow.DONT_SHOW_IF_OTHERS_SHOWING);
        // The refused dialog had already been created, so it has to be destroyed as well as kept
        // off the stack.
        Assert.False(refused);
        Assert.Single(Dialogs.dialogs);

        Dialog over = Show(host, DialogType.YesNo, DialogShow.OVER_CURRENT);
        // Unlike STACK, OVER_CURRENT leaves the lower dialog active beneath the new one.
        Assert.True(a.gameObject.activeSelf);
        CloseTop(host);
        Assert.False(over);
        Assert.Same(a, Dialogs.current);
        Assert.True(a.IsShowing());
    }

    [Fact]
    public void A_replaced_dialog_leaves_the_stack_so_closing_its_replacement_brings_nothing_back()
    {
        using var host = new HeadlessHost();
        Open(host);
        Dialog a = Show(host, DialogType.Pause, DialogShow.REPLACE_CURRENT);
        Dialog b = Show(host, DialogType.YesNo, DialogShow.REPLACE_CURRENT);
        // The first dialog is destroyed, not hidden, so nothing remains for a later close to
        // return to.
        Assert.False(a);
        Assert.Equal([b], Dialogs.dialogs);

        CloseTop(host);
        Assert.Null(Dialogs.current);
        Assert.Empty(Dialogs.dialogs);
        Assert.False(Dimmed);
    }

    [Fact]
    public void The_quit_question_inside_the_app_never_ends_the_game_and_no_leaves_everything_as_it_was()
    {
        using var host = new HeadlessHost();
        Open(host);
        var quit = (QuitGameDialog)Show(host, DialogType.QuitGame, DialogShow.REPLACE_CURRENT);
        quit.OnNoClick();
        host.RunFor(0.3f);
        // Answering no closes the question and must not ask the application to quit.
        Assert.False(host.Runtime.Application.QuitRequested);
        Assert.Null(Dialogs.current);

        quit = (QuitGameDialog)Show(host, DialogType.QuitGame, DialogShow.REPLACE_CURRENT);
        quit.OnYesClick();
        host.RunFor(0.5f);
        // Even yes leaves the quit request unset.
        Assert.False(host.Runtime.Application.QuitRequested);
    }

    [Fact]
    public void The_back_key_closes_the_dialog_on_top()
    {
        using var host = new HeadlessHost();
        Open(host);
        Show(host, DialogType.Pause, DialogShow.REPLACE_CURRENT);
        host.PressKey(Quillfen.Engine.Input.KeyCode.Escape);
        host.RunFor(0.3f);
        Assert.Null(Dialogs.current);
    }
}

/// <summary>The template's other dialogs, opened by their buttons and played by taps in the same test scene.</summary>
public class TileKitMoreDialogsTests
{
    private static readonly string ScenePath = Path.Combine(AppContext.BaseDirectory, "minigames", "scenes", "TileKitDialogs.scene.yaml");

    private static DialogController Dialogs => DialogController.instance!;

    /// <summary>
    /// The path is built from whichever dialog is current at the moment of use, so it follows
    /// changes between taps but fails when none is open.
    /// </summary>
    private static string Top => "/Hud/Dialogs/" + Dialogs.current!.name;

    private static void Open(HeadlessHost host)
    {
        Data.TitleScene.Start(host);
        host.Runtime.Scenes.Register(new SceneFile(ScenePath));
        host.LoadScene("TileKitDialogs");
        host.RunFrames(2);
    }

    private static void Tap(HeadlessHost host, string path)
    {
        host.Tap(path);
        host.RunFor(0.3f);
    }

    private static bool Active(string path) => GameObject.Find(path) is { } found && found.activeInHierarchy;

    [Fact]
    public void The_settings_tabs_show_one_page_at_a_time_and_the_message_runs_its_action_on_OK()
    {
        using var host = new HeadlessHost();
        Open(host);
        Dialogs.ShowDialog(DialogType.Settings, DialogShow.REPLACE_CURRENT);
        host.RunFor(0.3f);
        var tabs = (TabDialog)Dialogs.current!;
        Tap(host, Top + "/HelpTab");
        // Tab 0 holds the sound page and tab 1 the help page; checking both pages shows that the
        // old one is hidden as the new one appears.
        Assert.Equal(1, tabs.currentTab);
        Assert.Equal((false, true), (tabs.tabContents[0].activeSelf, tabs.tabContents[1].activeSelf));
        Tap(host, Top + "/SoundTab");
        Assert.Equal((true, false), (tabs.tabContents[0].activeSelf, tabs.tabContents[1].activeSelf));

        bool ok = false;
        Dialogs.ShowOkDialog("Saved", "Your board is kept", () => ok = true);
        host.RunFor(0.3f);
        Assert.Equal(("Saved", "Your board is kept"), (Text(Top + "/Title"), Text(Top + "/Message")));
        Tap(host, Top + "/Ok");
        Assert.True(ok);
        // The message took the place of the settings dialog, so closing it leaves nothing open.
        Assert.Null(Dialogs.current);
    }

    private static string Text(string path) => GameObject.Find(path)!.GetComponent<Text>()!.text;

    [Fact]
    public void The_hint_shop_opens_from_its_button_and_replay_asks_first_then_starts_the_scene_again()
    {
        using var host = new HeadlessHost();
        Open(host);
        Tap(host, "/Hud/Shop");
        Assert.IsType<ShopDialog>(Dialogs.current);
        // The dialog fills in its labels by itself when it opens from the button.
        Assert.Equal(["5 hints", "20 hints"], ((ShopDialog)Dialogs.current!).numHintTexts.Select(t => t.text));
        Tap(host, Top + "/Pack1");
        Tap(host, Top + "/Close");
        Assert.Null(Dialogs.current);

        // Kept as a marker for the loaded scene: No leaves the same controller in place, while Yes
        // loads the scene again and so brings a new one.
        DialogController before = Dialogs;
        Tap(host, "/Hud/Replay");
        Assert.Equal(ButtonReplay.ConfirmText, Text(Top + "/Message"));
        Tap(host, Top + "/No");
        Assert.Same(before, Dialogs);
        Tap(host, "/Hud/Replay");
        Tap(host, Top + "/Yes");
        host.RunFrames(2);
        Assert.NotSame(before, Dialogs);   // the scene was loaded again
    }

    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void Invites_go_out_once_at_least_forty_friends_are_ticked(int ticked, bool sent)
    {
        using var host = new HeadlessHost();
        Open(host);
        Dialogs.ShowDialog(DialogType.InviteFriends, DialogShow.REPLACE_CURRENT);
        host.RunFor(0.3f);
        var invite = (InviteFriendsDialog)Dialogs.current!;
        invite.Build(Enumerable.Range(1, 45).Select(i => new InvitableFriend { id = "f" + i, name = "Friend " + i }).ToList());
        host.RunFrames(1);
        RectTransform content = invite.contentTransform!;
        // The content grows with the list, 110 units a row, which makes 4950 for 45 friends.
        Assert.Equal(45 * 110f, content.sizeDelta.Y);
        // Each row sits 110 below the one before, so the fourth, at index 3, lies at 2750 - 330 =
        // 2420.
        Assert.Equal(2750f - 110f * 3, ((RectTransform)content.GetChild(3)).anchoredPosition.Y);
        // Rows start out ticked, so the surplus is unticked from the end: for 40, rows 40 to 44 go
        // and f1 to f40 remain.
        for (int i = ticked; i < 45; i++) content.GetChild(i).GetComponent<RowInviteFriends>()!.toggleCheck!.isOn = false;

        string? recipients = null;
        invite.onInviteProcessed.AddListener(ids => recipients = ids);
        Tap(host, Top + "/Invite");
        // The event carries the ticked ids joined by commas in list order, and below forty it is
        // not raised at all, which leaves null.
        Assert.Equal(sent ? string.Join(",", Enumerable.Range(1, ticked).Select(i => "f" + i)) : null, recipients);
        // A refused invite keeps the dialog open so that more friends can be ticked; a sent one
        // closes it.
        Assert.Equal(!sent, Dialogs.current is not null);
    }

    [Theory]
    [InlineData(60, "TileKitHome", 60)]
    [InlineData(7, "TileKitLevels", 8)]
    public void The_level_complete_goes_home_after_a_worlds_last_level_and_else_on_to_the_next(int level, string opens, int stored)
    {
        using var host = new HeadlessHost();
        Open(host);
        // the puzzle's scene number stands for the level choice here, so that the test need not build a board
        host.Runtime.Scenes.Register(new SceneFile(Path.Combine(AppContext.BaseDirectory, "minigames", "scenes", "TileKitHome.scene.yaml")));
        host.Runtime.Scenes.Register(new SceneFile(Path.Combine(AppContext.BaseDirectory, "minigames", "scenes", "TileKitLevels.scene.yaml")));
        // Both are set before the dialog opens, since they decide where Next leads: level 60 of
        // world 1 goes home and stays stored as 60, while 7 moves on and is stored as 8.
        GameState.setLevel(level);
        GameState.setWorld(1);
        string puzzle = CUtils.Scenes[3];
        CUtils.Scenes[3] = "TileKitLevels";
        try
        {
            Dialogs.ShowDialog(DialogType.Complete, DialogShow.REPLACE_CURRENT);
            host.RunFor(0.3f);
            Tap(host, Top + "/Next");
            host.RunFrames(2);
            Assert.Equal(opens, SceneManager.GetActiveScene().name);
            Assert.Equal(stored, GameState.getCurrentLevel());
        }
        finally
        {
            // The scene table is static and outlives the test, so the entry is put back even when
            // an assertion fails.
            CUtils.Scenes[3] = puzzle;
        }
    }
}
