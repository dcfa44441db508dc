using QF_Common;

/// <summary>A dialog with a yes and a no: each runs its action, plays the click and closes.</summary>
public class YesNoDialog : Dialog
{
    public EngineEvent onYesClick = new(), onNoClick = new();
    public Action? onYesListener, onNoListener;

    public virtual void OnYesClick()
    {
        onYesListener?.Invoke();
        onYesClick.Invoke();
        Sound.PlayButton(Sound.Button.Default);
        Close();
    }

    public virtual void OnNoClick()
    {
        onNoListener?.Invoke();
        onNoClick.Invoke();
        Sound.PlayButton(Sound.Button.Default);
        Close();
    }
}

/// <summary>
/// The quit question. Inside the app a mini-game never ends the whole game: yes leaves the puzzle for the place the
/// player came from, through the scene's coin-earning bridge.
/// </summary>
public sealed class QuitGameDialog : YesNoDialog
{
    protected override void Start()
    {
        base.Start();
        onYesListener = Quit;
    }

    public void Quit() => FindObjectOfType<EarnedCoinsPuzzleManager>()?.GoHome();
}

/// <summary>The pause: Replay puts every placed piece back in the tray; closing it goes on with the level.</summary>
public sealed class PauseDialog : Dialog
{
    public void OnReplayClick()
    {
        Close();
        Sound.PlayButton(Sound.Button.Default);
        MainController.instance?.Replay();
    }
}

/// <summary>The dimming behind the dialogs: on while any dialog is open.</summary>
public sealed class DialogOverlay : Behaviour
{
    public Quillfen.Engine.UI.Image? overlay;

    protected override void Awake() => overlay ??= GetComponent<Quillfen.Engine.UI.Image>();

    protected override void Start()
    {
        if (DialogController.instance is not { } dialogs) return;
        dialogs.onDialogsOpened.AddListener(On);
        dialogs.onDialogsClosed.AddListener(Off);
    }

    protected override void OnDestroy()
    {
        if (DialogController.instance is not { } dialogs) return;
        dialogs.onDialogsOpened.RemoveListener(On);
        dialogs.onDialogsClosed.RemoveListener(Off);
    }

    private void On()
    {
        if (overlay is not null) overlay.enabled = true;
    }

    private void Off()
    {
        if (overlay is not null) overlay.enabled = false;
    }
}
