/*
 * Turns free scrolling into paging. InitPoints spreads the pages evenly over the scroll's 0 to 1
 * range, and it must run, from Awake or a caller, before pages can be reached. When a drag ends,
 * one of the FindNearest methods picks a page and MoveToPage sets the target, which Update then
 * glides towards frame by frame; SetPage jumps there without a glide. Both update the dots, raise
 * onPageChanged and may scale the pages. ScrollViewContent turns a tap into a MoveToPage call.
 */
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

/// <summary>How the page in view grows over the others.</summary>
[Serializable]
public sealed class ScaleItem
{
    public bool enabled;
    public float scaleNormal = 1f, scaleTo = 1.2f, time = 0.3f;
}

/// <summary>
/// A scroll view that rests on pages: a slow drag settles on the nearest page, a quick swipe (0.15 s or less) on the
/// next one its way; the view glides there, the page's dot lights up and the page in view may grow.
/// </summary>
public sealed class SnapScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float FastSwipeSeconds = 0.15f, FastSwipeDelay = 0.1f;

    public int screens;
    /// <summary>
    /// Normalized scroll position of each page; its length equals screens once InitPoints has run,
    /// which Clamp relies on.
    /// </summary>
    public float[] points = [];
    public float stepSize;
    public int speed = 10;
    public ScrollRect? scroll;
    /// <summary>
    /// True while Update is gliding towards target; a drag clears it.
    /// </summary>
    public bool lerp;
    public float target;
    public int index;
    public List<GameObject> indicators = new();
    public Text? tabName;
    public string tabNamePrefix = "";
    public ScaleItem scaleItem = new();
    public EngineEvent<int> onPageChanged = new();
    /// <summary>
    /// The game time at which the drag began, not a running count.
    /// </summary>
    public float beginDragTimer;
    /// <summary>
    /// Way of the last quick swipe: 1 towards higher pages, -1 towards lower ones.
    /// </summary>
    public int direction;

    protected override void Awake()
    {
        scroll ??= GetComponent<ScrollRect>();
        // With screens left at 0 the points stay empty until a caller runs InitPoints.
        if (screens != 0) InitPoints(screens);
    }

    public void InitPoints(int count)
    {
        screens = count;
        points = new float[count];
        if (count > 1)
        {
            // Five pages give a step of 0.25 and points 0, 0.25, 0.5, 0.75 and 1. A single page is
            // handled apart, as count - 1 would be zero.
            stepSize = 1f / (count - 1);
            for (int i = 0; i < count; i++) points[i] = i * stepSize;
        }
        else if (count == 1) points[0] = 0f;
    }

    protected override void Update()
    {
        if (!lerp || scroll is null) return;
        // Share of the remaining distance covered this frame, so the glide slows as it nears the
        // target. Clamping to 1 keeps a long frame from overshooting.
        float t = Mathf.Clamp01(scroll.elasticity * speed * Time.DeltaTime);
        if (scroll.horizontal)
        {
            scroll.horizontalNormalizedPosition += (target - scroll.horizontalNormalizedPosition) * t;
            if (Mathf.Approximately(scroll.horizontalNormalizedPosition, target)) lerp = false;
        }
        else
        {
            scroll.verticalNormalizedPosition += (target - scroll.verticalNormalizedPosition) * t;
            if (Mathf.Approximately(scroll.verticalNormalizedPosition, target)) lerp = false;
        }
    }

    public void OnBeginDrag(PointerEventData eventData) => beginDragTimer = Time.ScaledTime;

    /// <summary>
    /// Stops the glide so that it does not pull against the finger.
    /// </summary>
    public void OnDrag(PointerEventData eventData) => lerp = false;

    public void OnEndDrag(PointerEventData eventData)
    {
        float? position = AxisPosition();
        if (Time.ScaledTime - beginDragTimer <= FastSwipeSeconds)
        {
            // Content moving right brings lower pages into view, hence -1 for a positive velocity.
            direction = scroll is not null && scroll.velocity.X > 0f ? -1 : 1;
            // The position is read again after the delay, because the view may have moved on since
            // the finger lifted.
            Timer.Schedule(this, FastSwipeDelay, () => MoveToPage(AxisPosition() is { } p ? FindNearest_FastSwipe(p, points) : index));
        }
        else MoveToPage(position is { } p ? FindNearest_SlowSwipe(p, points) : index);
    }

    private float? AxisPosition()
    {
        if (scroll is null) return null;
        if (scroll.horizontal) return scroll.horizontalNormalizedPosition;
        if (scroll.vertical) return scroll.verticalNormalizedPosition;
        return null;
    }

    /// <summary>The page nearest the position; on a tie the lower one.</summary>
    public int FindNearest_SlowSwipe(float position, float[] pagePoints)
    {
        int nearest = 0;
        float best = float.MaxValue;
        for (int i = 0; i < pagePoints.Length; i++)
        {
            float distance = Math.Abs(pagePoints[i] - position);
            if (distance < best)
            {
                best = distance;
                nearest = i;
            }
        }
        return nearest;
    }

    /// <summary>From the current page the way the swipe went: a close neighbour, else the first page past the position.</summary>
    public int FindNearest_FastSwipe(float position, float[] pagePoints)
    {
        // Page spacing needs two points; with fewer the current page stays.
        if (pagePoints.Length < 2) return index;
        float tolerance = 0.2f * (pagePoints[1] - pagePoints[0]);
        // With five pages, index 1 and direction 1, the tolerance is 0.05. Position 0.27 is within
        // it of page 1 (0.25), so the view returns there; at 0.32 page 1 is too far and not past
        // the position, so page 2 (0.5) is chosen. The direction must be 1 or -1, as the loop
        // advances by it.
        for (int i = index; i >= 0 && i < pagePoints.Length; i += direction)
        {
            if (Math.Abs(i - index) <= 1 && Math.Abs(pagePoints[i] - position) < tolerance) return i;
            if (direction == -1 ? pagePoints[i] < position : pagePoints[i] > position) return i;
        }
        // No page lies beyond the position, so the swipe ends on the outermost page its way.
        return direction == 1 ? pagePoints.Length - 1 : 0;
    }

    public void MoveToPage(int page)
    {
        index = Clamp(page);
        target = points.Length > 0 ? points[index] : 0f;
        lerp = true;
        UpdateIndicator();
        // Listeners hear of the page as the glide starts, not when it arrives, and also when the
        // page is unchanged.
        onPageChanged.Invoke(index);
        if (scaleItem.enabled) ScaleEffect(index, false);
    }

    public void SetPage(int page)
    {
        index = Clamp(page);
        if (scroll is not null && points.Length > 0)
        {
            if (scroll.horizontal) scroll.horizontalNormalizedPosition = points[index];
            else scroll.verticalNormalizedPosition = points[index];
        }
        UpdateIndicator();
        onPageChanged.Invoke(index);
        if (scaleItem.enabled) ScaleEffect(index, true);
    }

    public void NextPage()
    {
        // Past the last page the clamp keeps the index there, and the event is still raised.
        MoveToPage(index + 1);
        Sound.PlayButton(Sound.Button.Default);
    }

    public void PreviousPage()
    {
        MoveToPage(index - 1);
        Sound.PlayButton(Sound.Button.Default);
    }

    public void UpdateIndicator()
    {
        for (int i = 0; i < indicators.Count; i++) indicators[i].SetActive(i == index);
        // The index counts from 0 but the label from 1.
        if (tabName is not null) tabName.text = tabNamePrefix + (index + 1);
    }

    public void ScaleEffect(int page, bool immediately)
    {
        if (scroll?.content is not { } content) return;
        // Children of the content are taken as the pages in order, so an extra child would shift
        // the match.
        for (int i = 0; i < content.childCount; i++)
        {
            Transform child = content.GetChild(i);
            float scale = i == page ? scaleItem.scaleTo : scaleItem.scaleNormal;
            if (immediately) child.localScale = new Vector3(scale);
            else child.ScaleTo(scale, scaleItem.time);
        }
    }

    /// <summary>
    /// The inner Max keeps the upper limit at 0 when there are no screens; Math.Clamp throws if it
    /// is below the lower one.
    /// </summary>
    private int Clamp(int page) => Math.Clamp(page, 0, Math.Max(0, screens - 1));
}

/// <summary>A tap on the scroll content goes to the page under it.</summary>
public sealed class ScrollViewContent : Behaviour, IPointerClickHandler
{
    public SnapScrollRect? snapScroll;
    public int numItems = 1;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (snapScroll is null || GetComponent<RectTransform>() is not { } content) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(content, eventData.position, eventData.pressEventCamera, out Vector2 local)) return;
        // A content 2000 wide with 5 items has 400 per page, so a tap at 950 gives page 2. The
        // local X counts from the pivot, so this expects the pivot at the left edge; MoveToPage
        // clamps results outside the pages.
        snapScroll.MoveToPage((int)Math.Floor(local.X / (content.rect.width / numItems)));
    }
}
