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
        Assert.Equal((1, "5"), (saver.Made, File.ReadAllText(path)));

        saver.ReadBack = () => DataFolder.ReadText("wallet.txt");
        host.RunFrames(1);
        Assert.Equal("10", saver.Seen);
        Assert.Equal(2, saver.Made);

        saver.ReadBack = () => DataFolder.DeleteFile("wallet.txt") ? "deleted" : "missing";
        host.RunFrames(1);
        Assert.Equal("deleted", saver.Seen);
        Assert.False(File.Exists(path), "a save made before the delete in the same frame must not bring the file back");

        saver.enabled = false;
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
        Assert.Equal(0, saver.Made);
        Assert.Equal("5", DataFolder.ReadText("wallet.txt"));

        host.RunFrames(1);
        saves.FlushAll();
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
        DataFolder.WriteText("wallet.txt", "direct");
        FrameSaves.Current.WaitForWrites();
        Assert.Equal("direct", File.ReadAllText(path));

        saver.enabled = true;
        host.Runtime.Step(1f / 60f);
        saver.enabled = false;
        Assert.True(DataFolder.DeleteFile("wallet.txt"));
        FrameSaves.Current.WaitForWrites();
        Assert.False(File.Exists(path));

        Directory.CreateDirectory(DataFolder.PathOf("taken"));
        Exception? failure = null;
        int failedOn = -1;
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
}
