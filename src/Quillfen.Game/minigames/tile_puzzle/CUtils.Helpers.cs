using System.Numerics;
using System.Text;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

// The tile puzzle template's geometry, transform, text and random helpers.
public static partial class CUtils
{
    public static Vector3 CopyVector3(Vector3 v) => v;

    public static bool EqualVector3(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) <= 1e-7f;

    /// <summary>+1 when M lies on the line A→B or to its left (in x and y), else −1.</summary>
    public static float GetSign(Vector3 A, Vector3 B, Vector3 M) => (B.X - A.X) * (M.Y - A.Y) - (B.Y - A.Y) * (M.X - A.X) >= 0f ? 1f : -1f;

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles)
    {
        const float DegToRad = MathF.PI / 180f;
        // The engine's Euler order: z, then x, then y.
        Quaternion rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angles.Y * DegToRad)
                              * Quaternion.CreateFromAxisAngle(Vector3.UnitX, angles.X * DegToRad)
                              * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angles.Z * DegToRad);
        return pivot + Vector3.Transform(point - pivot, rotation);
    }

    /// <summary>The midpoint of begin and end moved <paramref name="delta"/> to the left of begin→end (in x and y).</summary>
    public static Vector3 GetMiddlePoint(Vector3 begin, Vector3 end, float delta = 0f)
    {
        Vector3 middle = (begin + end) / 2f;
        var d = new Vector2(end.X - begin.X, end.Y - begin.Y);
        float length = d.Length();
        Vector2 normal = length > 1e-5f ? new Vector2(-d.Y, d.X) / length : Vector2.Zero;
        return new Vector3(middle.X + delta * normal.X, middle.Y + delta * normal.Y, middle.Z);
    }

    public static bool IsObjectSeenByCamera(Camera camera, GameObject gameObject, float delta = 0f)
    {
        Vector3 v = camera.WorldToViewportPoint(gameObject.transform.position);
        return v.Z > 0f && v.X > -delta && v.X < 1f + delta && v.Y > -delta && v.Y < 1f + delta;
    }

    public static void ChangeSortingLayerRecursively(Transform root, string sortingLayerName, int offsetOrder = 0)
    {
        foreach (SpriteRenderer r in root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            r.sortingLayerName = sortingLayerName;
            r.sortingOrder += offsetOrder;
        }
    }

    public static void ChangeRendererColorRecursively(Transform root, Color color)
    {
        foreach (SpriteRenderer r in root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) r.color = color;
    }

    public static void ChangeImageColorRecursively(Transform root, Color color)
    {
        foreach (Image image in root.GetComponentsInChildren<Image>(includeInactive: true)) image.color = color;
    }

    public static List<Transform> GetChildren(Transform parent)
    {
        var children = new List<Transform>(parent.childCount);
        for (int i = 0; i < parent.childCount; i++) children.Add(parent.GetChild(i));
        return children;
    }

    public static List<Transform> GetActiveChildren(Transform parent) => GetChildren(parent).Where(t => t.gameObject.activeSelf).ToList();

    /// <summary>The lines of a text whatever its line ends; empty lines stay.</summary>
    public static string[] SeparateLines(string lines) => lines.Replace("\r\n", "\n").Replace("\r", "\n").Split('\n');

    public static string BuildStringFromCollection<T>(IEnumerable<T?> values, char split = '|')
    {
        var text = new StringBuilder();
        bool first = true;
        foreach (T? value in values)
        {
            if (!first) text.Append(split);
            text.Append(value?.ToString() ?? "");
            first = false;
        }
        return text.ToString();
    }

    /// <summary>An index drawn with the weights' odds; −1 for no weights.</summary>
    public static int ChooseRandomWithProbs(float[] probs)
    {
        if (probs.Length == 0) return -1;
        float r = Random.value * probs.Sum();
        for (int i = 0; i < probs.Length; i++)
        {
            if (r < probs[i]) return i;
            r -= probs[i];
        }
        return probs.Length - 1;
    }

    public static void Pause() { }
}

/// <summary>The tile puzzle template's label helpers.</summary>
public static class CExtension
{
    public static void SetText(this GameObject obj, string text)
    {
        if (obj.GetComponent<Text>() is { } label) label.text = text;
    }

    public static void SetText(this Text label, string text) => label.text = text;

    /// <summary>The prefix and the minutes and seconds as "mm:ss" (whole hours not shown).</summary>
    public static void SetTimeText(this Text label, string prefix, int seconds)
        => label.text = prefix + string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60 % 60, seconds % 60);
}
