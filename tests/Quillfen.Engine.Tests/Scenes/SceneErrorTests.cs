/*
 * Checks that a fault in a scene or template is reported once, at the right file and line, with a
 * message that names the culprit. A row of Cases holds the YAML put after Head, the expected file
 * and line, and a fragment of the message. The theory writes a fixed set of templates, joins Head
 * and the entry into one scene and runs SceneFile.Check on it without loading it. The second test
 * covers the opposite outcome: required references that are given, pass the lint and load.
 */
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Scenes;

public class SceneErrorTests
{
    /// <summary>
    /// Inside this class the bare name File means this constant, not System.IO.File.
    /// </summary>
    private const string File = "scenes/Faulty.scene.yaml";

    // Lines 1-4 of every case; the entry under test starts on line 5.
    private const string Head = """
        objects:
          - name: Plain
          - name: Target
            lamp: target
        """;

    public static TheoryData<string, string, int, string> Cases => new()
    {
        { "  - Lampp: {}", File, 5, "unknown component type 'Lampp'" },
        { "  - Lamp: { colour: red }", File, 5, "unknown member 'colour' on Lamp" },
        { "  - imag: {}", File, 5, "unknown key 'imag'" },
        { "  - ghost: {}", File, 5, "short key 'ghost' stands for 'Ghost': unknown component type 'Ghost'" },
        { "  - Lamp: { mood: Loud }", File, 5, "'Loud' is not a Mood (one of Calm, Angry)" },
        { "  - Lamp: { level: 2.5 }", File, 5, "'2.5' is not a whole number" },
        { "  - Lamp: { offset: [1] }", File, 5, "a Vector2 is written [x, y]" },
        { "  - Lamp: { twin: /Nope }", File, 5, "broken reference '/Nope'" },
        { "  - Lamp: { twin: \"@ghost\" }", File, 5, "broken reference '@ghost'" },
        { "  - Lamp: { twin: /Plain }", File, 5, "'/Plain' (/Plain) has no Lamp" },
        { "  - Lamp: { twin: Target/Lamp }", File, 5, "unknown template 'Target/Lamp'" },
        { "  - Lamp: { sprite: nope }", File, 5, "no Sprite 'nope' in the resources" },
        { "  - LooseHolder: { loose: { value: 1 } }", File, 5, "record Loose is not [Serializable]" },
        { "  - Lamp: { onClick: { call: Lamp.Pong } }", File, 5, "unknown operation 'Lamp.Pong'" },
        { "  - Lamp: { onClick: { call: Ghost.Ping } }", File, 5, "unknown component type 'Ghost' in 'Ghost.Ping'" },
        { "  - Lamp: { onClick: { call: Lamp.SetLevel, arg: many } }", File, 5, "operation 'Lamp.SetLevel' takes no argument like 'many'" },
        { "  - Lamp: { onClick: { call: Lamp.SetLevel } }", File, 5, "operation 'Lamp.SetLevel' needs an argument" },
        { "  - Lamp: { onClick: { target: /Plain, call: Lamp.Ping } }", File, 5, "'/Plain' (/Plain) has no Lamp" },
        { "  - use: Nope", File, 5, "unknown template 'Nope'" },
        { "  - use: Spot\n    id: 1\n    colour: red", File, 7, "template 'Spot' has no parameter 'colour'" },
        { "  - use: Spot", File, 5, "template 'Spot' needs parameter 'id'" },
        { "  - use: Spot\n    id: 1\n  - use: Spot\n    id: 1", "templates/Spot.template.yaml", 3, "duplicate id 'spot1' (first given at templates/Spot.template.yaml:3:5, by the use at scenes/Faulty.scene.yaml:5:10) (in template 'Spot' used at scenes/Faulty.scene.yaml:7:10)" },
        { "  - use: Broken", "templates/Broken.template.yaml", 3, "unknown member 'colr' on Lamp (in template 'Broken' used at scenes/Faulty.scene.yaml:5:10)" },
        { "  - name: A\n    parent: /Nope", File, 6, "broken reference '/Nope'" },
        { "  - name: A\n    layer: [1]", File, 6, "a whole number is written as one value, not a list" },
        { "  - Lamp: { label: [unclosed }", File, 5, "YAML syntax" },
        { "  - use: Shot", "templates/Shot.template.yaml", 3, "the scene has no ShotBoard to append to" },
        { "  - { name: B1, ShotBoard: {} }\n  - { name: B2, ShotBoard: {} }\n  - use: Shot", "templates/Shot.template.yaml", 3, "the scene has several ShotBoards (/B1, /B2); name one with target:" },
        { "  - name: A\n    rect: { mirror: sideways }", File, 6, "mirror is true or false, not 'sideways'" },
        { "  - use: Row\n    items: 3", File, 6, "'each' takes a list of maps" },
        { "  - use: Row\n    items: [7]", File, 6, "an item of an 'each' list is a map of arguments" },
        { "  - use: Row\n    items: [ { id: 1, kind: b } ]", File, 6, "'kind' is given for every item already" },
        { "  - Leash: { spare: /Target }", File, 5, "missing required reference 'lamp' on Leash" },
        { "  - Leash: { lamp: ~ }", File, 5, "missing required reference 'lamp' on Leash" },
        { "  - name: A\n    components: [ Leash ]", File, 6, "missing required reference 'lamp' on Leash" },
        { "  - use: Tethered", "templates/Tethered.template.yaml", 3, "missing required reference 'lamp' on Leash (in template 'Tethered' used at scenes/Faulty.scene.yaml:5:10)" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_fault_names_its_file_line_and_the_offending_name(string entry, string file, int line, string message)
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        Catalog.RegisterTestTypes();
        // The short form is accepted although no Ghost type exists; the gap shows when a scene
        // uses the key.
        ComponentCatalog.Current.AddShortForm("ghost", "Ghost");
        content.Template("Spot", "params: { id: ~ }\nobjects:\n  - { name: \"Spot{id}\", id: \"spot{id}\" }\n");
        // Broken and Tethered are faulty yet written for every case. A check must report a
        // template's faults only when the scene uses it, or the other cases would get more than
        // one error.
        content.Template("Broken", "objects:\n  - name: B\n    Lamp: { colr: red }\n");
        // The append needs exactly one ShotBoard or a named target: Head has no board, and the
        // case with B1 and B2 has two, so both fail.
        content.Template("Shot", "objects: []\nappend:\n  - { list: ShotBoard.shots, item: { id: 1 } }\n");
        // Row passes kind to Tagged for every item, so an item with its own kind collides with it,
        // even when the scene leaves Row's kind at its default.
        content.Template("Row", "params: { items: [], kind: a }\nobjects:\n  - { each: $items, use: Tagged, kind: $kind }\n");
        content.Template("Tethered", "objects:\n  - name: L\n    Leash: {}\n");
        content.Template("Tagged", "params: { id: ~, kind: ~ }\nobjects:\n  - { name: \"T{id}\", tag: $kind }\n");

        var scene = new SceneFile(content.Scene("Faulty", Head + "\n" + entry + "\n"));
        // One mistake must give one error; a follow-on error from the same mistake would fail the
        // case.
        SceneError error = Assert.Single(scene.Check());

        Assert.Equal((file, line), (error.Mark.File, error.Mark.Line));
        Assert.Contains(message, error.ToString());
    }

    [Fact]
    public void A_required_reference_given_in_the_scene_or_by_a_template_parameter_loads()
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        Catalog.RegisterTestTypes();
        content.Template("Tied", "params: { lamp: ~ }\nobjects:\n  - name: T\n    Leash: { lamp: $lamp }\n");
        string scene = Head + "\n  - Leash: { lamp: /Target }\n  - use: Tied\n    lamp: /Target\n";
        // Scene and template are both called Tied; the empty lint result below shows that the two
        // kinds of name do not clash.
        content.Scene("Tied", scene);

        // The template checked on its own leaves its parameter to the scenes that use it.
        Assert.Empty(SceneLint.Check());
        content.Load("Tied", scene);
        host.RunFrames(1);
        Assert.Equal(2, EngineObject.FindObjectsOfType<Leash>().Length);
        // The path /Target names a GameObject while the field is a Lamp, so the reference must
        // resolve to the component on that object, for the scene's own Leash and for the
        // template's.
        Assert.All(EngineObject.FindObjectsOfType<Leash>(), l => Assert.Same(GameObject.Find("/Target")!.GetComponent<Lamp>(), l.lamp));
    }
}
