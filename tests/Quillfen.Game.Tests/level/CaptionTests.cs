/*
 * Checks the timing of captions in the fixture room, both shown by a call and held by a finger.
 * Open supplies the host, the level hub and its caption manager after the opening conversation,
 * and Seen turns the caption's state into a short string. The tests take such samples at chosen
 * moments and compare them, so the run times between samples are part of what is checked.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Level;

public class CaptionTests
{
    /// <summary>
    /// The host is handed over undisposed, so the caller has to wrap it in a using block.
    /// </summary>
    private static (HeadlessHost Host, BaseLevelManager Hub, AlphaTextManager Caption) Open()
    {
        var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        host.RunFor(3f);   // the opening conversation is over
        return (host, level.Hub, level.Hub.AlphaTextManager!);
    }

    /// <summary>
    /// The alpha is rounded to one decimal, which absorbs small frame differences: 0.96 reads as
    /// 1.0.
    /// </summary>
    private static string Seen(AlphaTextManager caption)
        => caption.IsShowingText ? $"{caption.AlphaText!.localizationKey} {caption.TextCanvasGroup!.alpha:0.0}" : "hidden";

    [Fact]
    public void A_caption_fades_in_stays_and_fades_out_and_a_second_one_takes_over_at_full_alpha()
    {
        (HeadlessHost host, BaseLevelManager hub, AlphaTextManager caption) = Open();
        using (host)
        {
            var seen = new List<string>();
            hub.ShowAlphaText("QF_L26_Text_1");
            // Half a second gives alpha 0.5, halfway through the fade-in.
            host.RunFor(0.5f);
            seen.Add(Seen(caption));
            hub.ShowAlphaText("QF_L0_Text_2");
            // Sampled with no frame in between, so the second caption has to take over at full
            // alpha within the call.
            seen.Add(Seen(caption));
            hub.AlphaTextManager!.ShowAlphaTextOnce("QF_L0_Text_3");   // ignored while a caption shows
            host.RunFor(0.95f);
            seen.Add(Seen(caption));
            // This makes 2.05 seconds since the second caption came up, by which time its stay and
            // its fade-out are over.
            host.RunFor(1.1f);
            seen.Add(Seen(caption));
            hub.HideAlphaText();                                      // nothing shown: nothing happens
            seen.Add(Seen(caption));

            Assert.Equal(["QF_L26_Text_1 0.5", "QF_L0_Text_2 1.0", "QF_L0_Text_2 1.0", "hidden", "hidden"], seen);
        }
    }

    [Fact]
    public void A_held_caption_stays_until_the_finger_lifts_then_stays_a_second_and_fades()
    {
        (HeadlessHost host, BaseLevelManager hub, AlphaTextManager caption) = Open();
        using (host)
        {
            GameObject clock = GameObject.Find("/LevelCanvas/Rooms/Room0/Clock")!;
            clock.GetComponent<Quillfen.Engine.UI.Button>()!.enabled = false;   // a plain object to hold, not the clock's own tap
            OnClickShowText hold = clock.AddComponent<OnClickShowText>();
            hold.levelManager = hub;
            hold.HintText = "QF_L26_Text_1";

            host.Press("/LevelCanvas/Rooms/Room0/Clock");
            // Three seconds is longer than an unheld caption lasts, so only the finger can keep it
            // up.
            host.RunFor(3f);
            string held = Seen(caption);
            host.Release();
            // Just short of the one second stay after the release, so the alpha must still be
            // full; 2.1 seconds after it the caption is gone.
            host.RunFor(0.9f);
            string released = Seen(caption);
            host.RunFor(1.2f);

            Assert.Equal("QF_L26_Text_1 1.0", held);
            Assert.Equal("QF_L26_Text_1 1.0", released);
            Assert.Equal("hidden", Seen(caption));
        }
    }
}
