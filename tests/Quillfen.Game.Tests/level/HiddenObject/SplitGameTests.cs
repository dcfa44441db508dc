/*
 * Builds a small scene from YAML text, with one HiddenGameManager and four items, and drives it by
 * taps or by the manager's own restore calls. Items 0 and 1 form split 0, items 2 and 3 form split
 * 1, and both ways of finding an object name it by its place within a split, not by its overall
 * index. Load puts the scene up, and Split turns what is shown into one string, so an assertion
 * can compare the count, the current split, the outlines and the tappable items together.
 */
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using QF_Common;

namespace Quillfen.Game.Tests.Level.HiddenObject;

/// <summary>A split game of two splits of two, without a level around it: only the current split can be found.</summary>
public class SplitGameTests
{
    /// <summary>
    /// The index names the item's objects and spaces them out, with pictures at x = -450, -150, 150
    /// and 450. The place is what the click handler receives, counted within the split, so item 2
    /// sends 0 and item 3 sends 1. Items of the first split start with their outline shown and
    /// their button on. In this kind of raw string single braces are YAML and double braces are C#
    /// values.
    /// </summary>
    private static string Item(int index, int place, bool first) => $$"""
              - name: Item{{index}}
                rect: { anchor: center, pos: [{{index * 300 - 450}}, 0], size: [200, 150] }
                image: {}
                button: { interactable: {{(first ? "true" : "false")}}, onClick: { target: /Game, call: HiddenGameManager.OnHiddenObjectSplitCollected, arg: {{place}} } }
              - { name: Outline{{index}}, active: {{(first ? "true" : "false")}}, rect: { anchor: bottom, pos: [{{index * 200 - 300}}, 60], size: [150, 100] }, image: {} }
              - { name: Slot{{index}}, active: false, rect: { anchor: bottom, pos: [{{index * 200 - 300}}, 60], size: [150, 100] }, image: {} }
        """;

    /// <summary>
    /// The Item lines stand at the left margin because the inserted text brings its own six spaces,
    /// which puts the items beside Collect in Canvas's children. Indenting those lines would shift
    /// only the first line of each item and break the nesting.
    /// </summary>
    private static readonly string Scene = $$"""
        objects:
          - name: Game
            HiddenGameManager:
              HiddenGameUniqueID: 1
              MaxCount: 4
              HasSplits: true
              HiddenGameSplits: [ { HiddenGameObjectIndex: [0, 1] }, { HiddenGameObjectIndex: [2, 3] } ]
              HiddenGame: /Canvas
              CollectObjectPanel: /Canvas/Collect
              HiddenGameObjects:
                - { HiddenGameObject: /Canvas/Item0, SlotGameObject: /Canvas/Slot0, AlphaSlotObject: /Canvas/Outline0 }
                - { HiddenGameObject: /Canvas/Item1, SlotGameObject: /Canvas/Slot1, AlphaSlotObject: /Canvas/Outline1 }
                - { HiddenGameObject: /Canvas/Item2, SlotGameObject: /Canvas/Slot2, AlphaSlotObject: /Canvas/Outline2 }
                - { HiddenGameObject: /Canvas/Item3, SlotGameObject: /Canvas/Slot3, AlphaSlotObject: /Canvas/Outline3 }
          - name: Canvas
            rect: {}
            canvas: { reference: [1920, 1080] }
            children:
        {{Item(0, 0, true)}}
        {{Item(1, 1, true)}}
        {{Item(2, 0, false)}}
        {{Item(3, 1, false)}}
              - { name: Collect, active: false, rect: { anchor: center, size: [400, 200] }, image: {} }
        """;

    /// <summary>
    /// The game's assembly goes into the catalog first, since the scene text names
    /// HiddenGameManager. One frame runs before the manager is handed to the test.
    /// </summary>
    private static HiddenGameManager Load(HeadlessHost host)
    {
        ComponentCatalog.Current.RegisterAssembly(typeof(HiddenGameManager).Assembly);
        host.Runtime.Scenes.Register(SceneFile.FromText("Split", Scene, "Split.scene.yaml"));
        host.LoadScene("Split");
        host.RunFrames(1);
        return GameObject.Find("/Game")!.GetComponent<HiddenGameManager>()!;
    }

    /// <summary>Outlines shown, and which objects can be tapped, by index: e.g. "outlines 01, tappable 01".</summary>
    private static string Split(HiddenGameManager game)
    {
        string outlines = string.Concat(Enumerable.Range(0, 4).Where(i => game.HiddenGameObjects[i].AlphaSlotObject!.activeSelf));
        // An item needs both an active object and an interactable button to be listed, so hidden
        // items and those of a waiting split drop out alike.
        string tappable = string.Concat(Enumerable.Range(0, 4).Where(i => game.HiddenGameObjects[i].HiddenGameObject is { activeSelf: true } o && o.GetComponent<Button>()!.interactable));
        return $"outlines {outlines}, tappable {tappable}";
    }

    [Fact]
    public void Only_the_current_split_is_found_and_its_successor_opens_a_little_after_its_last_find()
    {
        using var host = new HeadlessHost();
        HiddenGameManager game = Load(host);

        host.Tap("/Canvas/Item2");                        // not yet: its split is not current
        host.Tap("/Canvas/Item0");
        host.Tap("/Canvas/Item1");
        // The count is 2 and not 3, so the early tap on Item2 was ignored. The split is still 0
        // and its outlines still show, because moving on waits for the delayed check.
        Assert.Equal((2, 0, "outlines 01, tappable "), (game.CurrentCount, game.CurrentSplit, Split(game)));

        host.RunFor(HiddenGameManager.CheckDelaySeconds + 0.05f);
        Assert.Equal((1, "outlines 23, tappable 23"), (game.CurrentSplit, Split(game)));

        // Taken in reverse on purpose of the check: within a split the order of finds does not
        // matter.
        host.Tap("/Canvas/Item3");
        host.Tap("/Canvas/Item2");
        host.RunFor(HiddenGameManager.CheckDelaySeconds + 0.05f);
        // A current split of 2 is one past the last index, so no split is open and both lists are
        // empty.
        Assert.Equal((4, 2, "outlines , tappable "), (game.CurrentCount, game.CurrentSplit, Split(game)));
        Assert.True(game.CollectObjectPanel!.activeSelf);
    }

    [Fact]
    public void Restoring_every_found_object_in_order_leaves_the_game_full_and_past_its_last_split()
    {
        using var host = new HeadlessHost();
        HiddenGameManager game = Load(host);

        // The arguments are the place and then the split, so this restores item 1 and leaves only
        // item 0 to tap.
        game.LoadOnSplitObjectCollected(1, 0);
        Assert.Equal((0, "outlines 01, tappable 0"), (game.CurrentSplit, Split(game)));
        game.LoadOnSplitObjectCollected(0, 0);
        // No time runs between the restore calls and this check: a restore opens the next split at
        // once, where a tapped find waits for the delay.
        Assert.Equal((1, "outlines 23, tappable 23"), (game.CurrentSplit, Split(game)));
        game.LoadOnSplitObjectCollected(0, 1);
        game.LoadOnSplitObjectCollected(1, 1);

        Assert.Equal((4, 2), (game.CurrentCount, game.CurrentSplit));
        Assert.True(game.HiddenGameObjects.TrueForAll(o => !o.HiddenGameObject!.activeSelf && o.SlotGameObject!.activeSelf));
        Assert.False(game.CollectObjectPanel!.activeSelf, "a restore shows no collect panel");

        // The reset has to undo the finds as well as the counters: items 0 and 1 become tappable
        // again and the first split's outlines return.
        game.HiddenGameReset();
        Assert.Equal((0, 0, "outlines 01, tappable 01"), (game.CurrentCount, game.CurrentSplit, Split(game)));
    }
}
