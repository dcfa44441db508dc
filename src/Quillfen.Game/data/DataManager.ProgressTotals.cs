using UTF;

namespace Zarvo_Plim;

// How many levels there are and how many the player completed, over the 51 chapters and the ten coin-earning
// mini-game families, and the won marks of the mini-game levels (1 at the won level's index). The marks are saved
// with the game data's next save.
public sealed partial class DataManager
{
    /// <summary>The coin-earning mini-game families that keep won marks.</summary>
    private enum MiniGameFamily
    {
        Screw,
        Fruit,
        Hexa,
        Car,
        Eyes,
        Dot,
        BubbleShooter,
        TileMatch,
        TapToBlast,
        BusTraffic,
    }

    // Levels of each family, in the order of MiniGameFamily; 4019 in all. The arrays are longer than this.
    private static readonly int[] MiniGameTotals = { 150, 30, 240, 200, 50, 1550, 99, 1000, 600, 100 };

    /// <summary>The released levels of all chapters plus every mini-game level.</summary>
    public int GetTotalLevelsCount()
    {
        int total = MiniGameTotals.Sum();
        for (int c = 0; c < LevelData.ChapterCount; c++) total += LevelData.GetComingSoon((EnumLevelCategory)c);
        return total;
    }

    /// <summary>Completed chapter levels plus won mini-game levels.</summary>
    public int GetTotalLevelsCompleted() => GetTotalLevelsCompleted(levelData);

    /// <summary>The completed chapter levels of <paramref name="Ld"/> (a cloud copy, say) plus this player's own won mini-game levels.</summary>
    public int GetTotalLevelsCompleted(LevelData Ld) => CompletedChapterLevels(Ld) + WonMiniGameLevels();

    public int GetTotalLevelsCompletedOnyEscapeGame() => CompletedChapterLevels(levelData);

    private static int CompletedChapterLevels(LevelData record)
    {
        int total = 0;
        for (int c = 0; c < LevelData.ChapterCount; c++) total += record.GetCompletedLevels((EnumLevelCategory)c);
        return total;
    }

    private int WonMiniGameLevels()
    {
        int total = 0;
        foreach (MiniGameFamily family in Enum.GetValues<MiniGameFamily>()) total += CountWon(family);
        return total;
    }

    // Totals of the families

    public int TotalLevelScrewGame() => MiniGameTotals[(int)MiniGameFamily.Screw];
    public int TotalLevelFruitGame() => MiniGameTotals[(int)MiniGameFamily.Fruit];
    public int TotalHexaGame() => MiniGameTotals[(int)MiniGameFamily.Hexa];
    public int TotalCarGame() => MiniGameTotals[(int)MiniGameFamily.Car];
    public int TotalEyesGame() => MiniGameTotals[(int)MiniGameFamily.Eyes];
    public int TotalDotGame() => MiniGameTotals[(int)MiniGameFamily.Dot];
    public int TotalBubbleShooterGame() => MiniGameTotals[(int)MiniGameFamily.BubbleShooter];
    public int TotalTileMatchrGame() => MiniGameTotals[(int)MiniGameFamily.TileMatch];
    public int TotalTapToBlastGame() => MiniGameTotals[(int)MiniGameFamily.TapToBlast];
    public int TotalBusTrafficGame() => MiniGameTotals[(int)MiniGameFamily.BusTraffic];

    // Won levels of the families

    public int GetLevelCompletedScrewGame() => CountWon(MiniGameFamily.Screw);
    public int GetLevelCompletedFruitsGame() => CountWon(MiniGameFamily.Fruit);
    public int GetLevelCompletedHexaGame() => CountWon(MiniGameFamily.Hexa);
    public int GetLevelCompletedCarGame() => CountWon(MiniGameFamily.Car);
    public int GetLevelCompletedEyesBlasterGame() => CountWon(MiniGameFamily.Eyes);
    public int GetLevelCompletedDotGame() => CountWon(MiniGameFamily.Dot);
    public int GetLevelCompletedBubbleShooterGame() => CountWon(MiniGameFamily.BubbleShooter);
    public int GetLevelCompletedTileMatchGame() => CountWon(MiniGameFamily.TileMatch);
    public int GetLevelCompletedTapToBlastGame() => CountWon(MiniGameFamily.TapToBlast);
    public int GetLevelCompletedBusTrafficGame() => CountWon(MiniGameFamily.BusTraffic);

    // Marks, called by the coin-earning hub with the won level's index

    public void SetLevelCompletedScrewMiniGame(int index) => MarkWon(MiniGameFamily.Screw, index);
    public void SetLevelCompletedFruitMiniGame(int index) => MarkWon(MiniGameFamily.Fruit, index);
    public void SetLevelCompletedHexaMiniGame(int index) => MarkWon(MiniGameFamily.Hexa, index);
    public void SetLevelCompletedCarMiniGame(int index) => MarkWon(MiniGameFamily.Car, index);
    public void SetLevelCompletedEyesMiniGame(int index) => MarkWon(MiniGameFamily.Eyes, index);
    public void SetLevelCompletedDotGame(int index) => MarkWon(MiniGameFamily.Dot, index);
    public void SetLevelCompletedBubbleShooterGame(int index) => MarkWon(MiniGameFamily.BubbleShooter, index);
    public void SetLevelCompletedTileMatchMiniGame(int index) => MarkWon(MiniGameFamily.TileMatch, index);
    public void SetLevelCompletedTapToBlastGame(int index) => MarkWon(MiniGameFamily.TapToBlast, index);
    public void SetLevelCompletedBusTrafficGame(int index) => MarkWon(MiniGameFamily.BusTraffic, index);

    /// <summary>Adds a completed level's global id; the same id may stand more than once. Not saved here.</summary>
    public void AddCompletedLevels(int level)
    {
        gameData.CompletedLevels ??= new List<int>();
        gameData.CompletedLevels.Add(level);
    }

    private int CountWon(MiniGameFamily family)
    {
        if (gameData.miniLevelData is not { } data || Marks(data, family) is not { } marks) return 0;
        int won = 0;
        foreach (int mark in marks)
            if (mark == 1) won++;
        return won;
    }

    private void MarkWon(MiniGameFamily family, int index)
    {
        MiniGameLevelData data = gameData.miniLevelData ??= new MiniGameLevelData();
        ref int[] marks = ref Marks(data, family);
        // Old saves may hold an empty array for the families added later; it is made again at its full length.
        if (marks is not { Length: > 0 } && RemadeLength(family) is int length and > 0) marks = new int[length];
        if (marks is null || (uint)index >= (uint)marks.Length)
        {
            Debug.LogWarning($"[DataManager] {family} level {index} has no mark; nothing was marked.");
            return;
        }
        marks[index] = 1;
    }

    /// <summary>The length an empty array is made again with; 0 for the families whose array is never remade.</summary>
    private static int RemadeLength(MiniGameFamily family) => family switch
    {
        MiniGameFamily.Dot => 1550,
        MiniGameFamily.BubbleShooter => 99,
        MiniGameFamily.TileMatch => 5000,
        MiniGameFamily.TapToBlast => 600,
        MiniGameFamily.BusTraffic => 100,
        _ => 0,
    };

    private static ref int[] Marks(MiniGameLevelData data, MiniGameFamily family)
    {
        switch (family)
        {
            case MiniGameFamily.Screw: return ref data.screwGameCount;
            case MiniGameFamily.Fruit: return ref data.fruitsGameCount;
            case MiniGameFamily.Hexa: return ref data.hexaCount;
            case MiniGameFamily.Car: return ref data.carCount;
            case MiniGameFamily.Eyes: return ref data.eyesCount;
            case MiniGameFamily.Dot: return ref data.dotCount;
            case MiniGameFamily.BubbleShooter: return ref data.bubbleShooterCount;
            case MiniGameFamily.TileMatch: return ref data.tileMatchNewData;
            case MiniGameFamily.TapToBlast: return ref data.tapToBlastCount;
            default: return ref data.busTrafficCount;
        }
    }
}
