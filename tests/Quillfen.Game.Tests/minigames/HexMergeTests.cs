/*
 * Plays the hex board where three or more touching cards of one number merge into the next number,
 * by dragging the waiting card onto points. Place makes a move and waits for its merges, and
 * GroupIfPlaced predicts beforehand how large a group the move would form, so tests can seek or
 * avoid a merge. Lay and WaitWith set up an exact position from inactive cards instead.
 * Game.SpwanedObject is the card waiting to be placed and changes after a placement, so Waiting
 * must be read anew or kept in a local.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using QF_Common.ExtraHex;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

public class HexMergeTests
{
    private const int Id = 8;

    private static Manager Game => EngineObject.FindObjectOfType<Manager>()!;

    private static Card Waiting => Game.SpwanedObject!.GetComponent<Card>()!;

    /// <summary>
    /// Gives the full path from the scene root, the form in which the host finds an object to drag.
    /// </summary>
    private static string PathOf(Behaviour b) => "/" + string.Join("/", Ancestry(b.transform));

    private static IEnumerable<string> Ancestry(Transform t) => t.parent is null ? [t.name] : [.. Ancestry(t.parent), t.name];

    /// <summary>How many cards of <paramref name="value"/> a card put on <paramref name="at"/> would join (itself included).</summary>
    private static int GroupIfPlaced(Point at, int value)
    {
        // Searches breadth first from the point, which counts as one even while empty. Only filled
        // neighbours of the same value are followed, null neighbours fail the pattern, and
        // seen.Add stops a point from being queued twice. A 1 put beside a 1 that touches another
        // 1 gives 3.
        var seen = new HashSet<Point> { at };
        var queue = new Queue<Point>([at]);
        while (queue.Count > 0)
            foreach (Point? n in ShortestPathFinder.Neighbours(queue.Dequeue()))
                if (n is { isEmpty: false, card: { } c } && c.value == value && seen.Add(n)) queue.Enqueue(n);
        return seen.Count;
    }

    /// <summary>Drags the waiting card onto <paramref name="at"/> and lets the merges and their chains play out.</summary>
    private static void Place(HeadlessHost host, Point at)
    {
        host.DragAndDrop(PathOf(Waiting), PathOf(at));
        host.RunFor(1.2f);
    }

    /// <summary>
    /// Falls back to the first empty point when none fits, so a caller may get a point its
    /// condition rejects. A full board throws.
    /// </summary>
    private static Point EmptyWhere(Func<Point, bool> good) => Game.allPoints.Where(p => p.isEmpty).FirstOrDefault(good) ?? Game.allPoints.First(p => p.isEmpty);

    [Fact]
    public void Three_alike_that_touch_merge_into_the_next_number_where_the_last_was_placed_and_each_merge_pays_a_star_at_once()
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        // Fixes the numbers dealt from here on, so the run is repeatable.
        Quillfen.Engine.Random.InitState(8);
        int stars = data.gameData.TotalStarCount;
        Assert.True(Game.canPlay);

        // Each number goes beside its own kind, so groups grow until three merge.
        for (int placed = 0; Game.CoinsCount == 0; placed++)
        {
            Assert.True(placed < 30, "no merge after 30 placements");
            int value = Waiting.value;
            // The waiting card is not yet in presentCards, hence the + 1 in the check after the
            // merge: 2 before, a group of 3, so 2 + 1 - 3 = 0 left.
            int before = Game.presentCards.Count(c => c.value == value);
            Point target = EmptyWhere(p => GroupIfPlaced(p, value) >= 3);
            int group = GroupIfPlaced(target, value);
            Place(host, target);
            // Fewer than three touching cards stay as they are, and the placed card keeps its
            // number.
            if (group < 3)
            {
                Assert.Equal(value, target.card!.value);
                continue;
            }
            Assert.Equal(value + 1, target.card!.value);
            Assert.Equal(before + 1 - group, Game.presentCards.Count(c => c.value == value));
        }
        Assert.True(Game.canPlay);
        Assert.Equal(stars + Game.CoinsCount, data.gameData.TotalStarCount);
        // The saved file must agree with memory, which shows the star is written at the merge and
        // not at some later exit.
        Assert.Equal(stars + Game.CoinsCount, TitleScene.OnDisk().gameData.TotalStarCount);
    }

    private static Point At(string name) => Game.allPoints.Single(p => p.name == name);

    /// <summary>
    /// Values start at 1 and Types at index 0. Only an inactive card is free to use; First throws
    /// when all cards of the value are out.
    /// </summary>
    private static Card Hidden(int value) => Game.Types[value - 1].GetComponentsInChildren<Card>(includeInactive: true).First(c => !c.gameObject.activeSelf);

    /// <summary>Lays a card of <paramref name="value"/> on the board as if it had been placed before.</summary>
    private static void Lay(string point, int value)
    {
        Point at = At(point);
        Card card = Hidden(value);
        // Once active, the card is no longer found by Hidden, so a second Lay of the same value
        // takes another card.
        card.gameObject.SetActive(true);
        card.transform.position = at.transform.position;
        card.transform.localScale = new System.Numerics.Vector3(0.301125f);
        (card.CurrentPoint, at.card, at.isEmpty) = (at, card, false);
        Game.presentCards.Add(card);
    }

    /// <summary>The card of <paramref name="value"/> waits in place of the one put out.</summary>
    private static void WaitWith(int value)
    {
        Card card = Hidden(value);
        card.transform.position = Waiting.transform.position;
        card.transform.localScale = Waiting.transform.localScale;
        // Waiting reads through SpwanedObject, so the old card must be hidden before that is
        // reassigned below; afterwards this line would hide the new one.
        Waiting.gameObject.SetActive(false);
        card.gameObject.SetActive(true);
        Game.SpwanedObject = card.gameObject;
    }

    /// <summary>
    /// Each cell is point:value, followed by the number left on P2_2 (0 for empty) and the stars
    /// paid. In the first row the placed 1 joins two 1s into a 2, which joins two 2s into a 3: two
    /// merges, two stars. Three 9s vanish and still pay one.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "P1_2:1", "P1_3:1", "P3_2:2", "P3_1:2" }, 3, 2)]   // the new 2 meets two 2s and merges again
    [InlineData(9, new[] { "P1_2:9", "P3_2:9", "P2_1:1" }, 0, 1)]               // the highest number merges into nothing
    [InlineData(2, new[] { "P1_2:2", "P3_3:2" }, 2, 0)]                         // two apart do not join
    public void A_placement_merges_what_it_joins_chains_on_and_pays_a_star_a_merge(int waiting, string[] laid, int left, int paid)
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        foreach (string cell in laid) Lay(cell.Split(':')[0], int.Parse(cell.Split(':')[1]));
        WaitWith(waiting);
        int stars = data.gameData.TotalStarCount;

        Place(host, At("P2_2"));

        Assert.Equal(left, At("P2_2").card?.value ?? 0);
        Assert.Equal(stars + paid, data.gameData.TotalStarCount);
        Assert.Equal(paid, Game.CoinsCount);
        Assert.True(Game.canPlay);
        // After merges each listed card must still be the one its point holds, so no merged card
        // lingers in the list.
        Assert.All(Game.presentCards, c => Assert.Same(c, c.CurrentPoint!.card));
    }

    [Fact]
    public void The_hubs_pause_holds_the_waiting_card_and_its_play_lets_it_go_on()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        var bridge = EngineObject.FindObjectOfType<QF_Common.EarnedCoinsPuzzleManager>()!;
        Point first = Game.allPoints[0];

        // The pause goes through the manager, not the board, so this covers the link between them.
        // The same move is made twice, and only the pause differs.
        bridge.PuzzlePause();
        Place(host, first);
        Assert.True(first.isEmpty, "paused, the card stays waiting");

        bridge.PuzzlePlay();
        Place(host, first);
        Assert.False(first.isEmpty);
    }

    [Fact]
    public void A_card_let_go_off_the_board_or_on_a_card_goes_back_to_wait_and_the_board_stays_as_it_was()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        Point first = Game.allPoints[0];
        // One placed card makes its point taken and brings out the next waiting card.
        Place(host, first);
        Card waiting = Waiting;
        var home = waiting.transform.position;

        host.DragAndDrop(PathOf(waiting), PathOf(first));
        host.RunFrames(2);
        // Starts from the card's screen position, so it also needs the first refused drop to have
        // put the card back.
        host.Drag(host.ScreenPointOf(PathOf(waiting)), new System.Numerics.Vector2(20, 700));
        host.RunFrames(2);

        Assert.Equal(home, waiting.transform.position);
        Assert.Null(waiting.CurrentPoint);
        Assert.Single(Game.presentCards);
        Assert.NotSame(waiting, first.card);
    }

    [Fact]
    public void A_full_board_without_a_merge_opens_the_restart_panel_whose_button_clears_the_board_and_puts_out_a_fresh_card()
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        Quillfen.Engine.Random.InitState(3);

        // Each number goes where it joins no group it could merge with, while there is such a place.
        for (int placed = 0; !MiniGameRun.RestartShown; placed++)
        {
            Assert.True(placed < 200, "the board never filled");
            int value = Waiting.value;
            // When each empty point would merge, the fallback point is used and the merge frees
            // space, so filling may take more moves than there are points; the limit of 200 stops
            // an endless game.
            Place(host, EmptyWhere(p => GroupIfPlaced(p, value) < 3));
        }
        Assert.All(Game.allPoints, p => Assert.False(p.isEmpty));
        Assert.False(Game.canPlay);
        // Read only now, since merges on the way may have paid; the restart must neither add nor
        // take stars.
        int stars = data.gameData.TotalStarCount;

        host.Tap(MiniGameRun.Restart);
        host.RunFrames(2);
        Assert.False(MiniGameRun.RestartShown);
        // Both the flag and the card reference must be cleared, or a point would look free while
        // still holding a card.
        Assert.All(Game.allPoints, p => Assert.True(p.isEmpty && p.card is null));
        Assert.Empty(Game.presentCards);
        Assert.True(Game.canPlay);
        Assert.Equal(0, Game.CoinsCount);
        Assert.True(Waiting.gameObject.activeSelf);
        Assert.InRange(Waiting.value, 1, 3);
        Assert.Equal(stars, data.gameData.TotalStarCount);

        Place(host, Game.allPoints[5]);   // play goes on
        Assert.NotNull(Game.allPoints[5].card);
    }
}
