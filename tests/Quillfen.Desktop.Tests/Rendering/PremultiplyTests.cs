/*
 * Checks TextureCache.Premultiply, which writes straight RGBA pixels into a second buffer with
 * their colours scaled by alpha, on all 65,536 pairs of value and alpha against the plain formula
 * in Scaled.
 */
using Quillfen.Desktop.Rendering;

namespace Quillfen.Desktop.Tests.Rendering;

public class PremultiplyTests
{
    [Fact]
    public void Every_colour_value_at_every_alpha_is_scaled_and_rounded()
    {
        // One pixel per (value, alpha): the value in red, its inverse in green, a fixed blue.
        var straight = new byte[256 * 256 * 4];
        for (int a = 0; a < 256; a++)
            for (int v = 0; v < 256; v++)
            {
                int i = (a * 256 + v) * 4;
                (straight[i], straight[i + 1], straight[i + 2], straight[i + 3]) = ((byte)v, (byte)(255 - v), 77, (byte)a);
            }
        var into = new byte[straight.Length];

        TextureCache.Premultiply(straight, into);

        for (int i = 0; i < straight.Length; i += 4)
        {
            int a = straight[i + 3];
            byte[] expected = [Scaled(straight[i], a), Scaled(straight[i + 1], a), Scaled(straight[i + 2], a), (byte)a];
            Assert.True(expected.AsSpan().SequenceEqual(into.AsSpan(i, 4)), $"pixel {i / 4}");
        }
    }

    /// <summary>
    /// Adding 127 before the whole-number division rounds to nearest: value 1 gives 254 / 255 = 0
    /// at alpha 127 and 255 / 255 = 1 at alpha 128.
    /// </summary>
    private static byte Scaled(int value, int alpha) => (byte)((value * alpha + 127) / 255);
}
