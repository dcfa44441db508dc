/// <summary>The saved placement of a level's pieces on the board: each placed piece's anchor cell.</summary>
[Serializable]
public sealed class LevelPrefs
{
    public List<PiecePrefs> piecesPrefs = new();
}

[Serializable]
public sealed class PiecePrefs
{
    public int id;

    /// <summary>The board cell under the piece's anchor, "col,row".</summary>
    public string boardPosition = "";
}
