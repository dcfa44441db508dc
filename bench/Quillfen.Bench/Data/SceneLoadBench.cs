using System.Text;
using BenchmarkDotNet.Attributes;
using Quillfen.Engine;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;

namespace Quillfen.Bench.Data;

/// <summary>A room-like scene file of 2,000 objects: read, checked and built from scratch, and built again from its kept plan.</summary>
[MemoryDiagnoser]
public class SceneLoadBench
{
    public sealed class Prop : Behaviour
    {
        public string label = "";
        public Color color;
        public int level;
        public List<int> unlocks = new();
        public Prop? next;
        public EngineEvent onClick = new();

        public void Open(int id) => level = id;
    }

    private HeadlessHost _host = null!;
    private string _folder = null!;
    private string _file = null!;
    private int _edits;

    public static int ObjectCount { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _folder = Path.Combine(Path.GetTempPath(), "quillfen-bench-" + Guid.NewGuid().ToString("N"));
        ContentFolder.Current.Root = _folder;
        ComponentCatalog.Current.Register<Prop>();
        Directory.CreateDirectory(Path.Combine(_folder, "templates"));
        File.WriteAllText(Path.Combine(_folder, "templates", "Spot.template.yaml"), """
            params: { id: ~, pos: [0, 0], label: "" }
            objects:
              - name: "Spot{id}"
                transform: { pos: $pos }
                Prop: { label: $label, level: $id, onClick: { call: Prop.Open, arg: $id } }
                children:
                  - { name: Glow, transform: { scale: 1.2 }, Prop: { label: glow } }
            """);
        _file = Path.Combine(_folder, "Room.scene.yaml");
        File.WriteAllText(_file, Room());
        Runtime.Current.Scenes.Register(new SceneFile(_file));
        SceneManager.LoadScene("Room");
        ObjectCount = SceneManager.GetActiveScene().GetRootGameObjects().Sum(Count);
        if (ObjectCount != 2000) throw new InvalidOperationException($"the room has {ObjectCount} objects");
    }

    /// <summary>The object and everything under it.</summary>
    internal static int Count(GameObject go)
    {
        int n = 1;
        for (int i = 0; i < go.transform.childCount; i++) n += Count(go.transform.GetChild(i).gameObject);
        return n;
    }

    // 40 rooms of 50 objects: the room, 31 props and 9 hotspots of two objects each made by a template.
    private static string Room()
    {
        var text = new StringBuilder("objects:\n");
        for (int r = 0; r < 40; r++)
        {
            text.Append($"  - name: Room{r}\n    transform: {{ pos: [{r * 1920}, 0] }}\n    children:\n");
            for (int i = 0; i < 31; i++)
                text.Append($"      - {{ name: Prop{i}, transform: {{ pos: [{i * 10}, {i * 5}], rot: {i} }}, Prop: {{ label: \"Prop {i}\", color: \"#3b6fb6\", level: {i}, unlocks: [{i}, {i + 1}]")
                    .Append(i > 0 ? $", next: ../Prop{i - 1}" : "").Append(" } }\n");
            for (int s = 0; s < 9; s++)
                text.Append($"      - {{ use: Spot, id: {r * 100 + s}, pos: [{s * 50}, 300], label: Spot {s} }}\n");
        }
        return text.ToString();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    // Each load replaces the room loaded before, as moving between levels does: unloading it is part of the cost.

    /// <summary>A load as the first visit to a room: the file read, checked and planned, then built and woken.</summary>
    [Benchmark]
    public void LoadFromFile()
    {
        File.SetLastWriteTimeUtc(_file, DateTime.UtcNow.AddSeconds(++_edits));
        SceneManager.LoadScene("Room");
    }

    /// <summary>A later visit: the kept plan is built and woken.</summary>
    [Benchmark]
    public void LoadPlanned() => SceneManager.LoadScene("Room");
}
