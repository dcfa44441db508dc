/*
 * Takes scene files from YAML text to live objects and checks both what is built and when files
 * are read. RoomContent writes the shared templates and registers the test types and a sprite
 * loader; the tests then work with the Room scene, a faulty scene named Bad, or both. Scenes are
 * loaded directly, after Scenes.Prepare, through a search function and asynchronously, and the
 * last test also builds templates from code. A HeadlessHost is opened before RoomContent in each
 * test, so the content is disposed before the host.
 */
using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Scenes;

public class SceneFileTests
{
    // A zoom shot as a level room writes it: a hotspot on a room, a hidden close-up panel with its content, and
    // the record in the scene's ShotBoard that points at both.
    internal const string ZoomShot = """
        params:
          id: ~
          room: 0
          hotspot: { pos: [0, 0], size: [100, 100], label: "" }
          unlocks: []
          content: []
        objects:
          - name: "Hotspot{id}"
            id: "zoom{id}.hotspot"
            parent: "/Rooms/Room{room}"
            transform: { pos: $hotspot.pos }
            Lamp: { label: $hotspot.label, offset: $hotspot.size }
          - name: "ZoomShot{id}"
            id: "zoom{id}.panel"
            parent: /ZoomShots
            active: false
            children: $content
        append:
          - list: ShotBoard.shots
            item:
              id: $id
              trigger: "@zoom{id}.hotspot"
              panel: "@zoom{id}.panel"
              unlocks: $unlocks
              onOpened: { target: "@zoom{id}.panel", call: GameObject.SetActive, arg: true }
        """;

    /// <summary>
    /// The pos argument is passed on whole, while {id} is put into the text around it: id 12 gives
    /// the name Collectable12 and the id item12. The lamp short key places the argument in
    /// Lamp.label.
    /// </summary>
    internal const string Collectable = """
        params: { id: ~, pos: [0, 0], label: "" }
        objects:
          - name: "Collectable{id}"
            id: "item{id}"
            transform: { pos: $pos }
            lamp: $label
        """;

    internal const string Room = """
        objects:
          - name: Main Camera
            tag: MainCamera
            camera: { size: 5.4, background: "#101820" }
          - name: Rooms
            children:
              - name: Room0
                transform: { pos: [4, 5], rot: 90, scale: 2 }
          - name: ZoomShots
          - name: Board
            ShotBoard:
              shots:
                - { id: 1, trigger: /Rooms/Room0, panel: /ZoomShots, unlocks: [2] }
          - use: ZoomShot
            id: 3
            hotspot: { pos: [320, -140], size: [180, 120], label: Drawer }
            unlocks: [5, 6]
            content:
              - { use: Collectable, id: 12, pos: [0, 40], label: Brass key }
          - name: Switchboard
            layer: 5
            Lamp:
              label: Main
              color: "#3b6fb6"
              brightness: 0.75
              level: 3
              lit: true
              mood: Angry
              offset: [1.5, -2]
              sprite: icons/key
              levels: [1, 2, 3]
              words: [a, b]
              twin: "@item12"
              prefab: Spark
              anchor: /Rooms/Room0
              _hidden: 7
              Glow: 0.5
              onClick:
                - { call: Lamp.Ping }
                - { call: Lamp.Say, arg: "3" }
                - { call: Lamp.SetLevel, arg: 3 }
                - { call: Lamp.Dim, arg: 0.5 }
                - { target: "@item12", call: Lamp.Switch, arg: true }
                - { target: /ZoomShots, call: GameObject.SetActive, arg: false }
              onToggle: { call: Lamp.Switch }
        """;

    /// <summary>
    /// The caller owns the result and disposes it. The types must be registered before a scene with
    /// Lamp or the lamp key is read. The loader answers for icons/key alone and gives null for
    /// other paths.
    /// </summary>
    private static TempContent RoomContent()
    {
        var content = new TempContent();
        Catalog.RegisterTestTypes();
        Resources.AddLoader(path => path == "icons/key" ? new Sprite("key", 64, 64) : null);
        content.Template("ZoomShot", ZoomShot);
        content.Template("Collectable", Collectable);
        content.Template("Spark", "objects: [ { name: Spark, Lamp: { label: spark, onClick: { call: Lamp.Ping } } } ]");
        return content;
    }

    /// <summary>
    /// Fails with the type and path named, whether the object or its component is missing, where a
    /// plain null would not say what was sought.
    /// </summary>
    private static T Get<T>(string path) where T : class
        => GameObject.Find(path)?.GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} at {path}");

    [Fact]
    public void A_room_with_built_ins_records_templates_and_bindings_loads_and_runs()
    {
        using var host = new HeadlessHost();
        using TempContent content = RoomContent();
        content.Load("Room", Room);

        Camera camera = Camera.main!;
        Assert.Equal(5.4f, camera.orthographicSize);
        Assert.Equal("#101820", camera.backgroundColor.ToHex());
        Transform room = GameObject.Find("/Rooms/Room0")!.transform;
        // A pos of [4, 5] leaves z at 0, rot 90 turns about z, and scale 2 applies to x and y
        // while z stays 1.
        Assert.Equal((new Vector3(4, 5, 0), new Vector3(0, 0, 90), new Vector3(2, 2, 1)), (room.localPosition, room.localEulerAngles, room.localScale));

        // The zoom shot's objects went where its template placed them, its content included.
        Lamp hotspot = Get<Lamp>("/Rooms/Room0/Hotspot3");
        Assert.Equal(("Drawer", new Vector2(180, 120), new Vector3(320, -140, 0)), (hotspot.label, hotspot.offset, hotspot.transform.localPosition));
        // The template sets active: false, so the panel starts switched off; it is reached through
        // its parent's transform, and onOpened turns it on further down.
        GameObject panel = GameObject.Find("/ZoomShots")!.transform.Find("ZoomShot3")!.gameObject;
        Assert.False(panel.activeSelf);
        Transform key = panel.transform.Find("Collectable12")!;
        Assert.Equal(("Brass key", new Vector3(0, 40, 0)), (key.GetComponent<Lamp>()!.label, key.localPosition));

        // The scene's own record and the one the template appended both point at live objects.
        List<Shot> shots = Get<ShotBoard>("/Board").shots;
        // The scene's own record, id 1, comes first, and the template's append adds id 3 behind
        // it.
        Assert.Equal([1, 3], shots.Select(s => s.id));
        Assert.Same(room.gameObject, shots[0].trigger);
        Assert.Same(hotspot.gameObject, shots[1].trigger);
        Assert.Same(panel, shots[1].panel);
        Assert.Equal([5, 6], shots[1].unlocks);
        shots[1].onOpened.Invoke();
        Assert.True(panel.activeSelf);

        Lamp lamp = Get<Lamp>("/Switchboard");
        // Awake copies label into LabelAtAwake, so "Main" proves that members are set before Awake
        // runs.
        Assert.Equal("Main", lamp.LabelAtAwake);
        Assert.Equal(("#3b6fb6", 0.75f, 3, true, Mood.Angry, new Vector2(1.5f, -2)), (lamp.color.ToHex(), lamp.brightness, lamp.level, lamp.lit, lamp.mood, lamp.offset));
        Assert.Equal(("key", 7, 0.5f, 5), (lamp.sprite!.name, lamp.Hidden, lamp.Glow, lamp.gameObject.layer));
        Assert.Equal([1, 2, 3], lamp.levels);
        Assert.Equal(["a", "b"], lamp.words);
        Assert.Same(key.GetComponent<Lamp>(), lamp.twin);
        Assert.Same(room, lamp.anchor);
        Lamp spark = lamp.prefab!.GetComponent<Lamp>()!;
        // The null shows that Awake has not run on the object held by prefab, although its label
        // is already set.
        Assert.Equal(("spark", null), (spark.label, spark.LabelAtAwake));

        lamp.onClick.Invoke();
        Assert.Equal(["Ping", "Say 3", "SetLevel 3", "Dim 0.5"], lamp.Calls);
        Assert.Equal(["Switch True"], lamp.twin!.Calls);
        // The last onClick call switched off the parent /ZoomShots. The panel's own flag was set
        // to true by onOpened, so activeInHierarchy is the property that shows the change.
        Assert.False(panel.activeInHierarchy);
        lamp.onToggle.Invoke(false);
        Assert.Equal("Switch False", lamp.Calls[^1]);
        host.RunFrames(2);
    }

    [Fact]
    public void Loading_again_gives_fresh_lists_and_reads_an_edited_file()
    {
        using var host = new HeadlessHost();
        using TempContent content = RoomContent();
        content.Load("Room", Room);
        // These edits touch lists on live objects. If a load handed out lists it keeps for later
        // loads, the next one would bring back an empty shots list and a stray 99.
        Get<ShotBoard>("/Board").shots.Clear();
        Get<Lamp>("/Switchboard").levels.Add(99);

        SceneManager.LoadScene("Room");
        Assert.Equal(2, Get<ShotBoard>("/Board").shots.Count);
        Assert.Equal([1, 2, 3], Get<Lamp>("/Switchboard").levels);

        string file = content.Scene("Room", Room.Replace("levels: [1, 2, 3]", "levels: [4]"));
        // Setting the write time a minute ahead makes the edited file differ in time from the
        // first version even when both are written within one clock step.
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(1));
        SceneManager.LoadScene("Room");
        Assert.Equal([4], Get<Lamp>("/Switchboard").levels);
    }

    [Fact]
    public void Registering_a_folder_reads_no_scene_and_a_fault_is_met_when_that_scene_loads()
    {
        using var host = new HeadlessHost();
        using TempContent content = RoomContent();
        content.Scene("Room", Room);
        content.Scene("Bad", "objects:\n  - name: A\n    Lamp: { colour: red }\n");
        content.Scene("Garbled", "objects: [ { name: ");
        content.Template("Broken", "objects: [ { name: B, Lamp: { colour: red } } ]");

        // Three scene files are counted, and templates are not. Garbled is cut off in the middle
        // of a map, so reading it here would already meet a fault.
        Assert.Equal(3, SceneFiles.Register());
        Assert.True(new[] { "Room", "Bad", "Garbled" }.All(Runtime.Current.Scenes.IsRegistered));
        // A scene that uses none of them loads; nothing of the others, nor the unused broken template, was read.
        SceneManager.LoadScene("Room");
        Assert.Equal([1, 2, 3], Get<Lamp>("/Switchboard").levels);
        Assert.DoesNotContain(host.Lines, l => l.Level == LogLevel.Error);

        host.AllowExceptions = true;
        SceneManager.LoadScene("Bad");
        Assert.Contains("unknown member 'colour' on Lamp", Assert.IsType<SceneLoadException>(Assert.Single(host.Exceptions)).Message);
    }

    [Fact]
    public void A_scene_file_left_to_be_found_is_looked_for_only_when_first_prepared_and_a_failed_search_fails_its_load()
    {
        using var host = new HeadlessHost();
        using TempContent content = RoomContent();
        int searches = 0;
        Runtime.Current.Scenes.Register(new SceneFile("Found", () =>
        {
            searches++;
            return content.Scene("Room", Room);
        }));
        var missing = new SceneFile("Missing", () => throw new FormatException("no scene file in its folder"));
        Runtime.Current.Scenes.Register(missing);
        Assert.Equal(0, searches);

        SceneManager.LoadScene("Found");
        SceneManager.LoadScene("Found");
        Assert.Equal([1, 2, 3], Get<Lamp>("/Switchboard").levels);
        // Two loads leave the count at 1, so the path found by the first is kept for the second.
        Assert.Equal(1, searches);

        // With no file found, Origin gives the scene's name. The FormatException from the search
        // arrives unwrapped: IsType demands the exact type and would reject a SceneLoadException
        // around it.
        Assert.Equal("Missing", missing.Origin);
        host.AllowExceptions = true;
        SceneManager.LoadScene("Missing");
        Assert.Contains("no scene file in its folder", Assert.IsType<FormatException>(Assert.Single(host.Exceptions)).Message);
    }

    [Fact]
    public void A_scene_read_ahead_on_a_worker_is_built_by_its_load_and_a_faulty_one_still_reports_there()
    {
        using var host = new HeadlessHost();
        using TempContent content = RoomContent();
        Runtime.Current.Scenes.Register(new SceneFile(content.Scene("Room", Room)));
        Runtime.Current.Scenes.Register(new SceneFile(content.Scene("Bad", "objects:\n  - name: A\n    Lamp: { colour: red }\n")));

        var worker = new Thread(() => Runtime.Current.Scenes.Prepare("Room"));
        worker.Start();
        // Join makes sure the reading has ended before LoadScene starts, so the outcome does not
        // depend on thread timing.
        worker.Join();
        // Prepare throws to its own caller, here the test. The later LoadScene must raise the
        // fault again, since that is the one entry expected in Exceptions.
        Assert.Throws<SceneLoadException>(() => Runtime.Current.Scenes.Prepare("Bad"));
        SceneManager.LoadScene("Room");
        Assert.Equal([1, 2, 3], Get<Lamp>("/Switchboard").levels);

        host.AllowExceptions = true;
        SceneManager.LoadScene("Bad");
        Assert.Null(GameObject.Find("A"));
        Assert.Contains("unknown member 'colour' on Lamp", Assert.IsType<SceneLoadException>(Assert.Single(host.Exceptions)).Message);
    }

    [Fact]
    public void A_faulty_scene_loaded_async_logs_its_faults_and_builds_nothing()
    {
        using var host = new HeadlessHost();
        using TempContent content = RoomContent();
        Runtime.Current.Scenes.Register(new SceneFile(content.Scene("Bad", "objects:\n  - name: A\n    Lamp: { colour: red }\n")));

        SceneLoadOperation op = SceneManager.LoadSceneAsync("Bad")!;
        // Game time runs far ahead of the load thread here, so allow plenty of frames.
        host.RunUntil(() => op.isDone, 3600f, "the failed load to finish");

        Assert.Null(GameObject.Find("A"));
        // Column 13 is where colour starts: four spaces, "Lamp: " and "{ " fill the first twelve.
        // The fault is looked for as a logged error, and AllowExceptions stays unset in this test.
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("scenes/Bad.scene.yaml:3:13: unknown member 'colour' on Lamp"));
    }

    [Fact]
    public void Code_builds_templates_with_arguments_and_members_hold_stored_ones()
    {
        using var host = new HeadlessHost();
        using TempContent content = RoomContent();
        content.Template("Pair", "objects:\n  - { use: Collectable, id: 1 }\n  - { name: Link, Lamp: { twin: ~/Collectable1 } }\n");
        content.Load("Room", Room);
        Transform shelf = GameObject.Find("/ZoomShots")!.transform;

        // A template made of another reaches that one's objects through "~/".
        Assert.Empty(new SceneFile(content.Scene("Pairs", "objects:\n  - use: Pair\n")).Check());

        // Arguments are given as C# values: a Vector2 stands where YAML has [x, y], and z becomes
        // 0. They are in place before Awake, as the equal label and LabelAtAwake show.
        GameObject coin = Templates.Instantiate("Collectable", shelf, ("id", 40), ("label", "Coin"), ("pos", new Vector2(1, 2)))!;
        Assert.Equal(("Collectable40", "Coin", "Coin"), (coin.name, coin.GetComponent<Lamp>()!.label, coin.GetComponent<Lamp>()!.LabelAtAwake));
        Assert.Same(shelf, coin.transform.parent);
        Assert.Equal(new Vector3(1, 2, 0), coin.transform.localPosition);

        // The stored object never runs; clones of it do, and their bound calls reach the clone.
        GameObject stored = Resources.Load<GameObject>("Spark")!;
        // The scene's prefab: Spark and a load from code give the same stored object, so a change
        // made through one would be seen through the other.
        Assert.Same(Get<Lamp>("/Switchboard").prefab, stored);
        Lamp clone = EngineObject.Instantiate(stored.GetComponent<Lamp>()!, shelf);
        Assert.Equal((null, "spark"), (stored.GetComponent<Lamp>()!.LabelAtAwake, clone.LabelAtAwake));
        // The onClick binding in Spark names no target, so it means the Lamp on its own object.
        // After cloning that must be the clone, whose Calls gets "Ping" while the stored object's
        // list stays empty.
        clone.onClick.Invoke();
        Assert.Equal(["Ping"], clone.Calls);
        Assert.Empty(stored.GetComponent<Lamp>()!.Calls);

        // A template that appends to a scene's list cannot be built on its own.
        Assert.Null(Templates.Instantiate("ZoomShot", shelf, ("id", 9)));
        // The refusal comes as null and an error in the log, so code that builds templates has to
        // check the result for null.
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("can only be used inside a scene"));
    }
}
