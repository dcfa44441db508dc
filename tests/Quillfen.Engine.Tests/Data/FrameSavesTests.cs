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
}
