namespace QF_Common.QF_Level_45;

/// <summary>The eight knight moves: L1 goes two rows and one column, L2 one row and two columns.</summary>
public enum PositionType
{
    L1_RIGHT_DOWN = 0,
    L1_LEFT_DOWN = 1,
    L1_RIGHT_UP = 2,
    L1_LEFT_UP = 3,
    L2_RIGHT_DOWN = 4,
    L2_LEFT_DOWN = 5,
    L2_RIGHT_UP = 6,
    L2_LEFT_UP = 7,
}
