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
}
