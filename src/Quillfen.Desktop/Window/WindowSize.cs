using System.Text.Json;
using Quillfen.Engine;
using Quillfen.Engine.Data;

namespace Quillfen.Desktop.Window;

/// <summary>The window's size, remembered in the data folder ("window.json") from one run to the next.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const string FileName = "window.json";
    public const int MinWidth = 320;
    public const int MinHeight = 240;
    public static readonly WindowSize Default = new(1280, 720);
    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>The remembered size, or the default when there is none or it cannot be read.</summary>
    public static WindowSize Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path)) return Default;
        try
        {
            return JsonSerializer.Deserialize<WindowSize>(File.ReadAllText(path), Json).Sane();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Debug.LogWarning($"[Window] could not read the window size from {path}: {e.Message}");
            return Default;
        }
    }

    /// <summary>Writes the size atomically, so a crash never leaves half a file.</summary>
    public void Save(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            DataFolder.WriteAtomic(path, JsonSerializer.SerializeToUtf8Bytes(this, Json));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"[Window] could not keep the window size in {path}: {e.Message}");
        }
    }

    /// <summary>No smaller than the smallest usable window, nor absurdly large; a broken file gives the default.</summary>
    public WindowSize Sane()
        => Width <= 0 || Height <= 0 ? Default : new WindowSize(Math.Clamp(Width, MinWidth, 16384), Math.Clamp(Height, MinHeight, 16384));
}
