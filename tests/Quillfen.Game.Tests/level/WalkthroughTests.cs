using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Level;

public class WalkthroughTests
{
    private const string Hall = "/LevelCanvas/Rooms/Room0";
    private const string Study = "/LevelCanvas/Rooms/Room1";

    /// <summary>How long a finished task's phone takes from the report to the phone put away, with no advert.</summary>
    private const float PhoneSeconds = 6.25f;

    public static readonly string FixtureRoom = Path.Combine(AppContext.BaseDirectory, "level", "Fixture", "FixtureRoom.scene.yaml");

    /// <summary>A tap whose task the phone then shows to its end.</summary>
    private static WalkStep TapTask(string path, string token) => new($"tap {path}, the phone shows the task", h => { h.Tap(path); h.RunFor(PhoneSeconds + 0.1f); }, [token]);

    [Fact]
    public void The_fixture_room_plays_from_an_empty_save_to_its_end_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, FixtureRoom);

        LevelState end = level.Play(
        [
            Tap(Hall + "/Door"),                                  // the opening conversation covers the room: nothing happens
            Wait(3f, FixtureRoomScript.ConversationToken),         // two voiced lines, then the room
            Tap(Hall + "/Door"),                                  // locked: nothing happens
            TapTask(Hall + "/Clock", FixtureRoomScript.ClockToken), // a caption, the first task done
            Tap(Hall + "/Drawer", FixtureRoomScript.DrawerToken),
            Tap(Hall + "/Key", FixtureRoomScript.KeyToken),
            Tap(Hall + "/Door", FixtureRoomScript.DoorToken),    // the switch effect, then the study
            TapTask(Study + "/Note", FixtureRoomScript.NoteToken),
            Tap(Study + "/Back"),
            Tap(Hall + "/Door"),
            Wait(1f),
            Tap(Study + "/Exit").Ending(),
        ]);

        RecordingHud hud = EngineObject.FindObjectOfType<RecordingHud>()!;
        Assert.Single(hud.Requests, r => r.StartsWith("level end 0 ", StringComparison.Ordinal));
        Assert.Equal("task 1, shown [True, True], progress 100%", level.State.Tasks);
    }
}
