namespace Quillfen.Engine;

/// <summary>A loaded scene: a name and its ordered root objects.</summary>
public sealed class Scene
{
    /// <summary>Made by the run's scene set, which numbers its scenes (see <see cref="SceneSet"/>).</summary>
    internal Scene(int handle, string name, SceneKind kind)
    {
        this.handle = handle;
        this.name = name;
        Kind = kind;
    }

    public string name { get; }

    public int handle { get; }

    public bool isLoaded { get; internal set; }

    public int rootCount => Roots.Count;

    internal SceneKind Kind { get; }

    internal List<Transform> Roots { get; } = new();

    /// <summary>True while the scene's objects are being created; they get no lifecycle calls until it is built.</summary>
    internal bool Building { get; set; }

    /// <summary>Objects in a running scene get lifecycle calls; templates and scenes being built do not.</summary>
    internal bool IsRunning => isLoaded && !Building && Kind != SceneKind.Templates;

    public GameObject[] GetRootGameObjects()
    {
        var result = new GameObject[Roots.Count];
        for (int i = 0; i < result.Length; i++) result[i] = Roots[i].gameObject;
        return result;
    }

    internal void ReplaceRoot(Transform old, Transform replacement)
    {
        int i = Roots.IndexOf(old);
        if (i >= 0) Roots[i] = replacement;
    }

    public override string ToString() => name;
}

internal enum SceneKind
{
    Regular,

    /// <summary>The scene of objects that survive single loads.</summary>
    Persistent,

    /// <summary>Holds template objects for cloning; never runs.</summary>
    Templates,
}

public enum LoadSceneMode
{
    Single,
    Additive,
}
