/*
 * Checks how notices on the drawn overlay appear, fade and make room for newer ones. One test
 * raises a notice through the share service, the other straight on the fixture's overlay, and both
 * read the result from the scene objects.
 */
using System.Numerics;
using Quillfen.Engine.UI;
using Quillfen.Platform.Overlay;
using Quillfen.Platform.Overlays;
using Quillfen.Platform.Share;
using Quillfen.Platform.Testing;
using static Quillfen.Platform.Tests.Overlays.OverlayFixture;

namespace Quillfen.Platform.Tests.Overlays;

public class NoticeOverlayTests
{
    private const string Notice = "/Notices/Column/Notice";

    [Fact]
    public void A_share_notice_shows_without_stopping_play_then_fades_and_goes()
    {
        using var f = new OverlayFixture();
        bool shared = false;
        PlatformServices.Current.Share.Share(new ShareRequest { Text = "Come and play", Subject = "Quillfen" }, _ => shared = true);
        f.Host.RunUntilSettled(() => shared);

        Assert.Equal(("Quillfen", "Copied to the clipboard."), (TextAt($"{Notice}/Title"), TextAt($"{Notice}/Text")));
        // Unlike a dialog, a notice lets the tap through to the game below.
        f.Host.Tap(Notice);
        Assert.Equal(1, f.GameTaps);

        // With game time stopped, the fade still has to run, so a paused game doesn't keep notices
        // up.
        Time.TimeScale = 0f;
        // Half of the fade has passed here, so alpha should be near 0.5.
        f.Host.RunFor(NoticeFade.ShowSeconds + NoticeFade.FadeSeconds / 2);
        float alpha = GameObject.Find(Notice)!.GetComponent<CanvasGroup>()!.alpha;
        Assert.InRange(alpha, 0.3f, 0.7f);
        f.Host.RunFor(NoticeFade.FadeSeconds);
        Assert.False(Showing(Notice));
    }

    [Fact]
    public void When_notices_pile_up_the_oldest_goes_first()
    {
        using var f = new OverlayFixture();
        for (int i = 1; i <= 5; i++) f.Overlay.ShowNotice(new OverlayNotice("", $"Notice {i}"));
        f.Host.RunFrames(1);

        var column = GameObject.Find("/Notices/Column")!.transform;
        var shown = Enumerable.Range(0, column.childCount).Select(column.GetChild).Where(t => t.gameObject.activeSelf)
            .Select(t => t.Find("Text")!.GetComponent<Text>()!.text);
        // Of five notices the newest three stay, oldest first.
        Assert.Equal(["Notice 3", "Notice 4", "Notice 5"], shown);
    }
}
