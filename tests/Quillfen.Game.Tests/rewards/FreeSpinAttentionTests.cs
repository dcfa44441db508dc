/*
 * Checks that the menu's free spin button turns its wheel only while a spin waits, whether counted
 * or bought, and that a refresh does no harm where there is no animator.
 */
using Quillfen.Engine.Animation;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Shell;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Rewards;

public class FreeSpinAttentionTests
{
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(0, true, true)]     // a spin earned with an ad still waits
    [InlineData(0, false, false)]
    public void The_menu_s_free_spin_button_turns_its_wheel_only_while_a_spin_waits(int spins, bool bought, bool turns)
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host);
        GameObject button = MenuRun.Find("/Menu/Main/Rewards/FreeSpins");
        Transform wheel = button.transform.Find("Icon/Wheel")!;

        (data.gameData.FreeSpinCount, data.gameData.FreeSpinBought) = (spins, bought);
        // The values are written straight to the data, so the event is raised by hand to refresh
        // the button before the starting angle is read.
        data.OnUIUpdate.Invoke();
        float before = wheel.localEulerAngles.Z;
        host.RunFor(0.5f);

        Assert.Equal(turns ? 1f : 0f, button.GetComponent<Animator>()!.speed);
        Assert.Equal(turns, wheel.localEulerAngles.Z != before);
    }

    [Fact]
    public void Without_an_animator_a_refresh_changes_nothing()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host);
        var check = new GameObject("Entry").AddComponent<FreeSpinWheelAnimationCheck>();
        // The new object has no Animator, so the refresh must pass without throwing and leave the
        // field null.
        data.gameData.FreeSpinCount = 0;
        data.OnUIUpdate.Invoke();
        Assert.Null(check.FreeSpinWheelAnimator);
    }
}
