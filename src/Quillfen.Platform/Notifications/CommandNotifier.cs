using System.Diagnostics;
using Quillfen.Engine.Data;

namespace Quillfen.Platform.Notifications;

/// <summary>
/// Runs the desktop's notification command ("notify-send" by default, the "notifications.desktopCommand" setting)
/// with the title and text as two arguments after "--", never through a shell, so a text starting with '-' is shown
/// and never read as an option.
/// </summary>
public sealed class CommandNotifier(string executable) : IDesktopNotifier
{
    public string Executable { get; } = executable;

    /// <summary>The notifier of the configured command, or null when the command is not on this machine.</summary>
    public static CommandNotifier? FromSettings()
    {
        string command = DeploymentSettings.GetString("notifications.desktopCommand", "notify-send");
        return Find(command) is { } path ? new CommandNotifier(path) : null;
    }

    public void Notify(string title, string text)
    {
        var start = new ProcessStartInfo(Executable) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add("--");
        start.ArgumentList.Add(string.IsNullOrEmpty(title) ? " " : title);
        start.ArgumentList.Add(text ?? "");
        try
        {
            using Process? process = Process.Start(start);
            process?.WaitForExit(5000);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Runtime.Current.Log.Write(LogLevel.Warning, $"[Notifications] {Executable} failed: {e.Message}");
        }
    }

    private static string? Find(string command)
    {
        if (command.Length == 0) return null;
        if (Path.IsPathRooted(command)) return File.Exists(command) ? command : null;
        foreach (string dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            string candidate = Path.Combine(dir, command);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
