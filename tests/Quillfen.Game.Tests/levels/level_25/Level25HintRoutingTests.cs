using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level25.Level25Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level25;

/// <summary>
/// Level 25's hint tables against its real scene: for each row, the close-up of the asked use is open, every earlier
/// row's clue is done and the row's own is not; the hint button then lands on the row's clue, where the base routing
/// would have hinted the use itself or the clue that gives its object.
/// </summary>
public class Level25HintRoutingTests
{
    /// <summary>One row: while any of <paramref name="Open"/> is not done, clue <paramref name="Show"/> is hinted.</summary>
    public sealed record Row(int[] Open, int Show);

    private static Row R(int open, int show) => new([open], show);

    private static Row R(int[] open, int show) => new(open, show);

    private static readonly Row[] Flare =
        [R(145, 145), R(123, 122), R(133, 131), R(136, 134), R(140, 137), R(141, 141), R(143, 143), R(148, 147)];

    /// <summary>The asked use, the close-up it is asked in (a zoom shot or inner panel 9), and its rows in order.</summary>
    private static readonly Dictionary<int, (bool InnerPanel, Row[] Rows)> Tables = new()
    {
        [8] = (false, [R(37, 3), R(2, 1), R(44, 42)]),
        [15] = (false, [R([4, 37], 3), R(2, 1), R(44, 42), R(36, 5)]),
        [21] = (false, [R(30, 29), R(13, 10), R(18, 17), R(40, 38)]),
        [32] = (false, [R([4, 37], 3), R(2, 1), R([18, 50], 17), R(30, 29), R(25, 24), R(28, 26), R(13, 10), R(44, 42), R(36, 5), R([40, 41], 38), R(23, 19), R(49, 45)]),
        [65] = (false, [R(53, 51), R(57, 54)]),
        [75] = (false, [R(67, 67), R(70, 70)]),
        [95] = (false, [R(80, 79), R(85, 81), R(88, 88), R(93, 89)]),
        [112] = (false, [R(103, 103), R(86, 86), R(98, 98), R(102, 102), R(107, 104), R(110, 108)]),
        [129] = (false, [R(145, 145), R(122, 122), R(131, 131), R(134, 134), R(137, 137), R(141, 141), R(143, 143), R(148, 147)]),
        [138] = (false, [R(145, 145), R(136, 134)]),
        [139] = (false, [R(123, 122), R(133, 131)]),
        [142] = (false, [R(145, 145), R(123, 122), R(133, 131), R(136, 134), R(140, 137)]),
        [146] = (false, Flare),
        [39] = (true, [R(18, 17)]),
        [43] = (true, [R(2, 1)]),
        [46] = (true, [R(40, 38), R(50, 17), R(23, 19)]),
        [47] = (true, [R(25, 24), R(28, 26)]),
    };

    public static TheoryData<int> AskedUses() => [.. Tables.Keys];

    [Theory]
    [MemberData(nameof(AskedUses))]
    public void Each_row_of_the_use_s_table_sends_the_hint_to_its_clue(int asked)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        Zarvo_Plim.GameData game = Zarvo_Plim.DataManager.Instance.gameData;
        (game.GoldCoinCount, game.NeedHintConfirmation) = (100000, false);
        EngineObject.FindObjectOfType<QFDataManager>()!.UpdateSaveData();
        BaseLevelManager hub = level.Hub;
        BaseHintManager hints = hub.BaseHintManager!;
        (bool innerPanel, Row[] rows) = Tables[asked];
        Assert.Equal(HintType.Inventory, hints.GetHintClueObject(asked)!.HintType);

        var wrong = new List<string>();
        for (int i = 0; i < rows.Length; i++)
        {
            foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = false;
            foreach (Row before in rows[..i])
                foreach (int open in before.Open) hints.GetHintClueObject(open)!.IsCompleted = true;
            hints.GetHintClueObject(rows[i].Show)!.IsCompleted = false;

            int shown = PressInside(host, hub, hints, asked, innerPanel);
            if (shown != rows[i].Show) wrong.Add($"row {i + 1} ({string.Join(" or ", rows[i].Open)} open): the hint showed clue {shown}, not {rows[i].Show}");
        }
        Assert.True(wrong.Count == 0, $"asked {asked}:\n" + string.Join("\n", wrong));
    }

    /// <summary>
    /// The level's own rules beside the tables, each in a state where the base routing would hint something else: the
    /// parachute on the runway once the raider is beaten, the back of the blueprint, and the two locks whose clue is
    /// read already but not yet known to the lock, where nothing is hinted and nothing charged.
    /// </summary>
    [Fact]
    public void The_runway_blueprint_and_lock_rules_decide_before_the_base_routing()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        Zarvo_Plim.GameData game = Zarvo_Plim.DataManager.Instance.gameData;
        (game.GoldCoinCount, game.NeedHintConfirmation) = (100000, false);
        EngineObject.FindObjectOfType<QFDataManager>()!.UpdateSaveData();
        BaseLevelManager hub = level.Hub;
        BaseHintManager hints = hub.BaseHintManager!;
        void Done(params int[] clues)
        {
            foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = false;
            foreach (int clue in clues) hints.GetHintClueObject(clue)!.IsCompleted = true;
        }

        // The runway's sign still unread: the base would hint it; with the raider beaten the parachute comes first.
        Done(147, 145, 125, 126, 124, 127, 143);
        hub.ChangeToBG(4, false);
        host.RunFor(0.5f);
        Assert.Equal(144, Press(host, hints));

        // Inside the blueprint, pointed on elsewhere: its back is hinted while unread.
        Done();
        Assert.Equal(81, PressIn(host, hub, hints, room: 2, zoomShot: 24, selected: 88, next: 79));

        // The locks' clues (the note, the blueprint) are done, but the locks do not know them: nothing, and free.
        foreach ((int room, int zoomShot, int selected, int clue, int lockClue) in new[] { (1, 11, 63, 58, 60), (2, 25, 120, 88, 90) })
        {
            Done(clue);
            int coins = game.GoldCoinCount;
            PressIn(host, hub, hints, room, zoomShot, selected, lockClue);
            Assert.True(hints.NothingToHintGameObject is { activeSelf: true }, $"the lock behind clue {selected} should hint nothing");
            Assert.Equal(coins, game.GoldCoinCount);
        }
    }

    private static int Press(HeadlessHost host, BaseHintManager hints)
    {
        hints.HintIndex = -1;
        host.Tap("/LevelCanvas/HintButton");
        host.RunFor(0.5f);
        int shown = hints.HintIndex;
        hints.HideHintGameObject();
        hints.HideHandGameObject();
        hints.IsShowingHint = false;
        return shown;
    }

    /// <summary>The hint pressed in zoom shot <paramref name="zoomShot"/>, standing for clue <paramref name="selected"/> with its next clue <paramref name="next"/>.</summary>
    private static int PressIn(HeadlessHost host, BaseLevelManager hub, BaseHintManager hints, int room, int zoomShot, int selected, int next)
    {
        hub.ChangeToBG(room, false);
        host.RunFor(0.5f);
        hub.ZoomShotManager!.OpenNewZoomShot(zoomShot);
        host.RunFor(1f);
        Assert.True(hub.IsInZoomShot, $"zoom shot {zoomShot} should be open");
        HintClueObjects clue = hints.GetHintClueObject(selected)!;
        clue.NextHintID = next;
        hints.SelectedHint = clue;
        int shown = Press(host, hints);
        hub.ZoomShotManager!.CloseAllZoomShots(false);
        host.RunFor(1f);
        return shown;
    }

    /// <summary>The hint button pressed inside a close-up whose next clue is <paramref name="asked"/>: the clue it showed.</summary>
    private static int PressInside(HeadlessHost host, BaseLevelManager hub, BaseHintManager hints, int asked, bool innerPanel)
    {
        hub.ChangeToBG(0, false);
        host.RunFor(0.5f);
        if (innerPanel) hub.InnerPanelManager!.OpenNewInnerPanel(9);
        else hub.ZoomShotManager!.OpenNewZoomShot(4);
        host.RunFor(1f);
        Assert.True(innerPanel ? hub.IsInInnerPanel : hub.IsInZoomShot, "the close-up should be open");

        // The close-up stands for a probe clue whose next clue is the asked use. The probe has no control of its own,
        // so the hint takes it as the open close-up's clue rather than one left selected from another view.
        HintClueObjects probe = hints.GetHintClueObject(34)!;
        (probe.IsClose, probe.NextHintID, probe.CanClick, probe.Button) = (false, asked, true, null);
        hints.SelectedHint = probe;
        hints.HintIndex = -1;
        host.Tap("/LevelCanvas/HintButton");
        host.RunFor(0.5f);
        int shown = hints.HintIndex;

        hints.HideHintGameObject();
        hints.HideHandGameObject();
        hints.IsShowingHint = false;
        if (hub.IsInZoomShot) hub.ZoomShotManager!.CloseAllZoomShots(false);
        if (hub.IsInInnerPanel) hub.InnerPanelManager!.CloseCurrentInnerPanel();
        host.RunFor(1f);
        return shown;
    }
}
