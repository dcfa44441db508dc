using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level.Walkthrough;
using Zarvo_Plim;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

/// <summary>
/// The first chapter's levels that are their scene alone: where each one's scene lies and the steps a player takes
/// through it, from its start text to its end text. Every level's walkthrough, hint walk and road use this table.
/// </summary>
public static partial class SceneLevels
{
    /// <summary>How long the phone shows a finished task, from the report to the phone put away (with a margin).</summary>
    public const float PhoneSeconds = 8f;

    /// <summary>How long the phone shows the first task once the start text is closed (with a margin).</summary>
    public const float FirstTaskSeconds = 5f;

    public const string StartEndText = "/LevelCanvas/Services/StartEndText";

    /// <summary>The steps before the first hint: closing the start text.</summary>
    public const int OpeningSteps = 1;

    public static string Room(int index) => "/LevelCanvas/Rooms/Room" + index;

    public static string ZoomShot(int room, int id) => $"/LevelCanvas/CloseUps/ZoomShots{room}/ZoomShot{id}";

    public static string HiddenGame(int id) => $"/LevelCanvas/CloseUps/HiddenGame{id}";

    public static string SceneFile(int level) =>
        Directory.GetFiles(Path.Combine(ContentFolder.Current.Root, "levels", $"level_{level:00}"), "*" + ContentFolder.SceneSuffix).Single();

    /// <summary>The game's data manager with <paramref name="level"/> of the first chapter as the current level.</summary>
    public static GameData StartGame(HeadlessHost host, int level)
    {
        GameData game = TitleScene.Start(host).gameData;
        game.noAds = true;                       // a finished task's phone plays without an advert
        game.GoldCoinCount = 1000;
        (game.CurrentLevel, game.CurrentLevelCategory) = (level, UTF.EnumLevelCategory.QF1);
        return game;
    }

    /// <summary>The levels built so far, for the theories.</summary>
    public static TheoryData<int> Built => new(Steps.Keys);

    /// <summary>Each level's steps, from its start text to its end text (<see cref="End"/> closes it and ends the level).</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<WalkStep>> Steps = new Dictionary<int, IReadOnlyList<WalkStep>>
    {
        [1] = Level1,
        [2] = Level2,
        [3] = Level3,
        [4] = Level4,
        [5] = Level5,
        [6] = Level6,
        [7] = Level7,
        [8] = Level8,
        [9] = Level9,
        [10] = Level10,
        [11] = Level11,
        [12] = Level12,
        [13] = Level13,
        [14] = Level14,
        [15] = Level15,
        [16] = Level16,
        [17] = Level17,
        [24] = Level24,
        [18] = Level18,
        [19] = Level19,
        [20] = Level20,
        [21] = Level21,
        [22] = Level22,
        [23] = Level23,
    };

    // The kit's moves, as the levels use them.

    /// <summary>Closes the start text; the phone shows the first task and is put away.</summary>
    public static WalkStep Begin() => new("close the start text, the phone shows the first task", h =>
    {
        h.Tap(StartEndText + "/Card/Close");
        h.RunFor(FirstTaskSeconds);
    }, []) { Shows = ["task 0"] };

    /// <summary>Drags an object from the bar onto its target.</summary>
    public static WalkStep Use(string item, string target, params string[] tokens) => FromBar(Bar, item, target, tokens);

    /// <summary>A step that finishes a task: the phone shows it done and is put away again.</summary>
    public static WalkStep WithTask(WalkStep step) => step with
    {
        Name = step.Name + ", the phone shows the task done",
        Act = h =>
        {
            step.Act(h);
            h.RunFor(PhoneSeconds);
        },
    };

    /// <summary>Opens a hidden-object game from its opener, finds one object and leaves the game again (a reload closes it).</summary>
    public static WalkStep Find(string opener, int game, string found, params string[] tokens) => new($"search {opener}: the {found}", h =>
    {
        Search(h, opener, game, found);
        h.Tap(HiddenGame(game) + "/Back");
    }, tokens);

    /// <summary>Finds the game's last object and collects the finds from its collect panel, which completes the game.</summary>
    public static WalkStep FindLast(string opener, int game, string found, params string[] tokens) => new($"search {opener}: the {found}, and collect", h =>
    {
        Search(h, opener, game, found);
        h.Tap(HiddenGame(game) + "/Collect/Collect");
        h.RunFor(3f);
    }, tokens);

    private static void Search(HeadlessHost h, string opener, int game, string found)
    {
        h.Tap(opener);
        h.RunFrames(2);
        string thing = HiddenGame(game) + "/Picture/Objects/" + found;
        Assert.True(GameObject.Find(thing) is { activeInHierarchy: true }, found + " should show in the game");
        h.Tap(thing);
        h.RunFor(2f);
    }

    /// <summary>The last task's step: the phone, then the end text.</summary>
    public static WalkStep Last(WalkStep step) => WithTask(step).Showing(StartEndText.Replace("/LevelCanvas", "") + "/Card/Line");

    /// <summary>Closes the end text, which ends the level: the level-end page replaces it in the same frame.</summary>
    public static void End(HeadlessHost host) => host.Tap(StartEndText + "/Card/Close");
}
