using System.Numerics;

namespace Quillfen.Engine.Tests.Tweening;

/// <summary>Stands in for an image: a tint, a fill and a sprite.</summary>
public sealed class FakeImage : Component, IColored, IFillable, ISpriteHolder
{
    public Color color { get; set; } = Color.white;
    public float fillAmount { get; set; } = 1f;
    public Sprite? sprite { get; set; }
}

/// <summary>Stands in for a canvas group.</summary>
public sealed class FakeGroup : Component, IAlphaGroup
{
    public float alpha { get; set; } = 1f;
}

/// <summary>Stands in for a rect transform's anchored position.</summary>
public sealed class FakeRect : Component, IAnchored
{
    public Vector2 anchoredPosition { get; set; }
}
