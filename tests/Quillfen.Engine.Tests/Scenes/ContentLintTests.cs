/*
 * Runs the lint over a temporary content folder with known faults and compares the whole report,
 * order included. The scene, templates and clip are written first, then one Check call covers them
 * together. Marks in the expected strings are file:line:column, so shifting the YAML changes the
 * result.
 */
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Scenes;

public class ContentLintTests
{
    [Fact]
    public void Lint_reports_taken_names_duplicate_ids_and_broken_references_but_leaves_scene_paths_to_scenes()
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        Catalog.RegisterTestTypes();
        // Reaches into the scene and has a required parameter: fine on its own, checked where it is used.
        content.Template("Hotspot", """
            params: { id: ~ }
            objects:
              - name: "Hotspot{id}"
                parent: /Room
                Lamp: { twin: "@lamp", onClick: { target: ~/Missing, call: Lamp.Ping } }
            """);
        content.Write("templates/level/Hotspot.template.yaml", "objects: []");
        content.Scene("Room", """
            objects:
              - { name: Room, id: lamp, lamp: room }
              - use: Hotspot
                id: 1
              - { name: Other, id: lamp }
            """);
        content.Write("scenes/old/Room.scene.yaml", "objects: []");
        content.Write("resources/clips/Swing.clip.yaml", "length: 1\nrotation: [[0, 0], [1]]\n");

        string[] errors = SceneLint.Check().Select(e => e.ToString()).ToArray();

        Assert.Equal([
            "scenes/Room.scene.yaml:5:24: duplicate id 'lamp' (first given at scenes/Room.scene.yaml:2:5)",
            "templates/Hotspot.template.yaml:5:47: broken reference '~/Missing': no such object (in template 'Hotspot' used at scenes/Room.scene.yaml:3:10)",
            "scenes/old/Room.scene.yaml:1:1: scene name 'Room' is taken by scenes/Room.scene.yaml",
            "templates/level/Hotspot.template.yaml:1:1: template name 'Hotspot' is taken by templates/Hotspot.template.yaml",
            "templates/Hotspot.template.yaml:5:47: broken reference '~/Missing': no such object",
            "resources/clips/Swing.clip.yaml:2:20: keys of rotation are written [time, value]",
        ], errors);
    }
}
