using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_37;
using static Quillfen.Game.Tests.Levels.Level37.Level37Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level37;

/// <summary>Level 37 left in the middle of a step, between the token it saves and what follows it.</summary>
public class Level37LeftMidStepTests
{
    /// <summary>The car boot's lock opened, its lid not yet: the close-up comes back open with the jack in it, and the hint points at the jack.</summary>
    [Fact]
    public void A_game_left_while_a_lock_opens_comes_back_with_what_the_lock_holds_and_the_hint_on_it()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        List<WalkStep> steps = Level37Steps.Steps.ToList();
        level.Play(steps.Take(steps.FindIndex(s => s.Name.Contains("361", StringComparison.Ordinal))), reloads: false);
        foreach (char d in "361") host.PressKey(Quillfen.Engine.Input.KeyCode.Alpha0 + (d - '0'));
        host.PressKey(Quillfen.Engine.Input.KeyCode.Return);
        host.RunFor(0.5f);

        level.Reload();
        LevelWalkthrough.Settle(host);
        Assert.Contains("ZoomShot8/JackSpot/Jack\n", level.State.ToString(), StringComparison.Ordinal);
        HintManager_37 hints = EngineObject.FindObjectOfType<HintManager_37>()!;
        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(81)!);
        Assert.Equal(85, hints.HintIndex);
    }
}
