namespace Quillfen.Engine.Scenes;

/// <summary>One fault of a scene or template file, with the place it was found and, for template output, where the template was used.</summary>
public sealed record SceneError(SourceMark Mark, string Message, string Via = "")
{
    public override string ToString() => Via.Length == 0 ? $"{Mark}: {Message}" : $"{Mark}: {Message} ({Via})";
}

/// <summary>A scene or template that cannot be loaded; <see cref="Errors"/> lists every fault found.</summary>
public sealed class SceneLoadException(string what, IReadOnlyList<SceneError> errors)
    : Exception($"{what} has {errors.Count} error(s):\n  " + string.Join("\n  ", errors))
{
    public IReadOnlyList<SceneError> Errors { get; } = errors;
}

/// <summary>Collects errors while a file is read, so one pass reports them all.</summary>
internal sealed class SceneErrors
{
    // Past this many a file is hopeless; more lines only hide the first ones.
    private const int Limit = 100;

    private readonly List<SceneError> _list = new();

    public IReadOnlyList<SceneError> List => _list;

    public bool Any => _list.Count > 0;

    public int Count => _list.Count;

    public void Add(SourceMark mark, string message, TemplateUse? via = null) => Add(mark, message, via?.Describe() ?? "");

    /// <summary>Adds a fault found in another file, with where that file was used.</summary>
    public void Add(SourceMark mark, string message, string via)
    {
        if (_list.Count < Limit) _list.Add(new SceneError(mark, message, via));
    }

    public void ThrowIfAny(string what)
    {
        if (_list.Count > 0) throw new SceneLoadException(what, _list.ToArray());
    }
}
