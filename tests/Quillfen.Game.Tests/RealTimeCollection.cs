namespace Quillfen.Game.Tests;

/// <summary>
/// Test classes that watch real work in real time (copies of the game taking turns against the local game web service
/// and document store, frames timed on the wall clock, downloads held to a second) run in this collection: after every other test, one class at a
/// time, so that a busy machine cannot change the order in which that work and the game's frames meet. Every other test
/// class runs side by side with the rest.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealTimeCollection
{
    public const string Name = "Real time";
}
