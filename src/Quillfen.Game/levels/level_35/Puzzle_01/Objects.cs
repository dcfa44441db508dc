namespace QF_Common.QF2_level_35.Puzzle_01;

/// <summary>A symbol on a disk: 1, 2 and 3 lead the three groups; the companions' ids are the scene's.</summary>
public sealed class Objects : Behaviour
{
    public int ObjectId;
}
