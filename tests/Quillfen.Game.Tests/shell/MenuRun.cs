using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Platform.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

/// <summary>Runs the game from its title scene as the app does, up to the pages a test looks at.</summary>
public static class MenuRun
{
    /// <summary>The title animation's length: the hand-over comes at its end.</summary>
    public const float TitleSeconds = 2.7f;

    /// <summary>A save of a player who has been here before: the language step is done, the one-day offer is over.</summary>
    public static GameData Returning(Action<GameData>? change = null)
    {
        var game = new GameData { startLanguage = 1, currentLanguage = 1, currentLang = LocalizationManager.ENGLISH, ondayOfferPopUp = true, PrivacyPolicyAccepted = true };
        game.offer1TimeSpan.completed = true;
        change?.Invoke(game);
        return game;
    }

    /// <summary>Starts the title scene on what the save holds and plays the title animation to its end.</summary>
    public static DataManager Title(HeadlessHost host, GameData? saved = null, UserData? user = null)
    {
        if (saved is not null) TitleScene.Saved(saved);
        DataManager data = TitleScene.Load(host);
        // Nothing of the start-up reads the user record yet: the profile puts it in place.
        if (user is not null) data.userData = user;
        host.RunForSettled(TitleSeconds);
        return data;
    }

    /// <summary>From the title to the first frames of the main menu, for a returning player.</summary>
    public static DataManager Menu(HeadlessHost host, GameData? saved = null, UserData? user = null)
    {
        DataManager data = Title(host, saved ?? Returning(), user);
        WaitForMenu(host);
        return data;
    }

    /// <summary>From the title to the main menu on both records an earlier run left behind, as an app reopened.</summary>
    public static DataManager Menu(HeadlessHost host, GameData saved, LevelData levels)
    {
        TitleScene.Saved(saved, levels);
        DataManager data = Title(host);
        WaitForMenu(host);
        return data;
    }

    public static void WaitForMenu(HeadlessHost host)
    {
        TitleScene.RunUntilLoaded(host, () => SceneManager.GetActiveScene().name == UtilityData.newMainMenuSceneName, "the main menu");
        host.RunFrames(2);
    }

    /// <summary>The title's privacy strip shows this long after the title scene starts.</summary>
    public const float PrivacyStripSeconds = 1.5f;

    /// <summary>
    /// A new player from the title into the menu: the privacy terms accepted on the title's strip (when asked), the
    /// language page's Continue, the welcome bonus, the difficulty, the one-day offer closed.
    /// </summary>
    public static DataManager NewPlayer(HeadlessHost host, bool acceptTerms = false)
    {
        DataManager data;
        if (acceptTerms)
        {
            data = TitleScene.Load(host);
            host.RunForSettled(PrivacyStripSeconds);
            host.Tap("/TitleCanvas/PrivacyStrip/Accept");
            host.RunForSettled(TitleSeconds);
        }
        else data = Title(host);
        host.Tap("/TitleCanvas/LanguagePage/Panel/Continue");
        WaitForMenu(host);
        host.RunForSettled(1f);
        if (Shown("/Menu/WelcomeBonus")) host.Tap("/Menu/WelcomeBonus/Panel/Collect");
        host.Tap("/Menu/Difficulty/Panel/Body/Beginner");
        host.RunForSettled(5f);
        if (Shown("/Menu/OneDayOffer")) host.Tap("/Menu/OneDayOffer/Panel/Close");
        return data;
    }

    public const string LevelMap = "/Menu/LevelMap";

    /// <summary>The menu's Chapters, the chapter's card and its story page's Play, then the map scrolled to the chapter's start and the tap on its first level.</summary>
    public static void PlayFirstLevelOfChapter(HeadlessHost host, EnumLevelCategory chapter)
    {
        host.Tap("/Menu/BottomBar/Chapters");
        Find(ChapterList.Card(chapter)).GetComponent<ChapterCard>()!.Open();
        host.RunForSettled(1f);
        host.Tap("/Menu/Chapters/Story/Panel/Play");
        host.RunFrames(2);
        Assert.True(Shown(LevelMap), "the chapter's level map should open from its story page");
        host.RunForSettled(1f);
        Find(LevelMap).GetComponent<NewLevelSelectionManager>()!.MoveScrollViewHorizontally(0f);
        host.RunFrames(1);
        host.Tap(LevelMap + "/Scroll/Path/Level1/Slot");
        host.RunFrames(2);
    }

    /// <summary>A scene object by its path from an active root, shown or not.</summary>
    public static GameObject Find(string path)
    {
        string[] parts = path.Trim('/').Split('/', 2);
        GameObject? root = GameObject.Find("/" + parts[0]);
        Transform? found = root is null ? null : parts.Length == 1 ? root.transform : root.transform.Find(parts[1]);
        return found?.gameObject ?? throw new InvalidOperationException(path + " is not in the scene");
    }

    public static bool Shown(string path) => Find(path).activeInHierarchy;
}
