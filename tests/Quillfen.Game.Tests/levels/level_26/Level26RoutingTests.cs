using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level26.Level26Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;

namespace Quillfen.Game.Tests.Levels.Level26;

/// <summary>
/// The level's hint routing, row by row, in the real scene: the close-up of the selected clue is open, the clues a
/// row needs are done, the hint button is pressed, and the hint lands on the clue the row names, in place (the
/// close-up stays open) or redirected (it closes on the way).
/// </summary>
public class Level26RoutingTests
{
    /// <summary>
    /// What a press shows: a clue, nothing, or the close-up's close button; a clue whose control stands behind the open
    /// close-up is shown by the close button, the way out to it.
    /// </summary>
    public sealed record Landing(int Clue, bool InPlace, bool ByWayOut = false)
    {
        public static readonly Landing Nothing = new(-1, true);
        public static readonly Landing CloseButton = new(-2, true);
        public override string ToString() => Clue switch
        {
            -1 => "nothing", -2 => "the close button",
            _ => ByWayOut ? $"{Clue} by the close button" : $"{Clue} {(InPlace ? "in place" : "redirected")}",
        };
    }

    /// <summary>One row: the clues done before the press, objects in the bar (inventory id, piece), and where the hint lands.</summary>
    public sealed record Row(int[] Done, (int Item, int Piece)[] InBar, Landing Lands)
    {
        public override string ToString() => $"done [{string.Join(", ", Done)}]{(InBar.Length > 0 ? " with " + string.Join(", ", InBar) : "")} → {Lands}";
    }

    private static Landing To(int clue) => new(clue, false);
    private static Landing Here(int clue) => new(clue, true);
    private static Landing Out(int clue) => new(clue, true, ByWayOut: true);

    /// <summary>
    /// A table written as its rows: each row names the clues it needs open (the rows above it hold no more, so their
    /// open clues are done) and, where it asks more, clues that must be done as well.
    /// </summary>
    private static IEnumerable<Row> Chain(params (int[] Open, int[] AlsoDone, Landing Lands)[] rows)
    {
        var done = new List<int>();
        foreach ((int[] open, int[] alsoDone, Landing lands) in rows)
        {
            yield return new Row([.. done.Except(open).Concat(alsoDone).Distinct()], [], lands);
            done.AddRange(open.Take(1));
            if (open.Length > 1) done.AddRange(open.Skip(1));
        }
    }

    private static (int[], int[], Landing) R(int open, Landing lands) => ([open], [], lands);
    private static (int[], int[], Landing) R(int[] open, Landing lands) => (open, [], lands);
    private static (int[], int[], Landing) R(int open, int alsoDone, Landing lands) => ([open], [alsoDone], lands);

    /// <summary>The tables by selected clue: zoom shots 10, 19, 23, 31, 66, 78, 79, 83, 84 and inner panels 40, 47, 56.</summary>
    public static readonly Dictionary<int, Row[]> Tables = new()
    {
        [10] = [.. Chain(R(11, Here(11)), R(12, Here(12)), R(13, Here(13)), R(39, To(39)), R(46, Out(40)), R([9, 8], To(6)), R(51, Out(47)), R(14, Here(14)), R(15, Here(15)))],
        [19] = [.. Chain(R(1, To(0)), R(17, To(16)), R(22, Out(20)), R(28, To(23)), R([4, 5], To(3)), R(7, To(6)), R(18, To(16)), R(37, To(31)))],
        [23] = [.. Chain(R(24, Here(24)), R(25, 22, Here(25)), R(26, 1, Here(26)), R(1, To(0)), R(17, To(16)), R(22, Out(20)), R(28, Out(27)), R(29, Out(29)), R(30, Out(30)))],
        [31] =
        [
            .. Chain(R(4, To(3)), R(32, Here(32)), R(5, To(3)), R(7, To(6)), R(18, To(16)), R(37, Out(37)), R(38, Here(38))),
            new([4, 32, 5, 7, 18, 37, 38], [], Landing.CloseButton),
            // with a coin in the bar: its slots, else nothing
            new([4, 32], [(3, 0)], Here(33)),
            new([4, 32, 33], [(3, 0)], Here(34)),
            new([4, 32, 33, 34], [(3, 0)], Here(35)),
            new([4, 32, 33, 34, 35], [(3, 0)], Landing.Nothing),
        ],
        [66] = [.. Chain(R(68, Here(67)), R(69, Here(69)))],
        [78] = [.. Chain(R(81, Out(79)), R(82, Out(82)))],
        [79] = [.. Chain(R(77, To(75)), R(80, Here(80)), R(81, Here(81)))],
        [83] = [new([], [], Out(84)), new([84], [], Here(88))],
        [84] =
        [
            new([], [], To(62)),                                  // no piece in the bar: the parlour's first open clue
            new([], [(27, 0)], Here(85)),
            new([85], [(27, 0)], Here(86)),
            new([85, 86], [(27, 0)], Here(87)),
            new([85, 86, 87], [(27, 0)], Landing.Nothing),
        ],
        [40] = [.. Chain(R(11, To(10)), R(41, Here(41)), R(39, To(39)))],
        [47] =
        [
            // the chopped vegetables first: not cut yet, the cutting board; in the bar, into the bowl
            new([], [], To(40)), new([], [(25, 0)], Here(52)),
            new([52, 13], [], Here(48)), new([52, 48, 9], [], Here(49)), new([52, 48, 49, 8], [], Here(50)),
            new([52, 48, 49, 50], [], To(10)), new([52, 48, 49, 50, 13], [], To(6)), new([52, 48, 49, 50, 13, 9, 8], [], Here(51)),
            new([52, 48, 49, 50, 13, 9, 8, 51], [], Landing.Nothing),
        ],
        [56] =
        [
            new([38], [], Here(57)), new([57, 15], [], Here(58)), new([57, 58, 55], [], Here(59)),
            new([57, 58, 59, 15], [], To(19)),                    // 15 done but not 38 and 55: the kitchen's first open clue
            new([57, 58, 59], [], To(10)), new([57, 58, 59, 11, 12, 13], [], To(39)), new([57, 58, 59, 11, 12, 13, 39], [], Here(40)),
            new([57, 58, 59, 11, 12, 13, 39, 46], [], To(6)), new([57, 58, 59, 11, 12, 13, 39, 46, 9, 8], [], Here(47)),
            new([57, 58, 59, 11, 12, 13, 39, 46, 9, 8, 51], [], To(10)),
        ],
    };

    public static TheoryData<int> Keys()
    {
        var data = new TheoryData<int>();
        foreach (int key in Tables.Keys) data.Add(key);
        return data;
    }

    private static BaseHintManager Hints => EngineObject.FindObjectOfType<BaseHintManager>()!;

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_row_of_the_table_lands_where_it_says(int selected)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        Zarvo_Plim.DataManager.Instance.gameData.GoldCoinCount = 5000;
        Zarvo_Plim.DataManager.Instance.gameData.NeedHintConfirmation = false;
        level.Play(Level26WalkthroughTests.Steps.Take(5));     // the opening, the talks and the main tutorial
        BaseLevelManager hub = level.Hub;
        HintClueObjects key = Hints.GetHintClueObject(selected)!;
        int background = Hints.HintClueObjects.IndexOf(key) >= Hints.HintBGStartIndex[1] ? 1 : 0;

        foreach (Row row in Tables[selected])
        {
            // an object to use is hinted at its slot: the object the landing clue wants is in the bar
            HintClueObjects? landing = Hints.GetHintClueObject(row.Lands.Clue);
            IEnumerable<(int, int)> carried = landing is { HintType: HintType.Inventory } ? [.. row.InBar, (landing.InventoryObjectUniqueID, 0)] : row.InBar;
            foreach ((int item, int piece) in carried)
                if (hub.InventoryObjectManager!.FindInventoryObjectCollectable(item, piece) is { IsCollected: false }) hub.InventoryObjectManager.AddInventoryObjectToSlot(item, piece);
            host.RunFor(1f);
            foreach (HintClueObjects clue in Hints.HintClueObjects) clue.IsCompleted = row.Done.Contains(clue.UniqueID);
            // the bowl's seasoning places stand there once its vegetables are in
            hub.InnerPanelManager!.InnerPanels.Find(p => p.UniqueID == 2)!.InnerPanel!.transform.Find("Seasonings")!.gameObject.SetActive(row.Done.Contains(52));
            BringIntoView(hub, landing);
            OpenCloseUpOf(host, hub, key, background);
            Hints.HideHintGameObject();
            (Hints.IsShowingHint, Hints.IsRedirect, Hints.HintIndex) = (false, false, -1);
            Hints.SelectedHint = key;

            host.Tap("/LevelCanvas/HintButton");
            host.RunFor(1.2f);

            Assert.True(Landed(host, hub) == row.Lands, $"clue {selected}, {row}: the hint landed on {Landed(host, hub)}");
            if (Hints.HintGameObject is { activeSelf: true } && row.Lands.Clue >= 0)
                Assert.True(InCloseUp(hub) == row.Lands.InPlace, $"clue {selected}, {row}: the close-up should {(row.Lands.InPlace ? "stay open" : "close on the way")}");
        }
    }

    /// <summary>
    /// Shows the landing clue's control as the steps before it would have (the coffee board solved puts its lever on
    /// the counter, the lamps lit bring the freezer out): clue states set by hand show nothing by themselves. Rooms,
    /// close-ups and what holds them stay as they are.
    /// </summary>
    private static void BringIntoView(BaseLevelManager hub, HintClueObjects? clue)
    {
        if (clue?.Button is not { } control) return;
        var frame = new HashSet<Transform>();
        Transform rooms = GameObject.Find("/LevelCanvas")!.transform.Find("Rooms")!;
        IEnumerable<GameObject?> closeUps = hub.ZoomShotManager!.ZoomShots.Select(z => z.ZoomShotObject)
            .Concat(hub.InnerPanelManager!.InnerPanels.Select(p => p.InnerPanel));
        foreach (Transform held in closeUps.OfType<GameObject>().Select(g => g.transform).Concat(Enumerable.Range(0, rooms.childCount).Select(rooms.GetChild)))
            for (Transform? t = held; t is not null; t = t.parent) frame.Add(t);
        for (Transform? t = control.transform; t is not null && !frame.Contains(t); t = t.parent)
            if (!t.gameObject.activeSelf) t.gameObject.SetActive(true);
    }

    private static Landing Landed(HeadlessHost h, BaseLevelManager hub)
    {
        if (Hints.NothingToHintGameObject is { activeSelf: true }) return Landing.Nothing;
        if (Hints.HintGameObject is { activeSelf: true } && GameObject.Find(ZoomClose) is { activeInHierarchy: true }
            && Vector2.Distance(h.ScreenPointOf("/LevelCanvas/HintPointer"), h.ScreenPointOf(ZoomClose)) < 5f)
            return Hints.HintIndex >= 0 ? new Landing(Hints.HintIndex, true, ByWayOut: true) : Landing.CloseButton;
        return new Landing(Hints.HintIndex, InCloseUp(hub));
    }

    private static bool InCloseUp(BaseLevelManager hub) => hub.IsInZoomShot || hub.IsInInnerPanel;

    /// <summary>Opens the close-up the clue's control opens, on its background, unless it is open already.</summary>
    private static void OpenCloseUpOf(HeadlessHost h, BaseLevelManager hub, HintClueObjects clue, int background)
    {
        if (hub.ZoomShotManager!.ZoomShots.Find(z => z.TriggerButton == clue.Button) is { } zoomShot)
        {
            if (hub.ZoomShotManager.OpenedZoomShot == zoomShot && hub.IsInZoomShot) return;
            if (hub.CurrentBGIndex != background) hub.ChangeToBG(background, false);
            hub.ZoomShotManager.OnZoomShotButtonClicked(zoomShot);
        }
        else
        {
            InnerPanels panel = hub.InnerPanelManager!.InnerPanels.Find(p => p.TriggerButton == clue.Button)!;
            if (hub.InnerPanelManager.OpenedInnerPanel == panel && hub.IsInInnerPanel) return;
            if (hub.CurrentBGIndex != background) hub.ChangeToBG(background, false);
            hub.InnerPanelManager.OnInnerPanelButtonClicked(panel);
        }
        h.RunFor(1.5f);
        Assert.True(InCloseUp(hub), $"the close-up of clue {clue.UniqueID} should be open");
    }
}
