using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// One wheel of a scroll-snap combination lock: a vertical list of symbols the player flicks; once it slows below
/// <see cref="SnapVelocity"/> it glides, faster and faster, onto the nearest symbol and rests there, and
/// <see cref="OnRest"/> tells the lock. The wheel's position is its content's anchored y: symbol i rests at
/// −i × <see cref="Step"/>. A level's lock derives from it and says what a wheel at rest means.
/// </summary>
public abstract class ScrollSnapWheel : ScrollRect
{
    /// <summary>Below this speed (content units per second) a released wheel glides to a symbol.</summary>
    public const float SnapVelocity = 200f;

    /// <summary>The drag sound on the solving's audio manager.</summary>
    public const int DragClip = 1;

    public ScrollRect? scrollRect;
    public RectTransform? contentednessRect;
    public RectTransform? SampleListItem;
    public VerticalLayoutGroup? verticalLayoutGroup;
    public bool IsSnapped;
    public float SnapSpeed;
    public float SnapForce;

    /// <summary>The content y of the winning symbol, where the skip puts the wheel.</summary>
    public float SkipPosition;

    public int CorrectIndex;
    public bool IswinArea;
    public SolvingManager? SolvingManager;

    protected ScrollRect Scroll => scrollRect ?? this;

    /// <summary>One symbol's height plus the layout's spacing.</summary>
    public float Step => (SampleListItem?.rect.height ?? 0f) + (verticalLayoutGroup?.spacing ?? 0f);

    /// <summary>The symbol nearest to the content's position (halves to the even symbol).</summary>
    public int CurrentIndex => contentednessRect is null || Step <= 0f
        ? 0
        : (int)Math.Round(-(double)contentednessRect.anchoredPosition.Y / Step, MidpointRounding.ToEven);

    /// <summary>The wheel came to rest on symbol <paramref name="index"/>.</summary>
    protected abstract void OnRest(int index);

    protected override void Start() => IsSnapped = true;

    protected override void OnDisable()
    {
        base.OnDisable();
        Resettle();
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
            if (Mathf.Approximately(y, target))
            {
                IsSnapped = true;
                OnRest(index);
            }
        }
        if (Scroll.velocity.Length() > SnapVelocity)
        {
            SnapSpeed = 0f;
            IsSnapped = false;
        }
    }

    /// <summary>Sends the wheel gliding onto its winning symbol.</summary>
    public void GlideToSkipPosition()
    {
        if (contentednessRect is not null) contentednessRect.anchoredPosition = new Vector2(0f, SkipPosition);
        IsSnapped = false;
    }

    /// <summary>Back on symbol 0, at rest and not winning.</summary>
    public void Resettle()
    {
        if (contentednessRect is not null) contentednessRect.anchoredPosition = Vector2.Zero;
        IsSnapped = true;
        IswinArea = false;
    }
}
