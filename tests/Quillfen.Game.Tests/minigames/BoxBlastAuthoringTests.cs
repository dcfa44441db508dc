/*
 * Drives the level-authoring scene as a designer would, by dragging palette pieces onto a grid and
 * tapping the tool buttons. Open loads the scene after the title scene; the helpers turn slots and
 * cells into screen points, and DragTo drops a piece and lets one frame pass. The tests then read
 * the codes from the LevelCreatingManager's matrix and from CreateScriptable.boxMatrixData, which
 * the create buttons fill. The order of drops matters, because portal numbers are given out as the
 * portals land.
 */
using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using QF_Common.ZuveVurad;
using GameData = QF_Common.ZuveVurad.GameData;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>The box-blast grid's level-authoring scene, which only the level designer opens (here, its test).</summary>
public class BoxBlastAuthoringTests
{
    private static LevelCreatingManager Authoring => EngineObject.FindObjectOfType<LevelCreatingManager>()!;

    private static ScreenGridLevel Grid => Authoring.screenGridLevel!;

    /// <summary>
    /// The var pattern matches whatever comes back, so it only serves to name the projected point
    /// and drop its depth; the default branch is not reached.
    /// </summary>
    private static Vector2 Screen(Vector2 world) => Camera.main!.WorldToScreenPoint(new Vector3(world, 0f)) is var s ? new Vector2(s.X, s.Y) : default;

    private static void Open(HeadlessHost host)
    {
        // Starts from the title scene, then replaces it; the two frames after the load let the new
        // scene set itself up before it is searched.
        Data.TitleScene.Start(host);
        host.LoadScene("BoxBlastLevelAuthoring");
        host.RunFrames(2);
    }

    /// <summary>The palette piece of template <paramref name="slot"/>, waiting in its slot.</summary>
    private static Vector2 Slot(int slot) => Screen(Flat(GameObject.Find("/Palette/Slot" + slot)!.transform.position));

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    /// <summary>
    /// Aims at the middle of the cell, so a drop is clear of the borders with its neighbours.
    /// </summary>
    private static Vector2 CellPoint(int row, int column) => Screen(Grid.GetCellCenter(row, column));

    private static void DragTo(HeadlessHost host, Vector2 from, Vector2 to)
    {
        host.Drag(from, to);
        host.RunFrames(1);
    }

    [Fact]
    public void Dropped_portals_take_their_pair_numbers_and_every_drop_rescans_the_grid_into_a_level()
    {
        using var host = new HeadlessHost();
        Open(host);
        Assert.Equal(GameData.rows * GameData.cols, GameObject.Find("/Grid")!.transform.childCount);

        // Slot 18 gives an entry and slot 19 an exit. The first pair gets 100 and -100, and the
        // next entry gets 101, so the sign tells entry from exit and the number tells the pair.
        DragTo(host, Slot(18), CellPoint(5, 3));    // entry
        DragTo(host, Slot(19), CellPoint(5, 6));    // exit
        DragTo(host, Slot(18), CellPoint(6, 3));    // the next pair's entry
        DragTo(host, Slot(1), CellPoint(11, 0));    // two counting monsters
        DragTo(host, Slot(1), CellPoint(11, 1));
        Assert.Equal(100, Authoring.getMatrixData(5, 3));
        Assert.Equal(-100, Authoring.getMatrixData(5, 6));
        Assert.Equal(101, Authoring.getMatrixData(6, 3));
        Assert.Equal(1, Authoring.getMatrixData(11, 1));
        // Only the two pieces of code 1 are counted; the three portals are not.
        Assert.Equal(2, Authoring.destroyableObjects);

        DragTo(host, CellPoint(11, 1), CellPoint(11, 4));   // a placed piece moves: its code goes with it
        Assert.Equal(0, Authoring.getMatrixData(11, 1));
        Assert.Equal(1, Authoring.getMatrixData(11, 4));

        // The offset keeps the point off the cell's centre, so a piece snapped to the grid would
        // be told apart from one left lying.
        Vector2 beside = Grid.GetCellCenter(11, 4) + new Vector2(0.3f, 0.2f);
        DragTo(host, Slot(2), Screen(beside));              // onto a taken cell: left where it was let go
        Assert.Equal(1, Authoring.getMatrixData(11, 4));
        // The limit on x leaves out the piece of the same code waiting in the palette, so exactly
        // one must remain.
        Box ghost = EngineObject.FindObjectsOfType<Box>().Single(b => b.code == 2 && b.transform.position.X < 2f);
        Assert.True(Vector2.Distance(Flat(ghost.transform.position), beside) < 0.05f, "the piece was moved from where it was let go");

        DragTo(host, Slot(17), Screen(new Vector2(8.2f, -4.4f)));   // into the bin
        Assert.Single(EngineObject.FindObjectsOfType<Box>(), b => b.code == 17);   // the palette's new one

        // The level is read back from the shared boxMatrixData, which shows that the moved monster
        // counts once and that the stray piece of code 2 does not count.
        host.Tap("/Tools/CreateLevel");
        BoxMatrixData level = CreateScriptable.boxMatrixData!;
        Assert.Equal(2, level.getDestroyableObject());
        Assert.Equal(101, level.getMatrixAt(6, 3));
        Assert.Equal(-100, level.getMatrixAt(5, 6));
    }

    [Fact]
    public void The_tool_buttons_try_the_grid_as_a_level_and_log_its_codes()
    {
        using var host = new HeadlessHost();
        Open(host);
        DragTo(host, Slot(1), CellPoint(0, 0));

        host.Tap("/Tools/CreateAndPlay");
        host.RunFrames(2);
        Assert.Equal(1, CreateScriptable.boxMatrixData!.getMatrixAt(0, 0));
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("testPlay", StringComparison.Ordinal));   // this build has no try-out scene
        // The authoring manager is still found, so the failed try-out leaves the designer's scene
        // in place.
        Assert.NotNull(EngineObject.FindObjectOfType<LevelCreatingManager>());

        host.Tap("/Tools/PrintMatrix");
        // The first and last cells stand for the full print; an empty cell is logged as 0, not
        // left out.
        Assert.Contains((LogLevel.Info, "[0][0]: 1"), host.Lines);
        Assert.Contains((LogLevel.Info, "[11][11]: 0"), host.Lines);
    }
}
