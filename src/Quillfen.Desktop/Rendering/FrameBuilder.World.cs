/*
 * Adds one renderer at a time to the draw list; DrawCamera sets the clip and passes the
 * world-to-window matrix before DrawRenderer picks the method for the renderer's type. Sprites and
 * particles become textured boxes. Lines and trails share one path through the strip buffers: the
 * caller fills the points in world units, AlongStrip derives widths and colours from them, and
 * DrawStrip turns all three into edges and quads. That order matters, because the buffers are
 * reused and hold stale values from the previous strip beyond the current point count.
 */
using System.Numerics;
using Quillfen.Desktop.Art;
using Quillfen.Engine;
using Quillfen.Engine.Rendering;

namespace Quillfen.Desktop.Rendering;

// Renderers of the 2D world: sprites (with their glow), lines, trails and particles.
public sealed partial class FrameBuilder
{
    /// <summary>The picture particles are drawn with (a soft round blob, tinted by each particle's colour).</summary>
    public const string ParticleSprite = "shape/glow";

    /// <summary>
    /// DrawLine does not grow these buffers, so it relies on a line having at most MaxPositions
    /// points; trails go through EnsureStrip instead.
    /// </summary>
    private Vector2[] _stripPoints = new Vector2[LineRenderer.MaxPositions];
    private float[] _stripWidths = new float[LineRenderer.MaxPositions];
    private PackedColor[] _stripColors = new PackedColor[LineRenderer.MaxPositions];
    /// <summary>
    /// Two window-space edges per point: index 2i lies on the side of the normal, 2i + 1 on the
    /// opposite side.
    /// </summary>
    private Vector2[] _stripEdges = new Vector2[LineRenderer.MaxPositions * 2];

    private void DrawRenderer(Renderer r, Matrix3x2 toWindow)
    {
        switch (r)
        {
            case SpriteRenderer sprite:
                DrawSprite(sprite, toWindow);
                break;
            case LineRenderer line:
                DrawLine(line, toWindow);
                break;
            case TrailRenderer trail:
                DrawTrail(trail, toWindow);
                break;
            case ParticleEmitter emitter:
                DrawParticles(emitter, toWindow);
                break;
        }
    }

    private void DrawSprite(SpriteRenderer sr, Matrix3x2 toWindow)
    {
        if (sr.sprite is not { } sprite || sr.color.a <= 0f) return;
        Vector2 size = sr.size * sr.drawScale;
        if (size.X == 0f || size.Y == 0f) return;
        // Row-vector order: local to world first, then world to window.
        Matrix3x2 m = sr.transform.worldMatrix * toWindow;
        // The on-screen size is passed so that the picture can be chosen for the pixels it will
        // cover; OnScreen takes absolute values, so a mirrored sprite counts the same.
        ITextureSource texture = sprites.Resolve(sprite, OnScreen(m, size.X, size.Y));
        RgbaImage image = texture.Image;
        // Must precede the glow, whose margin divides by the picture's width and height.
        if (image.IsEmpty) return;

        // The pivot is a fraction of the size: pivot 0.5 and width 2 give -1 to 1, while width -2
        // gives 1 to -1, which Box shows mirrored.
        Vector2 min = -sprite.pivot * size;
        Vector2 max = min + size;
        if (sr.gameObject.GetComponent<SpriteGlow>() is { isActiveAndEnabled: true, width: > 0f } glow)
        {
            GlowImage halo = glows.Get(texture, glow.width);
            // The glow's margin in picture pixels, as local units (signed, so a mirrored sprite mirrors its glow).
            var pad = new Vector2(halo.Pad * size.X / image.Width, halo.Pad * size.Y / image.Height);
            // Drawn before the sprite so it lies behind it, and faded by the sprite's own alpha.
            // With a Pad of 8 on a picture 64 pixels wide and 2 units across, the box grows by
            // 0.25 units on each side.
            Box(halo, m, min.X - pad.X, min.Y - pad.Y, max.X + pad.X, max.Y + pad.Y, 0f, 0f, 1f, 1f,
                PackedColor.From(glow.color, sr.color.a));
        }
        Box(texture, m, min.X, min.Y, max.X, max.Y, 0f, 0f, 1f, 1f, PackedColor.From(sr.color));
    }

    private void DrawLine(LineRenderer line, Matrix3x2 toWindow)
    {
        ReadOnlySpan<Vector3> positions = line.positions;
        int n = positions.Length;
        if (n < 2) return;
        Matrix3x2 local = line.transform.worldMatrix;
        for (int i = 0; i < n; i++)
        {
            var p = new Vector2(positions[i].X, positions[i].Y);
            // Only the points go through the object's matrix; widths are applied later in world
            // units, so scaling the object does not thicken the line.
            _stripPoints[i] = line.useWorldSpace ? p : Vector2.Transform(p, local);
        }
        AlongStrip(n, line.loop, line.startWidth * line.widthMultiplier, line.endWidth * line.widthMultiplier,
            line.startColor, line.endColor, fromEnd: false);
        DrawStrip(n, line.loop, toWindow);
    }

    private void DrawTrail(TrailRenderer trail, Matrix3x2 toWindow)
    {
        int n = trail.positionCount;
        if (n < 2) return;
        EnsureStrip(n);
        for (int i = 0; i < n; i++)
        {
            Vector3 p = trail.GetPosition(i);
            // Trail points are taken as world positions, so the object's matrix is not applied.
            _stripPoints[i] = new Vector2(p.X, p.Y);
        }
        // Points come oldest first; the trail starts at the object (the newest point) and fades to its end.
        AlongStrip(n, loop: false, trail.startWidth, trail.endWidth, trail.startColor, trail.endColor, fromEnd: true);
        DrawStrip(n, loop: false, toWindow);
    }

    private void EnsureStrip(int n)
    {
        // Checking one array is enough because all four grow together; at least doubling keeps a
        // slowly lengthening trail from reallocating at each new point.
        if (_stripPoints.Length >= n) return;
        int size = Math.Max(n, _stripPoints.Length * 2);
        Array.Resize(ref _stripPoints, size);
        Array.Resize(ref _stripWidths, size);
        Array.Resize(ref _stripColors, size);
        Array.Resize(ref _stripEdges, size * 2);
    }

    /// <summary>Widths and colours of the strip's points, blended by distance along it from its start.</summary>
    private void AlongStrip(int n, bool loop, float startWidth, float endWidth, Color startColor, Color endColor, bool fromEnd)
    {
        float total = 0f;
        for (int i = 1; i < n; i++) total += Vector2.Distance(_stripPoints[i - 1], _stripPoints[i]);
        // The closing segment counts towards the length, so a looped unit square ends at t = 0.75
        // on its last point, and the closing segment blends from there back to the start values.
        if (loop) total += Vector2.Distance(_stripPoints[n - 1], _stripPoints[0]);
        float run = 0f;
        for (int i = 0; i < n; i++)
        {
            if (i > 0) run += Vector2.Distance(_stripPoints[i - 1], _stripPoints[i]);
            // When all points coincide, the index stands in for distance; callers guarantee n >=
            // 2, so n - 1 is not zero.
            float t = total > 0f ? run / total : i / (float)(n - 1);
            if (fromEnd) t = 1f - t;
            _stripWidths[i] = startWidth + (endWidth - startWidth) * t;
            _stripColors[i] = PackedColor.From(Color.Lerp(startColor, endColor, t));
        }
    }

    /// <summary>
    /// A band along the strip's points, each point pushed out both ways by half its width along the mitred normal
    /// (so joints close without gaps), drawn as one quad per segment.
    /// </summary>
    private void DrawStrip(int n, bool loop, Matrix3x2 toWindow)
    {
        // Caps the mitre at 4 times the half width, so a sharp corner does not shoot out into a
        // long spike.
        const float MinMiter = 0.25f;
        Vector2 lastDir = Vector2.Zero;
        for (int i = 0; i < n; i++)
        {
            Vector2 p = _stripPoints[i];
            Vector2 inDir = i > 0 ? Direction(_stripPoints[i - 1], p) : loop ? Direction(_stripPoints[n - 1], p) : Vector2.Zero;
            Vector2 outDir = i + 1 < n ? Direction(p, _stripPoints[i + 1]) : loop ? Direction(p, _stripPoints[0]) : Vector2.Zero;
            // Open ends and coinciding neighbours have no direction on one side and borrow the
            // other; with neither, the last direction carries on, or the X axis if there is none
            // yet.
            if (inDir == Vector2.Zero) inDir = outDir;
            if (outDir == Vector2.Zero) outDir = inDir;
            if (inDir == Vector2.Zero) inDir = outDir = lastDir == Vector2.Zero ? Vector2.UnitX : lastDir;
            lastDir = outDir;
            Vector2 tangent = inDir + outDir;
            // A strip that doubles straight back has directions summing to zero, which cannot be
            // normalised, so the outgoing one is used.
            tangent = tangent.LengthSquared() > 1e-12f ? Vector2.Normalize(tangent) : outDir;
            var normal = new Vector2(-tangent.Y, tangent.X);
            // The dot product is the cosine of half the turn: a right-angle corner gives about
            // 0.707, so the offset grows by about 1.41 and the band keeps its width along both
            // segments.
            float miter = 1f / MathF.Max(MinMiter, Vector2.Dot(normal, new Vector2(-outDir.Y, outDir.X)));
            Vector2 offset = normal * (_stripWidths[i] * 0.5f * miter);
            _stripEdges[2 * i] = Vector2.Transform(p + offset, toWindow);
            _stripEdges[2 * i + 1] = Vector2.Transform(p - offset, toWindow);
        }
        int segments = loop ? n : n - 1;
        for (int s = 0; s < segments; s++)
        {
            // The modulo only matters for a loop, where the last segment joins point n - 1 to
            // point 0.
            int a = s, b = (s + 1) % n;
            List.Quad(null, _stripEdges[2 * a], _stripEdges[2 * a + 1], _stripEdges[2 * b + 1], _stripEdges[2 * b],
                default, default, default, default, _stripColors[a], _stripColors[a], _stripColors[b], _stripColors[b]);
        }
    }

    private static Vector2 Direction(Vector2 from, Vector2 to)
    {
        Vector2 d = to - from;
        float length = d.Length();
        // Near-zero lengths give a zero vector rather than a division by zero; DrawStrip tests for
        // exactly that value.
        return length > 1e-6f ? d / length : Vector2.Zero;
    }

    private void DrawParticles(ParticleEmitter emitter, Matrix3x2 toWindow)
    {
        int count = emitter.particleCount;
        if (count == 0) return;
        ITextureSource blob = sprites.Art.Get(ParticleSprite);
        for (int i = 0; i < count; i++)
        {
            Particle p = emitter.GetParticle(i);
            if (p.color.a <= 0f || p.size <= 0f) continue;
            float half = p.size * 0.5f;
            // Positions are used as world coordinates, without the emitter's matrix; size is the
            // full width, so 0.5 reaches 0.25 either way.
            Box(blob, toWindow, p.position.X - half, p.position.Y - half, p.position.X + half, p.position.Y + half,
                0f, 0f, 1f, 1f, PackedColor.From(p.color));
        }
    }
}
