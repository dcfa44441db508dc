using System.Numerics;

namespace Quillfen.Engine.Tweening;

/// <summary>
/// Tweens of images, text labels, sprites, canvas groups and rect transforms, through their capabilities; the
/// component itself is the target.
/// </summary>
public static class DrawableTweens
{
    /// <summary>Fades the colour's alpha to <paramref name="alpha"/>, keeping its hue.</summary>
    public static Tween FadeTo(this IColored c, float alpha, float duration)
        => Tweens.Run(new ValueTween<float, FloatValue>(c, () => c.color.a, a => c.color = c.color.WithAlpha(a), alpha, duration));

    public static Tween ColorTo(this IColored c, Color end, float duration)
        => Tweens.Run(new ValueTween<Color, ColorValue>(c, () => c.color, v => c.color = v, end, duration));

    /// <summary>Fades a canvas group's alpha.</summary>
    public static Tween FadeTo(this IAlphaGroup g, float alpha, float duration)
        => Tweens.Run(new ValueTween<float, FloatValue>(g, () => g.alpha, a => g.alpha = a, alpha, duration));

    public static Tween FillTo(this IFillable f, float amount, float duration)
        => Tweens.Run(new ValueTween<float, FloatValue>(f, () => f.fillAmount, v => f.fillAmount = v, amount, duration));

    /// <summary>Moves a rect transform's anchored position.</summary>
    public static Tween AnchoredMoveTo(this IAnchored a, Vector2 end, float duration)
        => Tweens.Run(new ValueTween<Vector2, Vector2Value>(a, () => a.anchoredPosition, v => a.anchoredPosition = v, end, duration));
}
