/*
 * Plays the start-up on two threads: a worker takes over the engine's main-thread role, loads a
 * scene and makes the first frame, then the test's thread takes the role back and runs the next
 * frame. Resumer records where its Start ran and where its await continued, which shows that the
 * hand-over carries pending awaits along.
 */
using System.Numerics;
using Quillfen.Desktop.Art;
using Quillfen.Desktop.Rendering;
using Quillfen.Desktop.Tests.Text;
using Quillfen.Desktop.Window;
using Quillfen.Engine;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using static Quillfen.Desktop.Tests.Rendering.TestFrame;

namespace Quillfen.Desktop.Tests.Window;

/// <summary>The start-up makes the first frame on a worker while the window opens; the window's thread runs the rest.</summary>
public sealed class FirstFrameTests(TextFixture fixture) : IClassFixture<TextFixture>
{
    /// <summary>Notes the thread its Start began on and the one its await came back on.</summary>
    private sealed class Resumer : Behaviour
    {
        /// <summary>
        /// Zero means not reached yet, as managed thread ids start above it.
        /// </summary>
        public int StartedOn, ResumedOn;

        protected override async void Start()
        {
            StartedOn = Environment.CurrentManagedThreadId;
            // Yield posts the rest of Start to the current synchronization context, so it waits
            // until that context is pumped.
            await Task.Yield();
            ResumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void The_first_frame_is_made_on_the_worker_for_the_planned_size_and_its_awaits_resume_on_the_window_thread()
    {
        using var host = new HeadlessHost();
        using var renderer = new FrameRenderer(fixture.Text, new GeneratedArt(fixture.Text));
        var game = new GameFrame(host.Runtime, renderer, null, new WindowInput(host.Runtime, new TapScript([])));
        Resumer? resumer = null;
        host.Runtime.Scenes.Register("First", () =>
        {
            Add<Image>("Box", Canvas().transform, Vector2.Zero, new Vector2(200, 100), new Color(1f, 0f, 0f));
            resumer = new GameObject("Resumer").AddComponent<Resumer>();
        });
        int worker = 0;
        Exception? failed = null;

        var opening = new Thread(() =>
        {
            worker = Environment.CurrentManagedThreadId;
            try
            {
                // Must come before the scene is loaded, so that engine work on this thread counts
                // as main-thread work.
                host.Runtime.MainThread.RunFramesHere();
                SceneManager.LoadScene("First");
                game.First(new WindowSize(1000, 500));
            }
            catch (Exception e)
            {
                // An exception that escaped a plain thread would end the whole test process, so it
                // is kept and asserted after the join.
                failed = e;
            }
        });
        opening.Start();
        // The join also makes the worker's writes visible to the asserts below.
        opening.Join();
        Assert.Null(failed);

        Letterbox planned = Letterbox.Fit(1000, 500, Screen.orientation);
        Assert.Equal((planned.Width, planned.Height), (Screen.width, Screen.height));
        Assert.Equal(new PackedColor(255, 0, 0, 255), Assert.Single(QuadsOf(renderer.Builder.List)).Color);
        Assert.Equal(worker, resumer!.StartedOn);
        // The await is still pending: the worker made its frame but did not run the continuation.
        Assert.Equal(0, resumer.ResumedOn);

        host.Runtime.MainThread.RunFramesHere();
        host.RunFrames(1);
        Assert.Equal(Environment.CurrentManagedThreadId, resumer.ResumedOn);
        Assert.True(host.Runtime.MainThread.IsMainThread);
    }
}
