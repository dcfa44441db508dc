/*
 * Publishes the desktop project, moves the result to another folder and starts it there under a
 * virtual display. Run starts both programs and returns the exit code and text that the asserts
 * look at. The work happens in a temporary folder that is removed at the end, whether or not the
 * test passed.
 */
using System.Diagnostics;

namespace Quillfen.Desktop.Tests.Window;

/// <summary>The game as a player gets it: published, copied somewhere else, started from there.</summary>
public sealed class PublishedGameTests
{
    [Fact]
    public void A_published_game_moved_to_another_folder_starts_on_its_title_scene()
    {
        string repository = AppContext.BaseDirectory;
        // Climbs from the test's output folder until the solution file is found. The trailing
        // separator is trimmed because GetDirectoryName would otherwise only strip that and not go
        // up a level.
        while (!File.Exists(Path.Combine(repository, "Quillfen.slnx")))
            repository = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(repository)) ?? throw new InvalidOperationException("not built inside the repository");
        string work = Path.Combine(Path.GetTempPath(), "quillfen-published-" + Guid.NewGuid().ToString("N"));
        try
        {
            string published = Path.Combine(work, "published");
            (int built, string log) = Run(repository, "dotnet", "publish", Path.Combine(repository, "src", "Quillfen.Desktop"), "-c", "Release", "-r", "linux-x64", "-o", published);
            Assert.True(built == 0, "dotnet publish failed:\n" + log);
            string moved = Path.Combine(work, "elsewhere", "Quillfen");
            // Directory.Move creates no missing parent and refuses an existing target, so only the
            // parent is made.
            Directory.CreateDirectory(Path.GetDirectoryName(moved)!);
            Directory.Move(published, moved);

            // Started from an unrelated folder with a fresh data folder, under a virtual screen.
            (int exit, string output) = Run(work, "xvfb-run", "-a", "-s", "-screen 0 1280x720x24",
                Path.Combine(moved, "Quillfen"), "--frames", "30", "--startup-report", "--data-dir", Path.Combine(work, "data"));

            // The space after the scene name keeps a longer name with the same beginning from
            // matching.
            Assert.True(exit == 0 && output.Contains("startup: scene PlimAnimation ", StringComparison.Ordinal), $"the moved game did not start (exit {exit}):\n{output}");
            Assert.DoesNotContain("unknown scene", output);
        }
        finally
        {
            // The folder may not exist if publishing failed early, and Delete would then throw and
            // hide the real failure.
            if (Directory.Exists(work)) Directory.Delete(work, recursive: true);
        }
    }

    private static (int ExitCode, string Output) Run(string folder, string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = folder };
        // ArgumentList passes each entry as one argument, so "-screen 0 1280x720x24" reaches
        // xvfb-run unsplit.
        foreach (string arg in args) start.ArgumentList.Add(arg);
        using Process process = Process.Start(start) ?? throw new InvalidOperationException("could not start " + program);
        // Both pipes are drained while the program runs; a full pipe would block it and the wait
        // below would time out.
        Task<string> output = process.StandardOutput.ReadToEndAsync(), errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(10)))
        {
            // The wrapper's children have to go too, or the game would outlive the test.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} ran for ten minutes");
        }
        return (process.ExitCode, output.Result + errors.Result);
    }
}
