using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Level;

public class WalkthroughTests
{
    private const string Hall = "/LevelCanvas/Rooms/Room0";
    private const string Study = "/LevelCanvas/Rooms/Room1";

    public static readonly string FixtureRoom = Path.Combine(AppContext.BaseDirectory, "level", "Fixture", "FixtureRoom.scene.yaml");

    [Fact]
    public void The_fixture_room_plays_from_an_empty_save_to_its_end_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, FixtureRoom);

        level.Play(
        [
            Tap(Hall + "/Door"),                                  // locked: nothing happens
            Tap(Hall + "/Drawer", FixtureRoomScript.DrawerToken),
            Tap(Hall + "/Key", FixtureRoomScript.KeyToken),
            Tap(Hall + "/Door", FixtureRoomScript.DoorToken),    // the switch effect, then the study
            Tap(Study + "/Back"),
            Tap(Hall + "/Door"),
            Wait(1f),
            Tap(Study + "/Exit").Ending(),
        ]);

        RecordingHud hud = EngineObject.FindObjectOfType<RecordingHud>()!;
        Assert.Equal("level end 0 1s", Assert.Single(hud.Requests, r => r.StartsWith("level end", StringComparison.Ordinal)));
    }
}
