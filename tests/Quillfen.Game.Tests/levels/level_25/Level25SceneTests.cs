/*
 * Opens level 25 in a headless host, lets three frames run and checks that the host has recorded
 * no exceptions by then.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Levels.Level25.Level25Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level25;

public class Level25SceneTests
{
    [Fact]
    public void Opens()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        host.RunFrames(3);
        Assert.Empty(host.Exceptions);
        Assert.Fail(level.State.ToString());
    }
}
