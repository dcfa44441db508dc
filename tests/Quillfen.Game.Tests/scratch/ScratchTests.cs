/*
 * Walks a returning player from the welcome bonus to the difficulty choice and writes what is on
 * show at each step to the test output. It asserts nothing, so it fails only when a call throws;
 * the result has to be read from the lines it prints.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Shell;
using Xunit.Abstractions;
using Zarvo_Plim;
namespace Quillfen.Game.Tests.Scratch;
public class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var host = new HeadlessHost();
        var data = MenuRun.Menu(host, MenuRun.Returning(g => g.AlreadyPlayed = true));
        host.RunFor(1.5f);
        output.WriteLine("welcome " + MenuRun.Shown("/Menu/WelcomeBonus"));
        host.Tap("/Menu/WelcomeBonus/Panel/Collect");
        host.RunFrames(5);
        output.WriteLine("difficulty " + MenuRun.Shown("/Menu/Difficulty"));
        var v = host.ScreenPointOf("/Menu/Difficulty/Panel/Body/Beginner");
        // Scales the point to a 1280 × 720 picture and counts y from the top, as image tools do: a
        // point a quarter of the way up comes out at 540.
        output.WriteLine($"beginner at {v.X * 1280 / Screen.width:0},{(Screen.height - v.Y) * 720 / Screen.height:0}");
        var hits = new List<Quillfen.Engine.Input.PointerHit>();
        // Lists what the pointer would meet at that spot, which shows whether something lies over
        // the button.
        Quillfen.Engine.Input.EventSystem.current.RaycastAll(v, hits);
        foreach (var h in hits) output.WriteLine("hit " + h.gameObject.name + " / " + h.gameObject.transform.parent?.name);
        host.Tap("/Menu/Difficulty/Panel/Body/Beginner");
        host.RunFrames(2);
        output.WriteLine("difficulty after " + MenuRun.Shown("/Menu/Difficulty") + " " + data.gameData.IsDifficultSelected);
    }
}
