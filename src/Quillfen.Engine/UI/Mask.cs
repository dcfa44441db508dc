namespace Quillfen.Engine.UI;

/// <summary>
/// Clips everything below to the graphic on this object (its rectangle, for the pointer); the graphic itself is
/// drawn only with <see cref="showMaskGraphic"/>.
/// </summary>
public sealed class Mask : UIBehaviour
{
    public bool showMaskGraphic { get; set; } = true;

    public Graphic? graphic => GetComponent<Graphic>();
}
