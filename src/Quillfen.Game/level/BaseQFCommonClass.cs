using UTF;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// The level framework's constants, price table and small helpers. The gold prices are rewritten by level number
/// while the game runs, so the values live in the current run and every run starts from the values below.
/// </summary>
public static class BaseQFCommonClass
{
    /// <summary>Every paid action in a level is priced and paid in gold coins; the count prices are shown nowhere.</summary>
    public const bool UseOnlyCoins = true;

    public const string TextFontPath = "Fonts/NotoSans-Regular";
    public const string NewTextFontPath = "Fonts/Merienda-New";
    public const string AudioMixerPath = "Audio Mixer/Base Audio Mixer";

    // The chapters' game-manager templates by name; every container loads the one template (GameManagerTemplatePath).
    public const string QF1GameManagerPath = "Game Manager/QF 1 Game Manager";
    public const string QF2GameManagerPath = "Game Manager/QF 2 Game Manager";
    public const string QF3GameManagerPath = "Game Manager/QF 3 Game Manager";
    public const string QF4GameManagerPath = "Game Manager/QF 4 Game Manager";
    public const string QF5GameManagerPath = "Game Manager/QF 5 Game Manager";
    public const string QF6GameManagerPath = "Game Manager/QF 6 Game Manager";
    public const string QF7GameManagerPath = "Game Manager/QF 7 Game Manager";
    public const string QF8GameManagerPath = "Game Manager/QF 8 Game Manager";
    public const string QF9GameManagerPath = "Game Manager/QF 9 Game Manager";
    public const string QF10GameManagerPath = "Game Manager/QF 10 Game Manager";
    public const string QF11GameManagerPath = "Game Manager/QF 11 Game Manager";
    public const string QF12GameManagerPath = "Game Manager/QF 12 Game Manager";
    public const string QF13GameManagerPath = "Game Manager/QF 13 Game Manager";
    public const string QF14GameManagerPath = "Game Manager/QF 14 Game Manager";
    public const string QF15GameManagerPath = "Game Manager/QF 15 Game Manager";
    public const string QF16GameManagerPath = "Game Manager/QF 16 Game Manager";
    public const string QF17GameManagerPath = "Game Manager/QF 17 Game Manager";
    public const string QF18GameManagerPath = "Game Manager/QF 18 Game Manager";
    public const string QF19GameManagerPath = "Game Manager/QF 19 Game Manager";
    public const string QF20GameManagerPath = "Game Manager/QF 20 Game Manager";
    public const string QF21GameManagerPath = "Game Manager/QF 21 Game Manager";
    public const string QF22GameManagerPath = "Game Manager/QF 22 Game Manager";
    public const string QF23GameManagerPath = "Game Manager/QF 23 Game Manager";
    public const string QF24GameManagerPath = "Game Manager/QF 24 Game Manager";

    public const string DataManagerPath = "Data Manager/QF Data Manager";
    public const string EarnedCoinsPuzzleManagerPath = "Earned Coins/QF Earn Coin Manager";
    public const string AudioMixerMusicGroupName = "Music";
    public const string AudioMixerSFXGroupName = "SFX";

    /// <summary>The framework's own start scene, loaded where no in-level HUD is there to take over.</summary>
    public const string QFMainMenuSceneName = "QF Main Menu";

    /// <summary>Read by nothing.</summary>
    public const string LevelDataFileName = "Level_";

    /// <summary>Read by nothing: <see cref="ShowDebugText"/> writes nothing whatever it says.</summary>
    public static bool CanShowDebugText = true;

    /// <summary>The game-manager template every level container loads, whatever its chapter.</summary>
    public const string GameManagerTemplatePath = "Game Manager/QF 1 Game Manager";

    /// <summary>
    /// Developer controls (the framework's start scene, the main menu's cheats) work only while the development tools
    /// are switched on; the shipped settings switch them off, so what a player runs refuses them in any build.
    /// </summary>
    public static bool IsDevelopmentBuild => UtilityData.developmentTools;

    /// <summary>Completion rewards of the sub-games; none is paid while <see cref="GiveRewardOnComplete"/> is off.</summary>
    public const bool GiveRewardOnComplete = false;
    public const int SOLVING_COMPLETE_REWARD_VALUE = 1;
    public const int PUZZLE_COMPLETE_REWARD_VALUE = 2;
    public const int MINI_GAME_COMPLETE_REWARD_VALUE = 2;
    public const int HIDDEN_GAME_COMPLETE_REWARD_VALUE = 2;

    private static Prices Run => Runtime.Current.Service<Prices>();

    // Unit prices (hints, skips, videos)
    public static int LEVEL_HINT_COUNT { get => Run.LEVEL_HINT_COUNT; set => Run.LEVEL_HINT_COUNT = value; }
    public static int LEVEL_PUZZLE_HINT_COUNT { get => Run.LEVEL_PUZZLE_HINT_COUNT; set => Run.LEVEL_PUZZLE_HINT_COUNT = value; }
    public static int LEVEL_SOLVING_HINT_COUNT { get => Run.LEVEL_SOLVING_HINT_COUNT; set => Run.LEVEL_SOLVING_HINT_COUNT = value; }
    public static int LEVEL_HIDDEN_GAME_HINT_COUNT { get => Run.LEVEL_HIDDEN_GAME_HINT_COUNT; set => Run.LEVEL_HIDDEN_GAME_HINT_COUNT = value; }
    public static int LEVEL_MINI_GAME_HINT_COUNT { get => Run.LEVEL_MINI_GAME_HINT_COUNT; set => Run.LEVEL_MINI_GAME_HINT_COUNT = value; }
    public static int LEVEL_PUZZLE_OUT_OF_MOVES_USE_HINT_COUNT { get => Run.LEVEL_PUZZLE_OUT_OF_MOVES_USE_HINT_COUNT; set => Run.LEVEL_PUZZLE_OUT_OF_MOVES_USE_HINT_COUNT = value; }
    public static int LEVEL_MINI_GAME_OUT_OF_MOVES_USE_HINT_COUNT { get => Run.LEVEL_MINI_GAME_OUT_OF_MOVES_USE_HINT_COUNT; set => Run.LEVEL_MINI_GAME_OUT_OF_MOVES_USE_HINT_COUNT = value; }
    public static int LEVEL_SKIP_COUNT { get => Run.LEVEL_SKIP_COUNT; set => Run.LEVEL_SKIP_COUNT = value; }
    public static int LEVEL_PUZZLE_SKIP_COUNT { get => Run.LEVEL_PUZZLE_SKIP_COUNT; set => Run.LEVEL_PUZZLE_SKIP_COUNT = value; }
    public static int LEVEL_MINI_GAME_SKIP_COUNT { get => Run.LEVEL_MINI_GAME_SKIP_COUNT; set => Run.LEVEL_MINI_GAME_SKIP_COUNT = value; }
    public static int LEVEL_SOLVING_SKIP_COUNT { get => Run.LEVEL_SOLVING_SKIP_COUNT; set => Run.LEVEL_SOLVING_SKIP_COUNT = value; }
    public static int LEVEL_HIDDEN_GAME_SKIP_COUNT { get => Run.LEVEL_HIDDEN_GAME_SKIP_COUNT; set => Run.LEVEL_HIDDEN_GAME_SKIP_COUNT = value; }
    public static int LEVEL_VIDEO_COUNT { get => Run.LEVEL_VIDEO_COUNT; set => Run.LEVEL_VIDEO_COUNT = value; }
    public static int LEVEL_PUZZLE_VIDEO_COUNT { get => Run.LEVEL_PUZZLE_VIDEO_COUNT; set => Run.LEVEL_PUZZLE_VIDEO_COUNT = value; }

    // Gold prices
    public static int LEVEL_HINT_GOLD_COIN_COUNT { get => Run.LEVEL_HINT_GOLD_COIN_COUNT; set => Run.LEVEL_HINT_GOLD_COIN_COUNT = value; }
    public static int LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT { get => Run.LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT; set => Run.LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT = value; }
    public static int LEVEL_SOLVING_HINT_GOLD_COIN_COUNT { get => Run.LEVEL_SOLVING_HINT_GOLD_COIN_COUNT; set => Run.LEVEL_SOLVING_HINT_GOLD_COIN_COUNT = value; }
    public static int LEVEL_HIDDEN_GAME_HINT_GOLD_COIN_COUNT { get => Run.LEVEL_HIDDEN_GAME_HINT_GOLD_COIN_COUNT; set => Run.LEVEL_HIDDEN_GAME_HINT_GOLD_COIN_COUNT = value; }
    public static int LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT { get => Run.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT; set => Run.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT = value; }
    public static int LEVEL_PUZZLE_OUT_OF_MOVES_USE_GOLD_COIN_COUNT { get => Run.LEVEL_PUZZLE_OUT_OF_MOVES_USE_GOLD_COIN_COUNT; set => Run.LEVEL_PUZZLE_OUT_OF_MOVES_USE_GOLD_COIN_COUNT = value; }
    public static int LEVEL_MINI_GAME_OUT_OF_MOVES_USE_GOLD_COIN_COUNT { get => Run.LEVEL_MINI_GAME_OUT_OF_MOVES_USE_GOLD_COIN_COUNT; set => Run.LEVEL_MINI_GAME_OUT_OF_MOVES_USE_GOLD_COIN_COUNT = value; }
    public static int LEVEL_SKIP_GOLD_COIN_COUNT { get => Run.LEVEL_SKIP_GOLD_COIN_COUNT; set => Run.LEVEL_SKIP_GOLD_COIN_COUNT = value; }
    public static int LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT { get => Run.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT; set => Run.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT = value; }
    public static int LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT { get => Run.LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT; set => Run.LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT = value; }
    public static int LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT { get => Run.LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT; set => Run.LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT = value; }
    public static int LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT { get => Run.LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT; set => Run.LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT = value; }
    public static int LEVEL_VIDEO_GOLD_COIN_COUNT { get => Run.LEVEL_VIDEO_GOLD_COIN_COUNT; set => Run.LEVEL_VIDEO_GOLD_COIN_COUNT = value; }
    public static int LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT { get => Run.LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT; set => Run.LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT = value; }

    /// <summary>Name of the common text sheet for the text-sheet builder; empty unless the tools set it.</summary>
    public static string MainContainerCSV { get => Run.MainContainerCSV; set => Run.MainContainerCSV = value; }

    /// <summary>The framework's debug lines (text, a colour code such as "#7CFF00", a log type) end here and are not written.</summary>
    public static void ShowDebugText(string debugText, string textColor, int logType = 0) { }

    /// <summary>Levels 0 and 1 are free; every other number, negative ones too, is not.</summary>
    public static bool GetIsLevelFree(int levelNumber) => (uint)levelNumber < 2;

    /// <summary>The box a task or collected-object picture is fitted into; two chapters have larger pictures.</summary>
    public static System.Numerics.Vector2 GetInventoryCollectImageSize(EnumLevelCategory category) => category switch
    {
        EnumLevelCategory.QF7 => new(300f, 275f),
        EnumLevelCategory.QF14 => new(497f, 497f),
        _ => new(225f, 175f),
    };

    public static string GetQFGameManagerName(EnumLevelCategory category) => $"QF {(int)category + 1} Game Manager";

    public static string GetQFGameManagerPath(EnumLevelCategory category) => $"Game Manager/QF {(int)category + 1} Game Manager";

    /// <summary>The first loaded object of exactly that name, inactive ones included; none when there is none.</summary>
    public static GameObject? FindInactiveGameObject(string name)
        => EngineObject.FindObjectsOfType<Transform>(includeInactive: true).FirstOrDefault(t => t.gameObject.name == name)?.gameObject;

    /// <summary>A texture of <paramref name="width"/> × <paramref name="height"/> pixels, all of <paramref name="color"/>, applied.</summary>
    public static Quillfen.Engine.Imaging.Texture2D MakeBackgroundTexture(int width, int height, Color color)
    {
        var texture = new Quillfen.Engine.Imaging.Texture2D(width, height);
        texture.Fill(color);
        texture.Apply();
        return texture;
    }

    /// <summary>A copy of <paramref name="str"/> with one character replaced; an index outside it changes nothing.</summary>
    public static string ChangeCharInString(string str, int index, char c) => UtilityClass.ChangeCharacterOfString(str, index, c);

    private sealed class Prices : IRuntimeService
    {
        public int LEVEL_HINT_COUNT = 1;
        public int LEVEL_PUZZLE_HINT_COUNT = 2;
        public int LEVEL_SOLVING_HINT_COUNT = 1;
        public int LEVEL_HIDDEN_GAME_HINT_COUNT = 1;
        public int LEVEL_MINI_GAME_HINT_COUNT = 2;
        public int LEVEL_PUZZLE_OUT_OF_MOVES_USE_HINT_COUNT = 5;
        public int LEVEL_MINI_GAME_OUT_OF_MOVES_USE_HINT_COUNT = 5;
        public int LEVEL_SKIP_COUNT = 50;
        public int LEVEL_PUZZLE_SKIP_COUNT = 5;
        public int LEVEL_MINI_GAME_SKIP_COUNT = 2;
        public int LEVEL_SOLVING_SKIP_COUNT = 2;
        public int LEVEL_HIDDEN_GAME_SKIP_COUNT = 2;
        public int LEVEL_VIDEO_COUNT = 15;
        public int LEVEL_PUZZLE_VIDEO_COUNT = 1;
        public int LEVEL_HINT_GOLD_COIN_COUNT = 5;
        public int LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT = 5;
        public int LEVEL_SOLVING_HINT_GOLD_COIN_COUNT = 5;
        public int LEVEL_HIDDEN_GAME_HINT_GOLD_COIN_COUNT = 5;
        public int LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT = 5;
        public int LEVEL_PUZZLE_OUT_OF_MOVES_USE_GOLD_COIN_COUNT = 5;
        public int LEVEL_MINI_GAME_OUT_OF_MOVES_USE_GOLD_COIN_COUNT = 5;
        public int LEVEL_SKIP_GOLD_COIN_COUNT = 50;
        public int LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT = 10;
        public int LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT = 10;
        public int LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT = 5;
        public int LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT = 10;
        public int LEVEL_VIDEO_GOLD_COIN_COUNT = 10;
        public int LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT = 15;
        public string MainContainerCSV = "";

        public void Attach(Runtime runtime) { }
    }
}
