using Quillfen.Engine.Testing;

namespace Quillfen.Game.Tests.Level.Walkthrough;

/// <summary>
/// One row of a level's walkthrough: what the player does through the real event system, and the step tokens the
/// level must have added by then (the trace it leaves). The step that ends the level resets its record, so it is
/// neither checked for tokens nor reloaded after.
/// </summary>
public sealed record WalkStep(string Name, Action<HeadlessHost> Act, IReadOnlyList<string> Tokens, bool EndsLevel = false)
{
    public override string ToString() => Name;

    /// <summary>A tap on the active object at a scene path.</summary>
    public static WalkStep Tap(string path, params string[] tokens) => new("tap " + path, h => h.Tap(path), tokens);

    /// <summary>A drag from one object onto another (an inventory object onto its target).</summary>
    public static WalkStep Drag(string from, string to, params string[] tokens) => new($"drag {from} → {to}", h => h.DragAndDrop(from, to), tokens);

    /// <summary>Game time passing, for the delayed steps of the level.</summary>
    public static WalkStep Wait(float seconds, params string[] tokens) => new($"wait {seconds}", h => h.RunFor(seconds), tokens);

    /// <summary>The step that finishes the level.</summary>
    public WalkStep Ending() => this with { EndsLevel = true };
}
