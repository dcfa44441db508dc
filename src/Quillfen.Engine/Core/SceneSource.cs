namespace Quillfen.Engine;

/// <summary>
/// Something that can create a named scene's objects. Code scenes build in a delegate; scene files and
/// downloaded packages provide their own sources.
/// </summary>
public interface ISceneSource
{
    string Name { get; }

    /// <summary>Work that needs no engine objects (reading and parsing); an async load runs it on a worker thread.</summary>
    void Prepare();

    /// <summary>Creates the scene's objects on the main thread. New root objects go into the scene being built.</summary>
    void Build();

    /// <summary>The names of the sprites the scene shows, known once it is prepared (a host paints them ahead); none for a scene built by code.</summary>
    IReadOnlyList<string> SpriteNames => [];
}

/// <summary>A scene built by code.</summary>
public sealed class CodeScene(string name, Action build) : ISceneSource
{
    public string Name => name;

    public void Prepare() { }

    public void Build() => build();
}
