using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>
/// Covers the menu a built-in mini-game is laid over: while this object is enabled, the canvases of the other
/// running scenes (the menu's pages draw over every camera, so they would hide the game) are switched off, and
/// they come back as they were when the game is released. The scenes that survive loads keep theirs (adverts and
/// the data manager's overlays).
/// </summary>
public sealed class MenuCover : Behaviour
{
    private readonly List<Canvas> _covered = new();
    private bool _started;

    // Not before Start: a template's object joins the game's scene only when the bridge has placed it.
    protected override void Start()
    {
        _started = true;
        Cover();
    }

    protected override void OnEnable()
    {
        if (_started) Cover();
    }

    private void Cover()
    {
        foreach (Canvas canvas in FindObjectsOfType<Canvas>())
        {
            if (!canvas.enabled || canvas.gameObject.scene == gameObject.scene) continue;
            if (canvas.gameObject.scene.name == SceneSet.PersistentSceneName) continue;
            canvas.enabled = false;
            _covered.Add(canvas);
        }
    }

    protected override void OnDisable()
    {
        foreach (Canvas canvas in _covered)
            if (canvas) canvas.enabled = true;
        _covered.Clear();
    }
}
