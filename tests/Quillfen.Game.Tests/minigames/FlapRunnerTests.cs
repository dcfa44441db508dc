/*
 * Flies the coin-catching bird game through simulated taps and checks its stages, crash, restart
 * and upper limit. MiniGameRun.Start opens the game with the bird frozen, and a tap on the Tap
 * button begins the run. After that FlyFor steers frame by frame from the positions of the active
 * pool objects, while tests that want a crash either stop tapping or tap without pause. Game and
 * Bird look up the live objects on each access, so nothing is cached between frames.
 */
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using QF_Common.Earn_Coins_P6;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

public class FlapRunnerTests
{
    private const int Id = 6;
    private const string Tap = "/Hud/Tap";

    private static QfFlapManager Game => EngineObject.FindObjectOfType<QfFlapManager>()!;

    private static Rigidbody2D Bird => Game.playerRb!;

    /// <summary>
    /// Pool children are switched on and off, so only the active ones are in play.
    /// </summary>
    private static IEnumerable<GameObject> Shown(Transform pool)
    {
        for (int i = 0; i < pool.childCount; i++)
            if (pool.GetChild(i).gameObject.activeSelf) yield return pool.GetChild(i).gameObject;
    }

    /// <summary>A tap on the sky, away from the buttons.</summary>
    private static void Flap(HeadlessHost host) => host.Tap(host.ScreenPointOf("/FlapRunner/Sky"));

    /// <summary>Flies for <paramref name="seconds"/>: up to the next coin ahead, over or under a storm cloud coming close.</summary>
    private static void FlyFor(HeadlessHost host, float seconds)
    {
        for (float t = 0f; t < seconds; t += host.FrameTime)
        {
            float x = Bird.position.X;
            // Height to hold when no coin or cloud is in view.
            float target = 0.5f;
            // The 0.3 margin keeps a coin as the target until the bird has just passed it; the
            // nearest one from there on is taken.
            if (Shown(Game.coinPool!).Where(c => c.transform.position.X > x - 0.3f).OrderBy(c => c.transform.position.X).FirstOrDefault() is { } coin)
                target = coin.transform.position.Y;
            // A cloud from 1.5 behind to 5 ahead overrides the coin. A cloud in the lower half is
            // passed 2.4 above, another 2.4 below: one at -1 gives a target of 1.4, one at 1 gives
            // -1.4.
            if (Shown(Game.obstaclePool!).FirstOrDefault(o => o.transform.position.X > x - 1.5f && o.transform.position.X < x + 5f) is { } storm)
                target = storm.transform.position.Y < 0f ? storm.transform.position.Y + 2.4f : storm.transform.position.Y - 2.4f;
            // Flaps only when clearly below the target and not already rising fast, otherwise taps
            // would pile up and overshoot.
            if (Bird.position.Y < target - 0.2f && Bird.velocity.Y < 1f)
            {
                Flap(host);
                // Together with the loop's own step, a flap counts as two frames of flying time.
                t += host.FrameTime;
            }
            else host.RunFrames(1);
        }
    }

    [Fact]
    public void Coins_caught_pay_a_star_each_at_once_and_five_end_the_stage_which_turns_day_and_speeds_up_the_stream()
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        // A fixed seed makes the stream, and so the steered flight, repeatable.
        Quillfen.Engine.Random.InitState(6);
        int stars = data.gameData.TotalStarCount;
        Vector2 start = Bird.position;
        host.RunFor(1f);
        Assert.Equal(start, Bird.position);   // frozen until the run starts

        host.Tap(Tap);
        host.RunFrames(2);
        Assert.True(Bird.velocity.Y > 0f, "the run's first flap came by itself");
        Assert.False(Game.tapButton!.activeSelf);

        // The stage number changes when the fifth coin is caught, which ends the loop. The two
        // checks turn a crash or an endless flight into a clear failure.
        for (float flown = 0f; Game.currentStage == 0; flown += 1f)
        {
            Assert.True(flown < 120f, "five coins were not caught in two minutes");
            Assert.True(Game.canClick, "the bird crashed");
            FlyFor(host, 1f);
        }
        Assert.Equal(5, Game.coinCount);
        Assert.Equal("5", Game.coinText!.text);
        Assert.Equal(stars + 5, data.gameData.TotalStarCount);

        FlyFor(host, 12f);   // the screen clears, the day comes in, the next stage's stream starts
        Assert.False(Game.night);
        Assert.Equal("panel/blue", Game.bgMeshs[0].sprite!.name);
        Assert.False(Game.Moon!.activeSelf);
        Assert.Equal(Game.speedStages[1], Game.mainParaSpeed);
        Assert.False(Game.stopPooling);
    }

    [Fact]
    public void Falling_to_the_ground_ends_the_run_once_and_the_restart_puts_the_bird_back_for_a_new_run_with_one_stream()
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        int stars = data.gameData.TotalStarCount;
        host.Tap(Tap);
        host.RunFor(4f);   // no taps: down it goes

        Assert.False(Game.canClick);
        Assert.True(MiniGameRun.RestartShown);
        Assert.Equal(0f, Game.parallaxSpeed);
        Flap(host);
        host.RunFrames(3);
        Assert.False(Game.jump);
        // Coins come 8 seconds apart, so 20 seconds would reveal a stream that outlived the crash.
        host.RunFor(20f);   // nothing more comes while the panel waits
        Assert.Equal(0, Game.coinCurrentCount);
        Assert.Empty(Shown(Game.coinPool!));

        host.Tap(MiniGameRun.Restart);
        host.RunFor(1f);
        Assert.Equal(new Vector2(Game.startPos.X, Game.startPos.Y), Bird.position);
        Assert.True(Game.tapButton!.activeSelf);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, Bird.constraints);
        Assert.Equal("0", Game.coinText!.text);

        host.Tap(Tap);
        // Stops just after the third coin, due at 16 seconds; a second stream left from the first
        // run would push the count past 3.
        FlyFor(host, 16.5f);
        Assert.Equal(3, Game.coinCurrentCount);   // a coin at 0, 8 and 16 s: one stream
        // coinCurrentCount is the number of coins sent out, coinCount the number caught, and only
        // caught coins pay. The star total was read before the first run, so that run must have
        // paid nothing either.
        Assert.Equal(stars + Game.coinCount, data.gameData.TotalStarCount);
    }

    [Fact]
    public void Flapping_on_and_on_the_bird_meets_the_roof_under_the_bar_and_never_leaves_the_screen()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        Camera camera = GameObject.Find("/Main Camera")!.GetComponent<Camera>()!;
        // orthographicSize is half the view height, so centre plus size is the screen's top edge.
        float top = camera.transform.position.Y + camera.orthographicSize;
        host.Tap(Tap);
        float highest = Bird.position.Y;
        // Ends at the crash; 30 flaps without one fail the check below.
        for (int i = 0; i < 30 && Game.canClick; i++)
        {
            Flap(host);
            host.RunFor(0.15f);
            highest = MathF.Max(highest, Bird.position.Y);
        }
        Assert.False(Game.canClick, "the run went on above the screen");
        Assert.True(MiniGameRun.RestartShown);
        Assert.True(highest < top - 0.5f, "the bird rose to " + highest + ", the screen ends at " + top);
    }
}
