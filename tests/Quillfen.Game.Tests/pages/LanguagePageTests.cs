/*
 * Drives the language page inside the menu's settings, by taps and by direct calls. Tapping a
 * language slot previews that language on the page itself, and Continue then stores the choice,
 * closes the page after a short delay and relocalises the settings behind it. The tests check the
 * visible labels, the current language of LocalizationManager and the saved game on disk. Language
 * numbers start at 1, while the arrays and the Languages enum start at 0, hence the number - 1
 * throughout.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Pages;

public class LanguagePageTests
{
    private const string Page = "/Menu/Settings/LanguagePage";

    // The settings page's own language label, in each language's words, in the order of the languages.
    private static readonly string[] LanguageLabel =
    {
        "Language", "اللغة", "Langue", "Sprache", "Γλώσσα", "Lingua", "Język", "Idioma", "Язык", "Dil", "语言", "語言", "Sprog", "言語", "언어",
        "Bahasa", "Idioma", "Språk", "Ngôn ngữ", "Taal", "Jazyk", "שפה", "Bahasa", "ภาษา", "Nyelv", "भाषा",
    };

    private static string Label(string path) => MenuRun.Find(path).GetComponent<Text>()!.text;

    [Fact]
    public void Choosing_each_of_the_26_languages_relocalises_the_settings_page_and_stores_it()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host, PopUpRun.Settled());
        host.Tap("/Menu/TopBar/Actions/Settings");
        host.RunFrames(1);

        // id 1 gives language 2, id 25 gives 26, and id 26 wraps round to 1. Each step therefore
        // picks a language other than the current one, which matters because an unchanged choice
        // takes a shorter way out.
        for (int id = 1; id <= 26; id++)
        {
            int number = id % 26 + 1; // start away from English, end on it
            host.Tap("/Menu/Settings/Panel/Language");
            host.RunFrames(1);
            Assert.True(MenuRun.Shown(Page), "the page opens for " + number);
            host.Tap(Page + "/Panel/Slots/Language" + number);
            // The title already speaks the tapped language here, before Continue has been tapped.
            Assert.Equal(LanguagePage.Shown(LanguagePage.Languages1[number - 1]), Label(Page + "/Panel/Title"));
            host.Tap(Page + "/Panel/Continue");
            // The page closes after a delay, so the checks below would come too early without this
            // wait.
            host.RunFor(0.3f);

            string name = ((Languages)(number - 1)).ToString();
            Assert.False(MenuRun.Shown(Page));
            // The save holds the choice twice, as the number from 1 and as the enum's name, and
            // the two must agree.
            Assert.Equal((number, name), (TitleScene.OnDisk().gameData.currentLanguage, TitleScene.OnDisk().gameData.currentLang));
            Assert.Equal(name, LocalizationManager.Language);
            Assert.Equal(LanguageLabel[number - 1], Label("/Menu/Settings/Panel/Language/Label"));
        }
    }

    /// <summary>
    /// Continue is not tapped here: the title and the button's label must change on the tap alone.
    /// Two of the cases are written from right to left.
    /// </summary>
    [Theory]
    [InlineData(2, "لغة", "يكمل")]
    [InlineData(22, "שפה", "לְהַמשִׁיך")]
    [InlineData(9, "Язык", "Продолжать")]
    public void A_tapped_language_previews_its_own_words_in_reading_order(int number, string language, string proceed)
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, PopUpRun.Settled());
        host.Tap("/Menu/TopBar/Actions/Settings");
        host.RunFrames(1);
        host.Tap("/Menu/Settings/Panel/Language");
        host.RunFrames(1);
        host.Tap(Page + "/Panel/Slots/Language" + number);

        Assert.Equal((language, proceed), (Label(Page + "/Panel/Title"), Label(Page + "/Panel/Continue/Label")));
    }

    [Fact]
    public void Two_quick_continues_carry_out_one_and_an_unchanged_language_closes_at_once()
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, PopUpRun.Settled());
        // The component is fetched once, while the page is still closed, so that Continue can be
        // called twice with no frame in between.
        LanguagePage page = MenuRun.Find(Page).GetComponent<LanguagePage>()!;
        host.Tap("/Menu/TopBar/Actions/Settings");
        host.RunFrames(1);
        host.Tap("/Menu/Settings/Panel/Language");
        host.RunFrames(1);

        // No slot was tapped, so the choice equals the current language. The page is hidden when
        // the call returns, with isClose left false.
        page.Continue();
        Assert.False(MenuRun.Shown(Page)); // unchanged: no reload, closed at once
        Assert.False(page.isClose);

        host.Tap("/Menu/Settings/Panel/Language");
        host.RunFrames(1);
        host.Tap(Page + "/Panel/Slots/Language20");
        Assert.Equal(("Taal", "Doorgaan"), (Label(Page + "/Panel/Title"), Label(Page + "/Panel/Continue/Label")));
        page.Continue();
        Assert.True(page.isClose);
        Assert.Equal("Language", Label("/Menu/Settings/Panel/Language/Label")); // bound labels switch with the new table
        // The first call is still waiting to finish, with isClose true, so this one must change
        // nothing. After the wait isClose is false again and the settings show the new words.
        page.Continue();
        host.RunFor(0.3f);
        Assert.False(page.isClose);
        Assert.Equal("Taal", Label("/Menu/Settings/Panel/Language/Label"));
    }
}
