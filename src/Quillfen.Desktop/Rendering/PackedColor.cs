namespace Quillfen.Desktop.Rendering;

/// <summary>A colour as four bytes with red, green and blue already multiplied by alpha (how the GPU blends it).</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    /// <summary>The engine colour with its alpha multiplied by <paramref name="alpha"/> and into the channels.</summary>
    public static PackedColor From(Quillfen.Engine.Color c, float alpha = 1f)
    {
        float a = Math.Clamp(c.a * alpha, 0f, 1f);
        return new PackedColor(Byte(c.r * a), Byte(c.g * a), Byte(c.b * a), Byte(a));
    }

    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
