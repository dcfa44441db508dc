using System.Text;
using BenchmarkDotNet.Attributes;
using Quillfen.Engine.Content;

namespace Quillfen.Bench.Content;

/// <summary>
/// A catalog of 20,000 packages, each depending on the one before (a chain as long as the catalog): read and
/// checked, then the whole chain walked from its last package, and one lookup by scene name.
/// </summary>
[MemoryDiagnoser]
public class CatalogBench
{
    private const int Count = 20_000;

    private string _json = null!;
    private ContentCatalog _catalog = null!;

    [GlobalSetup]
    public void Setup()
    {
        var json = new StringBuilder("""{ "packages": [""");
        for (int i = 0; i < Count; i++)
        {
            if (i > 0) json.Append(',');
            string dependencies = i == 0 ? "" : $"\"p{i - 1}\"";
            json.Append($$"""{ "key": "p{{i}}", "file": "p{{i}}.zip", "folder": "f{{i}}", "size": 1, "sha256": "{{new string('0', 64)}}", "dependencies": [{{dependencies}}], "scenes": ["scenes/S{{i}}.scene.yaml"] }""");
        }
        _json = json.Append("] }").ToString();
        _catalog = ContentCatalog.Parse(_json);
        _catalog.Find("p0");
    }

    [Benchmark]
    public ContentCatalog Parse() => ContentCatalog.Parse(_json);

    [Benchmark]
    public int WalkChain() => _catalog.WithDependencies([$"p{Count - 1}"], out _)!.Count;

    [Benchmark]
    public ContentPackageInfo? FindScene() => _catalog.Find($"S{Count / 2}");
}
