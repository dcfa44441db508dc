using System.Numerics;
using Quillfen.Engine.Scenes;

namespace Quillfen.Engine.Tests.Scenes;

public enum Mood
{
    Calm,
    Angry,
}

/// <summary>A game-side component with a member of every kind a scene sets, and operations designer events call.</summary>
public class Lamp : Behaviour
{
    public string label = "";
    public Color color = Color.white;
    public float brightness;
    public int level;
    public bool lit;
    public Mood mood;
    public Vector2 offset;
    public Sprite? sprite;
    public List<int> levels = new();
    public string[] words = [];
    public Lamp? twin;
    public GameObject? prefab;
    public Transform? anchor;
    public EngineEvent onClick = new();
    public EngineEvent<bool> onToggle = new();

    [NonSerialized] public List<string> Calls = new();
    [NonSerialized] public string? LabelAtAwake;

    [SerializeField] private int _hidden = -1;

    public int Hidden => _hidden;

    public float Glow { get; set; }

    public void Ping() => Calls.Add("Ping");
    public void Say(string text) => Calls.Add("Say " + text);
    public void SetLevel(int value) => Calls.Add("SetLevel " + value);
    public void Dim(float value) => Calls.Add("Dim " + value);
    public void Switch(bool on) => Calls.Add("Switch " + on);

    protected override void Awake() => LabelAtAwake = label;
}

/// <summary>A level manager's record that points at objects elsewhere in the scene.</summary>
[Serializable]
public class Shot
{
    public int id;
    public GameObject? trigger;
    public GameObject? panel;
    public List<int> unlocks = new();
    public EngineEvent onOpened = new();
}

public class ShotBoard : Behaviour
{
    public List<Shot> shots = new();
}

/// <summary>A record without [Serializable]: clones would share it.</summary>
public class Loose
{
    public int value;
}

public class LooseHolder : Behaviour
{
    public Loose? loose;
}

/// <summary>A script that cannot work without the lamp it is tied to.</summary>
public class Leash : Behaviour
{
    [RequiredReference] public Lamp? lamp;
    public Lamp? spare;
}

internal static class Catalog
{
    /// <summary>Registers the test components and a short key for the lamp, as a subsystem registers its built-ins.</summary>
    public static void RegisterTestTypes()
    {
        ComponentCatalog catalog = ComponentCatalog.Current;
        catalog.RegisterAssembly(typeof(Lamp).Assembly);
        catalog.AddShortForm("lamp", nameof(Lamp), v => v is SceneScalar s ? new SceneMap(s.Mark, [new(new SceneScalar(s.Mark, "label"), s)]) : v);
    }
}
