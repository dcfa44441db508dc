using StbImageSharp;

namespace Quillfen.Engine.Scenes;

/// <summary>
/// The loaders and cache behind <see cref="Resources"/>: one loader per asset type, given a resource path ("Sheets/Levels",
/// no extension) under the content folder's "resources/". Text assets and PNG sprites are built in (a sprite with a
/// generated-art name such as "icon/coin" needs no file); subsystems add
/// theirs (animation and audio clips) with <see cref="AddLoader{T}"/>. Loaders may run on a loading thread (a scene
/// being prepared), so they must not create scene objects.
/// </summary>
public sealed class ResourceStore : IRuntimeService
{
    private static readonly string[] TextExtensions = [".txt", ".csv", ".json", ".xml", ".bytes", ".yaml", ""];

    private readonly object _gate = new();
    private readonly Dictionary<Type, Func<string, object?>> _loaders = new();
    private readonly Dictionary<(Type, string), object> _cache = new();
    private ContentFolder _content = null!;
    private int _cacheVersion;

    public static ResourceStore Current => Runtime.Current.Service<ResourceStore>();

    public void Attach(Runtime runtime)
    {
        _content = runtime.Service<ContentFolder>();
        AddLoader(LoadText);
        AddLoader(LoadSprite);
    }

    /// <summary>Sets the loader of <typeparamref name="T"/> (a later one replaces an earlier one).</summary>
    public void AddLoader<T>(Func<string, T?> load) where T : class
    {
        lock (_gate) _loaders[typeof(T)] = load;
    }

    internal bool HasLoader(Type type)
    {
        lock (_gate) return _loaders.ContainsKey(type);
    }

    /// <summary>The asset at <paramref name="path"/>, loaded once per run; null when there is none.</summary>
    internal object? Load(Type type, string path)
    {
        lock (_gate)
        {
            if (_cacheVersion != _content.Version)
            {
                _cache.Clear();
                _cacheVersion = _content.Version;
            }
            if (_cache.TryGetValue((type, path), out object? cached)) return cached;
            if (!_loaders.TryGetValue(type, out Func<string, object?>? load)) return null;
            object? loaded = load(path);
            if (loaded is not null) _cache[(type, path)] = loaded;
            return loaded;
        }
    }

    private TextAsset? LoadText(string path)
    {
        foreach (string extension in TextExtensions)
            if (_content.ResourceFile(path, extension) is { } file && File.Exists(file))
                return new TextAsset(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file));
        return null;
    }

    private Sprite? LoadSprite(string path)
    {
        if (_content.ResourceFile(path, ".png") is not { } file || !File.Exists(file))
            return Rendering.ArtNames.IsGenerated(path) ? Rendering.ArtNames.Sprite(path) : null;
        ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
        return new Sprite(Path.GetFileNameWithoutExtension(file), image.Width, image.Height)
        {
            texture = new SpritePixels(image.Width, image.Height, image.Data),
        };
    }
}
