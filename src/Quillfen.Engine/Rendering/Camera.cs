using System.Numerics;

namespace Quillfen.Engine.Rendering;

/// <summary>
/// An orthographic camera looking along +z at the world (it stands at a smaller z than what it shows). It shows <see cref="orthographicSize"/> world units from the
/// centre to the top edge of its viewport. Screen points are pixels with the origin at the bottom-left; viewport
/// points are 0..1 over the camera's <see cref="rect"/>.
/// </summary>
public sealed class Camera : Behaviour
{
    private static List<Camera> Enabled => Runtime.Current.Service<CameraSet>().Enabled;

    public float orthographicSize { get; set; } = 5f;

    /// <summary>Cameras draw in increasing depth; a higher depth is on top.</summary>
    public float depth { get; set; }

    /// <summary>The part of the screen the camera draws into, normalised (0, 0, 1, 1 is the whole screen).</summary>
    public Rect rect { get; set; } = new(0f, 0f, 1f, 1f);

    public Color backgroundColor { get; set; } = new(0.11f, 0.13f, 0.17f);

    /// <summary>Clear the viewport before drawing (false: draw over what lower cameras drew).</summary>
    public bool clearFlags { get; set; } = true;

    /// <summary>Bit mask of layers this camera shows and takes taps for.</summary>
    public int cullingMask { get; set; } = -1;

    /// <summary>Nearest distance in front of the camera that it shows and takes taps at.</summary>
    public float nearClipPlane { get; set; } = 0.3f;

    /// <summary>Farthest distance in front of the camera that it shows and takes taps at.</summary>
    public float farClipPlane { get; set; } = 1000f;

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? main
    {
        get
        {
            foreach (Camera c in Enabled)
                if (c.CompareTag("MainCamera")) return c;
            return null;
        }
    }

    /// <summary>Enabled cameras in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> allCameras => Enabled;

    /// <summary>Fills <paramref name="results"/> with the enabled cameras in drawing order: increasing depth, then enable order.</summary>
    public static void GetCamerasByDepth(List<Camera> results)
    {
        results.Clear();
        results.AddRange(Enabled);
        // Insertion sort: stable, and the list is a handful of cameras.
        for (int i = 1; i < results.Count; i++)
        {
            Camera c = results[i];
            int j = i - 1;
            while (j >= 0 && results[j].depth > c.depth)
            {
                results[j + 1] = results[j];
                j--;
            }
            results[j + 1] = c;
        }
    }

    public Rect pixelRect => new(rect.x * Screen.width, rect.y * Screen.height, rect.width * Screen.width, rect.height * Screen.height);

    public int pixelWidth => (int)pixelRect.width;

    public int pixelHeight => (int)pixelRect.height;

    public float aspect
    {
        get
        {
            Rect p = pixelRect;
            return p.height <= 0f ? 1f : p.width / p.height;
        }
    }

    /// <summary>World units per screen pixel.</summary>
    public float unitsPerPixel => pixelRect.height <= 0f ? 0f : orthographicSize * 2f / pixelRect.height;

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Rect p = pixelRect;
        Vector3 c = transform.position;
        float k = unitsPerPixel;
        return new Vector3(c.X + (screen.X - p.center.X) * k, c.Y + (screen.Y - p.center.Y) * k, c.Z + screen.Z);
    }

    /// <summary>The z of the result is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Rect p = pixelRect;
        Vector3 c = transform.position;
        float k = unitsPerPixel;
        if (k == 0f) return new Vector3(p.center, world.Z - c.Z);
        return new Vector3(p.center.X + (world.X - c.X) / k, p.center.Y + (world.Y - c.Y) / k, world.Z - c.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ScreenToWorldPoint(ViewportToScreenPoint(viewport));

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Rect p = pixelRect;
        Vector3 s = WorldToScreenPoint(world);
        return new Vector3(p.width == 0f ? 0f : (s.X - p.x) / p.width, p.height == 0f ? 0f : (s.Y - p.y) / p.height, s.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        Rect p = pixelRect;
        return new Vector3(p.x + viewport.X * p.width, p.y + viewport.Y * p.height, viewport.Z);
    }

    /// <summary>The ray through a screen point: from the near plane, straight along +z (the camera is orthographic).</summary>
    public Ray ScreenPointToRay(Vector3 screen)
    {
        Vector3 w = ScreenToWorldPoint(screen with { Z = nearClipPlane });
        return new Ray(w, Vector3.UnitZ);
    }

    public Ray ViewportPointToRay(Vector3 viewport) => ScreenPointToRay(ViewportToScreenPoint(viewport));

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        Rect p = pixelRect;
        return new Vector3(p.width == 0f ? 0f : (screen.X - p.x) / p.width, p.height == 0f ? 0f : (screen.Y - p.y) / p.height, screen.Z);
    }

    protected override void OnEnable() => Enabled.Add(this);

    protected override void OnDisable() => Enabled.Remove(this);

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (Camera)source;
        orthographicSize = s.orthographicSize;
        depth = s.depth;
        rect = s.rect;
        backgroundColor = s.backgroundColor;
        clearFlags = s.clearFlags;
        cullingMask = s.cullingMask;
        nearClipPlane = s.nearClipPlane;
        farClipPlane = s.farClipPlane;
    }
}

/// <summary>The enabled cameras of the current run.</summary>
internal sealed class CameraSet : IRuntimeService
{
    public List<Camera> Enabled { get; } = new();

    public void Attach(Runtime runtime) { }
}
