using System.Diagnostics;
using Quillfen.Game.Tests.Store;

namespace Quillfen.Game.Tests;

/// <summary>
/// The test assembly's entry point, which the test runner never calls: a test that must stop the game the way a
/// kill does starts this assembly as a child process with a scenario, and the scenario kills its own process at the
/// point it names. The test then plays the next start from the files the child left.
/// </summary>
public static class ChildRuns
{
    /// <summary>The exit code of a process ended by SIGKILL.</summary>
    public const int Killed = 128 + 9;

    public static int Main(string[] args) => args switch
    {
        [KilledPurchase.Scenario, var dataFolder, var point] => KilledPurchase.Run(dataFolder, point),
        [Rewards.KilledReward.Scenario, var dataFolder, var kind, var step] => Rewards.KilledReward.Run(dataFolder, kind, int.Parse(step, System.Globalization.CultureInfo.InvariantCulture)),
        [Level.KilledLevelEnd.Scenario, var dataFolder, var step] => Level.KilledLevelEnd.Run(dataFolder, int.Parse(step, System.Globalization.CultureInfo.InvariantCulture)),
        _ => 2,
    };

    /// <summary>Runs a scenario in a child process and waits for it; its exit code and what it wrote.</summary>
    public static (int ExitCode, string Output) Run(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string arg in (string[])["exec", typeof(ChildRuns).Assembly.Location, .. args]) start.ArgumentList.Add(arg);
        using Process child = Process.Start(start) ?? throw new InvalidOperationException("the child process did not start");
        Task<string> output = child.StandardOutput.ReadToEndAsync(), errors = child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            child.Kill();
            throw new TimeoutException("the child process ran for a minute: " + string.Join(' ', args));
        }
        return (child.ExitCode, output.Result + errors.Result);
    }

    /// <summary>Ends this process as kill -9 would: no finally blocks, no end-of-frame saves.</summary>
    public static void KillSelf() => Process.GetCurrentProcess().Kill();

    /// <summary>How the child reports a step of the game's writes on its output.</summary>
    public const string StepLine = "write step: ";

    /// <summary>In the child: reports each step of the game's writes from now on, and kills the process before step <paramref name="killBefore"/> (1 the first; 0 never).</summary>
    public static void KillBeforeWriteStep(int killBefore)
    {
        int steps = 0;
        Quillfen.Engine.Data.FrameSaves.Current.BeforeStep = step =>
        {
            if (++steps == killBefore) KillSelf();
            Console.WriteLine(StepLine + step);
        };
    }

    /// <summary>The steps of the game's writes a child reported.</summary>
    public static string[] WriteSteps(string output)
        => output.Split('\n').Where(l => l.StartsWith(StepLine, StringComparison.Ordinal)).Select(l => l[StepLine.Length..].Trim()).ToArray();

    /// <summary>One child per step, killed before it (the arguments of step k say so), four at a time; entry k is step k's.</summary>
    public static (int ExitCode, string Output)[] KilledAtEachStep(int steps, Func<int, string[]> args)
    {
        var runs = new (int, string)[steps + 1];
        Parallel.For(1, steps + 1, new ParallelOptions { MaxDegreeOfParallelism = 4 }, k => runs[k] = Run(args(k)));
        return runs;
    }
}
