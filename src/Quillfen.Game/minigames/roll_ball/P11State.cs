using System.Numerics;

namespace QF_Common.Earned_Coins.P11;

/// <summary>
/// What the roll-the-ball puzzle keeps for the whole run rather than in one level (its statics): the cell size,
/// the mode of the level pages, and the sound switch. Kept in the runtime, so every run starts afresh.
/// </summary>
public sealed class P11State : IRuntimeService
{
    public static P11State Current => Runtime.Current.Service<P11State>();

    public Vector2 tileSize;
    public string levelMode = GameManager.STANDART_MODE;
    public int currentMode_maxLevels = GameManager.StandartMode_maxLevels;
    public int currentMode_maxPacks = GameManager.StandartMode_maxPacks;
    public int currentPack;
    public int currentLevel;
    public bool soundEnabled = true;
    public GameManager? gameManager;
    public SoundManager? soundManager;

    public void Attach(Runtime runtime) { }
}
