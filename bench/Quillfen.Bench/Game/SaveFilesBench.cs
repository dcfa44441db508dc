using BenchmarkDotNet.Attributes;
using Quillfen.Engine.Testing;
using Zarvo_Plim;

namespace Quillfen.Bench.Game;

/// <summary>
/// One save and one load of the game data: the whole record to JSON, AES, atomic file replace (and back). The
/// game saves it on every wallet, flag or timer change, often several times a frame.
/// </summary>
[MemoryDiagnoser]
public class SaveFilesBench
{
    private HeadlessHost _host = null!;
    private SaveFiles _files = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _files = new SaveFiles();
        GameData data = _files.gameData;
        // A player some way in: times, completions and downloads recorded.
        for (int level = 1; level <= 300; level++)
        {
            data.bestTimeCompletions[level - 1] = new BestTimeCompletion { initialCheck = true, bestTimeCompletion = 200 + level, lastTimeCompletion = 300 + level };
            data.LevelsCompleted.Add(level);
            data.AllCompletedLevels.Add(new LevelCompletionData { LevelNo = level, LevelTime = 250 + level });
        }
        data.GoldCoinCount = 12_345;
        _files.SaveGameData();
        Console.WriteLine($"// GameData.json: {new FileInfo(Path.Combine(_host.DataPath, SaveFiles.saveFileName)).Length:N0} bytes");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void SaveGameData() => _files.SaveGameData();

    [Benchmark]
    public void LoadGameData() => _files.LoadGameData();
}
