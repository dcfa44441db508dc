using Quillfen.Engine.Input;

namespace QF_Common;

/// <summary>
/// Types a number lock on the desktop keyboard while it shows and nothing covers the level: a digit turns the wheel
/// at the cursor to that picture and moves on, Backspace steps back, Enter presses the lock button and brings the
/// cursor back to the first wheel for the next try. Typing goes
/// through the same rules as the on-screen buttons (inert until every clue is viewed, the same sounds and caption).
/// </summary>
public sealed class NumberSolvingKeyboard : Behaviour
{
    public BaseNumberSolving? NumberSolving;

    /// <summary>The wheel the next digit turns.</summary>
    public int Cursor { get; private set; }

    protected override void Awake() => NumberSolving ??= GetComponent<BaseNumberSolving>();

    protected override void OnEnable() => Cursor = 0;

    protected override void Update()
    {
        if (NumberSolving is not { } solving || Covered(solving)) return;
        for (int digit = 0; digit <= 9; digit++)
            if (Input.GetKeyDown(KeyCode.Alpha0 + digit)) TypeDigit(digit);
        if (Input.GetKeyDown(KeyCode.Backspace)) Backspace();
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter)) Enter();
    }

    // A pop-up, a page or the level's blocker over the lock takes the keys away from it.
    private static bool Covered(BaseNumberSolving solving)
        => solving.BaseLevelManager is { } hub
           && (hub.FullScreenCanvasGameObject is { activeSelf: true } || hub.MainContainerLevelManager?.GameManager is { IsPageOpen: true });

    public void TypeDigit(int digit)
    {
        if (NumberSolving is not { } solving || solving.ObjButtons.Length == 0) return;
        ClickingButton wheel = solving.ObjButtons[Cursor];
        if (wheel.canClick) wheel.thisObjects.ShowAt(digit);
        solving.OnClickSolvingButton();
        Cursor = (Cursor + 1) % solving.ObjButtons.Length;
    }

    public void Enter()
    {
        Cursor = 0;
        NumberSolving?.OnClickLockButton();
    }

    public void Backspace()
    {
        if (NumberSolving is not { } solving || solving.ObjButtons.Length == 0) return;
        Cursor = (Cursor - 1 + solving.ObjButtons.Length) % solving.ObjButtons.Length;
    }
}
