namespace Quillfen.Engine.Tweening;

/// <summary>How a rotation tween reaches its target angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way on each axis (350° to 10° turns 20°).</summary>
    Fast,

    /// <summary>Straight from the current angles to the numbers given, so 0° to 720° spins twice.</summary>
    FastBeyond360,
}
