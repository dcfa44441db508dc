using Quillfen.Engine.Input;

namespace Quillfen.Engine.Sensors;

/// <summary>
/// An on-screen hold button that drives a virtual axis: the axis reads <see cref="value"/> while the button is
/// pressed and 0 once it is released or the button goes away.
/// </summary>
public sealed class VirtualAxisButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The axis this button drives ("Horizontal", "Vertical").</summary>
    public string axisName = "Horizontal";

    /// <summary>−1 or 1: the direction this button holds the axis at.</summary>
    public float value = 1f;

    private bool _held;

    public void OnPointerDown(PointerEventData eventData)
    {
        _held = true;
        VirtualAxes.SetAxisRaw(axisName, value);
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!_held) return;
        _held = false;
        VirtualAxes.SetAxisRaw(axisName, 0f);
    }
}
