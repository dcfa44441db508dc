using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>The tile puzzle template's dialog controller, in a scene of its own that only this test opens.</summary>
public class TileKitDialogTests
{
    private static readonly string ScenePath = Path.Combine(AppContext.BaseDirectory, "minigames", "scenes", "TileKitDialogs.scene.yaml");

    private static DialogController Dialogs => DialogController.instance!;

    private static bool Dimmed => GameObject.Find("/Hud/Dialogs")!.GetComponent<Image>()!.enabled;

    private static void Open(HeadlessHost host)
    {
        Data.TitleScene.Start(host);
        host.Runtime.Scenes.Register(new SceneFile(ScenePath));
        host.LoadScene("TileKitDialogs");
        host.RunFrames(2);
    }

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
        Assert.False(a.gameObject.activeSelf);
        Assert.Same(b, Dialogs.current);

        CloseTop(host);
        Assert.Same(a, Dialogs.current);
        Assert.True(a.gameObject.activeSelf && a.IsShowing());
        Assert.True(Dimmed);
        CloseTop(host);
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
        Assert.False(refused);
        Assert.Single(Dialogs.dialogs);

        Dialog over = Show(host, DialogType.YesNo, DialogShow.OVER_CURRENT);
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
        Assert.False(host.Runtime.Application.QuitRequested);
        Assert.Null(Dialogs.current);

        quit = (QuitGameDialog)Show(host, DialogType.QuitGame, DialogShow.REPLACE_CURRENT);
        quit.OnYesClick();
        host.RunFor(0.5f);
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
