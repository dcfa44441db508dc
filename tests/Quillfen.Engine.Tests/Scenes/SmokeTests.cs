/*
 * Runs one scene through the main loading steps together: component fields, a click handler
 * written as a call, a template use, a reference by id and an item appended to another object's
 * list. The scene and the template are strings written to a temporary content folder, and the
 * checks read the live objects after loading.
 */
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Scenes;

public class SmokeTests
{
    [Fact]
    public void Smoke()
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        Catalog.RegisterTestTypes();
        content.Template("Spot", """
            params: { id: ~, pos: [0, 0], label: Spot }
            objects:
              - name: "Spot{id}"
                id: "spot{id}"
                parent: /Room
                transform: { pos: $pos }
                lamp: $label
            append:
              - list: ShotBoard.shots
                item: { id: $id, trigger: "@spot{id}", unlocks: [1, 2] }
            """);
        content.Load("Main", """
            objects:
              - name: Room
                lamp: { label: hello, mood: Angry, color: "#ff0000", offset: [1, 2], onClick: { call: Lamp.Say, arg: hi } }
              - name: Board
                ShotBoard: {}
              - use: Spot
                id: 3
                pos: [10, 20]
            """);
        var lamp = GameObject.Find("/Room")!.GetComponent<Lamp>()!;
        Assert.Equal("hello", lamp.LabelAtAwake);
        lamp.onClick.Invoke();
        // The handler's call and arg were given in the scene, so invoking the event must reach
        // this lamp with "hi".
        Assert.Equal(["Say hi"], lamp.Calls);
        var board = GameObject.Find("/Board")!.GetComponent<ShotBoard>()!;
        Assert.Single(board.shots);
        // The text reference has become the object itself, the same one that the path finds.
        Assert.Equal(GameObject.Find("/Room/Spot3"), board.shots[0].trigger);
        Assert.Equal(10f, GameObject.Find("/Room/Spot3")!.transform.localPosition.X);
    }
}
