using System.Text;

namespace Quillfen.Engine.Scenes;

/// <summary>A text or data file of the resources (a text sheet, a table, a feed kept with the game).</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    private string? _text;

    /// <summary>The file's name without folder and extension.</summary>
    public string name { get; } = name;

    public byte[] bytes { get; } = bytes;

    /// <summary>The bytes as UTF-8 text (a byte-order mark is dropped).</summary>
    public string text => _text ??= new UTF8Encoding(false).GetString(bytes.AsSpan(bytes.AsSpan().StartsWith(Bom) ? Bom.Length : 0));

    private static ReadOnlySpan<byte> Bom => [0xEF, 0xBB, 0xBF];

    public override string ToString() => name;
}
