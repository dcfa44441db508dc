using System.Numerics;
using Quillfen.Engine.Animation;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Content;

/// <summary>
/// Every level's rooms, close-ups, hidden-object searches, sub-game frames and pop-ups, each shown the way the level
/// shows it, in a window of each of the shapes players use: no control lies over another or runs off the screen.
/// </summary>
public class LevelLayoutTests
{
    private const string Canvas = "/LevelCanvas";

    public static TheoryData<string> Levels() => PropCoverTests.Levels();

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_control_lies_over_another_or_off_the_screen(string sceneFile)
    {
        List<string> faults = FaultsOf(sceneFile);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Controls_over_controls_a_caption_over_a_thing_or_under_the_item_bar_and_a_thing_off_the_screen_are_found()
    {
        string room = Path.Combine(AppContext.BaseDirectory, "content", "CrowdedRoom.scene.yaml");

        List<string> faults = FaultsOf(room, [(1280, 720)]);

        // Each fault once, whichever view met it first; a pop-up over the room is none.
        Assert.Equal(
        [
            "/LevelCanvas/Rooms/Room0/PastTheEdge runs off the 1280x720 screen (-80,307 to 27,413)",
            "/LevelCanvas/HUD/LevelHud/Wallet/Skips lies over /LevelCanvas/Rooms/Room0/UnderWallet",
            "/LevelCanvas/HUD/LevelHud/Wallet/Hints lies over /LevelCanvas/Rooms/Room0/UnderWallet",
            "/LevelCanvas/Rooms/Room0/UnderTheBar is partly under /LevelCanvas/Services/LevelBar",
            "the caption /LevelCanvas/Rooms/Room0/Jar/Caption/Tag lies over /LevelCanvas/Rooms/Room0/Dog",
            "the caption /LevelCanvas/Rooms/Room0/ByTheBar/Caption/Tag is partly under /LevelCanvas/InventoryPanel/Strip",
            "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Over lies over /LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Under",
        ], faults.Select(f => f[(f.IndexOf(": ", StringComparison.Ordinal) + 2)..]));
    }

    public static List<string> FaultsOf(string sceneFile) => FaultsOf(sceneFile, LayoutViews.Windows);

    public static List<string> FaultsOf(string sceneFile, (int Width, int Height)[] windows)
    {
        var faults = new List<string>();
        foreach ((int width, int height) in windows)
        {
            using var host = new HeadlessHost();
            host.Runtime.Screen.Resize(width, height);
            TitleScene.Start(host).gameData.noAds = true;
            _ = new LevelWalkthrough(host, sceneFile);
            host.RunFrames(2);
            faults.AddRange(Views(host, $"{width}x{height}"));
        }
        return LayoutViews.Once(faults);
    }

    private static IEnumerable<string> Views(HeadlessHost host, string window)
    {
        var faults = new List<string>();
        Transform canvas = GameObject.Find(Canvas)!.transform;
        GameObject Find(string path) => canvas.Find(path[1..])?.gameObject ?? throw new InvalidOperationException(path + " is missing");
        GameObject startEnd = Find("/Services/StartEndText");
        if (startEnd.activeSelf) faults.AddRange(LayoutViews.Shown(host, window + " start text"));
        startEnd.SetActive(false);
        // What plays over the level as it opens (an intro) is looked at on its own, after the rooms.
        Transform subGames = Find("/SubGames").transform;
        Transform[] playing = [.. LayoutViews.Children(subGames).Where(t => t.gameObject.activeSelf)];
        foreach (Transform t in playing) t.gameObject.SetActive(false);
        // The phone a level raises as it opens is looked at risen, on its own.
        GameObject phoneLayer = Find("/Services/LevelPhone");
        phoneLayer.SetActive(false);
        faults.AddRange(LayoutViews.With(host, window + " choice", Find("/Services/Choice")));
        // The phone as it stands risen.
        var phone = (RectTransform)Find("/Services/LevelPhone/Phone").transform;
        Vector2 lowered = phone.anchoredPosition;
        phone.GetComponent<Animator>()!.enabled = false;
        phone.anchoredPosition = new Vector2(-240f, 0f);
        // It rises over the room's right side for a moment: only its own controls are its to lay out.
        faults.AddRange(LayoutViews.With(host, window + " phone", [phoneLayer], c => c.transform.IsChildOf(phoneLayer.transform)));
        phoneLayer.SetActive(false);
        phone.anchoredPosition = lowered;
        phone.GetComponent<Animator>()!.enabled = true;

        Transform rooms = Find("/Rooms").transform;
        Transform closeUps = Find("/CloseUps").transform;
        Transform[] roomList = [.. LayoutViews.Children(rooms)];
        for (int i = 0; i < roomList.Length; i++)
        {
            foreach (Transform other in roomList) other.gameObject.SetActive(other == roomList[i]);
            faults.AddRange(LayoutViews.Shown(host, $"{window} {roomList[i].name}"));
            if (closeUps.Find("ZoomShots" + i) is { } holder)
                foreach (Transform zoom in LayoutViews.Children(holder))
                    faults.AddRange(LayoutViews.With(host, $"{window} {zoom.name}", Find("/ZoomBlur"), Find("/ZoomFrame"), zoom.gameObject));
        }
        foreach (Transform panel in LayoutViews.Children(Find("/InnerPanels").transform))
            faults.AddRange(LayoutViews.With(host, $"{window} {panel.name}", Find("/PanelFrame"), panel.gameObject));
        foreach (Transform search in LayoutViews.Children(closeUps))
            if (search.GetComponent<Canvas>() is not null)
                faults.AddRange(LayoutViews.With(host, $"{window} {search.name}", search.gameObject, search.Find("Picture")?.gameObject ?? search.gameObject));
        // A sub-game's frame (a puzzle, a dialogue over the room): its own controls.
        foreach (Transform frame in LayoutViews.Children(subGames))
            faults.AddRange(LayoutViews.With(host, $"{window} {frame.name}", [frame.gameObject], c => c.transform.IsChildOf(frame)));
        return faults;
    }
}
