using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_25;

/// <summary>
/// One wheel of a scroll-snap combination lock: a vertical list of symbols the player flicks; once it slows below
/// <see cref="SnapVelocity"/> it glides, faster and faster, onto the nearest symbol and rests there. The lock is open
/// when every wheel of <see cref="ScrollingAllObjects"/> rests on its winning symbol: it saves <see cref="SaveToken"/>
/// and raises the solving's completed event a second later, once per opening. A lock with a <see cref="LockButton"/>
/// is tried by that button instead of by every snap. State that belongs to the whole lock (the count, the latch, the
/// pending completion) is kept on the first wheel of the array, so two locks never share it. The wheel's position is
/// its content's anchored y: symbol i rests at −i × <see cref="Step"/>.
/// </summary>
public sealed class ScrollingObject_11 : ScrollRect
{
    /// <summary>Below this speed (content units per second) a released wheel glides to a symbol.</summary>
    public const float SnapVelocity = 200f;

    public const float CompletionDelaySeconds = 1f;

    /// <summary>Level 25's first solving saves this when the lock opens or is skipped.</summary>
    public const string SolvingBg_1Completed = "SolvingBg_1Completed";

    /// <summary>The drag sound on the solving's audio manager.</summary>
    public const int DragClip = 1;

    /// <summary>The lock button's sound on the solving's audio manager.</summary>
    public const int LockButtonClip = 0;

    public ScrollRect? scrollRect;
    public RectTransform? contentednessRect;
    public RectTransform? SampleListItem;
    public VerticalLayoutGroup? verticalLayoutGroup;
    public float SnapForce;

    /// <summary>The content y of the winning symbol, where the skip puts the wheel.</summary>
    public float SkipPosition;

    public int CorrectIndex;
    public GameObject? GlowImage;

    /// <summary>Every wheel of the lock, this one included; the same array on each wheel.</summary>
    public ScrollingObject_11[] ScrollingAllObjects = [];

    public SolvingManager? SolvingManager;

    /// <summary>The step token the open lock saves; empty when the level's own handler saves it.</summary>
    public string SaveToken = SolvingBg_1Completed;

    /// <summary>When set, the lock opens only when this is tapped with every wheel right, not on a snap.</summary>
    public Button? LockButton;

    public bool IsSnapped;
    public float SnapSpeed;
    public bool IswinArea;

    /// <summary>Wheels on their winning symbol at the lock's last check (kept on the first wheel).</summary>
    public int Isdone;

    // The lock opened (or was skipped) in this opening.
    private bool _opened;

    private ScrollRect Scroll => scrollRect ?? this;

    private ScrollingObject_11 Lead => ScrollingAllObjects.Length > 0 && ScrollingAllObjects[0] is { } first ? first : this;

    /// <summary>One symbol's height plus the layout's spacing.</summary>
    public float Step => (SampleListItem?.rect.height ?? 0f) + (verticalLayoutGroup?.spacing ?? 0f);

    /// <summary>The symbol nearest to the content's position (halves to the even symbol).</summary>
    public int CurrentIndex => contentednessRect is null || Step <= 0f
        ? 0
        : (int)Math.Round(-(double)contentednessRect.anchoredPosition.Y / Step, MidpointRounding.ToEven);

    protected override void Start()
    {
        IsSnapped = true;
        if (LockButton is not null && Lead == this) LockButton.onClick.AddListener(OnClickLockButton);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A new opening may open the lock again, unless the last one's completion is still on its way.
        ScrollingObject_11 lead = Lead;
        lead._opened = lead.IsInvoking(nameof(CallLater));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ResettleSolving();
    }

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        SolvingManager?.AudioManager?.StartPlayingAudio(DragClip);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        IsSnapped = false;
    }

    protected override void Update()
    {
        if (IsSnapped || contentednessRect is null || Step <= 0f) return;
        int index = CurrentIndex;
        if (Scroll.velocity.Length() < SnapVelocity)
        {
            Scroll.velocity = Vector2.Zero;
            SnapSpeed += SnapForce * Time.DeltaTime;
            Vector2 at = contentednessRect.anchoredPosition;
            float target = -Step * index;
            float y = Mathf.MoveTowards(at.Y, target, SnapSpeed);
            contentednessRect.anchoredPosition = at with { Y = y };
            if (Mathf.Approximately(y, target)) Snap(index);
        }
        if (Scroll.velocity.Length() > SnapVelocity)
        {
            SnapSpeed = 0f;
            IsSnapped = false;
        }
    }

    private void Snap(int index)
    {
        IsSnapped = true;
        IswinArea = index == CorrectIndex;
        GlowImage?.SetActive(IswinArea);
        if (Lead.LockButton is null) CheckThewinCondition();
    }

    /// <summary>The lock opens when every wheel rests on its winning symbol; a lock reports that once per opening.</summary>
    public void CheckThewinCondition()
    {
        ScrollingObject_11 lead = Lead;
        lead.Isdone = 0;
        if (ScrollingAllObjects.Length == 0) return;
        foreach (ScrollingObject_11 wheel in ScrollingAllObjects)
            if (wheel.IswinArea) lead.Isdone++;
        if (lead.Isdone == ScrollingAllObjects.Length) lead.Open();
    }

    /// <summary>The lock button: its sound, then the same check a snap runs on a lock without one.</summary>
    public void OnClickLockButton()
    {
        SolvingManager?.AudioManager?.StartPlayingAudio(LockButtonClip);
        CheckThewinCondition();
    }

    /// <summary>The solving's skip: every wheel glides onto its winning symbol and the lock opens as on a win.</summary>
    public void Skip()
    {
        if (Lead._opened) return;
        foreach (ScrollingObject_11 wheel in ScrollingAllObjects)
        {
            if (wheel.contentednessRect is not null) wheel.contentednessRect.anchoredPosition = new Vector2(0f, wheel.SkipPosition);
            wheel.IsSnapped = false;
        }
        Lead.Open();
    }

    /// <summary>Every wheel back on symbol 0.</summary>
    public void ResettleSolving()
    {
        foreach (ScrollingObject_11 wheel in ScrollingAllObjects)
        {
            if (wheel.contentednessRect is not null) wheel.contentednessRect.anchoredPosition = Vector2.Zero;
            wheel.IsSnapped = true;
            wheel.IswinArea = false;
        }
        Lead.Isdone = 0;
    }

    public void CallLater()
    {
        if (SolvingManager?.OnSolvingCompleted is { } completed) completed.Invoke();
    }

    private void Open()
    {
        if (_opened) return;
        _opened = true;
        if (SaveToken.Length > 0) SolvingManager?.BaseLevelManager?.AddCustomStringToSaveData(SaveToken);
        Invoke(nameof(CallLater), CompletionDelaySeconds);
    }
}
