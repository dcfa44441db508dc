namespace QF_Common;

/// <summary>What a wheel button of a number solving does.</summary>
public enum SolvingButton
{
    Nothing = 0,
    Increment = 1,
    Decrement = 2,
}
