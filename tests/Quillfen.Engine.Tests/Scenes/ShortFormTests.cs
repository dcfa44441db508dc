/*
 * Loads small YAML scenes into a headless engine and checks the components, names and layout
 * numbers that come out. Each test opens a host first and a TempContent second, writes its
 * templates before the scene that uses them, loads the scene, and then looks objects up by path.
 * The first test covers the short keys for built-in components and a tap, the second covers list
 * expansion through nested templates, and the third covers how a stretching anchor gets its size
 * from its parent.
 */
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Engine.Tests.Scenes;

public class ShortFormTests
{
    [Fact]
    public void The_built_in_components_load_from_their_short_forms_and_a_tap_reaches_the_button()
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        int clicks = 0;
        content.Load("Menu", """
            objects:
              - name: Canvas
                rect: {}
                canvas: { reference: [1920, 1080], order: 5 }
                children:
                  - name: Play
                    rect: { anchor: bottom, pos: [0, 120], size: [420, 120] }
                    image: { color: "#3b6fb6", art: shape/rounded }
                    button: {}
                    children:
                      - name: Label
                        rect: { anchor: stretch, size: [0, 0] }
                        text: { value: Play, size: 44, align: MiddleCenter }
                  - { name: List, rect: { size: [400, 600] }, scroll: {}, clip: {}, group: { alpha: 0.5 } }
              - name: World
                sprite: { art: icon/coin, order: 3 }
                circle: { radius: 0.5, trigger: true }
                body: { type: Kinematic }
              - name: Line
                line: {}
            """);
        host.RunFrames(1);
        // The listener has to be attached before the tap below, and the count of exactly 1 also
        // rules out a click that fires twice.
        GameObject.Find("/Canvas/Play")!.GetComponent<Button>()!.onClick.AddListener(() => clicks++);

        var play = GameObject.Find("/Canvas/Play")!.GetComponent<RectTransform>()!;
        // One word, bottom, sets both the anchor and the pivot to (0.5, 0), so pos [0, 120] places
        // the button's bottom edge 120 above its parent's. The size lands in sizeDelta unchanged
        // because this anchor does not stretch.
        Assert.Equal((new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(420, 120)),
            (play.anchorMin, play.pivot, play.anchoredPosition, play.sizeDelta));
        Assert.Equal(5, GameObject.Find("/Canvas")!.GetComponent<Canvas>()!.sortingOrder);
        // The art path in the scene comes back as the sprite's name, here and for icon/coin below.
        Assert.Equal("shape/rounded", play.GetComponent<Image>()!.sprite!.name);
        Assert.Equal((44, "Play"), (GameObject.Find("/Canvas/Play/Label")!.GetComponent<Text>()!.fontSize, GameObject.Find("/Canvas/Play/Label")!.GetComponent<Text>()!.text));
        Assert.Equal(0.5f, GameObject.Find("/Canvas/List")!.GetComponent<CanvasGroup>()!.alpha);
        GameObject world = GameObject.Find("/World")!;
        Assert.Equal(("icon/coin", 3), (world.GetComponent<SpriteRenderer>()!.sprite!.name, world.GetComponent<SpriteRenderer>()!.sortingOrder));
        Assert.True(world.GetComponent<CircleCollider2D>()!.isTrigger);
        Assert.Equal(RigidbodyType2D.Kinematic, world.GetComponent<Rigidbody2D>()!.bodyType);
        Assert.NotNull(GameObject.Find("/Line")!.GetComponent<LineRenderer>());

        host.Tap("/Canvas/Play");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Each_item_of_a_list_is_one_use_of_a_template_placed_turned_mirrored_and_sized_as_it_says()
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        // The each entry becomes one use of Thing per item. An item's own keys fill Thing's
        // params, and shelf is handed down from the outer template's name. Items defaults to an
        // empty list, so a shelf can leave it out.
        content.Template("Shelf", """
            params: { name: ~, items: [] }
            objects:
              - name: $name
                rect: {}
                canvas: {}
                children: [ { each: $items, use: Thing, shelf: $name } ]
            """);
        // An item overrides just the keys it gives. The name joins two params with a space, so
        // shelf Top and label jar make the object "Top jar".
        content.Template("Thing", """
            params: { shelf: ~, label: ~, pos: [0, 0], size: 100, turn: 0, mirror: false }
            objects:
              - { name: "{shelf} {label}", rect: { pos: $pos, size: $size, turn: $turn, mirror: $mirror } }
            """);
        content.Load("Shelves", """
            objects:
              - use: Shelf
                name: Top
                items:
                  - { label: jar, pos: [10, 20] }
                  - { label: box, size: [80, 40], turn: 30, mirror: true }
              - { use: Shelf, name: Empty }
            """);

        RectTransform Thing(string path) => GameObject.Find(path)!.GetComponent<RectTransform>()!;
        // The jar gives only a label and a position, so the rest is Thing's defaults: the single
        // number 100 becomes (100, 100), with no turn and a scale of one.
        Assert.Equal((new Vector2(10, 20), new Vector2(100, 100), Vector3.Zero, Vector3.One),
            (Thing("/Top/Top jar").anchoredPosition, Thing("/Top/Top jar").sizeDelta, Thing("/Top/Top jar").localEulerAngles, Thing("/Top/Top jar").localScale));
        // The turn of 30 goes to the Z angle, and mirror flips the X scale to -1 while the size
        // stays positive.
        Assert.Equal((new Vector2(80, 40), new Vector3(0, 0, 30), new Vector3(-1, 1, 1)),
            (Thing("/Top/Top box").sizeDelta, Thing("/Top/Top box").localEulerAngles, Thing("/Top/Top box").localScale));
        Assert.Equal(0, GameObject.Find("/Empty")!.transform.childCount);
    }

    /// <summary>
    /// Along a stretched axis the size is added to the parent's, so [-20, -10] inside 420 by 120
    /// gives 400 by 110. Without a size that addition is 0 where the anchor stretches and 100 where
    /// it does not, hence 420 by 100 for stretchTop and 100 by 100 for center.
    /// </summary>
    [Theory]
    [InlineData("{ anchor: stretch }", 420f, 120f)] // fills its parent
    [InlineData("{ anchor: stretchTop }", 420f, 100f)] // across the top, the default height
    [InlineData("{ anchor: stretch, size: [-20, -10] }", 400f, 110f)]
    [InlineData("{ anchor: center }", 100f, 100f)]
    public void A_stretching_anchor_without_a_size_fills_its_parent_along_what_it_stretches(string rect, float width, float height)
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        // The two dollar signs make {{rect}} the inserted value and leave single braces as plain
        // YAML.
        content.Load("Plate", $$"""
            objects:
              - name: Canvas
                rect: {}
                canvas: { reference: [1920, 1080] }
                children:
                  - name: Plate
                    rect: { size: [420, 120] }
                    children:
                      - { name: Label, rect: {{rect}} }
            """);
        host.RunFrames(1);

        // This reads the resolved rect and not sizeDelta, which for a stretched axis would hold
        // just the difference from the parent.
        Assert.Equal(new Vector2(width, height), GameObject.Find("/Canvas/Plate/Label")!.GetComponent<RectTransform>()!.rect.size);
    }
}
