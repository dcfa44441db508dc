namespace Quillfen.Engine;

/// <summary>
/// Loads and unloads named scenes. A load replaces every regular scene (Single) or adds one beside them
/// (Additive); objects moved to the survive-load scene stay. Loads requested during a frame are applied at the end
/// of that frame; a synchronous load requested between frames (tests, start-up) is applied at once. On
/// activation every object of the new scene gets Awake and OnEnable in document order, then
/// <see cref="sceneLoaded"/> runs; Start follows before the first Update of the next frame.
/// </summary>
public static class SceneManager
{
    private static SceneSet Scenes => Runtime.Current.Scenes;

    public static event Action<Scene, LoadSceneMode>? sceneLoaded
    {
        add => Scenes.SceneLoaded += value;
        remove => Scenes.SceneLoaded -= value;
    }

    public static event Action<Scene>? sceneUnloaded
    {
        add => Scenes.SceneUnloaded += value;
        remove => Scenes.SceneUnloaded -= value;
    }

    public static event Action<Scene, Scene>? activeSceneChanged
    {
        add => Scenes.ActiveSceneChanged += value;
        remove => Scenes.ActiveSceneChanged -= value;
    }

    public static int sceneCount => Scenes.Loaded.Count;

    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
        => Scenes.RequestLoad(name, mode, synchronous: true);

    /// <summary>
    /// Starts loading a scene over several frames. Its <c>progress</c> rises to 0.9 while the scene is prepared and
    /// stays there until <c>allowSceneActivation</c> is true; then the scene is created and progress reaches 1.
    /// Returns null (and logs) for an unknown scene.
    /// </summary>
    public static SceneLoadOperation? LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
        => Scenes.RequestLoad(name, mode, synchronous: false);

    /// <summary>Unloads a scene at the end of the frame; the last loaded scene cannot be unloaded.</summary>
    public static SceneUnloadOperation? UnloadSceneAsync(string name) => Scenes.RequestUnload(Scenes.GetSceneByName(name));

    public static SceneUnloadOperation? UnloadSceneAsync(Scene scene) => Scenes.RequestUnload(scene);

    public static Scene GetActiveScene() => Scenes.ActiveScene;

    public static bool SetActiveScene(Scene scene) => Scenes.SetActiveScene(scene);

    public static Scene? GetSceneByName(string name) => Scenes.GetSceneByName(name);

    public static Scene GetSceneAt(int index) => Scenes.Loaded[index];

    /// <summary>True when a scene of that name is loaded.</summary>
    public static bool IsLoaded(string name) => Scenes.GetSceneByName(name)?.isLoaded == true;

    public static bool IsRegistered(string name) => Scenes.IsRegistered(name);
}
