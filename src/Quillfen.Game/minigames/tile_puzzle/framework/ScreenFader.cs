using Quillfen.Engine.Animation;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;
using UTF;

/// <summary>
/// The screen fade behind the template's scene changes: fade out (the cover catches every tap), change the scene,
/// and fade in once the new scene has loaded. It lives across the change when its object survives scene loads.
/// </summary>
public sealed class ScreenFader : Behaviour
{
    public const float DURATION = 0.37f;
    public const string OutState = "ScreenFader_Out";

    public Animator? animator;
    public Image? image;

    public static ScreenFader? instance { get => InstanceSlot<ScreenFader>.Current.Value is { } f && f ? f : null; private set => InstanceSlot<ScreenFader>.Current.Value = value; }

    protected override void Awake()
    {
        instance = this;
        animator ??= GetComponent<Animator>();
        image ??= GetComponent<Image>();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnEnable() => SceneManager.sceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneManager.sceneLoaded -= OnSceneLoaded;

    public void GotoScene(int sceneIndex) => FadeOut(() => CUtils.LoadScene(sceneIndex, false));

    public void FadeOut(Action? onComplete = null)
    {
        animator?.SetTrigger("fade_out");
        if (image is not null) image.enabled = true;
        Timer.Schedule(this, DURATION, () => onComplete?.Invoke());
    }

    public void FadeIn(Action? onComplete = null)
    {
        animator?.SetTrigger("fade_in");
        Timer.Schedule(this, DURATION, () =>
        {
            if (image is not null) image.enabled = false;
            onComplete?.Invoke();
        });
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (animator is not null && animator.GetCurrentAnimatorStateInfo(0).IsName(OutState)) FadeIn();
    }
}

/// <summary>
/// Keeps its object (the fade and the music, say) alive across the template's scene loads, as the only such object:
/// a copy made when its first scene opens again removes itself.
/// </summary>
public sealed class DonotDestroyOnLoad : Behaviour
{
    private static DonotDestroyOnLoad? instance { get => InstanceSlot<DonotDestroyOnLoad>.Current.Value is { } k && k ? k : null; set => InstanceSlot<DonotDestroyOnLoad>.Current.Value = value; }

    protected override void Awake()
    {
        if (instance is { } kept && kept != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}

/// <summary>A scene change from the scene (a key such as the back key may trigger it while no dialog is open).</summary>
public class GotoScene : Behaviour
{
    public int sceneIndex;
    public bool useScreenFader, useKeyCode;
    public KeyCode keyCode = KeyCode.Escape;

    public virtual void LoadScene() => CUtils.LoadScene(sceneIndex, useScreenFader);

    protected override void Update()
    {
        if (useKeyCode && Input.GetKeyDown(keyCode) && DialogController.instance?.IsDialogShowing() != true) LoadScene();
    }
}

/// <summary>Asks before leaving; inside the app yes goes back to where the player came from.</summary>
public sealed class QuitGame : Behaviour
{
    public static QuitGame? instance { get => InstanceSlot<QuitGame>.Current.Value; private set => InstanceSlot<QuitGame>.Current.Value = value; }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void ShowConfirmDialog() => DialogController.instance?.ShowDialog(DialogType.QuitGame, DialogShow.REPLACE_CURRENT);
}

/// <summary>
/// The template's first scene: marks the first launch and turns the back key into
/// the quit question while no dialog is open (with one open, the key closes that dialog instead).
/// </summary>
public sealed class FirstSceneController : Behaviour
{
    public static FirstSceneController? instance { get => InstanceSlot<FirstSceneController>.Current.Value; private set => InstanceSlot<FirstSceneController>.Current.Value = value; }

    protected override void Awake()
    {
        instance = this;
        if (!CUtils.IsGameInitialzied()) CUtils.SetInitGame();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) && DialogController.instance?.IsDialogShowing() != true) QuitGame.instance?.ShowConfirmDialog();
    }
}
