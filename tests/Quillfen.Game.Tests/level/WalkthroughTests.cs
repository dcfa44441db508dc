using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Hud;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Level;

public class WalkthroughTests
{
    private const string Hall = "/LevelCanvas/Rooms/Room0";
    private const string Study = "/LevelCanvas/Rooms/Room1";
    private const string HallZoomShots = "/LevelCanvas/CloseUps/ZoomShots0";
    private const string Bar = "/LevelCanvas/InventoryPanel/Strip/Anchors";

    /// <summary>How long a finished task's phone takes from the report to the phone put away, with no advert.</summary>
    private const float PhoneSeconds = 6.25f;

    public static readonly string FixtureRoom = Path.Combine(AppContext.BaseDirectory, "level", "Fixture", "FixtureRoom.scene.yaml");

    /// <summary>The strip shows two slots: the third is reached by dragging the strip up first.</summary>
    private static WalkStep ScrollAndDrag(string slot, string target) => new($"scroll the bar, drag {slot} → {target}", h =>
    {
        Vector2 top = h.ScreenPointOf(Bar + "/Anchor0");
        h.Drag(top, top + new Vector2(0f, 300f));
        h.RunFor(0.5f);
        h.DragAndDrop(Bar + "/" + slot, target);
    }, []);

    /// <summary>A tap whose task the phone then shows to its end.</summary>
    private static WalkStep TapTask(string path, string token) => new($"tap {path}, the phone shows the task", h => { h.Tap(path); h.RunFor(PhoneSeconds + 0.1f); }, [token]);

    /// <summary>The fixture room from its start to its end, with what each step must leave and show.</summary>
    public static WalkStep[] FixtureSteps =>
    [
        Tap(Hall + "/Drawer").Showing("zoom shot False"),        // the opening conversation covers the room: nothing happens
        Wait(3f, FixtureRoomScript.ConversationToken),         // two voiced lines, then the room
        TapTask(Hall + "/Clock", FixtureRoomScript.ClockToken), // a caption, the first task done
        Tap(Hall + "/Painting").Showing("zoom shot False"),                  // locked until the drawer's clue is seen
        Tap(Hall + "/Drawer").Showing("zoom shot True", "ZoomShot1/BrassKey"),
        Tap(HallZoomShots + "/ZoomShot1/BrassKey").Showing("inventory: BrassKey×1@0", "zoom shot False"), // the last one: the drawer closes
        Tap(Hall + "/Painting").Showing("zoom shot True", "ZoomShot2/SilverCoin"),
        Tap(HallZoomShots + "/ZoomShot2/SilverCoin").Showing("inventory: SilverCoin×1@0, BrassKey×1@1", "zoom shot True"),
        Tap("/LevelCanvas/ZoomFrame/Close").Showing("zoom shot False"),
        Tap(Hall + "/Desk").Showing("inner panel True", "InnerPanel1/WaxSeal"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel1/WaxSeal").Showing("inventory: WaxSeal×1@0, SilverCoin×1@1, BrassKey×1@2"),
        Tap("/LevelCanvas/PanelFrame/Close").Showing("inner panel False"),
        ScrollAndDrag("Anchor2/BrassKey", Hall + "/Vase").Showing("inventory: WaxSeal×1@0, SilverCoin×1@1, BrassKey×1@2"), // wrong: back to its slot
        ScrollAndDrag("Anchor2/BrassKey", Hall + "/Door").Showing("inventory: WaxSeal×1@0, SilverCoin×1@1\n", "Room0/Doorway"), // turns, then swings open
        Drag(Bar + "/Anchor1/SilverCoin", Hall + "/Vase").Showing("inventory: WaxSeal×1@0\n"),
        Tap(Hall + "/Doorway", FixtureRoomScript.DoorToken),                  // the switch effect, then the study
        TapTask(Study + "/Note", FixtureRoomScript.NoteToken),
        Tap(Study + "/Back"),
        Tap(Hall + "/Doorway"),
        Wait(1f),
        Tap(Study + "/Exit").Ending(),
    ];

    /// <summary>With the in-level HUD (and the game's data manager) the level's end opens the level-end page.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fixture_room_plays_from_an_empty_save_to_its_end_and_every_step_survives_a_reload(bool withHud)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = withHud ? HudFixture.Open(host) : new LevelWalkthrough(host, FixtureRoom);

        LevelState end = level.Play(FixtureSteps);

        if (withHud)
        {
            Assert.Equal("task 1, shown [True, True], progress 100%", end.Tasks);
            Assert.Equal(UTF.UtilityClass.SecondsToHoursFormat(Zarvo_Plim.DataManager.Instance.gameData.lastLevelCompletedTime),
                HudFixture.LevelEndPage(host).CurrentLevelTimeText!.text);
            return;
        }
        RecordingHud hud = EngineObject.FindObjectOfType<RecordingHud>()!;
        Assert.Single(hud.Requests, r => r.StartsWith("level end 0 ", StringComparison.Ordinal));
        Assert.Equal("task 1, shown [True, True], progress 100%", level.State.Tasks);
    }
}
