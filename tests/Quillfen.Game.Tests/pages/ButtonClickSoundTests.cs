/*
 * Taps the settings button on the loaded menu and checks that the shared audio source then holds
 * the click sound.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Shell;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Pages;

public class ButtonClickSoundTests
{
    [Fact]
    public void A_tap_on_a_menu_button_plays_the_click()
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        BaseAudioManager audio = BaseAudioManager.Instance!;
        // Emptied first, so that a clip found after the tap must have come from it.
        audio.AudioSource!.Stop();
        audio.AudioSource.clip = null;

        host.Tap("/Menu/TopBar/Actions/Settings");

        Assert.Equal("sfx/click", audio.AudioSource.clip?.name);
    }
}
