/*
 * Drives the InputState of a headless host by hand and checks what a frame sees of it. Touches,
 * mouse, keys, text and wheel are fed in between frames, and RunFrames then turns them into that
 * frame's state, so a test feeds first, runs a frame and only then reads. The tests pin how long
 * each event stays visible, and that a quick press is not lost.
 */
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void A_touch_goes_through_its_phases_one_frame_each()
    {
        using var host = new HeadlessHost();
        InputState input = host.InputState;
        var seen = new List<string>();
        // Adds one entry per frame. GetTouch takes an index and not the finger id 3 used below, so
        // it is read only when touchCount is not zero.
        void Frame()
        {
            host.RunFrames(1);
            seen.Add(input.touchCount == 0 ? "none" : $"{input.GetTouch(0).phase} {input.GetTouch(0).deltaPosition}");
        }

        input.BeginTouch(3, new Vector2(10, 10));
        Frame();
        Frame();
        // From x 10 to x 15 gives the delta <5, 0> for this frame only; the Ended frame is back at
        // zero.
        input.MoveTouch(3, new Vector2(15, 10));
        Frame();
        input.EndTouch(3);
        Frame();
        Frame();

        Assert.Equal(new[] { "Began <0, 0>", "Stationary <0, 0>", "Moved <5, 0>", "Ended <0, 0>", "none" }, seen);
    }

    [Fact]
    public void A_press_and_release_between_two_frames_still_begins_and_ends()
    {
        using var host = new HeadlessHost();
        InputState input = host.InputState;
        input.SetMousePosition(new Vector2(40, 50));
        input.SetMouseButton(0, true);
        // Both edges arrive before any frame, so the release has to be held back: the first frame
        // reports down, the second up.
        input.SetMouseButton(0, false);
        input.SetKey(KeyCode.Escape, true);
        input.SetKey(KeyCode.Escape, false);

        host.RunFrames(1);
        Assert.Equal(1, input.touchCount);
        // The left button doubles as a touch at the mouse position.
        Assert.Equal(new Touch(0, new Vector2(40, 50), Vector2.Zero, TouchPhase.Began), input.GetTouch(0));
        Assert.True(input.GetMouseButtonDown(0));
        Assert.True(input.GetKeyDown(KeyCode.Escape));

        host.RunFrames(1);
        Assert.True(input.GetMouseButtonUp(0));
        Assert.True(input.GetKeyUp(KeyCode.Escape));
        Assert.False(input.GetKey(KeyCode.Escape));
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).phase);
    }

    [Fact]
    public void Typed_text_and_the_wheel_last_one_frame()
    {
        using var host = new HeadlessHost();
        host.InputState.AddText("ab");
        host.InputState.AddText("c");
        host.InputState.AddScroll(new Vector2(0, 2));
        host.RunFrames(1);
        Assert.Equal("abc", Quillfen.Engine.Input.Input.inputString);
        Assert.Equal(new Vector2(0, 2), Quillfen.Engine.Input.Input.mouseScrollDelta);

        host.RunFrames(1);
        Assert.Equal("", Quillfen.Engine.Input.Input.inputString);
        Assert.Equal(Vector2.Zero, Quillfen.Engine.Input.Input.mouseScrollDelta);
    }
}
