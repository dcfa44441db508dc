using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Chapter1.SceneLevels;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public class SceneLevelEndingTests
{
    /// <summary>
    /// A scene-only level closed while the phone still shows its last task done has every task done in its record
    /// but never heard the phone finish: it opens again on its end text, and closing that ends the level.
    /// </summary>
    [Fact]
    public void A_level_left_while_its_last_task_shows_opens_again_on_its_end_text()
    {
        using var host = new HeadlessHost();
        StartGame(host, 1);
        var walk = new LevelWalkthrough(host, SceneFile(1));
        IReadOnlyList<WalkStep> steps = Steps[1];
        LevelWalkthrough.PlayThrough(host, steps.Take(steps.Count - 1));
        WalkStep.FromBar(LevelPlaces.Bar, "GateKey", Room(1) + "/GardenGate").Act(host);
        Assert.False(GameObject.Find(StartEndText) is { activeInHierarchy: true }, "the end text waits for the phone");

        walk.Reload();
        host.RunFrames(2);
        Assert.True(GameObject.Find(StartEndText + "/Card/Line") is { activeInHierarchy: true }, "the level should open on its end text\n" + walk.State);
        End(host);
        Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
