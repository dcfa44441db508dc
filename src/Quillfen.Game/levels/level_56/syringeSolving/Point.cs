namespace QFCommon.QF_Level_56.syringeSolving;

/// <summary>A measure mark of the syringe solving: the amount the stop adds while the marker's win point is on it.</summary>
public sealed class Point : Behaviour
{
    public int value;
}
