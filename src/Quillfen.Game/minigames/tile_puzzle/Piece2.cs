/// <summary>The tile puzzle's second kind of piece; <see cref="MonoUtils"/> holds its template.</summary>
public class Piece2 : Behaviour { }
