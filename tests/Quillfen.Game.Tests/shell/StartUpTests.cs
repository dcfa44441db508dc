/*
 * Drives the game's start on a headless host, from the title scene through the language page or
 * the privacy strip to the main menu. Each test builds its own host and prepares the saved record
 * or the device state before the title starts, because the title acts on them. It then taps
 * controls by their scene path and lets MenuRun and TitleScene carry it to the next screen.
 * Results are read from the live DataManager, from the static UtilityData, or from the record
 * TitleScene.OnDisk returns when the point is what was stored.
 */
using Quillfen.Engine.Device;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using Quillfen.Platform.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

public class StartUpTests
{
    private const string LanguagePage = "/TitleCanvas/LanguagePage";

    [Fact]
    public void A_first_run_stores_english_opens_the_language_page_and_its_continue_loads_the_main_menu()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Title(host);

        Assert.True(MenuRun.Shown(LanguagePage), "the language page should open at the end of the title");
        Assert.Equal(UtilityData.PlimAnimationPage, SceneManager.GetActiveScene().name);
        // Languages are numbered from 1, which is English. The tests below use the same numbers
        // for the slots: Language3 stores FRENCH, Language14 JAPANESE, and Language20 shows Dutch
        // words.
        Assert.Equal((1, 1, LocalizationManager.ENGLISH), (data.gameData.currentLanguage, data.gameData.startLanguage, LocalizationManager.Language));

        host.Tap(LanguagePage + "/Panel/Slots/Language3");
        host.Tap(LanguagePage + "/Panel/Continue");
        MenuRun.WaitForMenu(host);

        // The choice is checked on the stored record and not on the live data, so a selection that
        // was shown but not written would fail here.
        SaveFiles saved = TitleScene.OnDisk();
        Assert.Equal((3, "FRENCH"), (saved.gameData.currentLanguage, saved.gameData.currentLang));
        Assert.Equal(1, saved.gameData.PlayerSessionCount);
    }

    [Fact]
    public void A_first_run_started_in_a_language_opens_the_page_on_it_and_continue_keeps_it()
    {
        using var host = new HeadlessHost();
        // The device language has to be set before the title runs, since the page picks its first
        // ticked slot from it. No slot is tapped in this test, so 14 can only come from the
        // device.
        host.Runtime.Service<DeviceService>().Language = "JAPANESE";
        MenuRun.Title(host);

        Assert.True(MenuRun.Shown(LanguagePage + "/Panel/Slots/Language14/Tick"));
        Assert.False(MenuRun.Shown(LanguagePage + "/Panel/Slots/Language1/Tick"));
        host.Tap(LanguagePage + "/Panel/Continue");
        MenuRun.WaitForMenu(host);

        SaveFiles saved = TitleScene.OnDisk();
        Assert.Equal((14, "JAPANESE"), (saved.gameData.currentLanguage, saved.gameData.currentLang));
        Assert.Equal("JAPANESE", LocalizationManager.Language);
    }

    [Fact]
    public void A_tapped_language_previews_its_own_words_and_ticks_its_slot()
    {
        using var host = new HeadlessHost();
        MenuRun.Title(host);

        host.Tap(LanguagePage + "/Panel/Slots/Language20");

        // Continue has not been tapped yet, so these words show that the tap alone changes the
        // page's texts.
        Assert.Equal("Taal", MenuRun.Find(LanguagePage + "/Panel/Title").GetComponent<Quillfen.Engine.UI.Text>()!.text);
        Assert.Equal("Doorgaan", MenuRun.Find(LanguagePage + "/Panel/Continue/Label").GetComponent<Quillfen.Engine.UI.Text>()!.text);
        Assert.True(MenuRun.Shown(LanguagePage + "/Panel/Slots/Language20/Tick"));
        Assert.False(MenuRun.Shown(LanguagePage + "/Panel/Slots/Language1/Tick"));
        Assert.True(MenuRun.Shown(LanguagePage + "/Panel/Flag/Other"), "a language other than English shows the second flag");
    }

    [Fact]
    public void A_returning_player_goes_from_the_title_to_the_main_menu_by_itself_and_each_run_counts()
    {
        using var host = new HeadlessHost();
        // The record starts at 4 sessions and this run adds its own, which gives 5. Nothing is
        // tapped on the way to the menu.
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => g.PlayerSessionCount = 4));

        Assert.Equal(5, data.gameData.PlayerSessionCount);
        Assert.True(MenuRun.Shown("/Menu/Main/Levels/Play"), "the play button shows on the main menu");
        Assert.Equal("Play", MenuRun.Find("/Menu/Main/Levels/Play/Label").GetComponent<Quillfen.Engine.UI.Text>()!.text);
    }

    [Fact]
    public void The_title_shows_its_texts_in_english_on_a_new_record_that_holds_no_language_yet()
    {
        using var host = new HeadlessHost();
        TitleScene.Load(host);
        // Three frames are enough for the texts to be filled in and keep the check near the start
        // of the title, before a language page could have set a language.
        host.RunFrames(3);

        Assert.Equal("Escape rooms and hidden mysteries", MenuRun.Find("/TitleCanvas/Tagline").GetComponent<Quillfen.Engine.UI.Text>()!.text);
        Assert.Equal(AppInfo.versionCode.ToString(), MenuRun.Find("/TitleCanvas/Version/Number").GetComponent<Quillfen.Engine.UI.Text>()!.text);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.51f, false)]
    public void A_dim_screen_asks_the_menu_for_its_brightness_pop_up(float brightness, bool flagged)
    {
        using var host = new HeadlessHost();
        DeviceScreen.brightness = brightness;
        TitleScene.Start(host);

        Assert.Equal(flagged, UtilityData.brightnessCheck);
    }

    [Theory]
    [InlineData(6, 2, 2)]
    [InlineData(0, 2, 3)]
    [InlineData(5, 0, 1)]
    public void The_title_counts_app_opens_for_the_promotion_ladder_until_its_last_step(int step, int opens, int expected)
    {
        using var host = new HeadlessHost();
        // The tuple assignment sets both fields in one expression, which lets the lambda stay a
        // single statement.
        TitleScene.Saved(MenuRun.Returning(g => (g.newPromotionScenarioCompleted, g.afterfirstdayScenarioAppOpenClose) = (step, opens)));
        DataManager data = TitleScene.Start(host);

        Assert.Equal(expected, data.gameData.afterfirstdayScenarioAppOpenClose);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_silent_sign_in_keeps_the_access_code_only_when_it_succeeds(bool signedOut, bool tokenKept)
    {
        using var host = new HeadlessHost();
        // The options must be in place before the title starts, because the sign-in runs by itself
        // during the start.
        PlatformServices.Current.GameServicesOptions = new GameServicesOptions { SignedOut = signedOut };
        TitleScene.Start(host);
        host.RunForSettled(1f);

        Assert.Equal(tokenKept, UtilityData.Token != "");
        // The token must not appear in the host's log lines. When no token is expected, tokenKept
        // is false and the search is skipped for each line.
        Assert.DoesNotContain(host.Lines, l => tokenKept && l.Text.Contains(UtilityData.Token));
    }

    /// <summary>
    /// The privacy terms are accepted by "Accept and play" alone: a first run's language Continue goes on to the menu
    /// with the terms unaccepted, and the next start holds the title on the privacy strip until the player accepts.
    /// </summary>
    [Fact]
    public void Only_accept_and_play_accepts_the_privacy_terms_and_until_then_every_start_asks_again()
    {
        SaveFiles left;
        // Two hosts, one after the other, stand for two starts of the game. The first is disposed
        // before the second is made, and the record in left is handed over explicitly.
        using (var host = new HeadlessHost())
        {
            MenuRun.NewPlayer(host);
            left = TitleScene.OnDisk();
        }
        Assert.False(left.gameData.PrivacyPolicyAccepted, "the language page's Continue accepts nothing");

        using (var host = new HeadlessHost())
        {
            TitleScene.Saved(left.gameData, left.levelData);
            MenuRun.Title(host);
            // The extra five seconds give the title time to move on by itself. A returning player
            // would be taken to the menu, so still being in the title scene shows that the strip
            // holds it.
            host.RunFor(5f);
            Assert.Equal(UtilityData.PlimAnimationPage, SceneManager.GetActiveScene().name);
            Assert.True(MenuRun.Shown("/TitleCanvas/PrivacyStrip"), "the next start asks again");

            host.Tap("/TitleCanvas/PrivacyStrip/Accept");
            MenuRun.WaitForMenu(host);
            Assert.True(TitleScene.OnDisk().gameData.PrivacyPolicyAccepted);
        }
    }

    [Fact]
    public void Accept_and_the_animation_end_hand_over_once()
    {
        using var host = new HeadlessHost();
        TitleScene.Load(host);
        // Accept is tapped 1.5 seconds in, and the run then goes on for the title's full length,
        // so both the tap and the animation's end get their chance to hand over. The language page
        // must be open and the title scene still active afterwards.
        host.RunForSettled(1.5f);

        host.Tap("/TitleCanvas/PrivacyStrip/Accept");
        host.RunForSettled(MenuRun.TitleSeconds);

        SaveFiles saved = TitleScene.OnDisk();
        Assert.True(saved.gameData.PrivacyPolicyAccepted);
        Assert.False(MenuRun.Shown("/TitleCanvas/PrivacyStrip"), "the accepted strip goes");
        Assert.True(MenuRun.Shown(LanguagePage));
        Assert.Equal(UtilityData.PlimAnimationPage, SceneManager.GetActiveScene().name);
    }
}
