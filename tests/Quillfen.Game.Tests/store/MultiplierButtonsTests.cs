/*
 * Checks how StorePage.ButtonUiUpdate turns owned multipliers into the state of their three
 * buttons. The page, buttons and canvas groups are built by hand and the ownership flags come from
 * a MemoryGameData, so no menu or save file takes part.
 */
using Quillfen.Engine.UI;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Store;

public class MultiplierButtonsTests
{
    /// <summary>
    /// Owning x2 and x4 leaves x3 usable, so the buttons are judged one by one and a higher
    /// multiplier does not switch off a lower one.
    /// </summary>
    [Theory]
    // owned ×2, ×3, ×4 -> each button usable and its alpha
    [InlineData(false, false, false, "on 1 | on 1 | on 1")]
    [InlineData(true, false, true, "off 0.3 | on 1 | off 0.3")]
    [InlineData(true, true, true, "off 0.3 | off 0.3 | off 0.3")]
    public void An_owned_multiplier_s_button_is_switched_off_and_faded(bool x2, bool x3, bool x4, string shown)
    {
        EarnedCoinStore.ECBtnCanvasUi group = Group();
        group.earnedCoin3XRewardCG!.alpha = 0.3f;   // a button shown faded before comes back in full
        var page = new GameObject("Store").AddComponent<StorePage>();

        page.ButtonUiUpdate(new MemoryGameData { EarnedCoins2X = x2, EarnedCoins3X = x3, EarnedCoins4X = x4 }, group);

        // Each button becomes a short text such as "off 0.3", so one comparison covers all three.
        // The invariant culture keeps the decimal point on machines that would print "0,3".
        Assert.Equal(shown, string.Join(" | ", new[] { (group.earnedCoin2XReward, group.earnedCoin2XRewardCG), (group.earnedCoin3XReward, group.earnedCoin3XRewardCG), (group.earnedCoin4XReward, group.earnedCoin4XRewardCG) }
            .Select(b => (b.Item1!.enabled ? "on " : "off ") + b.Item2!.alpha.ToString(System.Globalization.CultureInfo.InvariantCulture))));
    }

    [Fact]
    public void A_group_without_canvas_groups_still_switches_its_buttons()
    {
        // The x3 and x4 buttons and all canvas groups stay null although x4 is owned below. The
        // update has to skip what is missing and still switch off x2.
        var group = new EarnedCoinStore.ECBtnCanvasUi { earnedCoin2XReward = new GameObject("X2").AddComponent<Button>() };
        new GameObject("Store").AddComponent<StorePage>().ButtonUiUpdate(new MemoryGameData { EarnedCoins2X = true, EarnedCoins4X = true }, group);
        Assert.False(group.earnedCoin2XReward.enabled);
    }

    /// <summary>
    /// Puts each button and its canvas group on the same object, with the components' default state
    /// as the starting point.
    /// </summary>
    private static EarnedCoinStore.ECBtnCanvasUi Group()
    {
        (Button, CanvasGroup) Offer(string name)
        {
            var obj = new GameObject(name);
            return (obj.AddComponent<Button>(), obj.AddComponent<CanvasGroup>());
        }
        var (b2, g2) = Offer("X2");
        var (b3, g3) = Offer("X3");
        var (b4, g4) = Offer("X4");
        return new EarnedCoinStore.ECBtnCanvasUi
        {
            earnedCoin2XReward = b2, earnedCoin2XRewardCG = g2, earnedCoin3XReward = b3, earnedCoin3XRewardCG = g3, earnedCoin4XReward = b4, earnedCoin4XRewardCG = g4,
        };
    }
}
