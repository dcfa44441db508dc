namespace Quillfen.Engine.Input;

/// <summary>
/// An on-screen hold button that feeds a virtual axis: pressed, it holds <see cref="axisName"/> at
/// <see cref="value"/>'s sign; released, or hidden while pressed, it lets go.
/// </summary>
public sealed class VirtualAxisButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The axis this button feeds ("Horizontal", "Vertical").</summary>
    public string axisName = "Horizontal";

    /// <summary>−1 or 1: the way this button holds the axis.</summary>
    public float value = 1f;

    // What this press holds, so that changing the fields while pressed still lets go of the same thing.
    private string? _heldAxis;
    private float _heldValue;

    private static VirtualAxes Axes => Runtime.Current.Service<VirtualAxes>();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_heldAxis is not null) return;
        _heldAxis = axisName;
        _heldValue = value;
        Axes.Press(_heldAxis, _heldValue);
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (_heldAxis is not { } axis) return;
        _heldAxis = null;
        Axes.Release(axis, _heldValue);
    }
}
