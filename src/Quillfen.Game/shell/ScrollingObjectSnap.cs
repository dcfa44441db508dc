using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>A vertical scroll list that, once the player lets go and it has slowed down, glides onto the nearest whole item.</summary>
public sealed class ScrollingObjectSnap : ScrollRect
{
    /// <summary>Below this speed the list snaps; above it, it glides freely.</summary>
    public const float SnapVelocity = 200f;

    public ScrollRect? scrollRect;
    public RectTransform? contentRect;
    public RectTransform? SampleListItem;
    public VerticalLayoutGroup? verticalLayoutGroup;
    public bool IsSnapped;
    public float SnapSpeed;
    public float SnapForce;

    // Kept for the scene; nothing reads them.
    public float SkipPosition;
    public int CorrectIndex;
    public bool IswinArea;
    public static int Isdone;

    private ScrollRect Scroll => scrollRect ?? this;

    /// <summary>One item's height plus the layout's spacing.</summary>
    public float ItemStep => (SampleListItem?.rect.height ?? 0f) + (verticalLayoutGroup?.spacing ?? 0f);

    protected override void Start() => IsSnapped = true;

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        IsSnapped = false;
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (IsSnapped || contentRect is null || ItemStep <= 0f) return;
        if (Scroll.velocity.Length() > SnapVelocity)
        {
            SnapSpeed = 0f;
            return;
        }
        Scroll.velocity = Vector2.Zero;
        SnapSpeed += SnapForce * Time.DeltaTime;
        float y = contentRect.anchoredPosition.Y;
        float target = TargetY(y, ItemStep);
        float moved = MathF.Abs(target - y) <= SnapSpeed ? target : y + MathF.Sign(target - y) * SnapSpeed;
        contentRect.anchoredPosition = new Vector2(contentRect.anchoredPosition.X, moved);
        if (NearlyEqual(moved, target)) IsSnapped = true;
    }

    /// <summary>The item position nearest to <paramref name="y"/>: halves go to the even item.</summary>
    public static float TargetY(float y, float step) => -MathF.Round(-y / step, MidpointRounding.ToEven) * step;

    private static bool NearlyEqual(float a, float b)
        => MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8f * float.Epsilon);

    /// <summary>Puts item <paramref name="index"/> at the top at once.</summary>
    public void MoveToIndex(int index)
    {
        if (contentRect is null) return;
        contentRect.anchoredPosition = new Vector2(contentRect.anchoredPosition.X, -index * ItemStep);
    }
}
