using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The level list of one mini-game: each level button shows the timed result the game recorded for it (completed
/// with its stars, unlocked without stars, or locked); buttons of levels without a result keep their scene look.
/// </summary>
public sealed class MinigameLevelSelectionPage : Behaviour
{
    public MiniGameLevel[] miniGameLevels = [];
    public MiniGameType.MiniGameName miniGameName;
    public Sprite? GreenTv, RedTv;
    public Text? goldCoinText;
    public List<MiniGamesData> miniGamesDatas = new();

    protected override void Start() => updateminiGamesDatas();

    public void updateminiGamesDatas()
    {
        if (!DataManager.HasInstance) return;
        goldCoinText.SetNumber(DataManager.Instance.gameData.GoldCoinCount);
        miniGamesDatas = GetSortedMiniGames();
        // In list order, so the result stored last for a level is the one its button keeps.
        foreach (MiniGamesData record in miniGamesDatas)
        {
            if (record.LevelNumber < 1 || record.LevelNumber > miniGameLevels.Length) continue;
            MiniGameLevel button = miniGameLevels[record.LevelNumber - 1];
            button.setMiniGameData(record);
            button.updateMinigameLevelButton();
        }
    }

    /// <summary>This game's results by level; results of one level keep the order they were stored in.</summary>
    public List<MiniGamesData> GetSortedMiniGames()
        => DataManager.Instance.gameData.miniGames.Where(r => r.minigameName == miniGameName).OrderBy(r => r.LevelNumber).ToList();
}
