using Quillfen.Engine;
using Quillfen.Engine.Content;
using Quillfen.Engine.Rendering;

namespace Quillfen.Desktop.Art;

/// <summary>
/// The pictures of the picture sets the game can draw: those the build took for the game's own content
/// (resources/pictures/SET.json beside the executable, read on first use) and those each downloaded package brings
/// (its pictures/SET.json, added as the package's scene is read). Never the whole sets. Any thread.
/// </summary>
public sealed class PictureLibrary
{
    private readonly object _gate = new();
    private readonly string _folder;
    private readonly Dictionary<string, Dictionary<string, PictureEntry>> _sets = new(StringComparer.Ordinal);
    private bool _loaded;
    private string? _absent;
    private bool _absentSaid;

    /// <param name="folder">The built pictures: a folder of SET.json files (or of the build's note).</param>
    public PictureLibrary(string folder) => _folder = folder;

    /// <summary>The game's own library, shared by every painter of the run.</summary>
    public static PictureLibrary Shared { get; } = new(Path.Combine(AppContext.BaseDirectory, "resources", PictureSet.Folder));

    public int Count
    {
        get
        {
            lock (_gate)
            {
                LoadBuiltIn();
                return _sets.Values.Sum(s => s.Count);
            }
        }
    }

    /// <summary>The picture <paramref name="name"/> of <paramref name="set"/>, or null (said once when the build had no sets).</summary>
    public PictureEntry? Find(string set, string name)
    {
        lock (_gate)
        {
            LoadBuiltIn();
            if (_sets.TryGetValue(set, out var pictures) && pictures.TryGetValue(name, out PictureEntry? entry)) return entry;
            if (_absent is not null && !_absentSaid)
            {
                _absentSaid = true;
                Debug.LogWarning($"[Art] pictures are drawn as plates: {_absent}");
            }
            return null;
        }
    }

    /// <summary>Has the content service add each package's pictures as it reads one of its scenes, before the scene is prepared.</summary>
    public void FollowPackages(ContentService content)
    {
        if (content.SceneReader is not { } read) return;
        content.SceneReader = (text, address, package) =>
        {
            AddFrom(package);
            return read(text, address, package);
        };
    }

    /// <summary>Adds the pictures a package brings (pictures/SET.json entries); a broken entry is logged and left out.</summary>
    public void AddFrom(ContentBundle package)
    {
        foreach (string asset in package.GetAllAssetNames())
        {
            if (!asset.StartsWith(PictureSet.Folder + "/", StringComparison.Ordinal) || !asset.EndsWith(".json", StringComparison.Ordinal)) continue;
            if (package.LoadText(asset) is not { } json) continue;
            try
            {
                Add(PictureSet.Parse(json));
            }
            catch (FormatException e)
            {
                Debug.LogWarning($"[Art] {Path.GetFileName(package.path)}: {asset} is left out: {e.Message}");
            }
        }
    }

    public void Add(PictureSet set)
    {
        lock (_gate)
        {
            LoadBuiltIn();
            if (!_sets.TryGetValue(set.Prefix, out var pictures)) _sets[set.Prefix] = pictures = new Dictionary<string, PictureEntry>(StringComparer.Ordinal);
            foreach (string name in set.Names) pictures[name] = set.Find(name)!;
        }
    }

    private void LoadBuiltIn()
    {
        if (_loaded) return;
        _loaded = true;
        if (!Directory.Exists(_folder))
        {
            _absent = $"the game has no pictures beside it ({_folder} is missing)";
            return;
        }
        string note = Path.Combine(_folder, PictureSet.AbsentNote);
        if (File.Exists(note)) _absent = File.ReadAllText(note).Trim();
        foreach (string file in Directory.EnumerateFiles(_folder, "*.json"))
        {
            try
            {
                PictureSet set = PictureSet.Parse(File.ReadAllText(file));
                _sets[set.Prefix] = set.Names.ToDictionary(n => n, n => set.Find(n)!, StringComparer.Ordinal);
            }
            catch (Exception e) when (e is FormatException or IOException)
            {
                Debug.LogWarning($"[Art] {file} is left out: {e.Message}");
            }
        }
    }
}
