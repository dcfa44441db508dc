/// <summary>
/// A piece the player drags onto the tile puzzle's board. <see cref="MonoUtils"/> holds its template; how it moves
/// and snaps comes with the puzzle.
/// </summary>
public class Piece : Behaviour { }
