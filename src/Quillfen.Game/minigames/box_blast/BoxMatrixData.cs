namespace QF_Common.ZuveVurad;

/// <summary>
/// One level of the grid mini-game, shipped with the game's content: the object code of every cell, row by row,
/// and how many objects the player must destroy to win. Callers keep rows and columns within the grid.
/// </summary>
[Serializable]
public sealed class BoxMatrixData
{
    public int DestroyableObjects;

    /// <summary>The cells row-major: cell (row, col) is element row × 12 + col.</summary>
    public int[] integers = new int[GameData.rows * GameData.cols];

    public void setDestroyableObjects(int destroyableObjects) => DestroyableObjects = destroyableObjects;

    public int getDestroyableObject() => DestroyableObjects;

    public void setDataMatToArray(int data, int row, int col) => integers[row * GameData.cols + col] = data;

    public int getMatrixAt(int row, int col) => integers[row * GameData.cols + col];

    /// <summary>Copies every cell of a grid, row by row, by the grid's own row and column counts.</summary>
    public void setMatrix(int[,] matrix)
    {
        for (int row = 0; row < matrix.GetLength(0); row++)
            for (int col = 0; col < matrix.GetLength(1); col++)
                setDataMatToArray(matrix[row, col], row, col);
    }
}
