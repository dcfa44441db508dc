using System.Numerics;
using Quillfen.Desktop.Text;
using Quillfen.Desktop.Window;
using Quillfen.Engine;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace Quillfen.Desktop.Rendering;

/// <summary>
/// Turns the engine's state into one frame's <see cref="DrawList"/>: the window is cleared (the bars around a
/// letterboxed screen stay black); each camera by depth clears its viewport and draws its renderers in the engine's
/// drawing order, with the canvases it sees placed among them by distance (farther first, as taps rank them); then
/// the screen-overlay canvases by sorting order. A canvas draws its graphics in hierarchy order, clipped to the
/// masks above them (by their boxes on screen, so a turned mask clips to the box around it); quads wholly outside
/// their clip are left out. Reads the engine only; a steady frame allocates nothing.
/// </summary>
public sealed partial class FrameBuilder(SpriteSources sprites, GlowImages glows, TextSystem text)
{
    /// <summary>What shows behind a scene without cameras (the cameras' default background).</summary>
    public static readonly Color EmptyBackground = new(0.11f, 0.13f, 0.17f);

    private readonly List<Camera> _cameras = new();
    private readonly List<Renderer> _renderers = new();
    private readonly List<Canvas> _overlays = new();
    private readonly List<Canvas> _cameraCanvases = new();
    private readonly List<Canvas> _seenByCamera = new();

    public DrawList List { get; } = new();

    public void Build(Letterbox box, int windowWidth, int windowHeight)
    {
        var window = new PixelRect(0, 0, windowWidth, windowHeight);
        List.Reset(window);
        List.Clear(window, new PackedColor(0, 0, 0, 255));
        SortCanvases();

        Camera.GetCamerasByDepth(_cameras);
        if (_cameras.Count == 0) List.Clear(box.Area, PackedColor.From(EmptyBackground));
        for (int i = 0; i < _cameras.Count; i++) DrawCamera(_cameras[i], box);

        for (int i = 0; i < _overlays.Count; i++)
        {
            List.Clip = box.Area;
            DrawCanvas(_overlays[i], box.ScreenToWindow, box.Area);
        }
        sprites.EndFrame();
        text.EndFrame();
    }

    /// <summary>Canvases that order their own graphics, split into overlays and camera canvases, each by sorting order.</summary>
    private void SortCanvases()
    {
        _overlays.Clear();
        _cameraCanvases.Clear();
        IReadOnlyList<Canvas> all = Runtime.Current.Service<CanvasRegistry>().Canvases;
        for (int i = 0; i < all.Count; i++)
        {
            Canvas c = all[i];
            if (!c.overrideSorting && !c.isRootCanvas) continue;
            InsertBySortingOrder(c.eventCamera is null ? _overlays : _cameraCanvases, c);
        }
    }

    // Stable: canvases of equal order keep the order they were enabled in.
    private static void InsertBySortingOrder(List<Canvas> list, Canvas c)
    {
        int at = list.Count;
        while (at > 0 && list[at - 1].sortingOrder > c.sortingOrder) at--;
        list.Insert(at, c);
    }

    private void DrawCamera(Camera camera, Letterbox box)
    {
        float unitsPerPixel = camera.unitsPerPixel;
        if (unitsPerPixel <= 0f) return;
        Rect p = camera.pixelRect;
        PixelRect view = PixelRect.Around(new Vector2(box.X + p.xMin, box.Y + box.Height - p.yMax),
            new Vector2(box.X + p.xMax, box.Y + box.Height - p.yMin)).Intersect(box.Area);
        if (view.IsEmpty) return;
        if (camera.clearFlags) List.Clear(view, PackedColor.From(camera.backgroundColor with { a = 1f }));

        Matrix3x2 toWindow = CameraToWindow(camera, box);
        float cameraZ = camera.transform.position.Z;
        RenderList.Current.Collect(camera, _renderers);
        CanvasesSeenBy(camera);
        int defaultLayer = SortingLayers.Current.ValueOf(SortingLayers.Default);
        int next = 0;
        for (int i = 0; i < _renderers.Count; i++)
        {
            Renderer r = _renderers[i];
            float distance = r.transform.position.Z - cameraZ;
            while (next < _seenByCamera.Count && DrawsBefore(_seenByCamera[next], defaultLayer, r, distance))
                DrawCanvas(_seenByCamera[next++], toWindow, view);
            List.Clip = view;
            DrawRenderer(r, toWindow);
        }
        while (next < _seenByCamera.Count) DrawCanvas(_seenByCamera[next++], toWindow, view);
    }

    /// <summary>The camera's canvases, farther first; equally far ones by sorting order.</summary>
    private void CanvasesSeenBy(Camera camera)
    {
        _seenByCamera.Clear();
        for (int i = 0; i < _cameraCanvases.Count; i++)
        {
            Canvas c = _cameraCanvases[i];
            if (!ReferenceEquals(c.eventCamera, camera)) continue;
            float distance = c.rootCanvas.planeDistance;
            int at = _seenByCamera.Count;
            while (at > 0 && _seenByCamera[at - 1].rootCanvas.planeDistance < distance) at--;
            _seenByCamera.Insert(at, c);
        }
    }

    private static bool DrawsBefore(Canvas canvas, int canvasLayer, Renderer r, float rendererDistance)
    {
        float distance = canvas.rootCanvas.planeDistance;
        if (distance != rendererDistance) return distance > rendererDistance;
        int layer = r.sortingLayerValue;
        return canvasLayer != layer ? canvasLayer < layer : canvas.sortingOrder <= r.sortingOrder;
    }

    /// <summary>World units to window pixels for what <paramref name="camera"/> shows.</summary>
    public static Matrix3x2 CameraToWindow(Camera camera, Letterbox box)
    {
        Rect p = camera.pixelRect;
        Vector3 c = camera.transform.position;
        float s = 1f / camera.unitsPerPixel;
        return new Matrix3x2(s, 0f, 0f, -s, box.X + p.center.X - c.X * s, box.Y + box.Height - p.center.Y + c.Y * s);
    }
}
