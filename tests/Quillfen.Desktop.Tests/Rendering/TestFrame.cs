using System.Numerics;
using Quillfen.Desktop.Art;
using Quillfen.Desktop.Rendering;
using Quillfen.Desktop.Text;
using Quillfen.Desktop.Window;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Desktop.Tests.Rendering;

/// <summary>A quad of a built frame: its batch and its four corners in drawing order.</summary>
public sealed record DrawnQuad(DrawBatch Batch, DrawVertex[] Corners)
{
    public PackedColor Color => Corners[0].Color;
    public Vector2 TopLeft => Corners[0].Position;
    public Vector2 BottomRight => Corners[2].Position;
    public Vector2 Size => BottomRight - TopLeft;
}

/// <summary>Builds draw lists of the engine state a test set up, with the text fixture's shaper as the measurer.</summary>
public sealed class TestFrame
{
    public TestFrame(HeadlessHost host, TextSystem text)
    {
        host.Runtime.TextMeasurer = text;
        Art = new GeneratedArt(text);
        Sprites = new SpriteSources(Art);
        Builder = new FrameBuilder(Sprites, new GlowImages(), text);
    }

    public GeneratedArt Art { get; }
    public SpriteSources Sprites { get; }
    public FrameBuilder Builder { get; }

    /// <summary>A frame in a window of the engine's screen size (no bars), or of the given size, letterboxed.</summary>
    public void Build(int? windowWidth = null, int? windowHeight = null)
    {
        int w = windowWidth ?? Screen.width, h = windowHeight ?? Screen.height;
        Builder.Build(Letterbox.Fit(w, h, Screen.orientation), w, h);
    }

    public IReadOnlyList<DrawBatch> Clears => [.. Builder.List.Batches.ToArray().Where(b => b.Kind == BatchKind.Clear)];

    public IReadOnlyList<DrawnQuad> Quads => QuadsOf(Builder.List);

    public static IReadOnlyList<DrawnQuad> QuadsOf(DrawList list)
    {
        DrawVertex[] vertices = list.Vertices.ToArray();
        var quads = new List<DrawnQuad>();
        foreach (DrawBatch b in list.Batches.ToArray().Where(b => b.Kind == BatchKind.Quads))
            for (int i = b.FirstVertex; i < b.FirstVertex + b.VertexCount; i += 4) quads.Add(new DrawnQuad(b, vertices[i..(i + 4)]));
        return quads;
    }

    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    public static T Add<T>(string name, Transform parent, Vector2 position, Vector2 size, Color? color = null) where T : Graphic, new()
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        T graphic = rt.gameObject.AddComponent<T>();
        graphic.color = color ?? Color.white;
        return graphic;
    }
}
