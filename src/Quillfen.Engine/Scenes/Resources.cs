namespace Quillfen.Engine.Scenes;

/// <summary>
/// Assets kept with the game, loaded by path from the content folder's "resources/": text tables
/// (<see cref="TextAsset"/>), sprites, animation clips, the generated sounds, template objects (<see cref="GameObject"/>,
/// or a component of a template's root) and whatever types subsystems add loaders for. A missing asset logs a
/// warning and gives null; a faulty file logs its faults as an error and gives null.
/// </summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(GameObject) || typeof(Component).IsAssignableFrom(typeof(T)))
            return TemplateLibrary.Current.Stored(path) is { } stored ? BuildContext.Holdable(stored, typeof(T)) as T : null;
        ResourceStore store = ResourceStore.Current;
        if (!store.HasLoader(typeof(T)))
        {
            Debug.LogError($"[Resources] nothing loads a {typeof(T).Name}");
            return null;
        }
        var faults = new SceneErrors();
        if (store.Load(typeof(T), path, faults) is T asset) return asset;
        if (faults.Any) Debug.LogError($"[Resources] the {typeof(T).Name} at '{path}' cannot be loaded:\n  " + string.Join("\n  ", faults.List));
        else Debug.LogWarning($"[Resources] no {typeof(T).Name} at '{path}'");
        return null;
    }

    /// <summary>Lets <see cref="Load{T}"/> (and scene files naming a <typeparamref name="T"/>) load that type.</summary>
    public static void AddLoader<T>(Func<string, T?> load) where T : class => ResourceStore.Current.AddLoader(load);
}
