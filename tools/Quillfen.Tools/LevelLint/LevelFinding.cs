namespace Quillfen.Tools.LevelLint;

/// <summary>One fault the level lint found: the level, the file and line it stands on, and what is wrong.</summary>
public sealed record LevelFinding(string Level, string File, int Line, string Message)
{
    public override string ToString() => $"{File}:{Line}: {Level}: {Message}";
}
