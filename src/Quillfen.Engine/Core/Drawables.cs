using System.Numerics;

namespace Quillfen.Engine;

// Small capabilities shared by drawable components, so motion code (tweens, animation tracks) can drive images,
// text, sprites and groups without knowing their types.

/// <summary>Has a tint colour (images, text labels, sprites, lines).</summary>
public interface IColored
{
    Color color { get; set; }
}

/// <summary>Has an alpha of its own that multiplies its children's (canvas groups).</summary>
public interface IAlphaGroup
{
    float alpha { get; set; }
}

/// <summary>Shows a fraction of its picture (filled images).</summary>
public interface IFillable
{
    float fillAmount { get; set; }
}

/// <summary>Shows a sprite that can be swapped.</summary>
public interface ISpriteHolder
{
    Sprite? sprite { get; set; }
}

/// <summary>Has a position relative to its anchors (rect transforms).</summary>
public interface IAnchored
{
    Vector2 anchoredPosition { get; set; }
}
