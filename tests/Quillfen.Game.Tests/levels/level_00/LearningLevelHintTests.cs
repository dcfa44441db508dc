using System.Numerics;
using QF_Common;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Levels.Level00.LearningLevel;
using T = QF_Common.QF_Level_0.LevelManager_0.Tokens;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;

namespace Quillfen.Game.Tests.Levels.Level00;

public class LearningLevelHintTests
{
    private const string HintButton = "/LevelCanvas/HintButton";
    private const string Marker = "/LevelCanvas/HintPointer";

    /// <summary>How long the marker takes to reach its place (and the hand its glide).</summary>
    private const float HintSeconds = 1.2f;

    private static BaseHintManager Hints => EngineObject.FindObjectOfType<BaseHintManager>()!;

    /// <summary>The hint button marks the control the next step uses.</summary>
    private static WalkStep HintAt(string target) => new($"hint → {target}", h =>
    {
        h.Tap(HintButton);
        h.RunFor(HintSeconds);
        Assert.True(GameObject.Find(Marker) is { activeSelf: true }, $"the hint should mark {target}");
        float off = Vector2.Distance(h.ScreenPointOf(Marker), h.ScreenPointOf(target));
        Assert.True(off < 2f, $"the hint should mark {target}, but its marker stands {off:0} pixels away");
    }, []);

    /// <summary>Inside a keypad or the light box the hint shows the solving's side hint, saved with its token.</summary>
    private static WalkStep SideHint(int panel, int solving, string token) => new($"hint → side hint of solving {solving}", h =>
    {
        h.Tap(HintButton);
        h.RunFor(HintSeconds);
        string side = $"{Panels}/InnerPanel{panel}/Solving{solving}/SideHint";
        Assert.True(GameObject.Find(side) is { activeInHierarchy: true }, "the hint should show " + side);
    }, [token]);

    /// <summary>Taking the first key shows its hint by itself once the key has landed in the bar.</summary>
    private static WalkStep TakeKeyShowsHintAt(string target) => new($"take the key: the hint marks {target} by itself", h =>
    {
        h.Tap(Room(0) + "/Key");
        h.RunFor(HintSeconds + 1f);
        Assert.True(Hints.IsShowingHint && GameObject.Find(Marker) is { activeSelf: true }, $"the hint should mark {target} by itself");
        Assert.True(Vector2.Distance(h.ScreenPointOf(Marker), h.ScreenPointOf(target)) < 2f, $"the hint should mark {target}");
    }, []);

    private static string Slot(string item) => Bar + "/Anchor0/" + item;

    [Fact]
    public void Every_hint_on_the_way_through_the_ten_stages_marks_the_next_open_step_for_free()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        WalkStep[] s = LearningLevelWalkthroughTests.Stages;
        int gold = Zarvo_Plim.DataManager.Instance.gameData.GoldCoinCount;

        level.Play(
        [
            s[0], HintAt(Room(0) + "/Key"),
            TakeKeyShowsHintAt(Slot("Key")), HintAt(Slot("Key")),                                     // the key in the bar: the hand glides to the door
            s[2], HintAt(Room(1) + "/Door"),
            s[3], HintAt(Room(2) + "/Drawer"),
            s[4], HintAt(ZoomShots(2) + "/ZoomShot1/BrassKey"),
            s[5], HintAt(Slot("BrassKey")),
            s[6], HintAt(Room(3) + "/Note"),
            s[7], HintAt("/LevelCanvas/ZoomFrame/Close"),            // the note is read: out of its close-up
            s[8], HintAt(Room(3) + "/Keypad"),
            s[9], SideHint(1, 1, T.Solving0SideHintViewed),
            s[10], HintAt(Room(4) + "/Box"),
            s[11], HintAt(ZoomShots(4) + "/ZoomShot3/CodeCard"),
            s[12], HintAt(Room(4) + "/Keypad"),
            s[13], SideHint(2, 2, T.Solving1SideHintViewed),
            s[14], HintAt(Room(5) + "/Suitcase"),
            s[15], HintAt(ZoomShots(5) + "/ZoomShot4/Tiles"),
            s[16], HintAt(Room(6) + "/LightBox"),
            s[17], SideHint(3, 3, T.Solving2SideHintViewed),
            s[18], s[19], s[20], HintAt(Room(7) + "/Toolbox"),
            s[21], HintAt(Panels + "/InnerPanel4/Screwdriver"),
            s[22], HintAt(Slot("Screwdriver")),
            s[23], HintAt(Room(8) + "/ToyBasket"),
            s[24], HintAt(Slot("GoldenKey")),
            s[25], HintAt(Room(9) + "/Tree"),
            s[26], HintAt(Slot("TreeKey")),
            s[27],
        ]);

        Assert.Equal(gold, Zarvo_Plim.DataManager.Instance.gameData.GoldCoinCount);   // the learning level's hints are free
        Assert.Null(Hints.GetCurrentHintInOrder());                                          // nothing is left to hint
    }
}
