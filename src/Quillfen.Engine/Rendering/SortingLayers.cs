namespace Quillfen.Engine.Rendering;

/// <summary>
/// The named sorting layers of the current run, back to front. "Default" always exists; the game names the others
/// once with <see cref="Define"/>. Renderers on a later layer draw over those on an earlier one.
/// </summary>
public sealed class SortingLayers : IRuntimeService
{
    public const string Default = "Default";

    private readonly List<string> _names = new() { Default };
    private readonly HashSet<string> _warned = new();

    public static SortingLayers Current => Runtime.Current.Service<SortingLayers>();

    public IReadOnlyList<string> names => _names;

    public void Attach(Runtime runtime) { }

    /// <summary>Sets the layers in drawing order; "Default" is put first unless the list places it.</summary>
    public void Define(params string[] layersBackToFront)
    {
        _names.Clear();
        foreach (string name in layersBackToFront)
            if (!string.IsNullOrEmpty(name) && !_names.Contains(name)) _names.Add(name);
        if (!_names.Contains(Default)) _names.Insert(0, Default);
    }

    /// <summary>The drawing rank of a layer (0 is drawn first); an unknown name is logged once and ranks as "Default".</summary>
    public int ValueOf(string name)
    {
        int i = _names.IndexOf(name);
        if (i >= 0) return i;
        if (_warned.Add(name)) Debug.LogWarning($"[SortingLayers] no sorting layer named \"{name}\"; drawing it as {Default}");
        return _names.IndexOf(Default);
    }
}
