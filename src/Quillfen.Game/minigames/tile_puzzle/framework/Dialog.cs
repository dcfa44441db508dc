using Quillfen.Engine.Animation;
using Quillfen.Engine.Input;

/// <summary>
/// A dialog of the tile puzzle template: shown with its animator's "show", closed with "hide" and destroyed when
/// its hiding clip has played; the back key closes it. Only the dialog controller shows and closes dialogs.
/// </summary>
public abstract class Dialog : Behaviour
{
    public const string IdleState = "Idle";

    public Animator? anim;
    public AnimationClip? hidingAnimation;
    public GameObject? title, message;
    public EngineEvent<Dialog> onDialogOpened = new(), onDialogClosed = new();
    public EngineEvent onDialogCompleteClosed = new();
    public EngineEvent<Dialog> onButtonCloseClicked = new();
    public DialogType dialogType;
    public AnimatorStateInfo info;
    public bool isShowing;

    protected override void Awake() => anim ??= GetComponent<Animator>();

    protected override void Start() => onDialogCompleteClosed.AddListener(OnDialogCompleteClosed);

    public virtual void OnDialogCompleteClosed() => onDialogCompleteClosed.RemoveListener(OnDialogCompleteClosed);

    public virtual void Show()
    {
        gameObject.SetActive(true);
        if (anim is null || !IsIdle()) return;
        isShowing = true;
        anim.SetTrigger("show");
        onDialogOpened.Invoke(this);
    }

    public virtual void Close()
    {
        if (!isShowing) return;
        isShowing = false;
        if (anim is not null && IsIdle() && hidingAnimation is not null)
        {
            anim.SetTrigger("hide");
            Timer.Schedule(this, hidingAnimation.length, DoClose);
        }
        else DoClose();
    }

    public void DoClose()
    {
        onDialogClosed.Invoke(this);
        gameObject.SetActive(false);
        Destroy(gameObject);
        onDialogCompleteClosed.Invoke();
    }

    /// <summary>Out of sight under a dialog stacked over it; it stays in the stack.</summary>
    public void Hide()
    {
        gameObject.SetActive(false);
        isShowing = false;
    }

    public bool IsIdle()
    {
        if (anim is null) return false;
        info = anim.GetCurrentAnimatorStateInfo(0);
        return info.IsName(IdleState);
    }

    public bool IsShowing() => isShowing;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) Close();
    }
}
