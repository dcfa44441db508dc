using System.Text;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;

namespace Quillfen.Bench.Data;

/// <summary>
/// One save and one load of a 300-field record with 20,000 array elements as encrypted JSON in the data folder,
/// against the floor of plain serializer defaults with the same cipher and file write. Every write forces its staging
/// file to disk before the rename, so both include one flush to the disk.
/// </summary>
[MemoryDiagnoser]
public class SaveBench
{
    private static readonly byte[] Key = Encoding.ASCII.GetBytes("0123456789abcdef");
    private static readonly byte[] Iv = Encoding.ASCII.GetBytes("fedcba9876543210");
    private static readonly JsonSerializerOptions Plain = new() { IncludeFields = true };

    private HeadlessHost _host = null!;
    private readonly BigRecord _record = new();

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        SaveEncrypted();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void SaveEncrypted() => DataFolder.WriteBytes("GameData.json", Aes128.Encrypt(RecordJson.ToUtf8(_record), Key, Iv));

    [Benchmark]
    public BigRecord LoadEncrypted() => RecordJson.FromUtf8<BigRecord>(Aes128.Decrypt(DataFolder.ReadBytes("GameData.json"), Key, Iv));

    [Benchmark(Baseline = true)]
    public void FloorSave() => DataFolder.WriteBytes("Floor.json", Aes128.Encrypt(JsonSerializer.SerializeToUtf8Bytes(_record, Plain), Key, Iv));
}
