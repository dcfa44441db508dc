using System.Text;
using BenchmarkDotNet.Attributes;
using Quillfen.Engine.Content;

namespace Quillfen.Bench.Content;

/// <summary>
/// A catalog of 20,000 packages in chains as deep as a catalog may hold (each package depends on the one before,
/// the first of every chain on nothing): read and checked, then one whole chain walked from its last package, and one
/// lookup by scene name. Beside it, a hostile catalog of 60,000 packages in one chain, which is refused as it is read
/// (well under half a second).
/// </summary>
[MemoryDiagnoser]
public class CatalogBench
{
    private const int Count = 20_000;
    private const int HostileCount = 60_000;
    private const int Depth = ContentCatalog.MaxDependencyDepth;

    private string _json = null!;
    private string _hostile = null!;
    private ContentCatalog _catalog = null!;

    [GlobalSetup]
    public void Setup()
    {
        _json = Chains(Count, Depth);
        _hostile = Chains(HostileCount, HostileCount);
        _catalog = ContentCatalog.Parse(_json);
        _catalog.Find("p0");
    }

    private static string Chains(int count, int depth)
    {
        var json = new StringBuilder("""{ "packages": [""");
        for (int i = 0; i < count; i++)
        {
            if (i > 0) json.Append(',');
            string dependencies = i % depth == 0 ? "" : $"\"p{i - 1}\"";
            json.Append($$"""{ "key": "p{{i}}", "file": "p{{i}}.zip", "folder": "f{{i}}", "size": 1, "sha256": "{{new string('0', 64)}}", "dependencies": [{{dependencies}}], "scenes": ["scenes/S{{i}}.scene.yaml"] }""");
        }
        return json.Append("] }").ToString();
    }

    [Benchmark]
    public ContentCatalog Parse() => ContentCatalog.Parse(_json);

    [Benchmark]
    public string RefuseDeepChain()
    {
        try
        {
            ContentCatalog.Parse(_hostile);
            throw new InvalidOperationException("a chain of 60,000 packages was accepted");
        }
        catch (FormatException e)
        {
            return e.Message;
        }
    }

    [Benchmark]
    public int WalkChain() => _catalog.WithDependencies([$"p{Depth - 1}"], out _)!.Count;

    [Benchmark]
    public ContentPackageInfo? FindScene() => _catalog.Find($"S{Count / 2}");
}
