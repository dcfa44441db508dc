using System.Numerics;

namespace Quillfen.Engine.Input;

public enum TouchPhase
{
    /// <summary>The finger touched the screen this frame.</summary>
    Began,
    Moved,
    Stationary,

    /// <summary>The finger left the screen this frame (it is still counted in this frame).</summary>
    Ended,
    Canceled,
}

/// <summary>One finger on the screen in the current frame. Positions are pixels, origin bottom-left.</summary>
public readonly record struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase);
