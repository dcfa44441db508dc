/*
 * Sends taps, holds and drags through the headless host and checks what the level does in
 * response: progress, captions, the hint pointer and the development tools. Most tests open the
 * fixture room, wait for its opening conversation to end and then take the brass key, because the
 * bar needs an item before it can be held or dragged. The timed runs between input and check let
 * flights, captions and animations finish. The development test opens the level through the HUD
 * fixture instead, and reloads it after setting the flag.
 */
using System.Numerics;
using QF_Common;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Hud;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using UTF;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;

namespace Quillfen.Game.Tests.Level;

// What the framework does for a touch in the fixture room, by real taps, presses and drags.
public class FrameworkTouchTests
{
    private const string Hall = "/LevelCanvas/Rooms/Room0";
    private const string HallZoomShots = "/LevelCanvas/CloseUps/ZoomShots0";
    private const string Caption = "/LevelCanvas/Services/Caption";

    /// <summary>The fixture room once its opening conversation is over.</summary>
    private static LevelWalkthrough Open(HeadlessHost host)
    {
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        // Waits for the saved token, not a fixed time, and gives up after 10 seconds.
        host.RunUntil(() => Has(FixtureRoomScript.ConversationToken), 10f, "the opening conversation");
        return level;
    }

    private static int Progress(LevelWalkthrough level) => level.Hub.ProgressManager!.currentObjectCount;

    /// <summary>The caption's text key while it shows, else null.</summary>
    private static string? CaptionKey()
        => GameObject.Find(Caption) is { activeInHierarchy: true } caption ? caption.GetComponentInChildren<LocalizeText>()!.LocalizationKey : null;

    /// <summary>
    /// The key lies inside the drawer's zoom shot, so the shot must have opened before the second
    /// tap; the longer run then lets the key reach its slot in the bar.
    /// </summary>
    private static void TakeBrassKey(HeadlessHost host)
    {
        host.Tap(Hall + "/Drawer");
        host.RunFor(1f);
        host.Tap(HallZoomShots + "/ZoomShot1/BrassKey");
        host.RunFor(3f);
    }

    [Fact]
    public void A_collected_piece_and_each_started_animation_step_add_a_progress_step()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        // Progress is compared with this starting count, so the test does not depend on what the
        // level has counted already.
        int start = Progress(level);

        TakeBrassKey(host);
        Assert.Equal(start + 1, Progress(level));

        host.CarryFromBar(Bar + "/Anchor0/BrassKey", Hall + "/Door");   // the lock turns, then the door swings open by itself
        host.RunFor(2f);
        // One step for the key and one for each of the two door animations, the lock and the
        // swing, make three.
        Assert.Equal(start + 3, Progress(level));
    }

    /// <summary>What a finger holds and the caption it shows meanwhile: a slot its object's name, an animated element its step's caption.</summary>
    public static TheoryData<string, string, string> Held => new()
    {
        { "slot", Bar + "/Anchor0/BrassKey", "QF_L0_Item_BrassKey" },
        { "door", Hall + "/Door", "QF_L0_Text_10" },
    };

    [Theory]
    [MemberData(nameof(Held))]
    public void A_held_slot_or_animated_element_shows_its_caption_until_it_is_let_go(string what, string path, string key)
    {
        using var host = new HeadlessHost();
        Open(host);
        // The slot is empty until the key is taken; the door can be held straight away.
        if (what == "slot") TakeBrassKey(host);

        host.Press(host.ScreenPointOf(path));
        // The pointer stays down through this run, so the caption is checked while the element is
        // still held.
        host.RunFor(1.5f);
        Assert.Equal(key, CaptionKey());
        host.Release();
        host.RunFor(2.5f);
        Assert.Null(CaptionKey());
    }

    [Fact]
    public void An_item_with_an_end_text_shows_it_as_it_lands_in_the_bar()
    {
        using var host = new HeadlessHost();
        Open(host);
        TakeBrassKey(host);
        host.Tap(Hall + "/Painting");
        host.RunFor(1f);
        host.Tap(HallZoomShots + "/ZoomShot2/SilverCoin");
        Assert.Null(CaptionKey());                     // the frame shows first, the caption when the coin lands

        // The coin's frame stays up for the frame time; the extra second covers the landing that
        // brings the caption.
        host.RunFor(InventoryObjectManager.FrameSeconds + 1f);
        Assert.Equal("QF_L0_Text_2", CaptionKey());
    }

    [Fact]
    public void Dragging_an_item_out_of_the_bar_hides_the_hint_pointer()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        TakeBrassKey(host);
        BaseHintManager hints = level.Hub.BaseHintManager!;
        // The pointer is shown first, since otherwise it could be inactive without the drag having
        // hidden it.
        hints.ShowHintGameObject();

        Vector2 slot = host.ScreenPointOf(Bar + "/Anchor0/BrassKey");
        host.Press(slot);
        // Four moves of 60 carry the pointer 240 to the right of the slot, and the check comes
        // before the release, so it is the drag and not the drop that hides the pointer.
        for (int i = 1; i <= 4; i++) host.MovePointer(slot + new Vector2(60f * i, 0f));
        Assert.False(hints.HintGameObject!.activeSelf, "the pointer should go as the item leaves the bar");
        host.Release();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_development_operations_are_there_only_while_the_development_tools_are_on(bool on)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = HudFixture.Open(host);
        // The flag is set before the reload so that the level starts up under it; the container is
        // fetched afterwards for the same reason.
        UtilityData.developmentTools = on;
        level.Reload();
        host.RunFor(4f);
        MainContainerLevelManager container = level.Hub.MainContainerLevelManager!;

        Assert.Equal(on, GameObject.Find("/LevelCanvas/Services/Development") is { activeInHierarchy: true });
        Assert.Equal(on, container.CopyTextButton is not null);
        if (on)
        {
            host.Tap("/LevelCanvas/Services/Development/Nextroom");
            Assert.Equal(1, level.Hub.CurrentBGIndex);
            host.Tap(PathOf(container.CopyTextButton!.transform));
            host.RunFor(1f);
            Assert.True(GameObject.Find(Overlay + "/Puzzle1/Canvas") is { activeInHierarchy: true }, "the puzzle shortcut should open the level's puzzle");
        }
        else
        {
            // With the tools off there is no button to tap, so the operation is called directly
            // and must itself leave the room unchanged.
            level.Hub.Debug_OpenNextBG();
            Assert.Equal(0, level.Hub.CurrentBGIndex);
        }
        // The level settings page's repair of the level's files is one of them.
        container.GameManager!.OpenSettingsPage();
        host.RunFor(0.5f);
        Assert.Equal(on, EngineObject.FindObjectOfType<Zarvo_Plim.LevelSettingsPage>()!.ReloadAssetsButton!.gameObject.activeSelf);
    }

    /// <summary>
    /// Builds the full path that a tap needs by climbing to the root: a child Services of the root
    /// LevelCanvas gives /LevelCanvas/Services.
    /// </summary>
    private static string PathOf(Transform t) => t.parent is null ? "/" + t.name : PathOf(t.parent) + "/" + t.name;
}
