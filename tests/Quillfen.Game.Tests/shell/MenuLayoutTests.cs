/*
 * Compares measured rectangles on the main menu and its daily gift page, so that a layout change
 * which puts one control over another fails a test. Each test starts a returning player's menu
 * through MenuRun, brings up the state it wants, then turns scene paths into screen rectangles
 * with Box and checks them against each other. The rectangles come from the live scene, so frames
 * must run after a tap or a page turn before anything is measured.
 */
using Quillfen.Engine.UI;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Content;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

/// <summary>What a new player sees of the menu: nothing stands over anything else, nothing leaves its button.</summary>
public class MenuLayoutTests
{
    /// <summary>
    /// Find throws when the path is not in the scene, so a renamed control fails the test instead
    /// of passing as clear of the others. An inactive object still yields a rectangle.
    /// </summary>
    private static Rect Box(string path) => ControlLayout.ScreenRect((RectTransform)MenuRun.Find(path).transform);

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap: x from 0 to 10
    /// beside x from 10 to 20 fails at 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    [Fact]
    public void Beside_the_learning_panel_the_challenges_button_stays_off_the_play_panel_and_the_turning_wheel_inside_its_button()
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, MenuRun.Returning(g => (g.StartingWelcomeBonusClaimed, g.FreeSpinCount, g.RestrictOldPlayerForLearningLevels) = (true, 5, true)));
        host.RunFor(3f);
        Assert.True(MenuRun.Shown("/Menu/Main/Learning"));

        Assert.False(Overlap(Box("/Menu/Social/Challenges"), Box("/Menu/Main/Levels")), "the challenges button covers the play panel's door");
        Assert.False(Overlap(Box("/Menu/Social/Badge"), Box("/Menu/Main/Levels")));
        Rect button = Box("/Menu/Main/Rewards/FreeSpins");
        // The wheel moves, so one measurement proves little; eight samples a quarter second apart
        // follow it over two seconds.
        for (int step = 0; step < 8; step++)
        {
            host.RunFor(0.25f);
            Rect wheel = Box("/Menu/Main/Rewards/FreeSpins/Icon/Wheel");
            // The wheel may stick out by up to 12 at its low x edge and at both y edges, but not
            // at its high x edge: on a button from 100 to 200, xMin may be 88 while xMax may not
            // pass 200.
            Assert.True(wheel.xMin >= button.xMin - 12f && wheel.xMax <= button.xMax && wheel.yMin >= button.yMin - 12f && wheel.yMax <= button.yMax + 12f,
                $"the turning wheel left its button: {wheel} outside {button}");
        }
    }

    [Fact]
    public void On_the_daily_gift_pages_no_amount_or_price_lies_under_a_button_a_lock_or_a_caption()
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        host.Tap("/Menu/Main/Rewards/DailyGifts");
        host.RunFrames(2);
        const string page = "/Menu/DailyGiftPage/Panel/Pages/";
        foreach (string track in new[] { "Gold", "Keys", "Time", "Lives" })
        {
            string free = page + track + "/Free/";
            Assert.False(Overlap(Box(free + "Amount"), Box(free + "Claim")), track + "'s free amount under its claim");
            for (int step = 0; step < 4; step++)
            {
                string row = page + track + "/S" + step + "/";
                foreach (string over in new[] { "Watch", "Lock/Icon" })
                    Assert.False(Overlap(Box(row + "Amount"), Box(row + over)), $"{track} step {step}'s amount under its {over}");
            }
        }
        Assert.False(Overlap(Box(page + "Gold/Free/Amount"), Box(page + "Gold/Extra/Triple")), "the free coins under the x3 button");

        // The premium page comes two turns of the carousel on.
        for (int turn = 0; turn < 2; turn++)
        {
            host.Tap("/Menu/DailyGiftPage/Panel/Next");
            host.RunFor(1f);
        }
        // Box measures hidden pages too, so without this check the comparisons below could pass on
        // a page the player does not see.
        Assert.True(MenuRun.Shown(page + "Premium"));
        string premium = page + "Premium/";
        foreach (string gift in new[] { "G13", "G14", "G15", "G16", "G17" })
            Assert.False(Overlap(Box(premium + gift + "/Price"), Box(premium + "Subscribers")), gift + "'s price under the subscribers' caption");
        foreach (string plan in new[] { "1", "2" })
        {
            Assert.False(Overlap(Box(premium + "Subscribers"), Box(premium + "Sub" + plan)), "the subscribers' caption under plan " + plan);
            Assert.False(Overlap(Box(premium + "Sub" + plan), Box(premium + "Claim" + plan)), "plan " + plan + " over its claim");
            Assert.False(Overlap(Box(premium + "Claim" + plan), Box(premium + "Invite")), "plan " + plan + "'s claim over the invite");
        }
    }
}
