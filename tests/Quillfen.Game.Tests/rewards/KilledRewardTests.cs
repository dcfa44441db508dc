/*
 * Proves that a reward is paid exactly once wherever the process dies on the way to its last
 * write. An uncut child run lists its write steps and gives the expected gold. Then one child for
 * each step is killed just before it, and this process restarts on that child's folder and takes
 * the reward again. The folders are numbered by step under a temporary root, which Dispose
 * deletes.
 */
using System.Globalization;
using Quillfen.Engine.Testing;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Rewards;

public sealed class KilledRewardTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quillfen-killed-reward-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>The gold after a restart on the folder and a second go at the reward, which must pay only what the first did not.</summary>
    private static int GoldAfterRetry(string folder, string kind)
    {
        using var host = new HeadlessHost();
        KilledReward.Menu(host, folder, first: false);
        KilledReward.Take(host, kind);
        return DataManager.Instance.gameData.GoldCoinCount;
    }

    [Theory]
    [InlineData(KilledReward.DailyGift)]
    [InlineData(KilledReward.Spin)]
    public void A_game_killed_at_any_write_of_a_reward_pays_it_exactly_once_after_a_restart(string kind)
    {
        string Folder(int k) => Path.Combine(_root, k.ToString(CultureInfo.InvariantCulture));
        (int exit, string output) = ChildRuns.Run(KilledReward.Scenario, Folder(0), kind, "0");
        Assert.True(exit == 0, "the uncut run failed:\n" + output);
        string[] steps = ChildRuns.WriteSteps(output);
        // The uncut folder gets the same second go as the cut ones, so a finished reward that paid
        // again would raise this figure above what a run cut before its first write comes to.
        int paid = GoldAfterRetry(Folder(0), kind);
        Assert.True(paid > 0, $"the {kind} paid nothing");

        // Steps count from 1, because 0 means never killed and folder 0 belongs to the uncut run.
        var cut = ChildRuns.KilledAtEachStep(steps.Length, k => [KilledReward.Scenario, Folder(k), kind, k.ToString(CultureInfo.InvariantCulture)]);
        for (int k = 1; k <= steps.Length; k++)
        {
            string at = $"killed before \"{steps[k - 1]}\" (step {k})";
            Assert.True(cut[k].ExitCode == ChildRuns.Killed, $"the child was not {at} (exit {cut[k].ExitCode}):\n{cut[k].Output}");
            int gold = GoldAfterRetry(Folder(k), kind);
            Assert.True(gold == paid, $"{at}: the {kind} came to {gold} gold after a restart, not {paid}");
        }
    }
}
