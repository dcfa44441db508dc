/*
 * Tests the box-blast grid and its Manager on a board built in code, without the game's scene.
 * Board makes the camera, the manager, the grid and 22 box templates, and a test then fills
 * manager.levelMat with codes and calls DrawGrid, which puts pieces into presentObjects, props and
 * TotalBoxes. Other tests check cell geometry, the payout of a won level and the how-to-play
 * panels. levelMat has to be filled before DrawGrid, because the pieces are made from it in that
 * call.
 */
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using QF_Common.ZuveVurad;
using Zarvo_Plim;
using GameData = QF_Common.ZuveVurad.GameData;

namespace Quillfen.Game.Tests.Minigames;

public class BoxBlastGridTests
{
    /// <summary>A grid on a screen seen by a camera of size 5.4 (10.8 units high, 19.2 wide on 1920 × 1080), hanging from y 5.4.</summary>
    private static (Manager Manager, ScreenGrid Grid) Board(HeadlessHost host, int width = 1920, int height = 1080, float dpi = 96f, float coverage = 0.6f)
    {
        // The screen is set before the camera and grid exist, since the cell sizes and the shrink
        // depend on its shape and density.
        host.Runtime.Screen.Resize(width, height);
        host.Runtime.Screen.Dpi = dpi;
        var cameraObject = new GameObject("Camera");
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = 5.4f;
        var root = new GameObject("Grid");
        // The root stays inactive until the camera, coverage and templates are assigned, so code
        // that runs on activation does not meet empty fields.
        root.SetActive(false);
        Manager manager = root.AddComponent<Manager>();
        manager.cam = camera;
        ScreenGrid grid = root.AddComponent<ScreenGrid>();
        grid.manager = manager;
        grid.screenCoverage = coverage;
        manager.screenGrid = grid;
        // A template's index equals its code, which lets a test tell from a placed box's code
        // which template it came from.
        manager.levelObjects = Enumerable.Range(0, 22).Select(Template).ToArray();
        root.SetActive(true);
        return (manager, grid);
    }

    /// <summary>Box template n: teleport entries are templates 18, magnets 20.</summary>
    private static GameObject Template(int n)
    {
        var go = new GameObject("Box" + n);
        // Templates are kept inactive so that they take no part in the scene themselves.
        go.SetActive(false);
        Box box = go.AddComponent<Box>();
        box.code = n;
        box.isFrom = n == 18;
        box.isMagnet = n == 20;
        box.isProps = n == 7;
        box.isBlock = true;   // the pieces stay where the board puts them
        // Without gravity at the start, a later scale of 3 can only come from the win.
        go.AddComponent<Rigidbody2D>().gravityScale = 0f;
        go.AddComponent<BoxCollider2D>();
        return go;
    }

    /// <summary>
    /// The screen's diagonal in inches and its shape both matter. 720 × 540 at 100 dpi is 7.2 by
    /// 5.4 inches, a diagonal of exactly 9.0; 1920 × 1080 at 400 dpi is about 5.5. The tablet of
    /// 2388 × 1668 gets another value when it is turned upright.
    /// </summary>
    [Theory]
    [InlineData(2388, 1668, 200f, 0.49f)]      // the wide tablet
    [InlineData(1668, 2388, 200f, 0.455f)]     // the same tablet upright
    [InlineData(2560, 1600, 200f, 0.455f)]
    [InlineData(1920, 1080, 400f, 0.493f)]     // a phone
    [InlineData(720, 540, 100f, 0.493f)]        // 9.0 inches exactly counts as a phone
    public void A_box_leaves_free_of_its_cell_by_the_screen_it_is_on(int width, int height, float dpi, float shrink)
    {
        using var host = new HeadlessHost();
        (_, ScreenGrid grid) = Board(host, width, height, dpi);
        Assert.Equal(shrink, grid.Shrink());
    }

    [Fact]
    public void A_cell_centre_maps_back_to_its_cell_and_a_point_off_the_grid_to_none()
    {
        using var host = new HeadlessHost();
        (_, ScreenGrid grid) = Board(host, coverage: 0.4f);
        // With a coverage of 0.4, twelve columns share 7.68 of the 19.2 units, which makes a cell
        // 0.64 wide.
        Assert.Equal(19.2f * 0.4f / 12f, grid.cellWidth, 4);
        // The left edge of the screen is at -9.6, half its width, and the grid starts one padding
        // in from it.
        Assert.Equal(-9.6f + grid.leftpadingForMobile, grid.xStart, 4);
        // The steps of 5 and 3 sample cells across the grid; the result holds the row in X and the
        // column in Y.
        for (int r = 0; r < GameData.rows; r += 5)
            for (int c = 0; c < GameData.cols; c += 3)
                Assert.Equal(new Vector2(r, c), grid.GetCellByPosition(grid.GetCellCenter(r, c)));
        // A point just left of the first column gives (-1, -1) and a logged message. A point below
        // the last row gives a row of 12 or more instead, so checking for -1 alone does not catch
        // every point off the grid.
        Assert.Equal(new Vector2(-1, -1), grid.GetCellByPosition(new Vector2(grid.xStart - 0.01f, 0f)));
        Assert.Contains(host.Lines, l => l.Text.Contains("outside the grid bounds"));
        Assert.True(grid.GetCellByPosition(new Vector2(grid.xStart + 0.1f, -5f)).X >= 12f);   // below the rows, still on the screen
    }

    [Fact]
    public void A_level_places_each_code_as_its_template_and_pairs_teleports_and_magnets_by_code_in_order()
    {
        using var host = new HeadlessHost();
        (Manager manager, ScreenGrid grid) = Board(host);
        manager.levelMat[0, 0] = 3;                 // a plain box
        // A negative code outside the portal and magnet ranges falls back to template 0.
        manager.levelMat[0, 1] = -5;                // template 0
        // An entry and an exit pair only when their numbers agree, so 101 and -102 stay apart and
        // the entry's toBox remains null.
        manager.levelMat[1, 0] = 101;               // entry
        manager.levelMat[1, 1] = -102;              // an exit of another pair
        manager.levelMat[1, 2] = 7;                 // a side piece
        // A positive 200 code is a magnet and its negative is the switch. The switches stand in
        // the opposite order to the magnets, so pairing by position would link the wrong ones.
        manager.levelMat[2, 0] = 205;               // magnets first, then their switches, paired crosswise
        manager.levelMat[2, 1] = 206;
        manager.levelMat[3, 0] = -206;
        manager.levelMat[3, 1] = -205;

        grid.DrawGrid();

        Box At(int r, int c) => manager.presentObjects[r, c]!;
        Assert.Equal(3, At(0, 0).code);
        Assert.Equal(0, At(0, 1).code);
        Assert.Null(At(1, 0).toBox);                // no exit of code 101
        // Pieces are added row by row: two from row 0, then the three of row 1, which puts the
        // side piece fifth, at index 4. It is kept in props and leaves its presentObjects cell
        // empty.
        Assert.Same(manager.props[1, 2], manager.TotalBoxes[4]);
        Assert.Null(manager.presentObjects[1, 2]);
        Assert.Same(At(2, 1), At(3, 0).MagnetBox);
        Assert.Same(At(2, 0), At(3, 1).MagnetBox);
        Assert.Equal(9, manager.TotalBoxes.Count);
        // The waiting lists are emptied after the drawing, even though entry 101 found no exit, so
        // nothing is left over for the next level.
        Assert.Empty(grid.fromboxes);
        Assert.Empty(grid.magnetSwitchBox);
        Vector2 centre = grid.GetCellCenter(1, 2);
        Assert.Equal(new Vector3(centre, 0f), manager.props[1, 2]!.transform.position);
        // A piece's scale is the cell width less the shrink, which leaves a gap between
        // neighbours.
        Assert.Equal(grid.cellWidth - grid.Shrink(), manager.props[1, 2]!.transform.localScale.X, 4);
    }

    [Fact]
    public void A_teleport_entry_takes_the_first_exit_of_its_code()
    {
        using var host = new HeadlessHost();
        (Manager manager, ScreenGrid grid) = Board(host);
        // Two exits carry the entry's number; the one met first in row order, at column 1, is
        // taken.
        manager.levelMat[0, 0] = 104;
        manager.levelMat[0, 1] = -104;
        manager.levelMat[0, 2] = -104;
        grid.DrawGrid();
        Assert.Same(manager.presentObjects[0, 1], manager.presentObjects[0, 0]!.toBox);
    }

    /// <summary>
    /// The pay starts at three and drops by one for each restart, but not below one, so five
    /// restarts still pay 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(5, 1)]
    public void A_won_level_lets_every_box_fall_pays_by_its_restarts_once_and_loads_the_next(int restarts, int paid)
    {
        using var host = new HeadlessHost();
        DataManager data = Data.TitleScene.Start(host);
        UTF.UtilityData.dailyPuzzleState = 12;
        (Manager manager, ScreenGrid grid) = Board(host);
        var bridgeObject = new GameObject("EarnedCoinsPuzzleManager");
        var bridge = bridgeObject.AddComponent<QF_Common.EarnedCoinsPuzzleManager>();
        manager.earnedCoinsPuzzleManager = bridge;
        host.RunFrames(3);
        manager.levelMat[11, 0] = 2;
        // A side piece is added because it sits in props, not in presentObjects, and has to fall
        // with the rest.
        manager.levelMat[0, 5] = 7;
        grid.DrawGrid();
        manager.resetCount = restarts;

        manager.StartCoroutine(manager.win());
        manager.StartCoroutine(manager.win());      // a second win of the same level pays nothing
        // Waits one frame for each cell and two more, 146 on a grid of 12 by 12, so a win that
        // works through the cells frame by frame has time to reach the last.
        host.RunFrames(GameData.rows * GameData.cols + 2);

        Assert.All(manager.TotalBoxes, b => Assert.Equal(3f, b.GetComponent<Rigidbody2D>()!.gravityScale));
        Assert.Equal(paid.ToString(System.Globalization.CultureInfo.InvariantCulture), EngineObject.FindObjectOfType<EarnCoinManager>()!.oldCoinText!.text);
        // The index has risen by one although win ran twice; a second full pass would have made it
        // 2.
        Assert.Equal(1, manager.levelIndex);
        // The next level is only scheduled at this point, so the finished level's boxes can still
        // be examined above.
        Assert.True(manager.IsInvoking(nameof(Manager.LoadLevel)));
    }

    /// <summary>
    /// Levels 0 and 32 have a panel and level 3 has none. With a panel, play stays locked and
    /// exactly one of the nine objects is shown.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    [InlineData(32, true)]
    public void Drawing_a_level_with_a_how_to_play_panel_shows_it_and_waits_for_play(int level, bool panel)
    {
        using var host = new HeadlessHost();
        (Manager manager, _) = Board(host);
        manager.HowToPlayObjects = Enumerable.Range(0, 9).Select(i => new GameObject("HowTo" + i)).ToList();
        manager.HowToPlayObjects.ForEach(o => o.SetActive(false));
        manager.HintCanvas = new GameObject("Hints");
        manager.HintCanvas.SetActive(false);
        manager.levelIndex = level;

        manager.draw();

        Assert.Equal(!panel, manager.canPlay);
        Assert.Equal(panel, manager.HintCanvas.activeSelf);
        Assert.Equal(panel ? 1 : 0, manager.HowToPlayObjects.Count(o => o.activeSelf));
    }
}
