using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using QF_Common;
using QF_Common.QF_Extra_3;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

public class BallBinTests
{
    private const int Id = 3;

    private static QfBallBinManager Game => EngineObject.FindObjectOfType<QfBallBinManager>()!;

    private static Manager Stage => Game.stageManagers[Game.stageIndex];

    private static string StagePath => "/BallBin/Stage" + (Game.stageIndex + 1);

    /// <summary>Waits for the next ball to come to rest on <paramref name="wheel"/>, selects it and opens its gate to that side.</summary>
    private static void Steer(HeadlessHost host, string wheel, bool left)
    {
        host.RunFor(2.5f);
        host.Tap(StagePath + "/" + wheel);
        host.Tap(left ? "/Hud/Left" : "/Hud/Right");
    }

    [Fact]
    public void Steering_each_ball_into_its_colour_pays_three_on_collect_goes_to_the_next_stage_and_keeps_it()
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        int stars = data.gameData.TotalStarCount;
        Assert.Equal(0, Game.stageIndex);
        Assert.Equal("1", Game.levelText!.text);

        Steer(host, "Wheel1", left: false);   // red, into the red bucket on the right
        host.RunFor(4f);
        Assert.Equal(1, Stage.allBuckets[1].FilledSize);
        Steer(host, "Wheel1", left: true);    // blue, into the blue one on the left
        host.RunFor(4f);

        Assert.True(MiniGameRun.WinShown);
        Assert.Equal("3", MiniGameRun.Manager.oldCoinText!.text);
        MiniGameRun.CollectWin(host);
        Assert.Equal(stars + 3, data.gameData.TotalStarCount);
        Assert.Equal(1, Game.stageIndex);
        Assert.Equal("2", Game.levelText!.text);

        MiniGameRun.Reopen(host, Id);
        Assert.Equal(1, Game.stageIndex);
    }

    [Fact]
    public void A_ball_in_a_wrong_bucket_stops_the_stage_with_the_reset_panel_and_the_stage_done_after_it_pays_two()
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        int stars = data.gameData.TotalStarCount;

        Steer(host, "Wheel1", left: true);   // red into the blue bucket
        host.RunFor(4f);
        Assert.False(Stage.canPlay);
        Assert.Equal(1, Game.resetCount);
        Assert.True(MiniGameRun.Manager.ResetPanelObj!.activeSelf);
        host.RunFor(6f);
        Assert.Equal(1, Stage.cannon!.BallIndex);   // no more balls in a failed attempt

        host.Tap(MiniGameRun.Hub + "/Reset/Panel/Go");
        host.RunFrames(2);
        Assert.True(Stage.canPlay);
        Assert.All(Stage.allBuckets, b => Assert.Equal(0, b.FilledSize));
        Steer(host, "Wheel1", left: false);
        host.RunFor(4f);
        Steer(host, "Wheel1", left: true);
        host.RunFor(4f);

        Assert.Equal("2", MiniGameRun.Manager.oldCoinText!.text);
        MiniGameRun.CollectWin(host);
        Assert.Equal(stars + 2, data.gameData.TotalStarCount);
        Assert.Equal(0, Game.resetCount);
    }

    [Fact]
    public void The_gate_controls_need_a_selected_wheel_and_a_ball_with_no_gate_open_waits_on_its_wheel()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        host.RunFor(2.5f);
        host.Tap("/Hud/Right");   // nothing selected: nothing opens
        host.RunFor(1f);
        Gate right = Stage.allWheels[0].Rightgate!;
        Assert.Equal(0f, right.transform.localEulerAngles.Z, 2);
        Assert.All(Stage.allBuckets, b => Assert.Equal(0, b.FilledSize));
        Assert.True(Stage.canPlay);

        host.Tap(StagePath + "/Wheel1");
        Assert.Same(Stage.allWheels[0], Stage.SelectedWheel);
        Assert.True(Stage.allWheels[0].glow!.enabled);
        host.Tap("/Hud/Right");
        Assert.Null(Stage.SelectedWheel);
        host.RunFor(0.4f);
        Assert.Equal(315f, right.transform.localEulerAngles.Z, 1);
        host.RunFor(2.6f);   // it closes after its wait
        Assert.Equal(0f, right.transform.localEulerAngles.Z, 1);
        Assert.False(Stage.isMoving);
    }

    /// <summary>Opens a gate of <paramref name="wheel"/> now.</summary>
    private static void Open(HeadlessHost host, string wheel, char side)
    {
        host.Tap(StagePath + "/" + wheel);
        host.Tap(side == 'L' ? "/Hud/Left" : "/Hud/Right");
    }

    [Theory]
    [InlineData(3, "RL RR L")]          // two wheels: red, blue, green
    [InlineData(7, "RL LR RR LL")]      // three wheels: red, blue, green, yellow
    [InlineData(11, "RR L RL")]         // the first wheel's left gate opens the second wheel's right too: green, purple, blue
    public void Every_ball_steered_through_the_wheels_to_its_colour_completes_a_stage_of_several_wheels(int stage, string routes)
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState = stage - 1;
        MiniGameRun.Reopen(host, Id);
        Assert.Equal(stage - 1, Game.stageIndex);

        // A ball leaves every five seconds: it waits on the first wheel, then on the one its first gate leads to.
        host.RunFor(2.3f);
        foreach (string route in routes.Split(' '))
        {
            Open(host, "Wheel1", route[0]);
            host.RunFor(2.5f);
            if (route.Length > 1) Open(host, Stage.allWheels.Count == 3 ? (route[0] == 'L' ? "Wheel2" : "Wheel3") : "Wheel2", route[1]);
            host.RunFor(2.5f);
        }
        host.RunFor(3f);

        Assert.True(MiniGameRun.WinShown, "stage " + stage + ": buckets " + string.Join(",", Stage.allBuckets.Select(b => b.FilledSize)) + ", resets " + Game.resetCount);
        Assert.Equal("3", MiniGameRun.Manager.oldCoinText!.text);
    }
}
