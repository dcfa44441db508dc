/*
 * Checks that on-screen hold buttons and bound keys feed the same named axis. Pad builds a canvas
 * with one button worth 1 and one worth -1 on "Vertical"; the tests press them by path, run frames
 * and read the raw axis. What is held is summed, so opposite inputs give 0 and letting one go
 * uncovers the other.
 */
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Engine.Tests.Input;

public class VirtualAxesTests
{
    /// <summary>An up and a down hold button on "Vertical", side by side.</summary>
    private static HeadlessHost Pad()
    {
        var host = new HeadlessHost();
        Canvas canvas = Tests.UI.Ui.Canvas();
        // The centres are 400 apart and each button is 120 wide, so a press lands on one button
        // only.
        VirtualAxisButton up = Tests.UI.Ui.Add<VirtualAxisButton>("Up", canvas.transform, new Vector2(-200, 0), new Vector2(120, 120));
        VirtualAxisButton down = Tests.UI.Ui.Add<VirtualAxisButton>("Down", canvas.transform, new Vector2(200, 0), new Vector2(120, 120));
        (up.axisName, up.value) = ("Vertical", 1f);
        (down.axisName, down.value) = ("Vertical", -1f);
        host.RunFrames(1);
        return host;
    }

    private static float Vertical => Quillfen.Engine.Input.Input.GetAxisRaw("Vertical");

    [Fact]
    public void A_hold_button_holds_its_axis_while_pressed_and_lets_go_on_release_or_when_hidden()
    {
        using HeadlessHost host = Pad();
        Assert.Equal(0f, Vertical);
        host.Press("/Canvas/Down");
        host.RunFrames(2);
        Assert.Equal(-1f, Vertical);
        // A press may move only the axis its button names.
        Assert.Equal(0f, Quillfen.Engine.Input.Input.GetAxisRaw("Horizontal"));
        host.Release();
        host.RunFrames(1);
        Assert.Equal(0f, Vertical);

        host.Press("/Canvas/Up");
        host.RunFrames(2);
        Assert.Equal(1f, Vertical);
        // The finger is still down here and no frame runs before the next check, so hiding the
        // button has to drop its value at once. The later release then finds nothing held and must
        // leave the axis at 0.
        GameObject.Find("/Canvas/Up")!.SetActive(false);
        Assert.Equal(0f, Vertical);
        host.Release();
        host.RunFrames(1);
        Assert.Equal(0f, Vertical);
    }

    [Fact]
    public void Two_fingers_on_both_buttons_cancel_out_and_letting_one_go_leaves_the_other_holding()
    {
        using HeadlessHost host = Pad();
        host.Press("/Canvas/Up", finger: 0);
        host.Press("/Canvas/Down", finger: 1);
        host.RunFrames(2);
        // 1 + -1 = 0. If the last press won instead, this would read -1.
        Assert.Equal(0f, Vertical);
        host.Release(finger: 1);
        host.RunFrames(1);
        Assert.Equal(1f, Vertical);
    }

    /// <summary>Keys bound to "Vertical" hold it like the buttons do, and add to them.</summary>
    [Theory]
    [InlineData(KeyCode.UpArrow, false, 1f)]
    [InlineData(KeyCode.W, false, 1f)]
    [InlineData(KeyCode.DownArrow, false, -1f)]
    [InlineData(KeyCode.S, false, -1f)]
    [InlineData(KeyCode.LeftArrow, false, 0f)]
    [InlineData(KeyCode.UpArrow, true, 0f)]
    public void Keys_bound_to_the_axis_count_while_held(KeyCode key, bool downButtonHeld, float raw)
    {
        using HeadlessHost host = Pad();
        // With the Down button held, UpArrow gives 1 + -1 = 0. The LeftArrow row also expects 0,
        // but because that key does not act on "Vertical".
        if (downButtonHeld) host.Press("/Canvas/Down");
        host.InputState.SetKey(key, true);
        host.RunFrames(2);
        Assert.Equal(raw, Vertical);
        host.InputState.SetKey(key, false);
        if (downButtonHeld) host.Release();
        host.RunFrames(2);
        Assert.Equal(0f, Vertical);
    }
}
