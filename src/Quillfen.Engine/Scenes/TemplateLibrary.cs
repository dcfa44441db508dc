namespace Quillfen.Engine.Scenes;

/// <summary>
/// The templates of the run, by name: "content/templates/**/NAME.template.yaml" by file name, a template of the
/// resources by its path ("Popups/Coin" is "content/resources/Popups/Coin.template.yaml"), and templates added as
/// text (a downloaded package's), which win over files. Files are read once per run. A template built on its own
/// (for a member that holds it, <see cref="Resources.Load{T}"/> or code) is kept as a stored object.
/// </summary>
public sealed class TemplateLibrary : IRuntimeService
{
    private readonly object _gate = new();
    private readonly Dictionary<string, (string Text, string Origin)> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (TemplateFile? File, SceneError[] Errors)> _parsed = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (ScenePlan? Plan, SceneError[] Errors)> _standalone = new(StringComparer.Ordinal);
    private readonly HashSet<string> _planning = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GameObject> _stored = new(StringComparer.Ordinal);
    private Dictionary<string, List<string>>? _index;
    private Runtime _runtime = null!;
    private ContentFolder _content = null!;

    public static TemplateLibrary Current => Runtime.Current.Service<TemplateLibrary>();

    /// <summary>The services plans read, captured here on the main thread so load threads never touch the runtime's table.</summary>
    internal SceneServices Services { get; private set; } = null!;

    public void Attach(Runtime runtime)
    {
        _runtime = runtime;
        _content = runtime.Service<ContentFolder>();
        Services = new SceneServices(runtime.Service<ComponentCatalog>(), this, runtime.Service<ResourceStore>());
    }

    /// <summary>Adds a template from text under <paramref name="name"/>; <paramref name="origin"/> names it in errors.</summary>
    public void Add(string name, string yaml, string origin)
    {
        lock (_gate)
        {
            _texts[name] = (yaml, origin);
            _parsed.Remove("text:" + name);
            _standalone.Remove(name);
        }
    }

    /// <summary>Template files under content/templates by name (more than one file per name is a fault the lint reports).</summary>
    internal IReadOnlyDictionary<string, List<string>> Index
    {
        get
        {
            lock (_gate) return _index ??= BuildIndex(_content.Templates);
        }
    }

    private static Dictionary<string, List<string>> BuildIndex(string folder)
    {
        var index = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        if (!Directory.Exists(folder)) return index;
        foreach (string file in Directory.EnumerateFiles(folder, "*" + ContentFolder.TemplateSuffix, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileName(file)[..^ContentFolder.TemplateSuffix.Length];
            if (!index.TryGetValue(name, out List<string>? files)) index[name] = files = new List<string>();
            files.Add(file);
        }
        return index;
    }

    /// <summary>The template of that name, read and checked; null (with the reasons added to <paramref name="errors"/>) when it is missing or broken.</summary>
    internal TemplateFile? Find(string name, SceneErrors errors, SourceMark at, TemplateUse? use)
    {
        lock (_gate)
        {
            if (Parsed(name) is not var (file, problems))
            {
                errors.Add(at, $"unknown template '{name}'", use);
                return null;
            }
            foreach (SceneError e in problems) errors.Add(e.Mark, e.Message, use);
            return problems.Length == 0 ? file : null;
        }
    }

    private (TemplateFile? File, SceneError[] Errors)? Parsed(string name)
    {
        string key;
        Func<(string Text, string Origin)> read;
        if (_texts.TryGetValue(name, out (string Text, string Origin) added))
        {
            key = "text:" + name;
            read = () => added;
        }
        else if ((_index ??= BuildIndex(_content.Templates)).TryGetValue(name, out List<string>? files))
        {
            key = files[0];
            read = () => (File.ReadAllText(files[0]), _content.Display(files[0]));
        }
        else if (_content.ResourceFile(name, ContentFolder.TemplateSuffix) is { } resource && File.Exists(resource))
        {
            key = resource;
            read = () => (File.ReadAllText(resource), _content.Display(resource));
        }
        else
        {
            return null;
        }
        if (_parsed.TryGetValue(key, out var parsed)) return parsed;
        (string text, string origin) = read();
        var errors = new SceneErrors();
        TemplateFile? template = TemplateFile.Read(SceneYaml.Parse(text, origin, errors), name, errors);
        return _parsed[key] = (template, errors.List.ToArray());
    }

    /// <summary>The template planned on its own with its defaults, once per run. Null plan: errors, or the template is being planned right now (it refers to itself).</summary>
    private (ScenePlan? Plan, SceneError[] Errors, bool InProgress) Standalone(string name)
    {
        lock (_gate)
        {
            if (_standalone.TryGetValue(name, out var done)) return (done.Plan, done.Errors, false);
            if (!_planning.Add(name)) return (null, [], true);
            try
            {
                var errors = new SceneErrors();
                var at = new SourceMark(name, 0, 0);
                TemplateFile? template = Find(name, errors, at, null);
                ScenePlan? plan = template is null ? null : ScenePlanner.PlanTemplate(template, [], at, Services, errors, PlanMode.Template);
                _standalone[name] = (plan, errors.List.ToArray());
                return (plan, errors.List.ToArray(), false);
            }
            finally
            {
                _planning.Remove(name);
            }
        }
    }

    /// <summary>Why a member of <paramref name="type"/> cannot hold the stored object of template <paramref name="name"/>, or null when it can.</summary>
    internal string? StorableError(string name, Type type)
    {
        lock (_gate)
        {
            if (Parsed(name) is null) return $"unknown template '{name}'";
        }
        (ScenePlan? plan, SceneError[] errors, bool inProgress) = Standalone(name);
        if (inProgress) return null;
        if (plan is null) return $"template '{name}' cannot be built on its own: {errors.FirstOrDefault()}";
        if (plan.Roots.Length != 1) return $"template '{name}' makes {plan.Roots.Length} root objects; a member holds a template with one";
        return plan.Roots[0].Provides(type) ? null : $"template '{name}' has no {type.Name} on its root object";
    }

    /// <summary>The stored object of a template (built once per run, never running); null, logged, when it cannot be built.</summary>
    internal GameObject? Stored(string name)
    {
        if (_stored.TryGetValue(name, out GameObject? kept) && kept) return kept;
        (ScenePlan? plan, SceneError[] errors, _) = Standalone(name);
        if (Root(name, plan, errors) is not { } root) return null;
        GameObject built = _runtime.Scenes.BuildTemplate(() => SceneBuilder.Build(plan!, this)[root.Index]);
        _stored[name] = built;
        return built;
    }

    /// <summary>
    /// Builds a template with arguments under <paramref name="parent"/> (or into the active scene) and wakes it like
    /// any new object. Arguments are numbers, text, booleans, enums, colours, vectors, lists of those, or
    /// <see cref="SceneNode"/>s. Null, logged, when the template cannot be built.
    /// </summary>
    public GameObject? Instantiate(string name, Transform? parent, params (string Name, object? Value)[] args)
    {
        ScenePlan? plan;
        SceneError[] errors;
        if (args.Length == 0)
        {
            (plan, errors, _) = Standalone(name);
        }
        else
        {
            var collected = new SceneErrors();
            var at = new SourceMark($"{name} (instantiated by code)", 0, 0);
            TemplateFile? template = Find(name, collected, at, null);
            var bound = args.Select(a => new KeyValuePair<SceneScalar, SceneNode>(new SceneScalar(at, a.Name), CodeValues.ToNode(a.Value, at))).ToList();
            plan = template is null ? null : ScenePlanner.PlanTemplate(template, bound, at, Services, collected, PlanMode.Template);
            errors = collected.List.ToArray();
        }
        if (Root(name, plan, errors) is not { } rootPlan) return null;
        GameObject root = _runtime.Scenes.BuildTemplate(() => SceneBuilder.Build(plan!, this)[rootPlan.Index]);
        _runtime.Scenes.MoveRoot(root, parent?.gameObject.scene ?? _runtime.Scenes.ActiveScene);
        if (parent is not null) root.transform.SetParent(parent, false);
        _runtime.Lifecycle.RefreshActivation(root);
        _runtime.Lifecycle.ActivateSubtree(root);
        return root;
    }

    private static ObjectPlan? Root(string name, ScenePlan? plan, SceneError[] errors)
    {
        if (plan is null)
        {
            Debug.LogError($"[Templates] template '{name}' cannot be built:\n  " + string.Join("\n  ", errors));
            return null;
        }
        if (plan.Roots.Length == 1) return plan.Roots[0];
        Debug.LogError($"[Templates] template '{name}' makes {plan.Roots.Length} root objects; only a template with one can be built on its own");
        return null;
    }
}
