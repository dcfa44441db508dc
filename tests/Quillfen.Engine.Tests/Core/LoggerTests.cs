/*
 * Checks a Logger around its log file: Flush waits for the last line, changing the file while
 * another thread writes does not throw, and a folder that cannot be created leaves logging
 * working. xUnit makes a new instance of the class for each test, so each gets its own temp
 * folder, which Dispose removes.
 */
namespace Quillfen.Engine.Tests.Core;

public class LoggerTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillfen-log-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Deleting a folder that is not there would throw, hence the check.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void Flush_returns_only_once_the_last_line_is_in_the_file()
    {
        string path = Path.Combine(_dir, "game.log");
        var log = new Logger { ConsoleEnabled = false };
        log.EnableFile(path);
        for (int i = 0; i < 500; i++)
        {
            log.Write(LogLevel.Info, "line " + i);
            log.Flush();
            // The logger still has the file open for writing, so the reader must allow shared
            // write access.
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            stream.Seek(Math.Max(0, stream.Length - 32), SeekOrigin.Begin);
            string tail = new StreamReader(stream).ReadToEnd();
            Assert.True(tail.TrimEnd().EndsWith("line " + i, StringComparison.Ordinal), $"line {i} missing after flush");
        }
    }

    [Fact]
    public void Logging_from_a_worker_while_the_file_is_swapped_never_throws()
    {
        var log = new Logger { ConsoleEnabled = false };
        log.EnableFile(Path.Combine(_dir, "a.log"));
        // An unhandled exception on the worker would end the test process, so it is caught, stored
        // here and checked after Join.
        Exception? seen = null;
        bool stop = false;
        var worker = new Thread(() =>
        {
            try { while (!Volatile.Read(ref stop)) log.Write(LogLevel.Info, "w"); }
            catch (Exception e) { seen = e; }
        });
        worker.Start();
        for (int i = 0; i < 100 && seen is null; i++) log.EnableFile(Path.Combine(_dir, $"b{i}.log"));
        Volatile.Write(ref stop, true);
        worker.Join();
        log.Flush();
        Assert.Null(seen);
    }

    [Fact]
    public void A_log_folder_that_cannot_be_made_disables_the_file_and_logging_goes_on()
    {
        Directory.CreateDirectory(_dir);
        string blocker = Path.Combine(_dir, "not-a-folder");
        // A plain file where a folder is needed makes creating "logs" beneath it fail.
        File.WriteAllText(blocker, "");
        var log = new Logger { ConsoleEnabled = false };
        var lines = new List<string>();
        log.LineWritten += (_, line) => lines.Add(line);

        log.EnableFile(Path.Combine(blocker, "logs", "game.log"));
        log.Write(LogLevel.Info, "still heard");
        log.Flush();

        Assert.Equal(["still heard"], lines);
    }
}
