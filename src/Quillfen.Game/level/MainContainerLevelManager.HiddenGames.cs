using Quillfen.Engine.UI;

namespace QF_Common;

// The level's hidden-object games: their skip buttons ask the gatekeeper by the game's id, its hint and skip
// decisions go back to the game with that id, and their count labels and badges follow the wallet.
public sealed partial class MainContainerLevelManager
{
    public List<HiddenGameManager> HiddenGameManagers = new();

    private void BindHiddenObjectGames(QFGameManager gate)
    {
        foreach (HiddenGameManager game in HiddenGameManagers)
        {
            HiddenGameManager bound = game;
            game.SkipButton?.onClick.AddListener(() => OnClickHiddenGameSkip(bound.HiddenGameUniqueID));
        }
        gate.OnHiddenGameHint.AddListener(OnHiddenGameHint);
        gate.OnHiddenGameSkip.AddListener(OnHiddenGameSkip);
    }

    private void ReleaseHiddenObjectGames(QFGameManager gate)
    {
        gate.OnHiddenGameHint.RemoveListener(OnHiddenGameHint);
        gate.OnHiddenGameSkip.RemoveListener(OnHiddenGameSkip);
    }

    public HiddenGameManager? FindHiddenGameManager([LevelId(LevelIdKind.HiddenGame)] int id) => HiddenGameManagers.Find(g => g && g.HiddenGameUniqueID == id);

    public void OnClickHiddenGameHintButton(int hiddenGameID) => GameManager?.OnClickHiddenGameHintButton(hiddenGameID);

    /// <summary>A skip that would change nothing (everything already found) is not asked for, so it is never charged.</summary>
    public void OnClickHiddenGameSkip(int hiddenGameID)
    {
        if (FindHiddenGameManager(hiddenGameID) is { SkipWouldChange: false }) return;
        GameManager?.OnClickHiddenGameSkip(hiddenGameID);
    }

    public void OnHiddenGameHint(int id) => FindHiddenGameManager(id)?.BaseHiddenGameHintManager?.OnHint();

    public void OnHiddenGameSkip(int id) => FindHiddenGameManager(id)?.HiddenGameSkip();

    private void WriteHiddenGameCounts(string gold)
    {
        foreach (HiddenGameManager game in HiddenGameManagers)
        {
            if (game.HiddenGameHintText.CountText is { } hint) hint.text = gold;
            if (game.HiddenGameSkipText.CountText is { } skip) skip.text = gold;
        }
    }

    private void WriteHiddenGameBadges(bool free)
    {
        foreach (HiddenGameManager game in HiddenGameManagers)
        {
            HiddenGameBadge(game.HiddenGameHintText, free, BaseQFCommonClass.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT);
            HiddenGameBadge(game.HiddenGameSkipText, free, BaseQFCommonClass.LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT);
        }
    }

    /// <summary>A sub-game's button shows a badge only when the scene gave it one.</summary>
    private static void HiddenGameBadge(ValueCountButton button, bool free, int price)
    {
        if (button.ReduceCountText is not null) Badge(button, free, price);
    }
}
