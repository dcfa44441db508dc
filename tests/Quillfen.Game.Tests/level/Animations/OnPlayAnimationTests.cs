/*
 * Loads a small chest scene from inline YAML and drops inventory objects on it to see which
 * animation step answers. Listeners on the steps write refusals, starts and completions into one
 * trace, in the order they happen. The final comparison of that trace therefore checks both which
 * events came and their sequence.
 */
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using QF_Common;

namespace Quillfen.Game.Tests.Level.Animations;

/// <summary>A chest with two drop steps, in no set order: each takes its own object, and says so of any other.</summary>
public class OnPlayAnimationTests
{
    /// <summary>
    /// The Key carries object 1, which Lock takes, and the Coin carries object 2, which Slot takes.
    /// The items end at x = -425 and the chest begins at x = 250, so their rects do not overlap.
    /// </summary>
    private const string Scene = """
        objects:
          - name: Canvas
            rect: {}
            canvas: { reference: [1920, 1080] }
            children:
              - { name: Key, rect: { anchor: center, pos: [-500, 200], size: [150, 150] }, image: {}, InventorySlot: { InventoryObject: { UniqueID: 1 } } }
              - { name: Coin, rect: { anchor: center, pos: [-500, -200], size: [150, 150] }, image: {}, InventorySlot: { InventoryObject: { UniqueID: 2 } } }
              - name: Chest
                rect: { anchor: center, pos: [400, 0], size: [300, 200] }
                image: {}
                OnPlayAnimation:
                  Animations:
                    FollowOrder: false
                    AnimationTypes:
                      - { Name: Lock, UniqueID: 0, AnimationTriggerType: DragDrop, InventoryUniqueID: 1, CanDragDrop: true, AnimationClip: { name: Lock, length: 0.5 } }
                      - { Name: Slot, UniqueID: 1, AnimationTriggerType: DragDrop, InventoryUniqueID: 2, CanDragDrop: true, AnimationClip: { name: Slot, length: 0.5 } }
        """;

    [Fact]
    public void Without_an_order_a_drop_tries_each_permitted_step_and_every_refusal_is_told()
    {
        using var host = new HeadlessHost();
        // The component types must be registered before the scene loads, because the YAML refers
        // to them by name.
        ComponentCatalog.Current.RegisterAssembly(typeof(OnPlayAnimation).Assembly);
        host.Runtime.Scenes.Register(SceneFile.FromText("Chest", Scene, "Chest.scene.yaml"));
        host.LoadScene("Chest");
        host.RunFrames(1);
        var trace = new List<string>();
        OnPlayAnimation chest = GameObject.Find("/Canvas/Chest")!.GetComponent<OnPlayAnimation>()!;
        foreach (AnimationType step in chest.Animations.AnimationTypes)
        {
            string name = step.Name;
            step.OnDroppedWrong.AddListener(() => trace.Add(name + " refuses"));
            step.OnStarted.AddListener(() => trace.Add(name + " starts"));
            step.OnCompleted.AddListener(() => trace.Add(name + " done"));
        }

        host.DragAndDrop("/Canvas/Coin", "/Canvas/Chest");
        // One second outlasts the 0.5 second clip, so the step is done before the next drop.
        host.RunFor(1f);
        // Slot is done by now and stays silent, so this second coin adds only "Lock refuses" to
        // the trace.
        host.DragAndDrop("/Canvas/Coin", "/Canvas/Chest");
        host.DragAndDrop("/Canvas/Key", "/Canvas/Chest");
        host.RunFor(1f);

        Assert.Equal("Lock refuses | Slot starts | Slot done | Lock refuses | Lock starts | Lock done", string.Join(" | ", trace));
        // The index ends at 2, the number of steps, although Slot at place 1 finished before Lock
        // at place 0.
        Assert.True(chest.Animations.AnimationTypes.TrueForAll(s => s.IsDone) && chest.Animations.CurrentIndex == 2);
    }
}
