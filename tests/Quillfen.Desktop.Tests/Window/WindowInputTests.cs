/*
 * Covers the desktop window's input and its remembered size. TapScript is asked frame by frame
 * what a scripted finger does, TiltKeys turns arrow keys into an acceleration, KeyMap is compared
 * with the engine's key codes, and WindowSize is written to and read from a temporary folder.
 */
using System.Numerics;
using Quillfen.Desktop.Window;
using Quillfen.Engine.Input;

namespace Quillfen.Desktop.Tests.Window;

public class WindowInputTests
{
    [Fact]
    public void A_scripted_tap_presses_in_its_frame_and_lifts_in_the_next()
    {
        var script = new TapScript([new ScriptedTap(new Vector2(10, 20), 5), new ScriptedTap(new Vector2(30, 40), 9)]);

        // At answers for the frame it is asked about: nothing before frame 5, a press in it, a
        // release at the same point in 6 and nothing from 7 until the second tap in 9.
        Assert.Equal(TapStep.None, script.At(4, out _));
        Assert.Equal(TapStep.Press, script.At(5, out Vector2 pressed));
        Assert.Equal(new Vector2(10, 20), pressed);
        Assert.Equal(TapStep.Release, script.At(6, out Vector2 lifted));
        Assert.Equal(new Vector2(10, 20), lifted);
        Assert.Equal(TapStep.None, script.At(7, out _));
        Assert.Equal(TapStep.Press, script.At(9, out Vector2 second));
        Assert.Equal(new Vector2(30, 40), second);
    }

    [Fact]
    public void A_scripted_drag_presses_moves_to_its_end_holding_and_lifts_there()
    {
        var script = new TapScript([new ScriptedTap(new Vector2(0, 100), 5, new Vector2(100, 0))]);

        Assert.Equal(TapStep.Press, script.At(5, out Vector2 pressed));
        Assert.Equal(new Vector2(0, 100), pressed);
        // Frame 10 is five frames after the press and lies halfway, so the drag moves evenly and
        // DragFrames is 10.
        Assert.Equal(TapStep.Hold, script.At(10, out Vector2 half));
        Assert.Equal(new Vector2(50, 50), half);
        Assert.Equal(TapStep.Hold, script.At(5 + TapScript.DragFrames, out Vector2 end));
        Assert.Equal(new Vector2(100, 0), end);
        // The finger still holds at the end point in frame 15 and lifts there one frame later, in
        // 16.
        Assert.Equal(TapStep.Release, script.At(6 + TapScript.DragFrames, out Vector2 lifted));
        Assert.Equal(new Vector2(100, 0), lifted);
        Assert.Equal(TapStep.None, script.At(7 + TapScript.DragFrames, out _));
    }

    /// <summary>
    /// In the last row left and right cancel out and only up is left.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, 0f, 0f)]
    [InlineData(false, true, false, false, 0.5f, 0f)]
    [InlineData(true, false, false, false, -0.5f, 0f)]
    [InlineData(false, false, true, false, 0f, 0.5f)]
    [InlineData(false, false, false, true, 0f, -0.5f)]
    [InlineData(true, true, true, false, 0f, 0.5f)]
    public void Arrow_keys_tilt_the_device_that_way_and_gravity_stays_one_g(bool left, bool right, bool up, bool down, float x, float y)
    {
        Vector3 g = TiltKeys.Acceleration(left, right, up, down);

        Assert.Equal(x, g.X, 3);
        Assert.Equal(y, g.Y, 3);
        Assert.True(g.Z < 0f, "the screen still faces up");
        // A tilt of 0.5 leaves z at about -0.866, since 0.25 + 0.75 = 1: the vector turns but does
        // not grow.
        Assert.Equal(1f, g.Length(), 3);
    }

    [Fact]
    public void Every_key_the_game_reads_has_exactly_one_window_key()
    {
        var mapped = KeyMap.Keys.Select(k => k.Game).ToList();
        // No game key may be mapped twice; the next assert then demands that none but None is left
        // out, so a new KeyCode fails here until it gets a window key.
        Assert.Equal(mapped.Count, mapped.Distinct().Count());
        Assert.Equal(Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None).Order(), mapped.Order());
    }

    [Fact]
    public void The_window_size_is_remembered_and_a_broken_or_tiny_one_falls_back()
    {
        string folder = Path.Combine(Path.GetTempPath(), "quillfen-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The folder is still empty, so a missing file gives the default.
            Assert.Equal(WindowSize.Default, WindowSize.Load(folder));
            new WindowSize(1600, 900).Save(folder);
            Assert.Equal(new WindowSize(1600, 900), WindowSize.Load(folder));

            // Cut off in the middle of the JSON: loading must fall back and not throw.
            File.WriteAllText(Path.Combine(folder, WindowSize.FileName), "{\"width\":");
            Assert.Equal(WindowSize.Default, WindowSize.Load(folder));
            File.WriteAllText(Path.Combine(folder, WindowSize.FileName), "{\"width\":40,\"height\":30}");
            // A readable but tiny size is raised to the minimum on both sides and does not become
            // the default.
            Assert.Equal(new WindowSize(WindowSize.MinWidth, WindowSize.MinHeight), WindowSize.Load(folder));
            // As an editor may leave it: a byte-order mark and a line end.
            File.WriteAllText(Path.Combine(folder, WindowSize.FileName), "{\"width\": 1024, \"height\": 768}\n", new System.Text.UTF8Encoding(true));
            Assert.Equal(new WindowSize(1024, 768), WindowSize.Load(folder));
            // The padding leaves the JSON valid and its values good, so it is the sheer length of
            // the file that makes Load fall back.
            File.WriteAllText(Path.Combine(folder, WindowSize.FileName), "{\"width\":1024,\"height\":768" + new string(' ', 2000) + "}");
            Assert.Equal(WindowSize.Default, WindowSize.Load(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
