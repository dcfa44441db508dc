using Quillfen.Engine.Animation;
using Quillfen.Engine.Audio;
using Quillfen.Engine.Imaging;

namespace Quillfen.Engine.Scenes;

/// <summary>
/// The loaders and cache behind <see cref="Resources"/>: one loader per asset type, given a resource path ("Sheets/Levels",
/// no extension) under the content folder's "resources/". Built in: text assets, PNG sprites (a sprite with a
/// generated-art name such as "icon/coin" needs no file), animation clips ("PATH.clip.yaml"), the generated sounds
/// ("sfx/click", see <see cref="SoundNames"/>) and the mixer's groups by name ("SFX", "Music"); subsystems add
/// theirs with <see cref="AddLoader{T}"/>. Loaders may run on a loading thread (a scene being prepared), so they
/// must not create scene objects.
/// </summary>
public sealed class ResourceStore : IRuntimeService
{
    private static readonly string[] TextExtensions = [".txt", ".csv", ".json", ".xml", ".bytes", ".yaml", ""];

    private readonly object _gate = new();
    private readonly Dictionary<Type, Func<string, SceneErrors, object?>> _loaders = new();
    private readonly Dictionary<(Type, string), object> _cache = new();
    private ContentFolder _content = null!;
    private int _cacheVersion;

    public static ResourceStore Current => Runtime.Current.Service<ResourceStore>();

    public void Attach(Runtime runtime)
    {
        _content = runtime.Service<ContentFolder>();
        // Captured here, on the main thread: a loading thread must not create services.
        AudioMixer mixer = runtime.Service<AudioSystem>().Mixer;
        AddLoader(LoadText);
        AddFileLoader(LoadSprite);
        AddFileLoader(LoadClip);
        AddLoader(SoundNames.Clip);
        AddLoader(group => mixer.groups.FirstOrDefault(g => g.name == group));
    }

    /// <summary>Sets the loader of <typeparamref name="T"/> (a later one replaces an earlier one).</summary>
    public void AddLoader<T>(Func<string, T?> load) where T : class
    {
        lock (_gate) _loaders[typeof(T)] = (path, _) => load(path);
    }

    /// <summary>Sets a loader that reads a file of the content folder and reports its faults with their places (null after a fault).</summary>
    internal void AddFileLoader<T>(Func<string, SceneErrors, T?> load) where T : class
    {
        lock (_gate) _loaders[typeof(T)] = load;
    }

    internal bool HasLoader(Type type)
    {
        lock (_gate) return _loaders.ContainsKey(type);
    }

    /// <summary>The asset at <paramref name="path"/>, loaded once per run; null when there is none or its file is faulty (the faults are in <paramref name="faults"/>).</summary>
    internal object? Load(Type type, string path, SceneErrors faults)
    {
        lock (_gate)
        {
            if (_cacheVersion != _content.Version)
            {
                _cache.Clear();
                _cacheVersion = _content.Version;
            }
            if (_cache.TryGetValue((type, path), out object? cached)) return cached;
            if (!_loaders.TryGetValue(type, out Func<string, SceneErrors, object?>? load)) return null;
            object? loaded = load(path, faults);
            if (loaded is not null) _cache[(type, path)] = loaded;
            return loaded;
        }
    }

    /// <summary>
    /// The asset a scene file names with <paramref name="name"/>, or null with the reason in <paramref name="errors"/>:
    /// none there, or the faults of its file, each where it stands and said to come from that name.
    /// </summary>
    internal object? Load(Type type, SceneScalar name, SceneErrors errors, TemplateUse? use)
    {
        var faults = new SceneErrors();
        if (Load(type, name.Value, faults) is { } asset) return asset;
        if (!faults.Any)
        {
            errors.Add(name.Mark, $"no {type.Name} '{name.Value}' in the resources", use);
            return null;
        }
        string outer = use?.Describe() ?? "";
        string via = $"in {type.Name} '{name.Value}' used at {name.Mark}" + (outer.Length == 0 ? "" : "; " + outer);
        foreach (SceneError fault in faults.List) errors.Add(fault.Mark, fault.Message, via);
        return null;
    }

    private TextAsset? LoadText(string path)
    {
        foreach (string extension in TextExtensions)
            if (_content.ResourceFile(path, extension) is { } file && File.Exists(file))
                return new TextAsset(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file));
        return null;
    }

    private Sprite? LoadSprite(string path, SceneErrors faults)
    {
        if (_content.ResourceFile(path, ".png") is not { } file || !File.Exists(file))
            return Rendering.ArtNames.IsGenerated(path) ? Rendering.ArtNames.Sprite(path) : null;
        if (Texture2D.DecodeRgba(File.ReadAllBytes(file)) is not { } image)
        {
            faults.Add(new SourceMark(_content.Display(file), 1, 1), "not a picture this engine reads");
            return null;
        }
        return new Sprite(Path.GetFileNameWithoutExtension(file), image.Width, image.Height)
        {
            texture = new SpritePixels(image.Width, image.Height, image.Rgba),
        };
    }

    private AnimationClip? LoadClip(string path, SceneErrors faults)
    {
        if (_content.ResourceFile(path, ContentFolder.ClipSuffix) is not { } file || !File.Exists(file)) return null;
        string origin = _content.Display(file);
        SceneNode? root = SceneYaml.Parse(File.ReadAllText(file), origin, faults);
        if (root is null)
        {
            if (!faults.Any) faults.Add(new SourceMark(origin, 1, 1), "a clip file is a map of tracks and events");
            return null;
        }
        AnimationClip? clip = new AnimationYaml(this, faults, null).Clip(root, path[(path.LastIndexOf('/') + 1)..]);
        return faults.Any ? null : clip;
    }
}
