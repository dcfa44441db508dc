using System.Globalization;
using StbImageSharp;

namespace Quillfen.Tools;

/// <summary>
/// Fails when a screenshot is missing, unreadable or one flat colour (a window that drew nothing). With
/// <c>--not-background X,Y,W,H</c> (fractions of the width and height, from the top-left) it also fails when that
/// region shows only the background, the colour of the image's top-left pixel: a label meant to be there is not.
/// </summary>
public static class ScreenshotCheck
{
    public const string Usage = "usage: check-screenshot PATH [--not-background X,Y,W,H]";

    /// <summary>How much of the region must differ from the background: a few strokes of text are enough.</summary>
    private const double InkShare = 0.01;

    /// <summary>Channel difference below which a pixel still counts as background (compression, dithering).</summary>
    private const int Tolerance = 24;

    public static int Run(string[] args)
    {
        (float X, float Y, float W, float H)? region = null;
        if (args.Length == 3 && args[1] == "--not-background" && ParseRegion(args[2]) is { } r) region = r;
        else if (args.Length != 1)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        string? problem = Problem(args[0], region);
        Console.WriteLine(problem is null ? $"screenshot ok: {args[0]}" : $"screenshot bad: {problem}");
        return problem is null ? 0 : 1;
    }

    public static string? Problem(string path, (float X, float Y, float W, float H)? region = null)
    {
        if (!File.Exists(path)) return $"{path} does not exist";
        ImageResult image;
        try
        {
            using FileStream stream = File.OpenRead(path);
            image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException)
        {
            return $"{path} is not a readable image: {e.Message}";
        }
        if (image.Width == 0 || image.Height == 0) return "the image is empty";
        byte[] px = image.Data;
        if (!HasTwoColours(px)) return "the image is one flat colour";
        return region is { } r ? RegionProblem(image, r) : null;
    }

    private static bool HasTwoColours(byte[] px)
    {
        for (int i = 4; i < px.Length; i += 4)
            if (px[i] != px[0] || px[i + 1] != px[1] || px[i + 2] != px[2]) return true;
        return false;
    }

    private static string? RegionProblem(ImageResult image, (float X, float Y, float W, float H) r)
    {
        int x0 = (int)(r.X * image.Width), y0 = (int)(r.Y * image.Height);
        int x1 = Math.Min(image.Width, (int)MathF.Ceiling((r.X + r.W) * image.Width));
        int y1 = Math.Min(image.Height, (int)MathF.Ceiling((r.Y + r.H) * image.Height));
        if (x1 <= x0 || y1 <= y0) return "the region to check is empty";
        byte[] px = image.Data;
        int ink = 0;
        for (int y = y0; y < y1; y++)
        for (int x = x0; x < x1; x++)
        {
            int i = (y * image.Width + x) * 4;
            if (Math.Abs(px[i] - px[0]) > Tolerance || Math.Abs(px[i + 1] - px[1]) > Tolerance || Math.Abs(px[i + 2] - px[2]) > Tolerance) ink++;
        }
        double share = ink / (double)((x1 - x0) * (y1 - y0));
        return share >= InkShare ? null
            : $"the region {x0},{y0} to {x1},{y1} shows only the background ({share:P2} of it differs; a label there should show)";
    }

    private static (float, float, float, float)? ParseRegion(string text)
    {
        string[] parts = text.Split(',');
        if (parts.Length != 4) return null;
        var v = new float[4];
        for (int i = 0; i < 4; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i]) || v[i] < 0f || v[i] > 1f) return null;
        return (v[0], v[1], v[2], v[3]);
    }
}
