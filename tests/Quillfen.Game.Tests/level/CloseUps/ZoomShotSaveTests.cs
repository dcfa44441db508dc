/*
 * Checks that zoom shot state survives a level reload, and that the close button's position
 * follows the chapter. The reload test opens and closes shots to fill the save data, then reloads
 * and asks a newly fetched manager what it restored.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using UTF;

namespace Quillfen.Game.Tests.Level.CloseUps;

public class ZoomShotSaveTests
{
    [Fact]
    public void Tappable_lists_and_viewed_clues_come_back_after_a_reload_and_a_removed_click_wins()
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        ZoomShotManager zoomShots = level.Hub.ZoomShotManager!;

        zoomShots.OpenNewZoomShot(1, false);              // opened without its flight: the clue is not seen
        host.RunFrames(2);
        Assert.False(zoomShots.FindZoomShot(2)!.CanClick);
        zoomShots.CloseCurrentZoomShot(false);
        zoomShots.OpenNewZoomShot(1);                     // with it: the painting becomes tappable, once
        host.RunFor(1f);
        Assert.True(zoomShots.FindZoomShot(2)!.CanClick);
        // The clue seen in shot 1 is saved as key 1 with shot 2 as its value; a second entry for
        // the same unlock would show in this text.
        Assert.Equal("1: 2", string.Join(" ", SaveManager.LevelData.JSONZoomClickEnable.Select(e => $"{e.key}: {string.Join(",", e.values)}")));
        // Removing and then adding leaves id 1 in both saved lists, the conflict that the reload
        // has to settle.
        zoomShots.RemoveClickToZoomShot(1);
        zoomShots.AddClickToZoomShot(1);

        level.Reload();
        zoomShots = level.Hub.ZoomShotManager!;
        Assert.True(zoomShots.FindZoomShot(2)!.CanClick, "the viewed clue still unlocks the painting");
        Assert.False(zoomShots.FindZoomShot(1)!.IsHaveClue);
        Assert.False(zoomShots.FindZoomShot(1)!.CanClick, "an id in both lists ends untappable");
        // Shot 1 was still open at the reload, so it comes back open although it is no longer
        // tappable.
        Assert.Equal(1, zoomShots.OpenedZoomShot?.UniqueID);
    }

    [Theory]
    [InlineData(EnumLevelCategory.QF7, 440f, 280f)]
    [InlineData(EnumLevelCategory.QF11, 450f, 310f)]
    [InlineData(EnumLevelCategory.QF1, 460f, 300f)]
    public void The_close_button_sits_where_its_chapter_puts_it(EnumLevelCategory chapter, float x, float y)
        => Assert.Equal(new System.Numerics.Vector3(x, y, 0f), ZoomShotManager.CloseButtonPosition(chapter));
}
