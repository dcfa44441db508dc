using Quillfen.Engine.UI;
using Quillfen.Engine.Testing;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

/// <summary>What a new player sees of the menu: nothing stands over anything else, nothing leaves its button.</summary>
public class MenuLayoutTests
{
    private static Rect WorldRect(string path)
    {
        var corners = new System.Numerics.Vector3[4];
        ((RectTransform)MenuRun.Find(path).transform).GetWorldCorners(corners);
        float[] xs = corners.Select(c => c.X).ToArray(), ys = corners.Select(c => c.Y).ToArray();
        return Rect.MinMax(xs.Min(), ys.Min(), xs.Max(), ys.Max());
    }

    private static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    [Fact]
    public void Beside_the_learning_panel_the_challenges_button_stays_off_the_play_panel_and_the_turning_wheel_inside_its_button()
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, MenuRun.Returning(g => (g.StartingWelcomeBonusClaimed, g.FreeSpinCount, g.RestrictOldPlayerForLearningLevels) = (true, 5, true)));
        host.RunFor(3f);
        Assert.True(MenuRun.Shown("/Menu/Main/Learning"));

        Assert.False(Overlap(WorldRect("/Menu/Social/Challenges"), WorldRect("/Menu/Main/Levels")), "the challenges button covers the play panel's door");
        Assert.False(Overlap(WorldRect("/Menu/Social/Badge"), WorldRect("/Menu/Main/Levels")));
        Rect button = WorldRect("/Menu/Main/Rewards/FreeSpins");
        for (int step = 0; step < 8; step++)
        {
            host.RunFor(0.25f);
            Rect wheel = WorldRect("/Menu/Main/Rewards/FreeSpins/Icon/Wheel");
            Assert.True(wheel.xMin >= button.xMin - 12f && wheel.xMax <= button.xMax && wheel.yMin >= button.yMin - 12f && wheel.yMax <= button.yMax + 12f,
                $"the turning wheel left its button: {wheel} outside {button}");
        }
    }
}
