using Raylib_cs;

namespace Quillfen.Desktop.Rendering;

/// <summary>
/// Replays a <see cref="DrawList"/> through Raylib's batcher: clears through the scissor, quads with premultiplied
/// blending, the scissor switched only where the clip changes. Call between BeginDrawing and EndDrawing.
/// </summary>
public sealed class RaylibRenderer(TextureCache textures)
{
    private bool _prepared;

    public void Draw(DrawList list)
    {
        if (!_prepared)
        {
            // Mirrored quads (flipped sprites) must not be culled. Set on the first draw, the window's state by then.
            Rlgl.DisableBackfaceCulling();
            _prepared = true;
        }
        ReadOnlySpan<DrawBatch> batches = list.Batches;
        ReadOnlySpan<DrawVertex> vertices = list.Vertices;
        uint white = Rlgl.GetTextureIdDefault();
        PixelRect clip = new(-1, -1, -1, -1);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (ref readonly DrawBatch batch in batches)
        {
            if (batch.Clip != clip)
            {
                clip = batch.Clip;
                Raylib.BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);
            }
            if (batch.Kind == BatchKind.Clear)
            {
                PackedColor c = batch.Fill;
                // The clear must come after what was drawn before it, which still waits in the batch.
                Rlgl.DrawRenderBatchActive();
                Raylib.ClearBackground(new Color(c.R, c.G, c.B, c.A));
                continue;
            }
            uint id = batch.Texture is null ? white : textures.Get(batch.Texture).Id;
            Rlgl.SetTexture(id);
            Rlgl.Begin(DrawMode.Quads);
            ReadOnlySpan<DrawVertex> quads = vertices.Slice(batch.FirstVertex, batch.VertexCount);
            for (int i = 0; i < quads.Length; i += 4)
            {
                Rlgl.CheckRenderBatchLimit(4);
                for (int k = i; k < i + 4; k++)
                {
                    ref readonly DrawVertex v = ref quads[k];
                    Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
                    Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
                    Rlgl.Vertex2f(v.Position.X, v.Position.Y);
                }
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
    }
}
