/*
 * Tests how many stars sparkle when the number asked for is above, below or without any stars
 * shown. Open sets the number asked for, the tests hide stars by switching off their Shine
 * objects, and the glitter's own fields tell what it chose.
 */
using QF_Common.QF2_Level_33;

namespace Quillfen.Game.Tests.Levels.Level33;

public class StarGlitterTests
{
    private const string Glitter = BoardBench.Room + "/StarGlitter";

    private static GameObject[] Shines() => Enumerable.Range(0, 4).Select(i => GameObject.Find($"{Glitter}/Star{i}/Shine")!).ToArray();

    /// <summary>
    /// With two dollar signs, single braces stay part of the text and only the doubled ones are
    /// filled in.
    /// </summary>
    private static BoardBench Open(int count) => new($$"""
        - { use: L33StarGlitter, count: {{count}} }
        """);

    [Fact]
    public void With_two_stars_shown_and_three_asked_for_one_star_sparkles_a_burst()
    {
        using BoardBench bench = Open(3);
        // Leaves Star0 and Star1 shown, fewer than the three asked for, and the glitter then picks
        // just one.
        foreach (GameObject shine in Shines()) if (shine.transform.parent!.name is "Star2" or "Star3") shine.SetActive(false);
        bench.Host.RunFor(1.1f);
        var glitter = bench.Board<Partical>(Glitter);
        Assert.True(glitter.isPlayingParticles);
        Assert.Single(glitter.particlesToWait);
        Assert.True(glitter.valueisLesster);
    }

    [Fact]
    public void With_no_star_shown_the_glitter_tries_again_every_second_and_with_three_two_sparkle_until_their_sparkles_die()
    {
        using BoardBench bench = Open(2);
        GameObject[] shines = Shines();
        foreach (GameObject shine in shines) shine.SetActive(false);
        var glitter = bench.Board<Partical>(Glitter);
        bench.Host.RunFor(1.1f);
        Assert.False(glitter.isPlayingParticles);
        // The timer ran out after one second without a star and was set again, so about 0.9 is
        // left.
        Assert.InRange(glitter.delayTimer, 0.5f, 1f);

        for (int i = 0; i < 3; i++) shines[i].SetActive(true);
        bench.Host.RunFor(1.1f);
        Assert.Equal((true, 2), (glitter.isPlayingParticles, glitter.particlesToWait.Count));
        bool ended = false;
        // Looks after each frame to catch the end of the burst before another can begin, and gives
        // up after 180 frames.
        for (int frame = 0; frame < 180 && !ended; frame++)
        {
            bench.Host.RunFrames(1);
            ended = !glitter.isPlayingParticles;
        }
        Assert.True(ended, "the burst should end once its sparkles have died out");
    }
}
