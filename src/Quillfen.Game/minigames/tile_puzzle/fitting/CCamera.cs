/*
 * Turns the screen's aspect into an orthographic size, a fitted area and the size of the whole
 * visible area. Awake sets the aspect limits before the first UpdateCamera, and Update repeats it
 * when the screen differs from the stored size. Listeners on onScreenSizeChanged then read the new
 * fields, reaching the camera through UICamera.instance.
 */
using Quillfen.Engine.Rendering;
using UTF;

/// <summary>
/// The tile puzzle template's screen-fit camera: a design area (100 pixels to a world unit) between a smallest and
/// a largest size, fitted to the screen's aspect; it fits again whenever the screen's size changes.
/// </summary>
public class CCamera : Behaviour
{
    /// <summary>
    /// Orthographic size is half the view's height, so at 100 pixels to a unit 1080 pixels give
    /// 1080 / 200 = 5.4.
    /// </summary>
    public const float PixelsPerHalfUnit = 200f;

    public bool landscape = true;
    public float minWidth = 1920f, minHeight = 1080f, maxWidth = 1920f, maxHeight = 1080f;
    public float virtualWidth, virtualHeight;
    public int screenWidth, screenHeight;
    public float aspect;
    public Camera? cam;
    public bool matchWidth;
    public float width, height;
    public float minAspect, maxAspect;
    public EngineEvent onScreenSizeChanged = new();

    protected override void Awake()
    {
        cam ??= GetComponent<Camera>();
        matchWidth = minWidth == maxWidth;
        (minAspect, maxAspect) = AspectBounds(landscape, minWidth, minHeight, maxWidth, maxHeight);
        UpdateCamera();
    }

    /// <summary>The narrowest and widest screens a design area fits: width over height in landscape, height over width in portrait.</summary>
    public static (float min, float max) AspectBounds(bool landscape, float minWidth, float minHeight, float maxWidth, float maxHeight)
        => landscape
            ? (minWidth / MathF.Max(minHeight, maxHeight), maxWidth / MathF.Min(minHeight, maxHeight))
            : (minHeight / MathF.Max(minWidth, maxWidth), maxHeight / MathF.Min(minWidth, maxWidth));

    protected override void Update()
    {
        if (Screen.width != screenWidth || Screen.height != screenHeight) UpdateCamera();
    }

    public float GetWidth() => width;

    public float GetHeight() => height;

    public void UpdateCamera()
    {
        screenWidth = Screen.width;
        screenHeight = Screen.height;
        // An empty screen would divide by zero below. Its size is already stored, so Update waits
        // for the next change, while the last fit stays and no event is raised.
        if (screenWidth <= 0 || screenHeight <= 0) return;
        aspect = landscape ? (float)screenWidth / screenHeight : (float)screenHeight / screenWidth;
        float a = Math.Clamp(aspect, minAspect, maxAspect);
        float size;
        if (landscape)
        {
            if (matchWidth)
            {
                width = minWidth / PixelsPerHalfUnit;
                height = width / a;
            }
            else
            {
                height = minHeight / PixelsPerHalfUnit;
                width = a * height;
            }
            // A screen narrower than the limit needs a taller view to keep the full width: for
            // 1920x1080 on 1440x1080, 9.6 / 1.333 = 7.2, not 5.4.
            size = aspect < minAspect ? width / aspect : height;
        }
        else
        {
            if (matchWidth)
            {
                width = minWidth / PixelsPerHalfUnit;
                height = a * width;
            }
            else
            {
                height = minHeight / PixelsPerHalfUnit;
                width = height / a;
            }
            size = aspect < maxAspect ? height : aspect * width;
        }
        if (cam is not null) cam.orthographicSize = size;
        virtualHeight = size * PixelsPerHalfUnit;
        virtualWidth = landscape ? virtualHeight * aspect : virtualHeight / aspect;
        // Raised last, so listeners see the size, the fitted area and the visible area of one fit.
        onScreenSizeChanged.Invoke();
    }
}

/// <summary>The fit camera the template's fitting pieces read.</summary>
public sealed class UICamera : CCamera
{
    public static UICamera? instance { get => InstanceSlot<UICamera>.Current.Value; private set => InstanceSlot<UICamera>.Current.Value = value; }

    protected override void Awake()
    {
        // Set before the base call, which raises the event whose listeners look here.
        instance = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        // A newer camera may already hold the slot and must keep it.
        if (instance == this) instance = null;
    }
}
