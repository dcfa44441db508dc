namespace QFCommon.QF_Level_48;

/// <summary>A place of the cycles board and the token standing on it; the board's state is these links.</summary>
public sealed class Points : Behaviour
{
    public Player? currentPlayer;
    public Player? startCurrentPlayer;

    protected override void Start() => startCurrentPlayer = currentPlayer;

    public void ResetFunc() => currentPlayer = startCurrentPlayer;
}
