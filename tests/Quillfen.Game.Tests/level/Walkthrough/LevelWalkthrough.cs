using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level.Walkthrough;

/// <summary>
/// Plays a level scene in the headless host from an empty save: each step goes through the real event system, and
/// after each one (and the transition it starts) the scene is torn down, the records in memory are dropped and the level is opened again from its
/// files; the restored state must equal the state before, and the tokens must be the ones the steps promised.
/// </summary>
public sealed class LevelWalkthrough
{
    /// <summary>The scene a reload passes through, so that the level is torn down whole.</summary>
    public const string EmptyScene = "Walkthrough Empty";

    private readonly HeadlessHost _host;
    private readonly string _scene;

    /// <summary>Registers the level's scene file (and the game's and the tests' components) and opens it.</summary>
    public LevelWalkthrough(HeadlessHost host, string sceneFile)
    {
        _host = host;
        ComponentCatalog.Current.RegisterAssembly(typeof(BaseLevelManager).Assembly);
        ComponentCatalog.Current.RegisterAssembly(typeof(LevelWalkthrough).Assembly);
        var file = new SceneFile(sceneFile);
        host.Runtime.Scenes.Register(file);
        host.RegisterScene(EmptyScene, () => { });
        if (!host.Runtime.Scenes.IsRegistered(BaseQFCommonClass.QFMainMenuSceneName)) SceneFiles.Register();
        _scene = Path.GetFileName(sceneFile)[..^ContentFolder.SceneSuffix.Length];
        Open();
    }

    private LevelWalkthrough(HeadlessHost host, string sceneName, bool opened)
    {
        _host = host;
        _scene = sceneName;
        host.RegisterScene(EmptyScene, () => { });
        if (!opened) Open();
    }

    /// <summary>The level the game has opened already under its scene name (a downloaded level); reloads open that scene again.</summary>
    public static LevelWalkthrough Attach(HeadlessHost host, string sceneName) => new(host, sceneName, opened: true);

    public BaseLevelManager Hub => EngineObject.FindObjectOfType<BaseLevelManager>() ?? throw new InvalidOperationException("the level scene is not open");

    public LevelState State => LevelState.Of(Hub);

    /// <summary>
    /// Plays the steps in order, checking tokens and a reload after every one (or, in one sitting, the tokens alone);
    /// returns the state after the last.
    /// </summary>
    public LevelState Play(IEnumerable<WalkStep> steps, bool reloads = true)
    {
        var tokens = new List<string>(SaveManager.LevelData.customSave);
        LevelState state = State;
        foreach (WalkStep step in steps)
        {
            step.Act(_host);
            // The level's end asks for the level-end page, which replaces the level at the end of the next frame:
            // the level's last state is read before that frame runs.
            if (step.EndsLevel) return State;
            Settle(_host);
            foreach (string expected in step.Shows)
                Assert.True(State.ToString().Contains(expected, StringComparison.Ordinal), $"after '{step}' the level should show \"{expected}\" but shows\n{State}");
            tokens.AddRange(step.Tokens);
            Assert.True(tokens.SequenceEqual(SaveManager.LevelData.customSave),
                $"after '{step}' the level should hold the tokens [{string.Join(", ", tokens)}] but holds [{string.Join(", ", SaveManager.LevelData.customSave)}]");
            state = State;
            if (!reloads) continue;
            Reload();
            LevelState restored = State;
            Assert.True(state == restored, $"after '{step}' a reload showed\n{restored}\ninstead of\n{state}");
        }
        return state;
    }

    /// <summary>
    /// A step is over when nothing blocks the screen any more: no transition (a background switch, a close-up's
    /// flight, a delayed open), no object flying into or out of the bar, no animation step playing; plus the frame
    /// that saves.
    /// </summary>
    private void Settle() => Settle(_host);

    public static void Settle(HeadlessHost host)
    {
        if (EngineObject.FindObjectOfType<BaseLevelManager>() is { } hub)
            host.RunUntil(() => hub.FullScreenCanvasGameObject is not { activeSelf: true } && hub.InventoryCanvasGameObject is not { activeSelf: true }
                                && hub.AnimationCanvasGameObject is not { activeSelf: true }, 5f, "the level's transition to end");
        host.RunFrames(1);
    }

    /// <summary>Plays the steps in the level already open, without reloads: for a play whose progress is not saved (a friend challenge).</summary>
    public static void PlayThrough(HeadlessHost host, IEnumerable<WalkStep> steps)
    {
        foreach (WalkStep step in steps)
        {
            try
            {
                step.Act(host);
            }
            catch (InvalidOperationException e)
            {
                throw new InvalidOperationException($"step \"{step.Name}\": {e.Message}", e);
            }
            Settle(host);
        }
    }

    /// <summary>Tears the level down, forgets the records in memory and opens it again from what was saved.</summary>
    public void Reload()
    {
        _host.LoadScene(EmptyScene);
        _host.RunFrames(1);
        SaveManager.ResetAllStaticData();
        Open();
    }

    private void Open()
    {
        _host.LoadScene(_scene);
        _host.RunUntil(() => EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true }, what: "the level to bind to its gatekeeper");
    }
}
