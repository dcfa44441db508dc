using Quillfen.Engine.Input;

namespace QF_Common.QF_Level_28;

/// <summary>
/// What level 28's two wheel locks share, on the kit's scroll-snap wheel: a wheel that is done (its lock opened or
/// skipped) takes no drag and does not glide; the lock's state is kept on the first wheel of its array, so two locks
/// never share it; an opened lock completes once per opening, its solving's completed event a second after the win.
/// </summary>
public abstract class LockWheel_28<TWheel> : ScrollSnapWheel where TWheel : LockWheel_28<TWheel>
{
    public const float CompletionDelaySeconds = 1f;

    /// <summary>Every wheel of the lock, this one included; the same array on each wheel.</summary>
    public TWheel[] ScrollingAllObjects = [];

    /// <summary>Frozen: drags, releases and the glide do nothing.</summary>
    public bool IsDone;

    /// <summary>Whether this wheel rests on its winning symbol.</summary>
    public bool IsInWinArea
    {
        get => IswinArea;
        set => IswinArea = value;
    }

    // This opening has completed the lock (the completion is on its way or done).
    private bool _completed;

    protected TWheel Lead => ScrollingAllObjects.Length > 0 && ScrollingAllObjects[0] is { } first ? first : (TWheel)this;

    protected BaseLevelManager? LevelHub => SolvingManager?.BaseLevelManager;

    protected override void OnEnable()
    {
        base.OnEnable();
        TWheel lead = Lead;
        lead._completed = lead.IsInvoking(nameof(CallLater));
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsDone) base.OnBeginDrag(eventData);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        if (!IsDone) base.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        if (!IsDone) base.OnEndDrag(eventData);
    }

    protected override void Update()
    {
        if (!IsDone) base.Update();
    }

    /// <summary>How many wheels of the lock rest on their winning symbols.</summary>
    protected int CountWinning()
    {
        int count = 0;
        foreach (TWheel wheel in ScrollingAllObjects)
            if (wheel.IsInWinArea) count++;
        return count;
    }

    public abstract void OnComplete();

    /// <summary>The win: the blocking canvas, the solved clue, and a second later the solving's completed event; once per opening.</summary>
    protected void Complete([LevelId(LevelIdKind.CompletedClue)] int solvedClue)
    {
        TWheel lead = Lead;
        if (lead._completed) return;
        lead._completed = true;
        LevelHub?.SetFullScreenCanvasState(true);
        LevelHub?.BaseHintManager?.OnHintObjectSolved(solvedClue);
        lead.Invoke(nameof(CallLater), CompletionDelaySeconds);
    }

    /// <summary>The skip: every wheel frozen on its winning symbol, then the win.</summary>
    public virtual void Skip()
    {
        foreach (TWheel wheel in ScrollingAllObjects)
        {
            wheel.IsDone = true;
            if (wheel.contentednessRect is { } content) content.anchoredPosition = new System.Numerics.Vector2(0f, wheel.SkipPosition);
            wheel.IsSnapped = false;
        }
        OnComplete();
    }

    /// <summary>Every wheel back on symbol 0; a frozen lock stays frozen.</summary>
    public virtual void ResettleSolving()
    {
        foreach (TWheel wheel in ScrollingAllObjects) wheel.Resettle();
    }

    public void CallLater()
    {
        if (SolvingManager?.OnSolvingCompleted is { } completed) completed.Invoke();
    }
}
