namespace Quillfen.Engine.Device;

/// <summary>The system clipboard's text; the desktop host provides the real one.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard that lives only in this run (headless and tests).</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
