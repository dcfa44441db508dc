namespace Quillfen.Engine.Rendering;

/// <summary>
/// A glow outline around the picture of the <see cref="SpriteRenderer"/> on the same object, drawn while this
/// component is enabled; switch it with <see cref="Behaviour.enabled"/>.
/// </summary>
public sealed class SpriteGlow : Behaviour, IColored
{
    public Color color { get; set; } = new(1f, 0.85f, 0.3f);

    /// <summary>Outline width in sprite pixels.</summary>
    public float width { get; set; } = 8f;

    /// <summary>The renderer whose picture glows, or null when the object has none.</summary>
    public SpriteRenderer? target => GetComponent<SpriteRenderer>();

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (SpriteGlow)source;
        color = s.color;
        width = s.width;
    }
}
