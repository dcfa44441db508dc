/*
 * Keeps UI rects in step with the screen. CanvasRefiner, RefineCanvas and Cover take their sizes
 * from UICamera.instance and recompute when its onScreenSizeChanged fires; with no camera they
 * leave their rects as they are. LimitRectSize does not use the camera: it shares only the aspect
 * limits of CCamera.AspectBounds and works from Screen in each Update.
 */
using System.Numerics;
using Quillfen.Engine.UI;

/// <summary>Sizes its own rect to the fitted area (or, full screen, to the whole visible area), again whenever it changes.</summary>
public sealed class CanvasRefiner : Behaviour
{
    public bool isFullScreen;
    public RectTransform? tr;

    protected override void OnEnable() => SceneManager.sceneLoaded += OnSceneLoaded;

    protected override void OnDisable()
    {
        SceneManager.sceneLoaded -= OnSceneLoaded;
        UICamera.instance?.onScreenSizeChanged.RemoveListener(Refine);
    }

    protected override void Start() => Attach();

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => Attach();

    private void Attach()
    {
        tr = GetComponent<RectTransform>();
        // Sized at once, because the camera raises its first event in its own Awake, possibly
        // before this listener is added.
        Refine();
        if (UICamera.instance is { } fit)
        {
            // Start and every scene load both come here; removing first keeps a single
            // registration on a camera that is already known.
            fit.onScreenSizeChanged.RemoveListener(Refine);
            fit.onScreenSizeChanged.AddListener(Refine);
        }
    }

    private void Refine()
    {
        if (tr is null || UICamera.instance is not { } fit) return;
        tr.sizeDelta = isFullScreen ? new Vector2(fit.virtualWidth, fit.virtualHeight) : FittedSize(fit);
    }

    /// <summary>
    /// Back from half units to design pixels: 9.6 by 5.4 becomes 1920 by 1080.
    /// </summary>
    internal static Vector2 FittedSize(CCamera fit) => new(fit.width * CCamera.PixelsPerHalfUnit, fit.height * CCamera.PixelsPerHalfUnit);
}

/// <summary>Sizes a set of rects to the fitted area and another set to the whole visible area.</summary>
public sealed class RefineCanvas : Behaviour
{
    public List<RectTransform> canvases = new(), screensizeCanvases = new();

    protected override void Start()
    {
        Refine();
        // The camera is looked up only here, so its Awake must have run before this Start.
        UICamera.instance?.onScreenSizeChanged.AddListener(Refine);
    }

    protected override void OnDestroy() => UICamera.instance?.onScreenSizeChanged.RemoveListener(Refine);

    private void Refine()
    {
        if (UICamera.instance is not { } fit) return;
        foreach (RectTransform canvas in canvases) canvas.sizeDelta = CanvasRefiner.FittedSize(fit);
        foreach (RectTransform canvas in screensizeCanvases) canvas.sizeDelta = new Vector2(fit.virtualWidth, fit.virtualHeight);
    }
}

/// <summary>The letterbox bars that cover what lies beyond the fitted area on a screen of another shape.</summary>
public sealed class Cover : Behaviour
{
    /// <summary>
    /// Tolerance in design pixels, so that float rounding in the fit does not switch on a bar for a
    /// gap that is not there.
    /// </summary>
    private const float Gap = 0.0001f;

    public RectTransform? left, right, above, below;

    protected override void OnEnable() => SceneManager.sceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneManager.sceneLoaded -= OnSceneLoaded;

    protected override void Start() => Attach();

    protected override void OnDestroy() => UICamera.instance?.onScreenSizeChanged.RemoveListener(UpdateBars);

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => Attach();

    private void Attach()
    {
        UpdateBars();
        if (UICamera.instance is { } fit)
        {
            fit.onScreenSizeChanged.RemoveListener(UpdateBars);
            fit.onScreenSizeChanged.AddListener(UpdateBars);
        }
    }

    public void UpdateBars()
    {
        if (UICamera.instance is not { } fit) return;
        Vector2 fitted = CanvasRefiner.FittedSize(fit);
        // The excess is split evenly between two opposite sides. With a 1920x1080 design on a
        // 2160x1080 screen, gapX is (2160 - 1920) / 2 = 120 and gapY is 0, so only the side bars
        // show.
        float gapX = (fit.virtualWidth - fitted.X) / 2f, gapY = (fit.virtualHeight - fitted.Y) / 2f;
        bool sides = gapX > Gap, ends = gapY > Gap;
        left?.gameObject.SetActive(sides);
        right?.gameObject.SetActive(sides);
        above?.gameObject.SetActive(ends);
        below?.gameObject.SetActive(ends);
        float barWidth = left is not null && gapX > left.sizeDelta.X ? gapX : fit.landscape ? 400f : 800f;
        float barHeight = above is not null && gapY > above.sizeDelta.Y ? gapY : fit.landscape ? 800f : 400f;
        // Only the thickness across the gap is set; the bar keeps its own length.
        foreach (RectTransform? bar in (ReadOnlySpan<RectTransform?>)[left, right])
            if (bar is not null) bar.sizeDelta = new Vector2(barWidth, bar.sizeDelta.Y);
        foreach (RectTransform? bar in (ReadOnlySpan<RectTransform?>)[above, below])
            if (bar is not null) bar.sizeDelta = new Vector2(bar.sizeDelta.X, barHeight);
    }
}

/// <summary>Fits its own rect to the screen within a design area, every frame.</summary>
public sealed class LimitRectSize : Behaviour
{
    public bool landscape = true;
    public int matchWidthHeight;
    public float minWidth = 1920f, minHeight = 1080f, maxWidth = 1920f, maxHeight = 1080f;
    public float aspect, minAspect, maxAspect;
    public bool matchWidth;
    public float width, height;
    public RectTransform? rectTransform;

    protected override void Start()
    {
        rectTransform ??= GetComponent<RectTransform>();
        // Unlike CCamera, the mode comes from matchWidthHeight, where 0 means width; a value set
        // in matchWidth beforehand is overwritten.
        matchWidth = matchWidthHeight == 0;
        (minAspect, maxAspect) = CCamera.AspectBounds(landscape, minWidth, minHeight, maxWidth, maxHeight);
    }

    protected override void Update()
    {
        if (rectTransform is null || Screen.width <= 0 || Screen.height <= 0) return;
        aspect = landscape ? (float)Screen.width / Screen.height : (float)Screen.height / Screen.width;
        // Math.Clamp throws if the lower limit exceeds the upper, so the design sizes must give
        // minAspect <= maxAspect.
        float a = Math.Clamp(aspect, minAspect, maxAspect);
        if (landscape)
        {
            if (matchWidth)
            {
                // Here the screen counts as minWidth across, so a wide one is short and the rect
                // must shrink to fit its height. At aspect 2 with 1920x1080, the screen is 1920 by
                // 960, and the rect becomes 1706.7 by 960.
                width = maxAspect >= aspect ? minWidth : maxAspect * minWidth / aspect;
                height = width / a;
            }
            else
            {
                // The mirror case, with the screen counted as minHeight tall: at aspect 1.333 the
                // height drops to 1080 * 1.333 / 1.778 = 810 and the width to 1440, the screen's
                // full width.
                height = aspect < minAspect ? minHeight * aspect / minAspect : minHeight;
                width = a * height;
            }
        }
        else if (matchWidth)
        {
            // In portrait a low aspect means a wide screen. A 1080x1920 design at aspect 1.333
            // gives width 810 and height 1440, which fills the screen's height.
            width = aspect < minAspect ? minWidth * aspect / minAspect : minWidth;
            height = a * width;
        }
        else
        {
            height = maxAspect >= aspect ? minHeight : maxAspect * minHeight / aspect;
            width = height / a;
        }
        rectTransform.sizeDelta = new Vector2(width, height);
    }
}
