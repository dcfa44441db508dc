using Quillfen.Engine.Device;
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Rewards;

/// <summary>
/// The child process's side of a reward cut short: a returning player with no gold takes the daily gift or spins the
/// free wheel once, and the process kills itself before one step of the writes from the tap to the reward's end.
/// </summary>
public static class KilledReward
{
    public const string Scenario = "killed-reward";
    public const string DailyGift = "daily gift";
    public const string Spin = "spin";

    /// <summary>The main menu of the player; a first start writes the save, a restart plays on what the folder holds.</summary>
    public static DataManager Menu(HeadlessHost host, string folder, bool first)
    {
        host.Runtime.Application.DataPath = folder;
        DataManager data = MenuRun.Menu(host, first ? MenuRun.Returning(g => (g.StartingWelcomeBonusClaimed, g.GoldCoinCount, g.FreeSpinCount) = (true, 0, 1)) : null);
        host.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        UtilityData.TimerServerLink = Data.TitleScene.ClosedAddress + "Timer.php?";
        return data;
    }

    /// <summary>Takes the reward when the menu offers it: the daily gift's first step, or the wheel's one spin on its 8-coin sector.</summary>
    public static void Take(HeadlessHost host, string kind)
    {
        if (kind == DailyGift)
        {
            host.Tap("/Menu/Main/Rewards/DailyGift");
            if (MenuRun.Shown("/Menu/DailyGift/Reward")) host.Tap("/Menu/DailyGift/Reward/Panel/Steps/Normal/Take");
            host.RunFor(3f);
            return;
        }
        host.Tap("/Menu/Main/Rewards/FreeSpins");
        FreeSpinWheel wheel = MenuRun.Find("/Menu/FreeSpinWheel").GetComponent<FreeSpinWheel>()!;
        (wheel._sectorsAngles, wheel._rareAngles, wheel.rareProbability) = (new() { 135f }, new() { 135f }, 0.5f);
        if (DataManager.Instance.gameData.FreeSpinCount > 0) host.Tap("/Menu/FreeSpinWheel/Panel/Side/Spin");
        host.RunFor(WheelSpin.Seconds * 1.5f);
        host.RunForReal(0.3);
        host.RunFor(4f);
    }

    /// <summary>Takes the reward and kills the process before write step <paramref name="killBefore"/> (1 is the first; 0 never).</summary>
    public static int Run(string folder, string kind, int killBefore)
    {
        using var host = new HeadlessHost();
        Menu(host, folder, first: true);
        ChildRuns.KillBeforeWriteStep(killBefore);
        Take(host, kind);
        return killBefore == 0 ? 0 : 3;
    }
}
