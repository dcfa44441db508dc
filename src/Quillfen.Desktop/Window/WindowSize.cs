using System.Buffers;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;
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
            return Parse(ReadShort(path)).Sane();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Debug.LogWarning($"[Window] could not read the window size from {path}: {e.Message}");
            return Default;
        }
    }

    // The file read straight into a buffer of the stack: a stream reader's and the text decoder's first use cost the
    // window's thread about 10 ms before the window can open. What the file holds is ASCII; a byte past it is a
    // character no size is written with, and a file longer than any size is written as reads as no size.
    private const int LongestFile = 1024;

    private static string ReadShort(string path)
    {
        using SafeFileHandle file = File.OpenHandle(path);
        Span<byte> bytes = stackalloc byte[LongestFile];
        int length = 0;
        for (int read; length < bytes.Length && (read = RandomAccess.Read(file, bytes[length..], length)) > 0; ) length += read;
        if (length == bytes.Length) throw new JsonException($"not a window size: longer than {LongestFile} bytes");
        ReadOnlySpan<byte> text = bytes[..length];
        if (text.StartsWith("\uFEFF"u8)) text = text[3..];
        Span<char> chars = stackalloc char[text.Length];
        for (int i = 0; i < text.Length; i++) chars[i] = (char)text[i];
        return new string(chars);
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

    // {"width":1280,"height":720}, read by hand: the JSON library's first use costs the start-up about 15 ms before
    // the window can open. The file is a flat object of whole numbers (other keys are skipped); anything else in it
    // reads as no size.
    private static WindowSize Parse(string text)
    {
        int width = 0, height = 0, at = 0;
        Expect('{');
        if (!TryTake('}'))
        {
            do
            {
                Expect('"');
                int end = text.IndexOf('"', at);
                if (end < 0) throw Broken();
                string key = text[at..end];
                at = end + 1;
                Expect(':');
                SkipSpace();
                int start = at;
                if (at < text.Length && text[at] == '-') at++;
                while (at < text.Length && char.IsAsciiDigit(text[at])) at++;
                if (!WholeNumbers.TryParse(text.AsSpan(start, at - start), signed: true, out int value)) throw Broken();
                if (key == "width") width = value;
                else if (key == "height") height = value;
            }
            while (TryTake(','));
            Expect('}');
        }
        SkipSpace();
        if (at != text.Length) throw Broken();
        return new WindowSize(width, height);

        void SkipSpace()
        {
            while (at < text.Length && char.IsWhiteSpace(text[at])) at++;
        }

        bool TryTake(char c)
        {
            SkipSpace();
            if (at >= text.Length || text[at] != c) return false;
            at++;
            return true;
        }

        void Expect(char c)
        {
            if (!TryTake(c)) throw Broken();
        }

        JsonException Broken() => new($"not a window size at character {at + 1}");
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
