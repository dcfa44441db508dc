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

        // UI
        catalog.AddShortForm("rect", "RectTransform", MapRect);
        catalog.AddShortForm("canvas", "Canvas", Rename(("reference", "referenceResolution"), ("order", "sortingOrder"), ("match", "matchWidthOrHeight"), ("fit", "screenMatchMode")));
        catalog.AddShortForm("image", "Image", Rename(("art", "sprite"), ("fill", "fillAmount")));
        catalog.AddShortForm("text", "Text", Rename(("size", "fontSize"), ("align", "alignment"), ("value", "text")));
        catalog.AddShortForm("button", "Quillfen.Engine.UI.Button");
        catalog.AddShortForm("toggle", "Toggle");
        catalog.AddShortForm("slider", "Slider");
        catalog.AddShortForm("scroll", "ScrollRect");
        catalog.AddShortForm("input", "InputField");
        catalog.AddShortForm("dropdown", "Dropdown");
        catalog.AddShortForm("group", "CanvasGroup");
        catalog.AddShortForm("hlayout", "HorizontalLayoutGroup");
        catalog.AddShortForm("vlayout", "VerticalLayoutGroup");
        catalog.AddShortForm("grid", "GridLayoutGroup");
        catalog.AddShortForm("fitter", "ContentSizeFitter");
        catalog.AddShortForm("mask", "Mask");
        catalog.AddShortForm("clip", "RectMask2D");

        // 2D world
        catalog.AddShortForm("sprite", "SpriteRenderer", Rename(("art", "sprite"), ("order", "sortingOrder"), ("layer", "sortingLayerName")));
        catalog.AddShortForm("glow", "SpriteGlow");
        catalog.AddShortForm("line", "LineRenderer");
        catalog.AddShortForm("trail", "TrailRenderer");
        catalog.AddShortForm("particles", "ParticleEmitter");
        catalog.AddShortForm("box", "BoxCollider2D", Rename(("trigger", "isTrigger")));
        catalog.AddShortForm("circle", "CircleCollider2D", Rename(("trigger", "isTrigger")));
        catalog.AddShortForm("polygon", "PolygonCollider2D", Rename(("trigger", "isTrigger")));
        catalog.AddShortForm("edge", "EdgeCollider2D", Rename(("trigger", "isTrigger")));
        catalog.AddShortForm("body", "Rigidbody2D", Rename(("type", "bodyType")));

        // Motion and sound
        catalog.AddShortForm("animator", "Animator", AnimationYaml.MapAnimator);
        catalog.AddShortForm("audio", "AudioSource", Rename(("group", "outputGroup")));
    }

    /// <summary>Anchor presets: where a rectangle sits in its parent (its anchors and its pivot).</summary>
    private static readonly Dictionary<string, (float MinX, float MinY, float MaxX, float MaxY, float PivotX, float PivotY)> Anchors = new()
    {
        ["center"] = (0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f),
        ["top"] = (0.5f, 1f, 0.5f, 1f, 0.5f, 1f),
        ["bottom"] = (0.5f, 0f, 0.5f, 0f, 0.5f, 0f),
        ["left"] = (0f, 0.5f, 0f, 0.5f, 0f, 0.5f),
        ["right"] = (1f, 0.5f, 1f, 0.5f, 1f, 0.5f),
        ["topLeft"] = (0f, 1f, 0f, 1f, 0f, 1f),
        ["topRight"] = (1f, 1f, 1f, 1f, 1f, 1f),
        ["bottomLeft"] = (0f, 0f, 0f, 0f, 0f, 0f),
        ["bottomRight"] = (1f, 0f, 1f, 0f, 1f, 0f),
        ["stretch"] = (0f, 0f, 1f, 1f, 0.5f, 0.5f),
        ["stretchTop"] = (0f, 1f, 1f, 1f, 0.5f, 1f),
        ["stretchBottom"] = (0f, 0f, 1f, 0f, 0.5f, 0f),
    };

    /// <summary>
    /// <c>rect: { anchor: bottom, pos: [0, 120], size: [420, 120] }</c>: an anchor preset sets anchors and pivot
    /// (later keys may still set them one by one); pos and size are the anchored position and size delta (a lone
    /// number is a square); <c>turn: 30</c> turns it anticlockwise by degrees and <c>mirror: true</c> flips it left
    /// to right. A stretching preset without a size fills its parent along the axes it stretches (size delta 0
    /// there, not the default 100).
    /// </summary>
    private static SceneNode? MapRect(SceneNode? value)
    {
        if (value is not SceneMap map) return value;
        bool sized = map.Entries.Any(e => e.Key.Value is "size" or "sizeDelta");
        var entries = new List<KeyValuePair<SceneScalar, SceneNode>>();
        foreach ((SceneScalar key, SceneNode v) in map.Entries)
        {
            if (key.Value == "anchor" && v is SceneScalar preset && Anchors.TryGetValue(preset.Value, out var a))
            {
                entries.Add(Entry(key, "anchorMin", Vector(v, Number(v, a.MinX), Number(v, a.MinY))));
                entries.Add(Entry(key, "anchorMax", Vector(v, Number(v, a.MaxX), Number(v, a.MaxY))));
                entries.Add(Entry(key, "pivot", Vector(v, Number(v, a.PivotX), Number(v, a.PivotY))));
                if (!sized && (a.MinX != a.MaxX || a.MinY != a.MaxY))
                    entries.Add(Entry(key, "sizeDelta", Vector(v, Number(v, a.MinX != a.MaxX ? 0f : 100f), Number(v, a.MinY != a.MaxY ? 0f : 100f))));
                continue;
            }
            entries.Add(key.Value switch
            {
                "pos" => Entry(key, "anchoredPosition", v),
                "size" => Entry(key, "sizeDelta", v is SceneScalar { IsUnbound: false, IsNull: false } side ? Vector(side, side, side) : v),
                "turn" => Entry(key, "localEulerAngles", v is SceneScalar { IsUnbound: false } angle ? Vector(angle, Zero(angle), Zero(angle), angle) : v),
                "mirror" => Entry(key, "localScale", v is SceneScalar { IsUnbound: false } flip ? Vector(flip, Number(flip, Flip(flip)), One(flip), One(flip)) : v),
                _ => Entry(key, key.Value, v),
            });
        }
        return new SceneMap(map.Mark, entries);
    }

    private static float Flip(SceneScalar mirror) => mirror.Value switch
    {
        "true" => -1f,
        "false" => 1f,
        _ => throw new FormatException($"mirror is true or false, not '{mirror.Value}'"),
    };

    /// <summary>A mapper that only renames abbreviated keys.</summary>
    private static Func<SceneNode?, SceneNode?> Rename(params (string Short, string Member)[] names)
    {
        var table = names.ToDictionary(n => n.Short, n => n.Member);
        return value => value is not SceneMap map ? value : map.Select((key, v) => (table.GetValueOrDefault(key, key), v));
    }

    private static KeyValuePair<SceneScalar, SceneNode> Entry(SceneScalar at, string key, SceneNode value)
        => new(new SceneScalar(at.Mark, key), value);

    private static SceneScalar Number(SceneNode at, float value)
        => new(at.Mark, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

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
