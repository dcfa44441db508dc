using Quillfen.Engine.Rendering;

namespace QF_Common;

/// <summary>A hidden-object game's picture larger than the screen, in its pinch-zoom view.</summary>
public sealed class QFHGScrollRect : PinchZoomView
{
    /// <summary>The hidden-object game's camera; the picture's canvas camera when unset.</summary>
    public Camera? HGCamera;

    protected override Camera? ViewCamera => HGCamera ?? CanvasCamera;
}
