using System.Text;
using BenchmarkDotNet.Attributes;
using Quillfen.Engine;
using Quillfen.Engine.Data;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Bench.Game;

/// <summary>
/// A level scene of 500 elements written with the level templates: opened from its file to its first frame, one
/// save of a level record well into a level, and a frame of the level standing idle (which must allocate nothing).
/// </summary>
[MemoryDiagnoser]
public class LevelSceneBench
{
    private const int Rooms = 5;
    private const int HotspotsPerRoom = 96;

    private HeadlessHost _host = null!;
    private string _folder = null!;
    private string _file = null!;
    private int _edits;

    public static int ElementCount { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        GameScenes.Register();
        _folder = Path.Combine(Path.GetTempPath(), "quillfen-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        _file = Path.Combine(_folder, "BenchLevel.scene.yaml");
        File.WriteAllText(_file, Level());
        Runtime.Current.Scenes.Register(new SceneFile(_file));
        OpenToFirstFrame();
        _host.RunFor(1f);
        ElementCount = SceneManager.GetActiveScene().GetRootGameObjects().Sum(Quillfen.Bench.Data.SceneLoadBench.Count);
        if (ElementCount < 500) throw new InvalidOperationException($"the level has {ElementCount} elements");
        Console.WriteLine($"// BenchLevel: {ElementCount} elements");

        DataFolder.CreateFolder("QF1");
        for (int i = 0; i < 300; i++) SaveManager.LevelData.customSave.Add("Puzzle" + i + "Completed");
        for (int i = 0; i < 60; i++) SaveManager.LevelData.JSONCollectedInventoryID.Add(new JSONIntKeyListValue { key = i, values = [i, i + 1, i + 2] });
    }

    private static string Level()
    {
        var text = new StringBuilder("objects:\n  - use: LevelScene\n    name: BenchLevel\n    id: 3\n    rooms:\n");
        for (int r = 0; r < Rooms; r++)
        {
            text.Append($"      - use: Room\n        index: {r}\n        art: room/Bench{r}\n        content:\n");
            for (int h = 0; h < HotspotsPerRoom; h++)
                text.Append($"          - {{ use: Hotspot, name: Spot{h}, pos: [{h % 12 * 150 - 800}, {h / 12 * 120 - 400}], label: Spot {h} }}\n");
        }
        return text.ToString();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>A first visit: the file read, checked and planned, the scene built and woken, and its first frame run.</summary>
    [Benchmark]
    public void OpenToFirstFrame()
    {
        File.SetLastWriteTimeUtc(_file, DateTime.UtcNow.AddSeconds(++_edits));
        SceneManager.LoadScene("BenchLevel");
        _host.Step(1f / 60f);
    }

    /// <summary>One step of a level saved: the whole record (300 step tokens) to JSON, AES, atomic replace.</summary>
    [Benchmark]
    public void SaveLevelRecord() => SaveManager.SaveLevelData("QF1", "BenchLevel");

    /// <summary>A frame of the open level with nothing happening.</summary>
    [Benchmark]
    public void IdleFrame() => _host.Step(1f / 60f);
}
