using System.Buffers;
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

    /// <summary>The remembered size, or the default when there is none or it cannot be read.</summary>
    public static WindowSize Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path)) return Default;
        try
        {
            return Parse(File.ReadAllBytes(path)).Sane();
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
            DataFolder.WriteAtomic(path, ToUtf8());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"[Window] could not keep the window size in {path}: {e.Message}");
        }
    }

    // Read and written by hand: the serializer's first use would cost the start-up tens of milliseconds for two numbers.
    // {"width":1280,"height":720}; other keys are skipped, a missing size is 0 (and so the default).
    private static WindowSize Parse(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8);
        int width = 0, height = 0;
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException("the window size is not a JSON object");
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string? name = reader.GetString();
            reader.Read();
            if (name is not ("width" or "height"))
            {
                reader.Skip();
                continue;
            }
            if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out int value)) throw new JsonException($"the window's {name} is not a whole number");
            if (name == "width") width = value;
            else height = value;
        }
        // Throws on anything after the object.
        reader.Read();
        return new WindowSize(width, height);
    }

    private byte[] ToUtf8()
    {
        var buffer = new ArrayBufferWriter<byte>(64);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteNumber("width", Width);
            writer.WriteNumber("height", Height);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>No smaller than the smallest usable window, nor absurdly large; a broken file gives the default.</summary>
    public WindowSize Sane()
        => Width <= 0 || Height <= 0 ? Default : new WindowSize(Math.Clamp(Width, MinWidth, 16384), Math.Clamp(Height, MinHeight, 16384));
}
