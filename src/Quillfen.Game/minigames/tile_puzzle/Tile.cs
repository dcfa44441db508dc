/// <summary>
/// One hex cell of the tile puzzle's board (background, shadow, stone or normal tile). <see cref="MonoUtils"/> holds
/// the templates the puzzle makes its board from; what a tile does on the board comes with the puzzle.
/// </summary>
public class Tile : Behaviour { }
