/*
 * Guards the rule that a settled UI costs no managed memory per frame. Both tests build their UI,
 * run warm-up frames so that first-time work is over, then compare the thread's allocation counter
 * before and after 60 more frames. The counter covers only the calling thread, so work moved to
 * another thread would go unnoticed. Anything the test itself allocates between the two readings
 * counts as well.
 */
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
        // The layout group and the fitter derive the content's height from the rows, which brings
        // automatic layout into the measured frames.
        scroll.content.gameObject.AddComponent<VerticalLayoutGroup>();
        scroll.content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < 20; i++) Ui.Add<Text>($"Row {i}", scroll.content, Vector2.Zero, new Vector2(100, 40)).text = $"Row {i}";
        // Rests the pointer 200 above the screen centre, where Play is placed, so pointer handling
        // is part of the idle frames.
        host.Hover(new Vector2(960, 740));
        host.RunFrames(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(60);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_label_given_new_characters_every_frame_allocates_nothing_and_reads_back_what_it_shows()
    {
        using var host = new HeadlessHost();
        Text clock = Ui.Add<Text>("Clock", Ui.Canvas().transform, Vector2.Zero, new Vector2(400, 60));
        clock.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        int tick = 0;
        void Frame()
        {
            // A stack buffer keeps the test's own formatting out of the count. Switching between
            // one and seven digits changes the preferred width on each call, so layout has to run
            // again too.
            Span<char> chars = stackalloc char[12];
            (tick++ % 2 == 0 ? 7 : 1234567).TryFormat(chars, out int written);
            clock.SetText(chars[..written]);
            host.RunFrames(1);
        }
        for (int i = 0; i < 10; i++) Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++) Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 10 + 60 calls end on tick 69, which is odd, so the long number is the one shown. It is
        // read after the measurement, so a string made by the getter is not counted.
        Assert.Equal("1234567", clock.text);
        // The layout follows the characters: each digit is 0.5 em wide.
        Assert.Equal(7 * clock.fontSize * FixedTextMeasurer.CharWidthEm, clock.rectTransform!.rect.width, 3);
        // The same characters again, or the same text as a string, change nothing a host keeps.
        int version = clock.textVersion;
        clock.SetText("1234567");
        clock.text = "1234567";
        Assert.Equal(version, clock.textVersion);
        clock.text = "8";
        Assert.Equal(version + 1, clock.textVersion);
        // Assigning a different string replaces the characters given through SetText.
        Assert.False(clock.hasBufferedText);
    }
}
