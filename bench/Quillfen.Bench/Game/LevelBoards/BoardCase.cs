using Quillfen.Engine.Testing;

namespace Quillfen.Bench.Game;

/// <summary>
/// One moving board of a level, measured headless: <see cref="Content"/> is the board's entry in a bench room, and
/// <see cref="Start"/> opens it and returns what each frame does to keep it moving (none: the board moves by itself).
/// </summary>
internal sealed record BoardCase(string Name, string Content, Func<HeadlessHost, Action>? Start)
{
    public BoardCase(string name, string content) : this(name, content, (Func<HeadlessHost, Action>?)null) { }

    /// <summary>A board driven without the host's input.</summary>
    public BoardCase(string name, string content, Func<Action> start) : this(name, content, _ => start()) { }
}
