/*
 * Covers saves that are gathered during a frame and written together. Save takes a path, a
 * function that makes the bytes later and a failure callback; repeated saves of one path in a
 * frame cost a single call of that function. The bytes are written on a background writer, which
 * stages all files, writes a journal and then renames, so a stop at any point leaves the old set
 * or one that the next start can complete. Tests use small behaviours to save from inside Update,
 * because a save between frames is written at once.
 */
using System.Text;
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Data;

public class FrameSavesTests
{
    private sealed class Saver : Behaviour
    {
        public int Coins;
        public int Made;
        public Func<string>? ReadBack;
        public string? Seen;

        /// <summary>
        /// Asks for five saves per frame of the same file. Made counts how often the bytes were
        /// really produced, and Coins grows by five, so the content tells whether the last state
        /// was taken.
        /// </summary>
        protected override void Update()
        {
            for (int i = 0; i < 5; i++)
            {
                Coins++;
                FrameSaves.Current.Save("wallet.txt", () => { Made++; return Encoding.UTF8.GetBytes(Coins.ToString()); }, e => throw e);
            }
            if (ReadBack is not null) Seen = ReadBack();
        }
    }

    [Fact]
    public void Saves_during_a_frame_are_written_once_at_its_end_with_the_last_state_and_reads_see_them()
    {
        using var host = new HeadlessHost();
        Saver saver = new GameObject("Saver").AddComponent<Saver>();
        string path = DataFolder.PathOf("wallet.txt");

        host.RunFrames(1);
        // Five requests led to one write holding the fifth value, not the first.
        Assert.Equal((1, "5"), (saver.Made, File.ReadAllText(path)));

        saver.ReadBack = () => DataFolder.ReadText("wallet.txt");
        host.RunFrames(1);
        // The read takes place inside Update after the fifth save, so 10 shows that waiting saves
        // are visible to it. Made goes up by just one for that frame, so the end of the frame does
        // not write the same state again.
        Assert.Equal("10", saver.Seen);
        Assert.Equal(2, saver.Made);

        saver.ReadBack = () => DataFolder.DeleteFile("wallet.txt") ? "deleted" : "missing";
        host.RunFrames(1);
        Assert.Equal("deleted", saver.Seen);
        Assert.False(File.Exists(path), "a save made before the delete in the same frame must not bring the file back");

        saver.enabled = false;
        // No frame is running, so there is no end of frame to wait for, and the file can be read
        // straight after the call.
        FrameSaves.Current.Save("wallet.txt", () => Encoding.UTF8.GetBytes("between frames"), e => throw e);
        Assert.Equal("between frames", File.ReadAllText(path));
    }

    [Fact]
    public void A_host_that_flushes_after_showing_the_frame_gets_the_frame_s_saves_then_and_reads_before_still_see_them()
    {
        using var host = new HeadlessHost();
        Saver saver = new GameObject("Saver").AddComponent<Saver>();
        FrameSaves saves = FrameSaves.Current;
        saves.HostFlushes = true;
        string path = DataFolder.PathOf("wallet.txt");

        host.RunFrames(1);
        // With HostFlushes set, the end of the frame leaves the save pending and its bytes unmade.
        // The read that follows asks for them, which is the first of the two counted below.
        Assert.Equal(0, saver.Made);
        Assert.Equal("5", DataFolder.ReadText("wallet.txt"));

        host.RunFrames(1);
        saves.FlushAll();
        // FlushAll hands the bytes over, but the file is certain to be there only once the writer
        // has finished.
        saves.WaitForWrites();
        Assert.Equal((2, "10"), (saver.Made, File.ReadAllText(path)));
    }

    [Fact]
    public void A_write_still_running_in_the_background_never_lands_over_a_later_write_or_delete_and_its_failure_reaches_the_main_thread()
    {
        using var host = new HeadlessHost();
        Saver saver = new GameObject("Saver").AddComponent<Saver>();
        string path = DataFolder.PathOf("wallet.txt");
        // Runtime.Step, unlike the host's step, does not wait for the frame's saves to reach the disk.
        host.Runtime.Step(1f / 60f);
        saver.enabled = false;
        // The frame's write of "5" may still be under way. The direct write has to win whichever
        // finishes first, so the file is checked after the writer has come to rest.
        DataFolder.WriteText("wallet.txt", "direct");
        FrameSaves.Current.WaitForWrites();
        Assert.Equal("direct", File.ReadAllText(path));

        saver.enabled = true;
        host.Runtime.Step(1f / 60f);
        saver.enabled = false;
        // The same race with a delete: the pending write must neither hide the file from it nor
        // recreate the file later.
        Assert.True(DataFolder.DeleteFile("wallet.txt"));
        FrameSaves.Current.WaitForWrites();
        Assert.False(File.Exists(path));

        Directory.CreateDirectory(DataFolder.PathOf("taken"));
        Exception? failure = null;
        int failedOn = -1;
        // Notes the thread that the callback runs on. The rename fails on the writer, yet the
        // failure must be delivered on the main thread.
        host.RegisterScene("Failing", () => new GameObject("Failing").AddComponent<FailingSaver>().Failed = e => (failure, failedOn) = (e, Environment.CurrentManagedThreadId));
        host.LoadScene("Failing");
        host.RunFrames(2);
        Assert.NotNull(failure);
        Assert.Equal(host.Runtime.MainThread.MainThreadId, failedOn);
    }

    private sealed class FailingSaver : Behaviour
    {
        public Action<Exception> Failed = _ => { };

        // "taken" is a folder, so the rename over it fails on the writer.
        protected override void Update() => FrameSaves.Current.Save("taken", () => [1], Failed);
    }

    /// <summary>Saves three records in one frame, each holding the frame's round.</summary>
    private sealed class ThreeRecords : Behaviour
    {
        public int Round;

        protected override void Update()
        {
            if (Round == 0) return;
            // The bytes are made after this method has set Round back to 0, so the lambda has to
            // capture a copy.
            int round = Round;
            foreach (string file in new[] { "wallet.txt", "levels/progress.txt", "levels/QF1/record.txt" })
                FrameSaves.Current.Save(file, () => Encoding.UTF8.GetBytes(file + " " + round), e => throw e);
            Round = 0;
        }
    }

    /// <summary>
    /// Reads with File and not DataFolder, since a look through DataFolder would itself finish a
    /// pending write.
    /// </summary>
    private static string[] Contents(string root) => new[] { "wallet.txt", "levels/progress.txt", "levels/QF1/record.txt" }
        .Select(f => File.Exists(Path.Combine(root, f)) ? File.ReadAllText(Path.Combine(root, f)) : "none").ToArray();

    [Fact]
    public void The_files_of_one_frame_land_together_wherever_the_game_stops_and_the_next_start_finishes_a_begun_write()
    {
        string copies = Path.Combine(Path.GetTempPath(), "quillfen-frame-copies-" + Guid.NewGuid().ToString("N"));
        var stops = new List<(string Step, string Folder)>();
        try
        {
            using (var host = new HeadlessHost())
            {
                ThreeRecords records = new GameObject("Records").AddComponent<ThreeRecords>();
                records.Round = 1;
                host.RunFrames(1);
                string root = DataFolder.Root;
                // What a stop before each step leaves on disk: a copy of the data folder as it stands then.
                FrameSaves.Current.BeforeStep = step =>
                {
                    string copy = Path.Combine(copies, stops.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
                    CopyFolder(root, copy);
                    stops.Add((step, copy));
                };
                records.Round = 2;
                host.RunFrames(1);
                FrameSaves.Current.BeforeStep = null;
            }

            // The journal divides the list: a stop before it is written leaves staged files that
            // count for nothing, and a stop after it leaves a write that can be completed.
            Assert.Equal(["stage wallet.txt", "stage progress.txt", "stage record.txt", "journal", "rename wallet.txt", "rename progress.txt", "rename record.txt", "done"],
                stops.Select(s => s.Step));
            string[] before = ["wallet.txt 1", "levels/progress.txt 1", "levels/QF1/record.txt 1"], after = ["wallet.txt 2", "levels/progress.txt 2", "levels/QF1/record.txt 2"];
            foreach ((string step, string folder) in stops)
            {
                using var restart = new HeadlessHost();
                // Points a new run at the copied folder, as if the game had been started again
                // after stopping there.
                restart.Runtime.Application.DataPath = folder;
                // The first look at the folder finishes a write its journal names.
                Assert.True(DataFolder.Exists("wallet.txt"));
                string[] found = Contents(folder);
                Assert.True(found.SequenceEqual(before) || found.SequenceEqual(after), $"stopped before \"{step}\": [{string.Join(", ", found)}]");
                // The first four copies have to show round 1 in all three files and the last four
                // round 2; a mixture fails the check above.
                Assert.Equal(step is "rename wallet.txt" or "rename progress.txt" or "rename record.txt" or "done", found.SequenceEqual(after));
                // A journal left in place would be carried out again at a later start, over newer
                // files.
                Assert.False(File.Exists(Path.Combine(folder, FrameSaves.JournalName)));
            }
        }
        finally
        {
            if (Directory.Exists(copies)) Directory.Delete(copies, recursive: true);
        }
    }

    [Fact]
    public void A_save_that_must_reach_the_disk_now_takes_the_frames_earlier_saves_with_it_and_one_refusing_target_spares_the_others()
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(DataFolder.PathOf("taken"));
        var failures = new List<string>();
        bool saved = false;
        // The saves have to be made inside a frame to be pending together, so they run from
        // Update. SaveNow then writes the two earlier ones along with its own.
        host.RegisterScene("Now", () => new GameObject("Now").AddComponent<Hook>().Act = () =>
        {
            FrameSaves.Current.Save("earlier.txt", () => "earlier"u8.ToArray(), e => failures.Add("earlier " + e.Message));
            FrameSaves.Current.Save("taken", () => [1], e => failures.Add("taken"));
            saved = FrameSaves.Current.SaveNow("grant.txt", () => "grant"u8.ToArray(), e => failures.Add("grant " + e.Message));
            // On disk before the frame ends, together.
            Assert.Equal(("earlier", "grant"), (File.ReadAllText(DataFolder.PathOf("earlier.txt")), File.ReadAllText(DataFolder.PathOf("grant.txt"))));
        });
        host.LoadScene("Now");
        host.RunFrames(1);

        Assert.True(saved);
        // The folder called taken makes its own rename fail. That is reported to its callback
        // alone, SaveNow still returns true, and the staged file is removed.
        Assert.Equal(["taken"], failures);
        Assert.False(File.Exists(DataFolder.PathOf("taken" + DataFolder.TempSuffix)));
    }

    private sealed class Hook : Behaviour
    {
        public Action? Act;

        protected override void Update()
        {
            Act?.Invoke();
            // Cleared after the call, so the action runs in one frame and is not repeated in the
            // next.
            Act = null;
        }
    }

    /// <summary>
    /// Copies files with their relative paths; empty subfolders are left out. File.Copy does not
    /// overwrite here, so the target must be a new folder.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
