using System.Numerics;
using UTF;

namespace Zarvo_Plim;

// What a win pays: the reward tables and the reported values, the win panel, the collect with its multiplier, and
// the small payments during play.
public sealed partial class EarnCoinManager
{
    private readonly int[] goldCoins1 = [5, 5, 10, 10, 15, 15, 15, 20, 20, 20];
    private readonly int[,] goldCoins2 = TwoRows(
        [3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 25, 25, 25, 25, 25, 25],
        [2, 2, 2, 2, 2, 2, 10, 10, 10, 10, 15, 15, 15, 15, 15, 15, 15, 15, 20, 20, 20, 20, 20, 20, 25, 25, 25, 25, 25, 25]);
    private readonly int[,] goldCoins3 = TwoRows(
        [5, 5, 10, 10, 10, 10, 15, 15, 15, 15, 15, 15, 20, 20, 20, 20, 25, 25, 25, 25],
        [5, 5, 10, 10, 10, 10, 15, 15, 15, 15, 15, 15, 20, 20, 20, 20, 25, 25, 25, 25]);
    private readonly int[,] goldCoins4 = TwoRows([5, 5, 5, 10, 10, 10, 15, 15, 20, 25], [5, 5, 5, 10, 10, 10, 15, 15, 20, 25]);
    private readonly int[] goldCoins5 = [5, 10, 10, 10, 10, 15, 15, 20, 20, 25];

    /// <summary>Seconds from the collect to the next level of the games that wait for it (11 and 12).</summary>
    private const float NextPuzzleDelay = 4f;

    private static int[,] TwoRows(int[] first, int[] later)
    {
        var table = new int[2, first.Length];
        for (int c = 0; c < first.Length; c++)
        {
            table[0, c] = first[c];
            table[1, c] = later[c];
        }
        return table;
    }

    /// <summary>Levels 1 to 10 give 0 to 9, level 11 gives 0 again; 0 and below give 0.</summary>
    public int GetLastDigit(int number) => number >= 1 ? (number - 1) % 10 : 0;

    /// <summary>The table reward of the level <paramref name="PuzzleID"/> (the game's saved state); a game without a table keeps the pending reward.</summary>
    public override void AddCoinAndAnimate(int PuzzleID, float delayTime)
    {
        OpenWinPanel(PuzzleID);
        GameData? game = Data?.gameData;
        switch (CurrentId)
        {
            case 1:
                PuzzleIDMain = GetLastDigit(PuzzleID);
                collectValue = goldCoins1[PuzzleIDMain];
                break;
            case 2 when game is not null: collectValue = OnceTableReward(goldCoins2, PuzzleID, ref game.EarnCoinsP2OnceCompleted); break;
            case 3 when game is not null: collectValue = OnceTableReward(goldCoins3, PuzzleID, ref game.EarnCoinsP3OnceCompleted); break;
            case 4 when game is not null: collectValue = OnceTableReward(goldCoins4, PuzzleID, ref game.EarnCoinsP4OnceCompleted); break;
            case 5:
                PuzzleIDMain = GetLastDigit(PuzzleID);
                collectValue = goldCoins5[PuzzleIDMain];
                break;
            case 6:
                PuzzleIDMain = PuzzleID;
                collectValue = PuzzleID;
                break;
        }
        ShowWinValues();
    }

    /// <summary>
    /// Row 0 until the table's last column has been paid once, row 1 from then on (the last column's own first
    /// payment already uses row 1). A column past the table's end pays as its last column.
    /// </summary>
    private int OnceTableReward(int[,] table, int column, ref bool onceCompleted)
    {
        int last = table.GetLength(1) - 1;
        column = Math.Clamp(column, 0, last);
        PuzzleIDMain = column;
        if (column == last) onceCompleted = true;
        return table[onceCompleted ? 1 : 0, column];
    }

    /// <summary>The value a game reports (mostly 1 to 3 by play quality); games 2, 10, 11 and 12 also record the level won.</summary>
    public override void AddCoinAndAnimate(int coinValue, int PuzzleID, float delayTime)
    {
        OpenWinPanel(PuzzleID);
        if (Data is { } data)
        {
            bool records = true;
            switch (CurrentId)
            {
                case 2: data.SetLevelCompletedFruitMiniGame(PuzzleID); break;
                case 10: data.SetLevelCompletedHexaMiniGame(PuzzleID); break;
                case 11: data.SetLevelCompletedCarMiniGame(PuzzleID); break;
                case 12: data.SetLevelCompletedEyesMiniGame(PuzzleID); break;
                default: records = false; break;
            }
            if (records && PuzzleID > 2) PlayInterstitialWhenAllowed();
        }
        collectValue = coinValue;
        if (CurrentId != 2) PuzzleIDMain = coinValue;
        ShowWinValues();
    }

    private void OpenWinPanel(int puzzleId)
    {
        winPanel.SetShown(true);
        audioManager?.StartPlayingAudio(0);
        PuzzleIDMain = puzzleId;
    }

    private void ShowWinValues()
    {
        if (coinText is not null) coinText.text = LocalizationManager.Localize("QF_C_B392");
        UiUpdate();
        CoinCollectEffect?.CollectFrame.SetShown(true);
    }

    /// <summary>The owned multiplier of a reward: the store's own (<paramref name="memoryGameData"/>) before the subscription's, the higher first; 0 for none.</summary>
    public int CheckMemoryGameGiveCoins(MemoryGameData memoryGameData)
    {
        if (memoryGameData.EarnedCoins4X) return 4;
        if (memoryGameData.EarnedCoins3X) return 3;
        if (memoryGameData.EarnedCoins2X) return 2;
        if (Data?.gameData is not { } game) return 0;
        if (game.SubcriptionType4x) return 4;
        if (game.SubcriptionType3x) return 3;
        if (game.SubcriptionType2x) return 2;
        return 0;
    }

    /// <summary>The collect button: pays the pending reward once, times the multiplier, then flies it and goes on.</summary>
    public void CollectValue()
    {
        collect.SetInteractable(false);
        if (Data is not { } data) return;
        int factor = CheckMemoryGameGiveCoins(data.gameData.memoryGameData);
        int paid = factor > 0 ? collectValue * factor : collectValue;
        data.AddStarEarnedCoinCount(paid, -1);
        CoinCollectEffect?.ScaleAndMove(OffPanel, collectValue, factor > 0 ? paid : -1);
        switch (CurrentId)
        {
            case 6 or 8 or 9: OnPuzzleReset.Invoke(); break;
            case 11 or 12: Invoke(nameof(calldelay), NextPuzzleDelay); break;
        }
    }

    /// <summary>The end of the reward's flight: the win panel closes and the game goes on.</summary>
    public void OffPanel()
    {
        winPanel.SetShown(false);
        collect.SetInteractable(true);
        Data?.InvokeUIUpdate();
        OnPuzzleContinue.Invoke();
    }

    /// <summary>A payment during play, from the effect's own place; only the games that pay while playing.</summary>
    public override void AddCoinAndAnimateRuntime(int coinValue) => PayDuringPlay(coinValue, null);

    /// <summary>A payment during play, flying from <paramref name="transform"/>.</summary>
    public override void AddCoinAndAnimateRuntime(int coinValue, Transform transform) => PayDuringPlay(coinValue, transform);

    private void PayDuringPlay(int coinValue, Transform? from)
    {
        if (!UtilityClass.IsInGiveCoinsRuntime(CurrentId)) return;
        audioManager?.StartPlayingAudio(0);
        Data?.AddStarEarnedCoinCount(coinValue, -1);
        // A flight already under way shows for both payments.
        if (isInCoinEffect) return;
        isInCoinEffect = true;
        if (from is not null && silverPosition is not null)
        {
            silverPosition.position = OnCanvas(from.position);
            Fly(giveCostsEffectRuntimePosition);
        }
        else Fly(giveCoinsEffectRuntime);
    }

    /// <summary>
    /// Where a point of the game's world lies on this canvas: the same point when the canvas is drawn by the game's
    /// camera, else the screen point the camera sees it at (an overlay canvas is laid out in screen pixels).
    /// </summary>
    private Vector3 OnCanvas(Vector3 world)
    {
        if (canvas is null || canvas.eventCamera is not null || canvas.worldCamera is not { } camera) return world;
        Vector3 screen = camera.WorldToScreenPoint(world);
        return new Vector3(screen.X, screen.Y, 0f);
    }

    private void Fly(CollectEffect? effect)
    {
        if (effect is null)
        {
            CompleteAnimation();
            return;
        }
        effect.ScaleAndMove(CompleteAnimation);
    }

    /// <summary>The end of a payment's flight.</summary>
    public void CompleteAnimation()
    {
        Debug.Log("completed00");
        Data?.InvokeUIUpdate();
        giveCoinsEffectRuntime.SetShown(false);
        isInCoinEffect = false;
    }

    /// <summary>The win panel's values, the lives or play time, and the two refill countdowns.</summary>
    public void UiUpdate()
    {
        UpdateDataUi();
        TimerUi();
        UpdateTimer();
    }

    /// <summary>The pending reward, the multiplied one when a multiplier is owned, and the reward on each multiplier offer.</summary>
    public void UpdateDataUi()
    {
        oldCoinText.SetNumber(collectValue);
        if (Data is { } data) CheckMemoryDataUi(data.gameData.memoryGameData);
        updatedCoinText1.SetNumber(collectValue * 4);
        updatedCoinText2.SetNumber(collectValue * 3);
        updatedCoinText3.SetNumber(collectValue * 2);
    }

    /// <summary>With a multiplier owned, the multiplied reward shows beside the pending one.</summary>
    public void CheckMemoryDataUi(MemoryGameData memoryGameData)
    {
        if (CheckMemoryGameGiveCoins(memoryGameData) is not (> 0 and var factor)) return;
        newCoinText.SetNumber(collectValue * factor);
        newCoinText.SetShown(true);
    }
}
