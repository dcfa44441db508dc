/*
 * Builds a PuzzleManagerVarient by hand, with bare buttons and hint pages and no level around it,
 * and clicks its buttons through their onClick events. Listeners on four of the frame's events
 * write to one shared trace, so the closing comparison checks which were raised, how often and in
 * what order. Page visibility is checked between the clicks, because closing the hints undoes what
 * the paid hint showed.
 */
using QF_Common;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Game.Tests.Level.SubGames;

public class PuzzleManagerVarientTests
{
    [Fact]
    public void The_reduced_frames_buttons_raise_its_events_and_show_and_hide_its_hint_pages()
    {
        using var host = new HeadlessHost();
        var frame = new GameObject("Varient").AddComponent<PuzzleManagerVarient>();
        Button Button(string name) => new GameObject(name).AddComponent<Button>();
        frame.PuzzleResetButton = Button("Reset");
        frame.PuzzleSkipButton = Button("Skip");
        frame.FreeHintButton = Button("Free");
        frame.PaidHintButton = Button("Paid");
        frame.PuzzleHintCloseButton = Button("Close");
        frame.PuzzleHintParent = new GameObject("Hints");
        frame.FreeHint = new GameObject("FreeHint");
        frame.PaidHint = new GameObject("PaidHint");
        // The pages start hidden, so a page found active later was turned on by the frame itself.
        foreach (GameObject page in new[] { frame.PuzzleHintParent, frame.FreeHint, frame.PaidHint }) page.SetActive(false);
        var trace = new List<string>();
        frame.OnPuzzleReset.AddListener(() => trace.Add("reset"));
        frame.OnPuzzleSkip.AddListener(() => trace.Add("skip"));
        frame.OnPuzzleStop.AddListener(() => trace.Add("stop"));
        frame.OnPuzzleContinue.AddListener(() => trace.Add("continue"));
        host.RunFrames(1);

        frame.PuzzleResetButton.onClick.Invoke();
        frame.PuzzleSkipButton.onClick.Invoke();
        frame.PaidHintButton.onClick.Invoke();
        Assert.True(frame.PuzzleHintParent.activeSelf && frame.PaidHint.activeSelf && !frame.FreeHint.activeSelf);
        frame.PuzzleHintCloseButton.onClick.Invoke();
        Assert.False(frame.PuzzleHintParent.activeSelf || frame.PaidHint.activeSelf);
        // The paid hint accounts for "stop" and the close button for "continue"; a click handled
        // twice would add an entry.
        Assert.Equal("reset | skip | stop | continue", string.Join(" | ", trace));
    }
}
