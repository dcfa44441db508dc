/*
 * Shows tips in the scene and remembers which kinds the player has finished. GuideController
 * gathers the scene's Guide objects afresh, then passes a show or done call to those of the
 * matching kind. Each Guide switches its own content and saves the finished flag in
 * TilePuzzleSettings, where the static IsDone reads it back without needing a Guide in the scene.
 */
using UTF;

/// <summary>A tip on screen until the player has done what it shows (or, when set, for a while); once done it stays done.</summary>
public sealed class Guide : Behaviour
{
    public enum Type
    {
        SwitchBalls = 0,
        TipSkipBall = 1,
        TipSwitchBalls = 2,
    }

    public Type type;
    public GameObject? content;
    /// <summary>
    /// Seconds until a shown tip finishes by itself; exactly -1 leaves it waiting for Done.
    /// </summary>
    public float autoHideAfterTime = -1f;

    public void Show()
    {
        content?.SetActive(true);
        if (autoHideAfterTime != -1f) Invoke(nameof(Done), autoHideAfterTime);
    }

    public void Done()
    {
        content?.SetActive(false);
        SetDone(type, true);
    }

    public static void SetDone(Type type, bool done) => TilePuzzleSettings.SetBool(Key(type), done);

    public static bool IsDone(Type type) => TilePuzzleSettings.GetBool(Key(type));

    /// <summary>
    /// The enum member's name is part of the saved key, for example is_guide_SwitchBalls_done, so
    /// renaming a member loses its saved state.
    /// </summary>
    private static string Key(Type type) => "is_guide_" + type + "_done";
}

/// <summary>Shows and finishes the scene's tips by kind.</summary>
public sealed class GuideController : Behaviour
{
    public static GuideController? instance { get => InstanceSlot<GuideController>.Current.Value; private set => InstanceSlot<GuideController>.Current.Value = value; }

    public Guide[] guides = [];

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void UpdateList() => guides = FindObjectsOfType<Guide>();

    public void Show(Guide.Type type)
    {
        UpdateList();
        foreach (Guide guide in guides)
            if (guide.type == type) guide.Show();
    }

    public void Done(Guide.Type type)
    {
        UpdateList();
        foreach (Guide guide in guides)
            if (guide.type == type) guide.Done();
    }

    /// <summary>
    /// Reads the list left by the last UpdateList, Show or Done; the first guide of the kind
    /// decides.
    /// </summary>
    public bool IsShowing(Guide.Type type)
    {
        foreach (Guide guide in guides)
            if (guide.type == type) return guide.content?.activeSelf == true;
        return false;
    }
}
