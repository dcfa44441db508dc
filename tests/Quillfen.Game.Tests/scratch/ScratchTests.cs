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
        MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        output.WriteLine("screen " + Screen.width + "x" + Screen.height);
        foreach (var p in new[] { "/Menu/Main/Rewards/DailyGifts", "/Menu/BottomBar/Chapters", "/Menu/Main/Rewards/Scratch", "/Menu/Main/Rewards/FreeSpins", "/Menu/Social/Challenges", "/Menu/TopBar/Actions/Settings", "/Menu/TopBar/Actions/Store" })
        {
            var v = host.ScreenPointOf(p);
            output.WriteLine($"{p} {v.X * 1280 / Screen.width:0},{(Screen.height - v.Y) * 720 / Screen.height:0}");
        }
    }
}
