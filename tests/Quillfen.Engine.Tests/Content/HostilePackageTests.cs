/*
 * Builds zip archives that lie about their sizes, inflate enormously or are cut short, and checks
 * that none yields a scene. Zip makes a valid archive, Declare falsifies a size in it, and Hostile
 * pairs each result with its expected complaint. The test serves every archive under a catalog
 * entry that matches its bytes, loads its scene, then opens the same bytes directly as a bundle.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Quillfen.Engine.Content;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Content;

public class HostilePackageTests
{
    private const string Scene = "scenes/Bad.scene.yaml";
    /// <summary>
    /// 4 + 4000 + 3 = 4007 bytes, the count one expected complaint names. The run of spaces makes
    /// it deflate well.
    /// </summary>
    private static readonly byte[] SceneText = Encoding.UTF8.GetBytes("Door" + new string(' ', 4000) + "end");

    private static byte[] Zip(params (string Name, byte[] Data, CompressionLevel Level)[] entries)
    {
        using var memory = new MemoryStream();
        // The archive writes its central directory when disposed, so this block must close before
        // ToArray; leaveOpen keeps the memory stream usable after that.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
            foreach ((string name, byte[] data, CompressionLevel level) in entries)
            {
                using Stream stream = zip.CreateEntry(name, level).Open();
                stream.Write(data);
            }
        return memory.ToArray();
    }

    /// <summary>Rewrites the uncompressed size an entry declares, in its local header and in the central directory.</summary>
    private static byte[] Declare(byte[] zip, string name, uint size)
    {
        byte[] wanted = Encoding.UTF8.GetBytes(name);
        // Searches backwards from the last place where a 46-byte central directory header could
        // fit, since that directory lies at the end of the archive.
        for (int at = zip.Length - 46; at >= 0; at--)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(zip.AsSpan(at)) != 0x02014b50) continue;
            int nameLength = BinaryPrimitives.ReadUInt16LittleEndian(zip.AsSpan(at + 28));
            if (!zip.AsSpan(at + 46, nameLength).SequenceEqual(wanted)) continue;
            // Both headers get the same false size, so they still agree with each other.
            // Compressed size, checksum and data stay untouched.
            BinaryPrimitives.WriteUInt32LittleEndian(zip.AsSpan(at + 24), size);
            // The central record holds the offset of the entry's local header, which carries its
            // own copy of the size.
            int local = (int)BinaryPrimitives.ReadUInt32LittleEndian(zip.AsSpan(at + 42));
            BinaryPrimitives.WriteUInt32LittleEndian(zip.AsSpan(local + 22), size);
            return zip;
        }
        throw new ArgumentException($"no entry {name}");
    }

    private static (string, byte[], CompressionLevel) SceneEntry(CompressionLevel level = CompressionLevel.Optimal) => (Scene, SceneText, level);

    /// <summary>
    /// Zeros deflate to almost nothing, so a small archive can hold entries that unpack to
    /// megabytes.
    /// </summary>
    private static (string, byte[], CompressionLevel) Zeros(string name, int bytes) => (name, new byte[bytes], CompressionLevel.Optimal);

    public static TheoryData<string, byte[], string> Hostile()
    {
        byte[] noise = new byte[200_000];
        // The fixed seed gives the same bytes on each run. Stored uncompressed, they enlarge the
        // archive around the bomb, whose row expects a complaint about that one entry and not
        // about the total.
        new System.Random(7).NextBytes(noise);
        // The last row keeps only the first half of this, which loses the central directory at the
        // end.
        byte[] whole = Zip(SceneEntry());
        return new()
        {
            { "an entry declaring 2 GiB", Declare(Zip(SceneEntry()), Scene, int.MaxValue), "declares 2147483647 bytes" },
            { "a stored entry larger than it declares", Declare(Zip(SceneEntry(CompressionLevel.NoCompression)), Scene, 100), "holds more than the 100 bytes" },
            { "a deflated entry larger than it declares", Declare(Zip(SceneEntry()), Scene, 100), "does not match its checksum" },
            { "an entry shorter than it declares", Declare(Zip(SceneEntry()), Scene, 10_000), "ends after 4007 of the 10000 bytes" },
            {
                "entries over the total bound", Zip([SceneEntry(), .. Enumerable.Range(0, 12).Select(i => Zeros($"blank/{i}.txt", 1 << 20))]),
                "bytes or more, more than a bundle of"
            },
            { "a high-ratio zip bomb", Zip(SceneEntry(), ("images/noise.bin", noise, CompressionLevel.NoCompression), Zeros("bomb.bin", 8 << 20)), "\"bomb.bin\" inflates" },
            { "a truncated zip", whole[..(whole.Length / 2)], "Central Directory" },
        };
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_package_fails_its_scene_load_with_a_clear_error_and_nothing_cached(string what, byte[] zip, string complaint)
    {
        using var host = new HeadlessHost();
        using var fx = new PackageFixture();
        fx.Use(host);
        // The catalog states the true hash and length of the hostile bytes, so the download passes
        // those checks and the refusal has to come from examining the archive.
        string sha = Convert.ToHexStringLower(SHA256.HashData(zip));
        fx.Server.Route("/" + ContentCatalog.FileName, $$"""
            { "packages": [ { "key": "bad", "file": "bad.zip", "folder": "bad", "size": {{zip.Length}}, "sha256": "{{sha}}", "scenes": ["{{Scene}}"] } ] }
            """);
        fx.Server.Route("/bad.zip", _ => new LoopbackResponse(200, zip, "application/zip"));

        ContentSceneOperation load = ContentManager.LoadSceneAsync("Bad");
        host.Finish(load);

        Assert.True(load.status == ContentStatus.Failed, $"{what}: {load.status}");
        Assert.Contains("is not a usable package", load.error);
        Assert.Contains(complaint, load.error);
        Assert.Empty(ContentCache.GetCachedPaths());
        // The pattern also covers names that continue after .zip, so an unfinished or rejected
        // download may not linger either.
        Assert.Empty(Directory.GetFiles(host.DataPath, "*.zip*", SearchOption.AllDirectories));
        Assert.Null(GameObject.Find("Door"));

        // Bundles the game opens itself are read the same way: no bytes come back, and the log says why.
        string file = Path.Combine(fx.Root, "bad.zip");
        File.WriteAllBytes(file, zip);
        using ContentBundle? bundle = ContentBundle.LoadFromFile(file);
        // Covers both outcomes: an archive that cannot be opened gives no bundle, and one that
        // opens must still return null for the scene.
        Assert.Null(bundle?.LoadText(Scene));
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text.Contains(complaint));
    }
}
