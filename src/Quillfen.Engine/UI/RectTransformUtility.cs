using System.Numerics;
using Quillfen.Engine.Rendering;

namespace Quillfen.Engine.UI;

/// <summary>
/// Conversions between screen points and rectangles. The camera is the one that sees the rectangle's canvas:
/// null for a screen-overlay canvas, whose world units are screen pixels.
/// </summary>
public static class RectTransformUtility
{
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 worldPoint)
    {
        if (camera is null) return new Vector2(worldPoint.X, worldPoint.Y);
        Vector3 s = camera.WorldToScreenPoint(worldPoint);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The point on the rectangle's plane under <paramref name="screenPoint"/>.</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
    {
        float z = rect.position.Z;
        if (camera is null)
        {
            worldPoint = new Vector3(screenPoint, z);
            return true;
        }
        if (camera.unitsPerPixel == 0f)
        {
            worldPoint = default;
            return false;
        }
        Vector3 w = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        worldPoint = new Vector3(w.X, w.Y, z);
        return true;
    }

    /// <summary>The screen point in the rectangle's local coordinates; false when it cannot be converted.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        localPoint = default;
        if (!ScreenPointToWorldPointInRectangle(rect, screenPoint, camera, out Vector3 world)) return false;
        if (!Matrix3x2.Invert(rect.worldMatrix, out Matrix3x2 inverse)) return false;
        localPoint = Vector2.Transform(new Vector2(world.X, world.Y), inverse);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera)
        => ScreenPointToLocalPointInRectangle(rect, screenPoint, camera, out Vector2 local) && rect.rect.Contains(local);

    /// <summary>True when a world point (x and y) lies in the rectangle, edges included.</summary>
    public static bool ContainsWorldPoint(RectTransform rect, Vector2 worldPoint)
        => Matrix3x2.Invert(rect.worldMatrix, out Matrix3x2 inverse) && rect.rect.Contains(Vector2.Transform(worldPoint, inverse));

    /// <summary>The axis-aligned box around a rectangle mapped by <paramref name="m"/>.</summary>
    internal static Rect Bounds(Rect local, Matrix3x2 m)
    {
        Vector2 a = Vector2.Transform(local.min, m);
        Vector2 b = Vector2.Transform(new Vector2(local.xMax, local.yMin), m);
        Vector2 c = Vector2.Transform(local.max, m);
        Vector2 d = Vector2.Transform(new Vector2(local.xMin, local.yMax), m);
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Vector2 max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }
}
