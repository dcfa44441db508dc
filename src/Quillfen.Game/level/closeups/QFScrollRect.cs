using Quillfen.Engine.Rendering;

namespace QF_Common;

/// <summary>A level background larger than the screen, in its pinch-zoom view; a zoom hides the hint marker.</summary>
public sealed class QFScrollRect : PinchZoomView
{
    /// <summary>Turns screen points into the room's; the room's canvas camera when unset.</summary>
    public Camera? MainCamera;

    public BaseHintManager? BaseHintManager;

    protected override Camera? ViewCamera => MainCamera ?? CanvasCamera;

    protected override void Start() => SetUpQFScrollRect();

    /// <summary>The look-ups of the start: the level's hint manager when none is set.</summary>
    public void SetUpQFScrollRect() => BaseHintManager ??= FindObjectOfType<BaseHintManager>();

    public void HideHintGameObject() => BaseHintManager?.HideHintGameObject();
}
