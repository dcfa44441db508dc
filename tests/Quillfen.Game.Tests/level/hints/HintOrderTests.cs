using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;

namespace Quillfen.Game.Tests.Level.Hints;

public class HintOrderTests
{
    private const string Hall = "/LevelCanvas/Rooms/Room0";
    private const string Study = "/LevelCanvas/Rooms/Room1";
    private const string HallZoomShots = "/LevelCanvas/CloseUps/ZoomShots0";

    // The pointer at a close-up's close button is not a paid hint: no clue goes through the price gate.
    private const int Free = -1;

    /// <summary>Opens the fixture room with hints paid at the click (no question) and gold to spare.</summary>
    public static LevelWalkthrough OpenWithGold(HeadlessHost host, int gold, bool ask)
    {
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        FixtureRoomScript.SitThroughOpening(host);
        QFDataManager data = HintProbe.Data;
        data.QFGameData.GoldCoinCount = gold;
        data.QFGameData.NeedHintConfirmation = ask;
        data.SaveGameData();
        return level;
    }

    /// <summary>
    /// Each state the fixture room's walkthrough reaches, reopened from its files, and what the hint button shows
    /// there: the pointer on the next step's object (inside a close-up, on what it holds, then on its close
    /// button), on the inventory slot of the object to use, or the solving page of the study's map.
    /// </summary>
    [Fact]
    public void In_every_state_of_the_fixture_room_the_hint_points_at_the_next_open_step()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWithGold(host, 1000, ask: false);

        (WalkStep Step, string Hint, int Clue)[] table =
        [
            (Wait(0f), "Drawer", 1),
            (Tap(Hall + "/Painting"), "Drawer", 1),                                        // locked: still the drawer
            (Tap(Hall + "/Drawer"), "BrassKey", 2),                                         // inside the drawer
            (Tap(HallZoomShots + "/ZoomShot1/BrassKey"), "Painting", 3),
            (Tap(Hall + "/Painting"), "SilverCoin", 4),
            (new WalkStep("tap the silver coin, its end text fades", h => { h.Tap(HallZoomShots + "/ZoomShot2/SilverCoin"); h.RunFor(InventoryObjectManager.FrameSeconds + 4f); }, []), "Close", Free),                  // nothing left inside: its close button, free
            (Tap("/LevelCanvas/ZoomFrame/Close"), "Desk", 5),
            (Tap(Hall + "/Desk"), "WaxSeal", 6),
            (Tap("/LevelCanvas/InnerPanels/InnerPanel1/WaxSeal"), "Close", Free),
            (Tap("/LevelCanvas/PanelFrame/Close"), "Anchor2", 7),                           // the key's slot, then the hand glides to the door
            (ScrollAndDrag("Anchor2/BrassKey", Hall + "/Vase"), "Anchor2", 7),              // the wrong drop changes nothing
            (ScrollAndDrag("Anchor2/BrassKey", Hall + "/Door"), "Anchor1", 8),              // the coin's slot, for the vase
            (Drag(Bar + "/Anchor1/SilverCoin", Hall + "/Vase"), "Doorway", 9),
            (Tap(Hall + "/Doorway", FixtureRoomScript.DoorToken), "legend page", 10),                                    // the study: its map's legend
            (Tap("/LevelCanvas/HUD/SolvingHints/Close"), "Exit", 11),                       // read: the way out
            (Tap(Study + "/Back"), "Exit", 11),                                             // from the hall the study's last step: the hint takes the player back there
            (Tap(Study + "/Back"), "Exit", 11),
        ];

        var seen = new List<string>();
        foreach ((WalkStep step, string hint, int clue) in table)
        {
            level.Play([step]);
            int gold = HintProbe.Data.GetGoldCoinCount();
            string shown = HintProbe.Press(host);
            int chosen = HintProbe.Data.GetGoldCoinCount() == gold && clue == Free ? Free : HintProbe.Manager.HintIndex;
            seen.Add($"{step}: {shown} (clue {chosen})");
            Assert.True(shown == hint && chosen == clue, $"after '{step}' the hint should show {hint} (clue {clue}):\n{string.Join("\n", seen)}");
        }
    }

    [Fact]
    public void A_use_already_made_inside_a_close_up_goes_on_to_the_next_step_there_not_back_to_where_its_object_came_from()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWithGold(host, 100, ask: false);
        level.Play([Tap(Hall + "/Drawer")]);
        BaseHintManager hints = HintProbe.Manager;
        // The drawer's first step is the coin's use, made already (no coin in the bar), then the brass key.
        hints.GetHintClueObject(1)!.NextHintID = 8;
        HintClueObjects used = hints.GetHintClueObject(8)!;
        (used.IsCompleted, used.NextHintID) = (true, 2);

        Assert.Equal("BrassKey", HintProbe.Press(host));
    }

    [Fact]
    public void A_choice_that_only_meets_completed_clues_stops_and_says_there_is_nothing_to_hint()
    {
        using var host = new HeadlessHost();
        OpenWithGold(host, 100, ask: false);
        BaseHintManager hints = HintProbe.Manager;
        // A level script's custom redirect to a step already done: the re-run lands on the same redirect.
        HintClueObjects drawer = hints.GetHintClueObject(1)!;
        drawer.UseCustomRedirectHints = true;
        drawer.CustomRedirectHints.Add(new CustomHintRedirectID { CheckHintID = 5, RedirectHintID = 9 });
        hints.GetHintClueObject(9)!.IsCompleted = true;

        Assert.Equal("nothing", HintProbe.Press(host));
        Assert.Equal(100, HintProbe.Data.GetGoldCoinCount());
        Assert.Empty(SaveManager.LevelHintData.JSONShownHint);
    }

    [Fact]
    public void With_every_clue_done_the_hint_says_there_is_nothing_to_hint()
    {
        using var host = new HeadlessHost();
        OpenWithGold(host, 100, ask: false);
        foreach (HintClueObjects clue in HintProbe.Manager.HintClueObjects) clue.IsCompleted = true;

        Assert.Equal("nothing", HintProbe.Press(host));
        Assert.Equal(100, HintProbe.Data.GetGoldCoinCount());
    }
}
