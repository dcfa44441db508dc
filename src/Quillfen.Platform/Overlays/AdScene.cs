using Quillfen.Platform.Ads;
using Quillfen.Platform.Overlay;

namespace Quillfen.Platform.Overlays;

/// <summary>
/// Puts each full-screen ad in a scene of its own, "Advertisement", loaded beside the game's scenes while the ad
/// is open. The game may change scenes under an ad; a load that takes the ad's scene along brings it back,
/// since the ad is still on screen as far as its network knows.
/// </summary>
internal sealed class AdScene
{
    private const string Name = IOverlayPresenter.AdvertisementScene;

    private readonly OverlayKit _kit;
    private readonly List<Showing> _showing = new();

    private sealed class Showing(AdSession session)
    {
        public AdSession Session { get; } = session;

        /// <summary>The overlay's root, once its scene came up.</summary>
        public GameObject? View { get; set; }
    }

    public AdScene(OverlayKit kit)
    {
        _kit = kit;
        Runtime.Current.Scenes.Register(Name, Build);
        SceneManager.sceneLoaded += OnLoaded;
        SceneManager.sceneUnloaded += OnUnloaded;
    }

    public void Show(AdSession session)
    {
        if (!session.IsOpen) return;
        var showing = new Showing(session);
        _showing.Add(showing);
        session.Closed += () => End(showing);
        Load();
    }

    private static void Load() => SceneManager.LoadScene(Name, LoadSceneMode.Additive);

    private void Build()
    {
        Showing? next = _showing.Find(s => s.View is null);
        if (next is not null) next.View = AdOverlay.Build(_kit, next.Session);
    }

    private void OnLoaded(Scene scene, LoadSceneMode mode)
    {
        // The ad ended before its scene came up: nothing to show.
        if (scene.name == Name && ShowingIn(scene) is null) SceneManager.UnloadSceneAsync(scene);
    }

    private void OnUnloaded(Scene scene)
    {
        if (scene.name != Name || ShowingIn(scene) is not { } showing) return;
        showing.View = null;
        Load();
    }

    private void End(Showing showing)
    {
        _showing.Remove(showing);
        if (showing.View is not { } view) return;
        // Gone at once, so the close button cannot be pressed twice; the scene follows at the end of the frame.
        view.SetActive(false);
        if (view.scene.isLoaded) SceneManager.UnloadSceneAsync(view.scene);
    }

    private Showing? ShowingIn(Scene scene) => _showing.Find(s => s.View is { } view && ReferenceEquals(view.scene, scene));
}
