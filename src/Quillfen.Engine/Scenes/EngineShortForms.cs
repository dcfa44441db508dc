namespace Quillfen.Engine.Scenes;

/// <summary>
/// Short keys of the engine's built-in components. Each subsystem adds its own here, one line each, e.g.
/// <c>catalog.AddShortForm("image", "Image");</c> or, with abbreviations,
/// <c>catalog.AddShortForm("rect", "RectTransform", RectShortForm.Map);</c>.
/// </summary>
internal static class EngineShortForms
{
    public static void AddTo(ComponentCatalog catalog)
    {
        catalog.AddShortForm("transform", nameof(Transform), MapTransform);
        catalog.AddShortForm("camera", "Camera", MapCamera);
    }

    /// <summary><c>transform: { pos: [x, y], rot: 45, scale: 2 }</c>; a lone rotation turns about z, a lone scale is uniform.</summary>
    private static SceneNode? MapTransform(SceneNode? value)
        => value is not SceneMap map ? value : map.Select(static (key, v) => key switch
        {
            "pos" => ("localPosition", v),
            "rot" => ("localEulerAngles", v is SceneScalar s ? Vector(s, Zero(s), Zero(s), s) : v),
            "scale" => ("localScale", v switch
            {
                SceneScalar s => Vector(s, s, s, One(s)),
                SceneSeq { Items.Count: 2 } seq => new SceneSeq(seq.Mark, [seq.Items[0], seq.Items[1], One(seq)]),
                _ => v,
            }),
            _ => (key, v),
        });

    /// <summary><c>camera: { size: 5, background: "#1c2130" }</c>.</summary>
    private static SceneNode? MapCamera(SceneNode? value)
        => value is not SceneMap map ? value : map.Select(static (key, v) => key switch
        {
            "size" => ("orthographicSize", v),
            "background" => ("backgroundColor", v),
            _ => (key, v),
        });

    private static SceneSeq Vector(SceneNode at, params SceneNode[] items) => new(at.Mark, items);

    private static SceneScalar Zero(SceneNode at) => new(at.Mark, "0");

    private static SceneScalar One(SceneNode at) => new(at.Mark, "1");
}
