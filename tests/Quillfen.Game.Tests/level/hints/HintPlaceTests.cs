using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Level.Hints;

/// <summary>Where a hint points when the hinted place is not in front of the player, in the fixture room.</summary>
public class HintPlaceTests
{
    private const string Hall = "/LevelCanvas/Rooms/Room0";
    private const string HallZoomShots = "/LevelCanvas/CloseUps/ZoomShots0";

    /// <summary>The brass key and the silver coin in the bar, every step before the door's done: the door is the step in order.</summary>
    private static LevelWalkthrough WithKeyAndCoin(HeadlessHost host)
    {
        LevelWalkthrough level = HintOrderTests.OpenWithGold(host, 100, ask: false);
        level.Play([
            Tap(Hall + "/Drawer"), Tap(HallZoomShots + "/ZoomShot1/BrassKey"),
            Tap(Hall + "/Painting"),
            new("tap the silver coin, its end text fades", h => { h.Tap(HallZoomShots + "/ZoomShot2/SilverCoin"); h.RunFor(InventoryObjectManager.FrameSeconds + 4f); }, []),
            Tap(LevelPlaces.ZoomClose),
        ]);
        foreach (int done in new[] { 2, 4, 6 }) HintProbe.Manager.CompleteGivenHints(done);
        return level;
    }

    [Fact]
    public void An_object_to_use_without_a_target_has_its_hand_glide_from_its_slot_to_where_it_is_dropped()
    {
        using var host = new HeadlessHost();
        WithKeyAndCoin(host);
        BaseHintManager hints = HintProbe.Manager;
        Vector3 door = GameObject.Find(Hall + "/Door")!.transform.position;

        host.Tap(HintProbe.HintButton);
        host.RunFor(0.95f);                                     // near the end of the first glide
        Transform hand = hints.HandGameObject!.transform;
        Assert.True(hints.HandGameObject.activeSelf && Vector3.Distance(hand.position, door) < Vector3.Distance(hints.InitialPosition, door) * 0.2f,
            $"the hand should near the door at {door}, but stands at {hand.position} (from {hints.InitialPosition})");
    }

    [Fact]
    public void An_object_to_use_inside_a_closed_close_up_points_first_at_the_way_into_it()
    {
        using var host = new HeadlessHost();
        WithKeyAndCoin(host);
        HintProbe.Manager.CompleteGivenHints(7);                // the door is open: the coin for the vase is next
        // The vase stands inside the painting's close-up, which is closed.
        GameObject.Find(Hall + "/Vase")!.transform.SetParent(EngineObject.FindObjectOfType<ZoomShotManager>()!.FindZoomShot(2)!.ZoomShotObject!.transform, false);

        Assert.Equal("Painting", HintProbe.Press(host));
        Assert.False(HintProbe.Manager.HandGameObject!.activeSelf);
    }

    [Fact]
    public void A_room_control_behind_the_open_close_up_is_shown_by_its_close_button_and_one_the_level_draws_nothing_for_is_refunded()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = HintOrderTests.OpenWithGold(host, 100, ask: false);
        level.Play([Tap(Hall + "/Drawer")]);
        BaseHintManager hints = HintProbe.Manager;

        hints.ShowPopUpHint(hints.GetHintClueObject(5)!);        // a level's routing shows the desk in place
        host.RunFrames(1);
        Assert.Equal("Close", HintProbe.Shown());

        // The study's way out, from inside the drawer, drawn by the level where it stands: behind, so taken back.
        hints.HideHintGameObject();
        hints.IsShowingHint = false;
        int gold = HintProbe.Data.GetGoldCoinCount();
        hints.ShowPopUpHint(hints.GetHintClueObject(11)!);
        host.RunFrames(1);
        Assert.Equal((gold, false), (HintProbe.Data.GetGoldCoinCount(), hints.GetHintClueObject(11)!.IsShown));
    }

    [Fact]
    public void A_hint_that_pointed_out_at_the_close_button_leads_on_to_its_place_once_the_close_up_is_shut()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = HintOrderTests.OpenWithGold(host, 100, ask: false);
        level.Play([Tap(Hall + "/Drawer")]);
        BaseHintManager hints = HintProbe.Manager;
        hints.ShowPopUpHint(hints.GetHintClueObject(5)!);        // a level's routing shows the desk from inside the drawer
        host.RunFrames(1);
        Assert.Equal("Close", HintProbe.Shown());

        host.Tap(LevelPlaces.ZoomClose);
        host.RunFor(1f);
        Assert.Equal("Desk", HintProbe.Press(host));             // not the room's first open step, which leads back in
    }

    [Fact]
    public void A_close_up_reopened_by_a_reload_has_its_own_clue_selected_as_when_the_player_opened_it()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = HintOrderTests.OpenWithGold(host, 100, ask: false);
        level.Play([Tap(Hall + "/Drawer")]);
        level.Reload();
        Assert.True(level.Hub.IsInZoomShot, "the drawer's close-up comes back open");

        Assert.Equal("BrassKey", HintProbe.Press(host));
        // A level's routing of the step inside reads the selected clue, as it does after the player's own tap.
        Assert.Equal(1, HintProbe.Manager.SelectedHint?.UniqueID);
    }

    [Fact]
    public void Inside_a_close_up_whose_next_step_names_nothing_the_hint_points_at_its_close_button_and_is_free()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = HintOrderTests.OpenWithGold(host, 100, ask: false);
        level.Play([Tap(Hall + "/Drawer")]);
        HintProbe.Manager.GetHintClueObject(1)!.NextHintID = 999;   // a next that names no clue, while steps are left

        Assert.Equal("Close", HintProbe.Press(host));
        Assert.Equal(100, HintProbe.Data.GetGoldCoinCount());
    }
}
