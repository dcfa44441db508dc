using QF_Common;

namespace Quillfen.Game.Tests.Level.Script;

/// <summary>
/// A two-step story on the level-script base: a lamp lit for one progress step, and a gate that opens once both
/// coins are dropped in (a counted step); the way out plays the end dialogue, which ends the level.
/// </summary>
public sealed class TinyLevelScript : LevelScript
{
    public const string LampToken = "LampLit";
    public const string GateToken = "GateOpened";
    public static readonly string[] CoinTokens = ["Coin1", "Coin2"];

    public GameObject? Gate;
    public EndingScene? Ending;

    /// <summary>Coins in the slot; rebuilt from the tokens at start.</summary>
    public int CoinCount;

    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        .. ReplayStep.Each(CoinTokens, () => CoinCount++),
        new(GateToken, () => Gate?.SetActive(true)),
    ];

    public void OnLamp() => SaveWithProgress(LampToken, 1);

    public void OnCoin(string token)
    {
        Save(token);
        if (++CoinCount != CoinTokens.Length) return;
        Gate?.SetActive(true);
        SaveWithProgress(GateToken, 3);
    }

    public void OnExit() => Ending?.EnableDialogue();
}
