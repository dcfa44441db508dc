/*
 * Builds a demonstration scene in code, and a heavier one when asked for extra sprites and cards.
 * Registration only stores a callback, so the objects are made when the scene set runs it; a
 * caller that wants a load calls the builder directly. World objects come first, then one canvas
 * that the interface builders fill, and the button returned by the controls goes on to the sound
 * setup, which attaches its listener to it. Pictures are given by name, and the renderer looks up
 * the art by that name when it resolves a sprite without a texture.
 */
using System.Numerics;
using Quillfen.Desktop.Art;
using Quillfen.Engine;
using Quillfen.Engine.Audio;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;
using static Quillfen.Desktop.Sample.SampleUi;

namespace Quillfen.Desktop.Sample;

using Text = Quillfen.Engine.UI.Text;

/// <summary>How much extra the sample scene carries: world sprites in a grid over the room, and UI cards with labels.</summary>
public readonly record struct SampleLoad(int Sprites, int Cards)
{
    /// <summary>
    /// With both counts zero the sprite loop in World makes no pass and Build skips Cards, so the
    /// second canvas is not created either.
    /// </summary>
    public static readonly SampleLoad None = new(0, 0);
}

/// <summary>
/// A scene that shows what the desktop draws and plays (<c>--scene Sample</c>): a room with sprites (one glowing, one
/// flipping like a card), a rope, sparkles and a trail; panels, icons, buttons, fills and a scrolling list of the same
/// line in many languages; the music loop, and a coin sound from the play button. Screenshots of it are in docs/screenshots; the frame-time benchmark loads it with extra sprites
/// and cards.
/// </summary>
public static class SampleScene
{
    public const string Name = "Sample";

    /// <summary>The list's lines: a language's own name and the line in it.</summary>
    public static readonly IReadOnlyList<(string Language, string Line)> Lines =
    [
        ("English", "Find the brass key to open the study door."),
        ("العربية", "ابحث عن المفتاح النحاسي لتفتح باب المكتب."),
        ("हिन्दी", "अध्ययन कक्ष का दरवाज़ा खोलने के लिए पीतल की चाबी ढूँढें।"),
        ("ไทย", "หากุญแจทองเหลืองเพื่อเปิดประตูห้องทำงาน"),
        ("日本語", "書斎の扉を開ける真鍮の鍵を探そう。"),
        ("Русский", "Найдите латунный ключ, чтобы открыть дверь кабинета."),
        ("Ελληνικά", "Βρείτε το ορειχάλκινο κλειδί για να ανοίξετε την πόρτα."),
        ("עברית", "מצאו את מפתח הפליז כדי לפתוח את דלת חדר העבודה."),
        ("한국어", "서재 문을 열 황동 열쇠를 찾으세요."),
        ("中文", "找到黄铜钥匙，打开书房的门。"),
    ];

    /// <summary>
    /// The lambda calls Build anew on each run, so no object is shared between two loads of the
    /// scene.
    /// </summary>
    public static void Register(SceneSet scenes) => scenes.Register(Name, () => Build(SampleLoad.None));

    /// <summary>
    /// Needs a running engine, because Sounds reads the audio system from Runtime.Current.
    /// </summary>
    public static void Build(SampleLoad load)
    {
        World(load.Sprites);
        Canvas ui = Canvas("Interface");
        TopBar(ui.transform);
        LanguageList(ui.transform);
        // Controls runs first, as the argument, because Sounds puts its audio source and click
        // listener on the Play button.
        Sounds(Controls(ui.transform));
        IconShelf(ui.transform);
        if (load.Cards > 0) Cards(load.Cards);
    }

    /// <summary>
    /// Positions are in world units and picture sizes in pixels, 100 to the unit. Draw order comes
    /// from the sorting orders: room -10, plain props 0, load icons 1, key 2, sparkles and trail 3,
    /// star 4.
    /// </summary>
    private static void World(int extraSprites)
    {
        var eye = new GameObject("Main Camera") { tag = "MainCamera" };
        eye.transform.position = new Vector3(0f, 0f, -10f);
        Camera camera = eye.AddComponent<Camera>();
        // Half the height of the view: 5.4 units up and down makes 10.8, which the 1080-pixel room
        // fills exactly at 100 pixels to the unit. Change one and the other must follow, or the
        // room no longer fits the view.
        camera.orthographicSize = 5.4f;

        Sprite("Room", "room/Study", new Vector2(0f, 0f), new Vector2(1920f, 1080f), order: -10);
        Sprite("Chest", "icon/box", new Vector2(5.6f, -2.9f), new Vector2(200f, 200f));
        Sprite("Door", "icon/door", new Vector2(7.6f, 0.6f), new Vector2(260f, 260f));
        SpriteRenderer key = Sprite("Brass key", "plate/Brass key", new Vector2(0.2f, -1.4f), new Vector2(260f, 90f), order: 2);
        key.gameObject.AddComponent<SpriteGlow>().width = 10f;
        SpriteRenderer card = Sprite("Card", "card/gold", new Vector2(3.1f, -0.3f), new Vector2(150f, 210f));
        // CardFlip sets the whole local rotation in each Update, so any other rotation given to
        // this object would be overwritten.
        card.gameObject.AddComponent<CardFlip>();

        LineRenderer rope = new GameObject("Lamp rope").AddComponent<LineRenderer>();
        // Must match the number of points passed to SetPositions on the next line.
        rope.positionCount = 5;
        rope.SetPositions([new(5.4f, 5.4f, 0f), new(5.45f, 4.6f, 0f), new(5.5f, 3.8f, 0f), new(5.45f, 3.1f, 0f), new(5.4f, 2.6f, 0f)]);
        rope.startWidth = 0.08f;
        rope.endWidth = 0.05f;
        rope.color = new Color(0.35f, 0.24f, 0.15f);
        // The lamp is 1.1 units high, so its top is at 2.2 + 0.55 = 2.75, just over the rope's end
        // at 2.6, and no gap shows between them.
        Sprite("Lamp", "icon/hint", new Vector2(5.4f, 2.2f), new Vector2(110f, 110f));

        var sparkles = new GameObject("Sparkles");
        // The same point as the brass key, so the sparkles rise from it; move both together.
        sparkles.transform.position = new Vector3(0.2f, -1.4f, 0f);
        ParticleEmitter emitter = sparkles.AddComponent<ParticleEmitter>();
        emitter.loop = true;
        // With a lifetime of 1.2 seconds, about 24 × 1.2 ≈ 29 sparkles are alive at once.
        emitter.rateOverTime = 24f;
        emitter.startSpeed = 0.9f;
        emitter.startLifetime = 1.2f;
        emitter.startSize = new FloatRange(0.12f, 0.3f);
        emitter.startColor = new Color(1f, 0.9f, 0.45f);
        // Alpha 0 at the end lets a sparkle fade out instead of vanishing at full strength.
        emitter.endColor = new Color(1f, 0.8f, 0.3f, 0f);
        emitter.sortingOrder = 3;

        // The position given here holds only until Orbit's first Update, which replaces x and y
        // and keeps z.
        SpriteRenderer star = Sprite("Wandering star", "icon/star", new Vector2(7f, 3.5f), new Vector2(70f, 70f), order: 4);
        Orbit orbit = star.gameObject.AddComponent<Orbit>();
        orbit.centre = new Vector2(0.9f, 0.5f);
        orbit.radius = 0.8f;
        TrailRenderer trail = star.gameObject.AddComponent<TrailRenderer>();
        // Orbit makes a quarter turn a second by default, so 0.8 seconds of trail covers a fifth
        // of the circle.
        trail.time = 0.8f;
        trail.startWidth = 0.16f;
        trail.startColor = new Color(1f, 0.95f, 0.6f, 0.9f);
        trail.endColor = new Color(1f, 0.7f, 0.2f, 0f);
        trail.sortingOrder = 3;

        // The benchmark's load: a grid of icons over the room, 64 pixels across in a 720-pixel-high window.
        IReadOnlyList<string> icons = GeneratedArt.IconNames;
        // Fifty columns 0.376 apart run from x = -9.2 to 9.224, nearly the room's full width of
        // 19.2 units.
        const int Columns = 50;
        for (int i = 0; i < extraSprites; i++)
        {
            // Fills row by row: sprite 123 gets column 23 and row 2, so it stands at x = -9.2 +
            // 8.648 = -0.552 and y = 4.9 - 0.68 = 4.22. Row 31 and later have their centres below
            // the view's lower edge at -5.4.
            int col = i % Columns, row = i / Columns;
            var at = new Vector2(-9.2f + col * 0.376f, 4.9f - row * 0.34f);
            // Each icon is 0.96 units wide but the step is 0.376, so neighbours overlap and the
            // same screen pixels are drawn several times. The modulo repeats the icon names when
            // there are more sprites than icons.
            Sprite("Load " + i, "icon/" + icons[i % icons.Count], at, new Vector2(96f, 96f), order: 1);
        }
    }

    /// <summary>
    /// The first name is only the object's; the second is the key by which the art is found, so a
    /// change to it changes the picture.
    /// </summary>
    private static SpriteRenderer Sprite(string name, string sprite, Vector2 at, Vector2 pixels, int order = 0)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at, 0f);
        SpriteRenderer sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = new Sprite(sprite, pixels.X, pixels.Y);
        sr.sortingOrder = order;
        return sr;
    }

    private static void TopBar(Transform ui)
    {
        // Both anchors lie on the canvas's top edge and the pivot is moved to the top, so the bar
        // spans the full width and hangs 110 down. The size must be set before Image is called,
        // which reads it for the sprite.
        RectTransform bar = Stretch("Top bar", ui, new Vector2(0f, 1f), Vector2.One);
        bar.pivot = new Vector2(0.5f, 1f);
        bar.sizeDelta = new Vector2(0f, 110f);
        Image(bar, "panel/dark", type: Engine.UI.Image.Type.Sliced);
        Icon("Coin", bar, "coin", new Vector2(0f, 0.5f), new Vector2(70f, -4f), 76f);
        Label("Coins", bar, "1,250", 44, new Vector2(0f, 0.5f), new Vector2(210f, -4f), new Vector2(200f, 70f), TextAnchor.MiddleLeft, style: FontStyle.Bold);
        Icon("Hint", bar, "hint", new Vector2(0f, 0.5f), new Vector2(400f, -4f), 76f);
        Label("Hints", bar, "3", 44, new Vector2(0f, 0.5f), new Vector2(490f, -4f), new Vector2(80f, 70f), TextAnchor.MiddleLeft, style: FontStyle.Bold);
        Label("Title", bar, "The Study · Chapter 2", 48, new Vector2(0.5f, 0.5f), new Vector2(0f, -4f), new Vector2(800f, 80f), style: FontStyle.Bold);
        foreach ((string icon, float x) in new[] { ("gear", -70f), ("shop", -180f), ("trophy", -290f) })
        {
            Image round = Panel("Button " + icon, bar, "button/blue", new Vector2(1f, 0.5f), new Vector2(x, -4f), new Vector2(92f, 92f));
            Icon("Icon", round.transform, icon, Middle, new Vector2(0f, 2f), 60f);
        }
    }

    /// <summary>
    /// Nests panel, clipped view and content: the view is the window, and the taller content slides
    /// behind it.
    /// </summary>
    private static void LanguageList(Transform ui)
    {
        const float RowHeight = 108f;
        Image panel = Panel("Languages", ui, "panel/light", new Vector2(0f, 0.5f), new Vector2(420f, 10f), new Vector2(780f, 820f));
        Label("Heading", panel.transform, "One line in many languages", 36, new Vector2(0.5f, 1f), new Vector2(0f, -52f), new Vector2(700f, 60f),
            color: new Color(0.17f, 0.13f, 0.2f), style: FontStyle.Bold);

        RectTransform view = Stretch("List", panel.transform, Vector2.Zero, Vector2.One, 28f);
        // Replaces the even inset at the top only: 96 leaves room for the heading, whose box ends
        // 82 below the panel's edge. The view is then 820 - 28 - 96 = 696 high.
        view.offsetMax = new Vector2(-28f, -96f);
        // The Image helper turns raycasts off; here they go back on so that the pointer can hit
        // the view and drag the list, even between rows.
        Image(view, null, new Color(0f, 0f, 0f, 0.06f)).raycastTarget = true;
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        RectTransform content = Stretch("Content", view, new Vector2(0f, 1f), Vector2.One);
        content.pivot = new Vector2(0.5f, 1f);
        // Ten lines at 108 make 1080, against a view 696 high, so there are 384 units to scroll.
        // The height follows the number of lines.
        content.sizeDelta = new Vector2(0f, Lines.Count * RowHeight);
        scroll.content = content;

        IReadOnlyList<string> icons = GeneratedArt.IconNames;
        for (int i = 0; i < Lines.Count; i++)
        {
            (string language, string line) = Lines[i];
            RectTransform row = Stretch("Row " + language, content, new Vector2(0f, 1f), Vector2.One);
            row.pivot = new Vector2(0.5f, 1f);
            row.sizeDelta = new Vector2(-12f, RowHeight - 10f);
            // Rows are 98 high in slots of 108, and the offset of 5 splits the gap evenly above
            // and below. Row 2 starts at -2 × 108 - 5 = -221 from the content's top.
            row.anchoredPosition = new Vector2(0f, -i * RowHeight - 5f);
            Image(row, "card/white", i % 2 == 0 ? new Color(1f, 0.97f, 0.9f) : new Color(0.9f, 0.95f, 1f), Engine.UI.Image.Type.Sliced);
            // Taking every third icon, wrapped by the modulo, keeps neighbouring rows from showing
            // neighbours in the icon list.
            Icon("Icon", row, icons[i * 3 % icons.Count], new Vector2(0f, 0.5f), new Vector2(56f, 0f), 64f);
            Label("Language", row, language, 24, new Vector2(0f, 1f), new Vector2(370f, -22f), new Vector2(560f, 34f), TextAnchor.MiddleLeft,
                new Color(0.45f, 0.35f, 0.3f), FontStyle.Bold);
            Text text = Label("Line", row, line, 30, new Vector2(0f, 0f), new Vector2(370f, 38f), new Vector2(560f, 62f), TextAnchor.MiddleLeft,
                new Color(0.17f, 0.13f, 0.2f));
            // The lines differ in length by language, so the font may shrink from 30 down to 18 to
            // keep a long one inside its box.
            text.resizeTextForBestFit = true;
            text.resizeTextMinSize = 18;
            text.resizeTextMaxSize = 30;
        }
    }

    /// <returns>The play button.</returns>
    private static Button Controls(Transform ui)
    {
        Vector2 corner = new(1f, 0f);
        Button? play = null;
        foreach ((string tone, string icon, string label, float y) in new[]
                 { ("green", "play", "Play", 420f), ("gold", "hint", "Hint", 300f), ("red", "close", "Close", 180f) })
        {
            Image button = Panel("Button " + label, ui, "button/" + tone, corner, new Vector2(-230f, y), new Vector2(300f, 100f));
            button.raycastTarget = true;
            // The right side runs only while play is null, so just the first entry gets a Button.
            // Play must therefore stay first in the array, or another button would be returned and
            // wired to the coin sound.
            play ??= button.gameObject.AddComponent<Button>();
            Icon("Icon", button.transform, icon, new Vector2(0f, 0.5f), new Vector2(62f, 3f), 60f);
            Label("Label", button.transform, label, 40, Middle, new Vector2(30f, 3f), new Vector2(180f, 70f), style: FontStyle.Bold);
        }

        // A countdown as a radial fill, a progress bar as a horizontal one.
        Image dial = Image(Rect("Timer", ui, corner, new Vector2(-560f, 330f), new Vector2(170f, 170f)), "shape/circle", new Color(0.15f, 0.17f, 0.25f, 0.85f));
        // Three discs make the ring: the sweep is 150 across and the face, added later and so
        // drawn over it, 112, which leaves a band 19 wide.
        Image sweep = Image(Rect("Sweep", dial.transform, Middle, Vector2.Zero, new Vector2(150f, 150f)), "shape/circle", new Color(0.96f, 0.77f, 0.26f), Engine.UI.Image.Type.Filled);
        sweep.fillMethod = Engine.UI.Image.FillMethod.Radial360;
        sweep.fillOrigin = (int)Engine.UI.Image.Origin360.Top;
        // Matches the text below: 42 of 60 seconds is 0.7. Both are fixed values, so change them
        // together.
        sweep.fillAmount = 0.7f;
        Image(Rect("Face", dial.transform, Middle, Vector2.Zero, new Vector2(112f, 112f)), "shape/circle", new Color(0.15f, 0.17f, 0.25f));
        Label("Time", dial.transform, "0:42", 36, Middle, Vector2.Zero, new Vector2(110f, 60f), style: FontStyle.Bold);

        Image track = Panel("Progress", ui, "panel/white", new Vector2(0.5f, 0f), new Vector2(150f, 190f), new Vector2(560f, 56f), new Color(0.2f, 0.22f, 0.3f));
        // The inset of 8 leaves 544 × 40 inside the 560 × 56 track, and 0.6 of that width is
        // filled, as the label's 60% says.
        Image fill = Image(Stretch("Fill", track.transform, Vector2.Zero, Vector2.One, 8f), "shape/rounded", new Color(0.3f, 0.75f, 0.4f), Engine.UI.Image.Type.Filled);
        fill.fillMethod = Engine.UI.Image.FillMethod.Horizontal;
        fill.fillAmount = 0.6f;
        Label("Percent", track.transform, "Chapter 2 · 60%", 28, Middle, Vector2.Zero, new Vector2(540f, 50f), style: FontStyle.Bold);

        // A hint bubble half faded by its canvas group.
        Image bubble = Panel("Hint bubble", ui, "panel/purple", new Vector2(0.5f, 0.5f), new Vector2(170f, 250f), new Vector2(520f, 130f));
        // The group's alpha applies to the panel and to the text under it, so neither needs a
        // faded colour of its own.
        bubble.gameObject.AddComponent<CanvasGroup>().alpha = 0.8f;
        Label("Text", bubble.transform, "Something glints under the rug…", 32, Middle, Vector2.Zero, new Vector2(470f, 100f));
        return play!;
    }

    /// <summary>The quiet music loop on the music group, and a coin sound on the effects group when Play is pressed.</summary>
    /// <remarks>The clips are the engine's by name; the audio host synthesises each once, when it first plays.</remarks>
    private static void Sounds(Button play)
    {
        AudioMixer mixer = Runtime.Current.Service<AudioSystem>().Mixer;
        AudioSource music = new GameObject("Music").AddComponent<AudioSource>();
        music.clip = SoundNames.Clip(SoundNames.MusicLoop);
        music.loop = true;
        music.playOnEnable = true;
        music.volume = 0.6f;
        // Taking element 0 requires the mixer to have a group that matches; an empty result would
        // throw here, while the scene is being built.
        music.outputGroup = mixer.FindMatchingGroups(AudioMixer.MusicGroup)[0];

        AudioSource effects = play.gameObject.AddComponent<AudioSource>();
        effects.outputGroup = mixer.FindMatchingGroups(AudioMixer.SfxGroup)[0];
        // Looked up once and captured by the listener, so a press only plays it.
        AudioClip coin = SoundNames.Clip(SoundNames.EffectPrefix + "coin")!;
        play.onClick.AddListener(() => effects.PlayOneShot(coin));
    }

    private static void IconShelf(Transform ui)
    {
        IReadOnlyList<string> icons = GeneratedArt.IconNames;
        const float Step = 58f;
        // The width grows with the icon list: 58 for each icon and 20 of margin at either end.
        // Icon 0 is centred at 20 + 29 = 49, icon 1 at 107.
        RectTransform shelf = Rect("Icon shelf", ui, new Vector2(0.5f, 0f), new Vector2(0f, 54f), new Vector2(icons.Count * Step + 40f, 84f));
        Image(shelf, "panel/dark", new Color(1f, 1f, 1f, 0.92f), Engine.UI.Image.Type.Sliced);
        for (int i = 0; i < icons.Count; i++)
            Icon(icons[i], shelf, icons[i], new Vector2(0f, 0.5f), new Vector2(20f + Step * (i + 0.5f), 0f), 50f);
    }

    /// <summary>The benchmark's UI load: cards with a label each, on a canvas of their own above the rest.</summary>
    private static void Cards(int count)
    {
        // Sorting order 5 puts this canvas over the interface canvas, which has the default 0.
        Canvas canvas = Canvas("Card load", sortingOrder: 5);
        const int Columns = 20;
        for (int i = 0; i < count; i++)
        {
            // Card 45 gets column 5 and row 2, so its centre is at 60 + 475 = 535 across and 150 +
            // 120 = 270 down. The first row's top, at 124, clears the 110-high top bar.
            int col = i % Columns, row = i / Columns;
            Image card = Panel("Card " + i, canvas.transform, "card/white", new Vector2(0f, 1f), new Vector2(60f + col * 95f, -150f - row * 60f),
                new Vector2(88f, 52f), new Color(1f, 1f, 1f, 0.9f));
            // The number makes each label's text different, and the cycling language names bring
            // in several scripts.
            Label("Label", card.transform, Lines[i % Lines.Count].Language + " " + i, 18, Middle, Vector2.Zero, new Vector2(84f, 48f),
                color: new Color(0.17f, 0.13f, 0.2f));
        }
    }
}
