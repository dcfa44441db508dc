namespace QF_Common;

/// <summary>A scene script a level scene may carry; it does nothing.</summary>
public sealed class ColorSolving : Behaviour;
