using Quillfen.Engine.Animation;

namespace Quillfen.Engine.Scenes;

/// <summary>
/// Checks all content at once: every scene planned in full (types, members, values, templates, ids, references,
/// operations), every template on its own (what only a scene can resolve is checked by the scenes using it), every
/// clip file, and that no two files share a scene or template name. Register the game's components before calling it.
/// </summary>
public static class SceneLint
{
    /// <param name="sprites">Given, every sprite the content names is added to it (a template's with its defaults).</param>
    public static IReadOnlyList<SceneError> Check(List<SpriteUse>? sprites = null)
    {
        ContentFolder content = ContentFolder.Current;
        TemplateLibrary library = TemplateLibrary.Current;
        var errors = new List<SceneError>();

        var scenes = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string path in SceneFiles.Files(content.Scenes))
        {
            var scene = new SceneFile(path);
            if (!scenes.TryAdd(scene.Name, scene.Origin))
                errors.Add(new SceneError(new SourceMark(scene.Origin, 1, 1), $"scene name '{scene.Name}' is taken by {scenes[scene.Name]}"));
            errors.AddRange(scene.Check(sprites));
        }

        var templates = new List<string>();
        foreach ((string name, List<string> files) in library.Index)
        {
            templates.Add(name);
            foreach (string duplicate in files.Skip(1))
                errors.Add(new SceneError(new SourceMark(content.Display(duplicate), 1, 1), $"template name '{name}' is taken by {content.Display(files[0])}"));
        }
        templates.AddRange(ResourcePaths(content, ContentFolder.TemplateSuffix));

        foreach (string name in templates)
        {
            var found = new SceneErrors();
            var at = new SourceMark(name, 0, 0);
            if (library.Find(name, found, at, null) is { } template
                && ScenePlanner.PlanTemplate(template, [], at, library.Services, found, PlanMode.Isolated) is { } plan)
                sprites?.AddRange(plan.Sprites);
            errors.AddRange(found.List);
        }

        foreach (string clip in ResourcePaths(content, ContentFolder.ClipSuffix))
        {
            var found = new SceneErrors();
            library.Services.Resources.Load(typeof(AnimationClip), clip, found);
            errors.AddRange(found.List);
        }
        return errors;
    }

    /// <summary>
    /// Every component type that some scene (under scenes/ and <paramref name="sceneFolders"/>) or template places on
    /// an object, for a check that nothing the game registers is left out of its content.
    /// </summary>
    public static IReadOnlySet<Type> PlacedComponentTypes(params string[] sceneFolders)
    {
        ContentFolder content = ContentFolder.Current;
        TemplateLibrary library = TemplateLibrary.Current;
        var types = new HashSet<Type>();
        void Add(ScenePlan? plan)
        {
            foreach (ObjectPlan o in plan?.Objects ?? [])
                foreach (ComponentPlan c in o.Components) types.Add(c.Type);
        }
        foreach (string folder in sceneFolders.Prepend(content.Scenes))
            foreach (string path in SceneFiles.Files(folder)) Add(new SceneFile(path).Plan(new SceneErrors()));
        foreach (string name in library.Index.Keys.Concat(ResourcePaths(content, ContentFolder.TemplateSuffix)))
        {
            var found = new SceneErrors();
            var at = new SourceMark(name, 0, 0);
            if (library.Find(name, found, at, null) is { } template) Add(ScenePlanner.PlanTemplate(template, [], at, library.Services, found, PlanMode.Isolated));
        }
        return types;
    }

    /// <summary>The resource paths of the files under "resources/" ending in <paramref name="suffix"/>.</summary>
    private static IEnumerable<string> ResourcePaths(ContentFolder content, string suffix)
    {
        if (!Directory.Exists(content.Resources)) return [];
        return Directory.EnumerateFiles(content.Resources, "*" + suffix, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(file => Path.GetRelativePath(content.Resources, file)[..^suffix.Length].Replace('\\', '/'));
    }
}
