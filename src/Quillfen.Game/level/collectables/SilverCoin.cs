using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>A silver coin placed in a level: its id in the level, its button, how many coins it gives.</summary>
[Serializable]
public sealed class SilverCoin
{
    public int ID;
    public Button? SilverCoinButton;
    public int SilverCoinAmount;

    /// <summary>The collect effect plays when the coins are given.</summary>
    public bool ShowEffect;
}

/// <summary>A silver key placed in a level, the same as a coin.</summary>
[Serializable]
public sealed class SilverKey
{
    public int ID;
    public Button? SilverKeyButton;
    public int SilverKeyAmount;
    public bool ShowEffect;
}
