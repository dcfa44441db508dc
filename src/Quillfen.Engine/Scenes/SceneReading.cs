namespace Quillfen.Engine.Scenes;

/// <summary>
/// A scene built for reading (<see cref="SceneFile.BuildForReading"/>): its objects, which never run, and where in the scene
/// file each object and each record a template added to a list was written (the line of the template's use).
/// </summary>
public sealed class SceneReading
{
    private readonly IReadOnlyDictionary<object, SourceMark> _marks;

    internal SceneReading(string origin, IReadOnlyList<GameObject> objects, IReadOnlyDictionary<object, SourceMark> marks)
    {
        Origin = origin;
        Objects = objects;
        _marks = marks;
    }

    /// <summary>How the scene's file is named in marks.</summary>
    public string Origin { get; }

    /// <summary>Every object, parents before children, in document order.</summary>
    public IReadOnlyList<GameObject> Objects { get; }

    /// <summary>Every component of type <typeparamref name="T"/> on the scene's objects, in document order.</summary>
    public IEnumerable<T> All<T>() where T : Component => Objects.SelectMany(o => o.GetComponents<T>());

    /// <summary>Where an object or an appended record was written; null for what the file did not make itself.</summary>
    public SourceMark? MarkOf(object made) => _marks.TryGetValue(made, out SourceMark mark) ? mark : null;
}
