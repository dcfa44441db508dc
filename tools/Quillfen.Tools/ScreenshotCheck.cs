using StbImageSharp;

namespace Quillfen.Tools;

/// <summary>Fails when a screenshot is missing, unreadable or one flat colour (a window that drew nothing).</summary>
public static class ScreenshotCheck
{
    public static int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: check-screenshot PATH");
            return 2;
        }
        string? problem = Problem(args[0]);
        Console.WriteLine(problem is null ? $"screenshot ok: {args[0]}" : $"screenshot bad: {problem}");
        return problem is null ? 0 : 1;
    }

    public static string? Problem(string path)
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
        for (int i = 4; i < px.Length; i += 4)
            if (px[i] != px[0] || px[i + 1] != px[1] || px[i + 2] != px[2]) return null;
        return "the image is one flat colour";
    }
}
