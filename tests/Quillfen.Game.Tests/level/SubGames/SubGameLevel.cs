using Quillfen.Engine.Audio;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Level.SubGames;

/// <summary>
/// The fixture room past its opening, with gold to spend and a music player, and its sub-games at hand: the
/// switchboard puzzle, the star mini-game and the safe's lock with its solving frame. Frames sit over every room,
/// so their buttons are tapped wherever the player stands.
/// </summary>
public sealed class SubGameLevel : IDisposable
{
    public const string Frames = LevelState.SubGamesPath;
    public const string PuzzleFrame = Frames + "/Puzzle1";
    public const string MiniGameFrame = Frames + "/MiniGame1";

    public readonly HeadlessHost Host = new();
    public readonly LevelWalkthrough Level;
    public readonly AudioManager Music;

    /// <summary>What the frames raised, in order ("puzzle opened", "mini-game stop" …).</summary>
    public readonly List<string> Trace = new();

    public SubGameLevel(int gold = 100)
    {
        Level = new LevelWalkthrough(Host, WalkthroughTests.FixtureRoom);
        FixtureRoomScript.SitThroughOpening(Host);
        Data.QFGameData.GoldCoinCount = gold;
        Data.SaveGameData();
        Gate.UpdateUI();
        var player = new GameObject("Music");
        AudioSource source = player.AddComponent<AudioSource>();
        source.volume = 0.8f;
        Music = player.AddComponent<AudioManager>();
        Music.IsMusic = true;
        Host.RunFrames(1);
        Hub.BGAudioManagers.Add(Music);
        Record(Puzzle.OnPuzzleOpened, "puzzle opened");
        Record(Puzzle.OnPuzzleReset, "puzzle reset");
        Record(Puzzle.OnPuzzleClosed, "puzzle closed");
        Record(Puzzle.OnPuzzleStop, "puzzle stop");
        Record(Puzzle.OnPuzzleContinue, "puzzle continue");
        Record(Puzzle.OnPuzzleSkipped, "puzzle skipped");
        Record(MiniGame.OnMiniGameStop, "mini-game stop");
        Record(MiniGame.OnMiniGameContinue, "mini-game continue");
        Record(MiniGame.OnMiniGameBuyObjects, "objects bought");
        Record(MiniGame.OnMiniGameOutOfMovesUseHint, "moves bought");
        Record(Solving.OnSolvingStop, "solving stop");
        Record(Solving.OnSolvingContinue, "solving continue");
        Record(Solving.OnSolvingCompleted, "solving completed");
        Record(Lock.OnCompleted, "lock completed");
        Hud.Requests.Clear();
    }

    public BaseLevelManager Hub => Level.Hub;
    public MainContainerLevelManager Container => Hub.MainContainerLevelManager!;
    public QFGameManager Gate => Container.GameManager!;
    public QFDataManager Data => EngineObject.FindObjectOfType<QFDataManager>()!;
    public RecordingHud Hud => EngineObject.FindObjectOfType<RecordingHud>()!;
    public PuzzleManager Puzzle => Container.FindPuzzleManager(1)!;
    public MiniGameManager MiniGame => Container.FindMiniGameManager(1)!;
    public SolvingManager Solving => Container.FindSolvingManager(1)!;
    public BaseNumberSolving Lock => EngineObject.FindObjectOfType<FixtureRoomScript>()!.SafeLock!;
    public int Gold => Data.GetGoldCoinCount();

    public static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    public void Record(EngineEvent raised, string name) => raised.AddListener(() => Trace.Add(name));

    /// <summary>The trace since the last look, and a fresh start.</summary>
    public string TakeTrace()
    {
        string trace = string.Join(" | ", Trace);
        Trace.Clear();
        return trace;
    }

    /// <summary>Opens the safe's zoom shot from the study, with its clue read when <paramref name="clueRead"/>.</summary>
    public void OpenSafe(bool clueRead = true)
    {
        if (clueRead) Lock.ClueViewed(0);
        Hub.ChangeToBG(1, false);
        Host.RunFrames(1);
        Host.Tap(LevelState.RoomsPath + "/Room1/Safe");
        Host.RunFor(1f);
    }

    public void Dispose() => Host.Dispose();
}
