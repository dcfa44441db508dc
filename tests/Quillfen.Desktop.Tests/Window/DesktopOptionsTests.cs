/*
 * Checks how DesktopOptions.Parse turns command-line switches into options: one full command line
 * is read back option by option, then single bad switches must throw.
 */
using System.Numerics;
using Quillfen.Desktop.Window;

namespace Quillfen.Desktop.Tests.Window;

public class DesktopOptionsTests
{
    [Fact]
    public void Every_switch_lands_in_its_option_and_taps_keep_their_order()
    {
        DesktopOptions o = DesktopOptions.Parse([
            "--scene", "Sample", "--frames", "120", "--tap", "640,360@10", "--tap", "20,700@30", "--tap", "1,2>300,400@50", "--lang", "japanese",
            "--data-dir", "data", "--deep-link", "quillfen://level/3", "--install-referrer", "utm_source=x",
        ]);

        Assert.Equal("Sample", o.Scene);
        Assert.Equal(120, o.Frames);
        // A tap is written x,y@frame and a drag x,y>x,y@frame, so "1,2>300,400@50" starts at (1,
        // 2) in frame 50 and ends at (300, 400). Repeated switches add up in the order given.
        Assert.Equal([new ScriptedTap(new Vector2(640, 360), 10), new ScriptedTap(new Vector2(20, 700), 30), new ScriptedTap(new Vector2(1, 2), 50, new Vector2(300, 400))], o.Taps);
        Assert.Equal("JAPANESE", o.Language);
        Assert.Equal("data", o.DataDir);
        Assert.Equal("quillfen://level/3", o.DeepLink);
        Assert.Equal("utm_source=x", o.InstallReferrer);
        Assert.Null(DesktopOptions.Parse([]).Scene);
    }

    /// <summary>
    /// Frames 0 and 1 are refused for a tap, as are negative or fractional coordinates, a
    /// half-given end point and a second one. A switch without its value and an unknown switch fail
    /// the same way.
    /// </summary>
    [Theory]
    [InlineData("--tap", "640,360")]
    [InlineData("--tap", "640;360@4")]
    [InlineData("--tap", "-5,360@4")]
    [InlineData("--tap", "640,360@0")]
    [InlineData("--tap", "640,360@1")]
    [InlineData("--tap", "1.5,2@3")]
    [InlineData("--tap", "1,2>3@4")]
    [InlineData("--tap", "1,2>3,4>5,6@4")]
    [InlineData("--lang", "KLINGON")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--scene")]
    [InlineData("--fullscreen")]
    public void A_switch_with_a_bad_value_is_refused_with_a_message_naming_it(params string[] args)
    {
        var e = Assert.Throws<ArgumentException>(() => DesktopOptions.Parse(args));
        Assert.Contains(args[0], e.Message);
    }
}
