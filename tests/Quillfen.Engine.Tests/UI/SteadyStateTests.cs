using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Engine.Tests.UI;

public class SteadyStateTests
{
    [Fact]
    public void An_idle_ui_frame_allocates_nothing()
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        Ui.Add<Button>("Play", canvas.transform, new Vector2(0, 200), new Vector2(300, 100));
        Ui.Add<Toggle>("Sound", canvas.transform, new Vector2(0, -200), new Vector2(100, 100));
        Ui.Add<Slider>("Music", canvas.transform, new Vector2(400, 0), new Vector2(300, 40));
        Ui.Add<InputField>("Name", canvas.transform, new Vector2(-400, 0), new Vector2(300, 60));
        ScrollRect scroll = Ui.Add<ScrollRect>("List", Ui.Canvas("Overlay", 3).transform, Vector2.Zero, new Vector2(300, 400));
        scroll.content = Ui.Rect("Content", scroll.transform, Vector2.Zero, Vector2.Zero, new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        scroll.content.gameObject.AddComponent<VerticalLayoutGroup>();
        scroll.content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < 20; i++) Ui.Add<Text>($"Row {i}", scroll.content, Vector2.Zero, new Vector2(100, 40)).text = $"Row {i}";
        host.Hover(new Vector2(960, 740));
        host.RunFrames(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(60);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
