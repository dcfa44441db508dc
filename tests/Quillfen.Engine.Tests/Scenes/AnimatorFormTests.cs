/*
 * Checks animators written in scene YAML, from parsing through playback to error reports. The
 * first three tests write content into a temporary folder, load it and advance simulated time,
 * then read the state, transform and sprite the animator left behind. The last one checks faulty
 * scene files without running them and compares the file, line and message of the error. Times in
 * the YAML and in the RunFor calls belong together, so changing one means working out the other
 * again.
 */
using System.Numerics;
using Quillfen.Engine.Animation;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Scenes;

public class AnimatorFormTests
{
    /// <summary>
    /// Locked starts out true, so the door cannot open on its trigger alone. The Opening clip puts
    /// both events on its last moment, 0.5, where the exit at time 1 (one full pass of the clip)
    /// also falls. The Glow path names a child of the animated object, whose colour starts with
    /// alpha 0.
    /// </summary>
    private const string Door = """
        objects:
          - name: Door
            lamp: door
            sprite: { art: icon/lock }
            animator:
              parameters: { Open: trigger, Locked: [bool, true] }
              states:
                - { name: Closed }
                - name: Opening
                  clip:
                    length: 0.5
                    localPosition: [[0, [0, 0]], [0.5, [0, 120]]]
                    sprite: [[0, icon/lock], [0.25, icon/unlock]]
                    events: [[0.5, SetLevel, 3], [0.5, Say, wide open]]
                    paths: { Glow: { alpha: [[0, 0], [0.5, 1]] } }
                - { name: Open, loop: true }
              transitions:
                - { from: Closed, to: Opening, when: [Open, not Locked] }
                - { from: Opening, to: Open, exitTime: 1 }
            children:
              - name: Glow
                sprite: { art: shape/glow, color: "#ffffff00" }
        """;

    [Fact]
    public void A_door_from_yaml_opens_on_its_trigger_fires_its_events_and_leaves_by_exit_time()
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        // Comes before the load because the scene's lamp key refers to a test component.
        Catalog.RegisterTestTypes();
        content.Load("Hall", Door);
        host.RunFrames(1);
        GameObject door = GameObject.Find("/Door")!;
        Animator animator = door.GetComponent<Animator>()!;
        Lamp lamp = door.GetComponent<Lamp>()!;

        // The transition needs both Open and not Locked, so nothing happens yet. The trigger stays
        // set while it waits: unlocking below is enough to start the transition, without a second
        // SetTrigger.
        animator.SetTrigger("Open");
        host.RunFrames(2);
        Assert.Equal("Closed", animator.GetCurrentAnimatorStateInfo().name);

        animator.SetBool("Locked", false);
        // At 0.3 of 0.5 seconds the height is about 120 × 0.6 = 72; the range leaves room for
        // whole frames. The sprite key at 0.25 has passed, the events at 0.5 have not.
        host.RunFor(0.3f);
        Assert.Equal("Opening", animator.GetCurrentAnimatorStateInfo().name);
        Assert.InRange(door.transform.localPosition.Y, 50f, 90f);
        Assert.Equal("icon/unlock", door.GetComponent<SpriteRenderer>()!.sprite!.name);
        Assert.Empty(lamp.Calls);

        // Now 0.6 seconds have passed, beyond the clip's end. Leaving the state must not swallow
        // the events on the last moment, and they arrive in the order written.
        host.RunFor(0.3f);
        Assert.Equal("Open", animator.GetCurrentAnimatorStateInfo().name);
        Assert.Equal(["SetLevel 3", "Say wide open"], lamp.Calls);
        // The Open state has no clip, so the door and its glow keep the last values of Opening.
        Assert.Equal(new Vector3(0, 120, 0), door.transform.localPosition);
        Assert.Equal(1f, GameObject.Find("/Door/Glow")!.GetComponent<SpriteRenderer>()!.color.a);
    }

    [Fact]
    public void A_clip_file_is_one_clip_for_every_object_naming_it_and_for_code()
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        // The clip has to be on disk before the scene is loaded, since both objects refer to it by
        // its path without the extension.
        content.Write("resources/clips/Pulse.clip.yaml", """
            length: 1
            scale: { keys: [[0, 1], [0.5, 1.5]], stepped: true }
            """);
        content.Load("Hints", """
            objects:
              - { name: A, animator: { states: [ { name: Pulse, clip: clips/Pulse, loop: true } ] } }
              - { name: B, animator: { states: [ { name: Pulse, clip: clips/Pulse, loop: true } ], speed: 2 } }
            """);
        // A plays at normal speed and stands at 0.3, before the key at 0.5. B runs twice as fast
        // and stands at 0.6, past that key but short of the loop at 1.
        host.RunFor(0.3f);

        AnimationClip a = GameObject.Find("/A")!.GetComponent<Animator>()!.controller!.GetClip("Pulse")!;
        // The same instance is expected from both animators and from Resources.Load, so the speed
        // of 2 has to live in B's animator and not in the shared clip.
        Assert.Same(a, GameObject.Find("/B")!.GetComponent<Animator>()!.controller!.GetClip("Pulse"));
        Assert.Same(a, Resources.Load<AnimationClip>("clips/Pulse"));
        // Stepped: A still holds its first key, B (twice as fast) has reached the second.
        Assert.Equal((Vector3.One, new Vector3(1.5f)), (GameObject.Find("/A")!.transform.localScale, GameObject.Find("/B")!.transform.localScale));
    }

    [Fact]
    public void A_template_takes_its_clip_as_a_parameter_checks_alone_and_builds_per_use()
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        // The slide parameter stands for a whole clip, not just a number or a name. The id goes
        // into the object's name, which lets the test find Drawer1 and Drawer2 separately.
        content.Template("Drawer", """
            params: { id: ~, slide: ~ }
            objects:
              - name: "Drawer{id}"
                animator:
                  parameters: { Open: trigger }
                  states: [ { name: Shut }, { name: Out, clip: $slide } ]
                  transitions: [ { from: any, to: Out, when: Open } ]
            """);
        content.Scene("Desk", """
            objects:
              - { use: Drawer, id: 1, slide: { localPosition: [[0, [0, 0]], [0.2, [40, 0]]] } }
              - { use: Drawer, id: 2, slide: { localPosition: [[0, [0, 0]], [0.2, [0, -40]]] } }
            """);

        // The check must also accept the template, although its parameters have no values of their
        // own.
        Assert.Empty(SceneLint.Check());

        // The scene was only written to disk so far; it has to be registered before LoadScene can
        // find it by name.
        Runtime.Current.Scenes.Register(new SceneFile(Path.Combine(content.Root, "scenes/Desk.scene.yaml")));
        SceneManager.LoadScene("Desk");
        host.RunFrames(1);
        // Only the first drawer is triggered. After 0.5 seconds its clip of 0.2 has ended at (40,
        // 0), while the second must still be Shut at zero, which shows that uses of a template
        // share neither triggers nor state.
        GameObject.Find("/Drawer1")!.GetComponent<Animator>()!.SetTrigger("Open");
        host.RunFor(0.5f);
        Assert.Equal(new Vector3(40, 0, 0), GameObject.Find("/Drawer1")!.transform.localPosition);
        Assert.Equal(("Shut", Vector3.Zero), (GameObject.Find("/Drawer2")!.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo().name, GameObject.Find("/Drawer2")!.transform.localPosition));
    }

    /// <summary>
    /// Path of the faulty scene as error marks report it, relative to the content folder. Inside
    /// this class the name File means this string, so System.IO.File would need its full name.
    /// </summary>
    private const string File = "scenes/Faulty.scene.yaml";

    // Lines 1-5 of every case; the lines under test follow, inside the animator, from line 6.
    private const string Head = """
        objects:
          - name: Door
            animator:
              parameters: { Open: trigger, Speed: float }
              states:
        """;

    public static TheoryData<string, string, int, string> Cases => new()
    {
        { "- { name: Closed }\n- { name: Closed }", File, 7, "duplicate state 'Closed'" },
        { "- { name: \"\" }", File, 6, "a state needs a name" },
        { "- { name: Closed, loops: true }", File, 6, "unknown state key 'loops' (expected name, clip, speed, loop)" },
        { "- { name: A }\ntransitions: [ { from: A, to: Opem } ]", File, 7, "unknown state 'Opem' (states: A)" },
        { "- { name: A }\ntransitions: [ { from: any, to: A, when: Opn } ]", File, 7, "unknown parameter 'Opn' (parameters: Open, Speed)" },
        { "- { name: A }\ntransitions: [ { from: A, to: A, when: Speed } ]", File, 7, "'Speed': a Float parameter (\"Speed\") cannot be tested with If" },
        { "- { name: A }\ntransitions: [ { from: A, to: A, when: Speed >> 1 } ]", File, 7, "a condition is written Open, not Open" },
        { "- { name: A }\ndefault: B", File, 7, "unknown state 'B' (states: A)" },
        { "- { name: A, clip: { localPositon: [[0, [0, 0]]] } }", File, 6, "unknown track kind 'localPositon'" },
        { "- { name: A, clip: { localPosition: [[0, [0]]] } }", File, 6, "values of localPosition are written [x, y] or [x, y, z]" },
        { "- { name: A, clip: { alpha: [[-1, 0]] } }", File, 6, "a time is seconds into the clip, not negative" },
        { "- { name: A, clip: { color: [[0, red]] } }", File, 6, "'red' is not a colour" },
        { "- { name: A, clip: { active: [[0, true], [1]] } }", File, 6, "keys of active are written [time, value]" },
        { "- { name: A, clip: { sprite: [[0, nope]] } }", File, 6, "no Sprite 'nope' in the resources" },
        { "- { name: A, clip: { events: [[0, 1]] } }", File, 6, "an event is written [time, Operation]" },
        { "- { name: A, clip: { paths: { Lid: { spin: [[0, 1]] } } } }", File, 6, "unknown track kind 'spin'" },
        { "- { name: A, clip: clips/None }", File, 6, "no AnimationClip 'clips/None' in the resources" },
        { "- { name: A, clip: clips/Bad }", "resources/clips/Bad.clip.yaml", 2, "unknown track kind 'fil' (one of position, localPosition, anchoredPosition, rotation, scale, color, alpha, groupAlpha, active, sprite, fill; or name, length, events, paths) (in AnimationClip 'clips/Bad' used at scenes/Faulty.scene.yaml:6:26)" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_fault_of_an_animator_names_its_file_line_and_the_offending_name(string lines, string file, int line, string message)
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        // Written for every row though only the last refers to it; the other rows still expect a
        // single error, so an unused faulty clip must not show up in the scene's check.
        content.Write("resources/clips/Bad.clip.yaml", "length: 1\nfil: [[0, 1]]\n");

        // Head ends without a line break, so each line brings its own in front. Six spaces match
        // the indent of the states key: list items there belong to states, while transitions and
        // default become its siblings.
        string body = string.Concat(lines.Split('\n').Select(l => "\n      " + l));
        var scene = new SceneFile(content.Scene("Faulty", Head + body + "\n"));
        // Exactly one error is allowed, so a fault must not set off follow-up errors elsewhere in
        // the animator.
        SceneError error = Assert.Single(scene.Check());

        Assert.Equal((file, line), (error.Mark.File, error.Mark.Line));
        // Looks for the message as a part of the full text and shows that text on failure, which
        // makes a changed wording easy to spot.
        Assert.True(error.ToString().Contains(message), error.ToString());
    }
}
