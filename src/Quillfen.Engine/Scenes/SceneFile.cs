namespace Quillfen.Engine.Scenes;

/// <summary>
/// A scene written as a YAML file (or text from a content package). <see cref="Prepare"/> reads and checks it
/// (on a load thread for async loads) and keeps the plan while the file is unchanged, so loading a scene again
/// only builds it; <see cref="Build"/> creates its objects on the main thread. A faulty file throws a
/// <see cref="SceneLoadException"/> listing every fault with its file, line and the offending name.
/// </summary>
public sealed class SceneFile : ISceneSource
{
    private readonly object _gate = new();
    private readonly string? _text;
    private readonly SceneServices _services;
    private readonly Func<string>? _locate;
    private readonly ContentFolder? _content;
    private string? _path;
    private string? _origin;
    private ScenePlan? _plan;
    private DateTime _plannedVersion;

    /// <summary>A scene file; its scene name is the file name without ".scene.yaml".</summary>
    public SceneFile(string path) : this(path, NameOf(path)) { }

    /// <summary>A scene file registered under a name of the caller's (a built-in level's scene name).</summary>
    public SceneFile(string path, string name)
    {
        _path = Path.GetFullPath(path);
        Name = name;
        _services = TemplateLibrary.Current.Services;
        _origin = ContentFolder.Current.Display(_path);
    }

    /// <summary>
    /// A scene file that <paramref name="locate"/> finds when the scene is first prepared (a built-in level's, whose
    /// folder is looked into only when the level is opened); what it throws is thrown by <see cref="Prepare"/>.
    /// </summary>
    public SceneFile(string name, Func<string> locate)
    {
        Name = name;
        _locate = locate;
        _services = TemplateLibrary.Current.Services;
        _content = ContentFolder.Current;
    }

    private SceneFile(string name, string text, string origin)
    {
        Name = name;
        _text = text;
        _origin = origin;
        _services = TemplateLibrary.Current.Services;
    }

    /// <summary>A scene from text (a downloaded package's); <paramref name="origin"/> names it in errors.</summary>
    public static SceneFile FromText(string name, string yaml, string origin) => new(name, yaml, origin);

    public static string NameOf(string path)
    {
        string file = Path.GetFileName(path);
        return file.EndsWith(ContentFolder.SceneSuffix, StringComparison.Ordinal) ? file[..^ContentFolder.SceneSuffix.Length] : Path.GetFileNameWithoutExtension(file);
    }

    public string Name { get; }

    /// <summary>How errors name this scene's file (its scene name while a file still to be found is not found).</summary>
    public string Origin
    {
        get
        {
            lock (_gate)
            {
                if (_origin is null && _locate is not null)
                {
                    try
                    {
                        Locate();
                    }
                    catch (Exception)
                    {
                        // Preparing the scene throws the same.
                    }
                }
                return _origin ?? Name;
            }
        }
    }

    /// <summary>The scene's file, found now if it was left to be found; null for a scene from text.</summary>
    private string? Locate()
    {
        if (_path is null && _locate is not null)
        {
            _path = Path.GetFullPath(_locate());
            _origin = _content!.Display(_path);
        }
        return _path;
    }

    public void Prepare()
    {
        lock (_gate)
        {
            string? path = Locate();
            DateTime version = path is null ? default : File.GetLastWriteTimeUtc(path);
            if (_plan is not null && version == _plannedVersion) return;
            _plan = null;
            _spriteNames = null;
            var errors = new SceneErrors();
            ScenePlan? plan = Plan(errors);
            errors.ThrowIfAny($"scene '{Name}' ({Origin})");
            _plan = plan;
            _plannedVersion = version;
        }
    }

    public void Build()
    {
        ScenePlan? plan;
        lock (_gate) plan = _plan;
        // A failed Prepare has already reported why; the scene stays empty.
        if (plan is not null) SceneBuilder.Build(plan, _services.Templates);
    }

    /// <summary>
    /// Builds the scene where nothing runs (the template store: no Awake, no frames), for tools that read what a scene
    /// holds. A faulty file throws as <see cref="Prepare"/> does.
    /// </summary>
    public SceneReading BuildForReading()
    {
        Prepare();
        ScenePlan plan;
        lock (_gate) plan = _plan!;
        var appended = new Dictionary<object, AppendPlan>(ReferenceEqualityComparer.Instance);
        GameObject[] built = Runtime.Current.Scenes.BuildTemplate(() => SceneBuilder.Build(plan, _services.Templates, appended));
        var marks = new Dictionary<object, SourceMark>(ReferenceEqualityComparer.Instance);
        foreach ((object item, AppendPlan a) in appended) marks[item] = a.Use?.SiteIn(Origin) ?? a.Mark;
        foreach (ObjectPlan o in plan.Objects) marks[built[o.Index]] = o.Use?.SiteIn(Origin) ?? o.Mark;
        return new SceneReading(Origin, built, marks);
    }

    /// <summary>The names of the sprites the scene shows (its templates' included), once it is prepared; none before.</summary>
    public IReadOnlyList<string> SpriteNames
    {
        get
        {
            lock (_gate) return _plan is null ? [] : _spriteNames ??= _plan.Sprites.Select(u => u.Name).Distinct(StringComparer.Ordinal).ToArray();
        }
    }

    private string[]? _spriteNames;

    /// <summary>Reads and checks the scene without building it; every fault found, and each sprite it names added to <paramref name="sprites"/>.</summary>
    public IReadOnlyList<SceneError> Check(List<SpriteUse>? sprites = null)
    {
        var errors = new SceneErrors();
        if (Plan(errors) is { } plan) sprites?.AddRange(plan.Sprites);
        return errors.List;
    }

    internal ScenePlan? Plan(SceneErrors errors)
    {
        string text;
        lock (_gate) text = _text ?? File.ReadAllText(Locate()!);
        return ScenePlanner.PlanScene(Name, SceneYaml.Parse(text, Origin, errors), _services, errors);
    }
}
