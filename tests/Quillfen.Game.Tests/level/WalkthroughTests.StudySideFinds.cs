/*
 * Supplies the steps that FixtureSteps splices in just before the study's exit is tapped. Their
 * order matters: each acts on the scene its predecessors left, which Play reopens from the save
 * after each step unless reloads are off. Play also compares the level record with the running
 * list of promised tokens, so a step with an empty token list asserts that it added none. Whatever
 * that comparison and LevelState can't see, such as coins, is asserted inside the step's own
 * action.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Level;

// The study's side finds in the walkthrough: the silver coin under the rug, a graffito, the cabinet's hidden-object
// game (a wrong tap, two finds, a paid hint, the collect panel) and the phone's spot-the-difference game.
public partial class WalkthroughTests
{
    private const string Cabinet = "/LevelCanvas/CloseUps/HiddenGame1";
    private const string CabinetObjects = Cabinet + "/Picture/Objects";
    private const string Phone = "/LevelCanvas/Services/LevelPhone/Phone";

    /// <summary>A find: the object flies into its slot in a second, and the next find may come.</summary>
    private static WalkStep Find(string name, params string[] tokens)
        => new($"find the {name}", h => { h.Tap(CabinetObjects + "/" + name); h.RunFor(HiddenGameManager.CheckDelaySeconds + 0.1f); }, tokens);

    /// <summary>
    /// Built once and shared by both runs of the theory, so scene objects and wallets must be
    /// looked up inside an action, while a host is open.
    /// </summary>
    private static readonly WalkStep[] StudySideFinds =
    [
        Tap(Study + "/Rug", FixtureRoomScript.RugToken).Showing(Study + "/Coin1"),
        new WalkStep("take the coin: five silver coins to the wallet", h =>
        {
            // Read before the tap because the test never sets the silver, so only the gain of 5
            // can be checked.
            int silver = Silver;
            h.Tap(Study + "/Coin1");
            // With the recording HUD the request is checked instead of the wallet; comparing the
            // whole filtered list makes a second silver request fail too.
            if (EngineObject.FindObjectOfType<RecordingHud>() is { } recording)
                Assert.Equal(["silver 5"], recording.Requests.Where(r => r.StartsWith("silver", StringComparison.Ordinal)));
            else
                Assert.Equal(silver + 5, Silver);
        }, [FixtureRoomScript.CoinToken]),
        new WalkStep("find the graffito and let its panel slide by", h => { h.Tap(Study + "/Graffito0"); h.RunFor(5f); }, []),
        Tap(Study + "/Cabinet", FixtureRoomScript.CabinetOpenedToken).Showing(CabinetObjects + "/Lantern", Cabinet + "/List/Slot0/Outline"),
        new WalkStep("a wrong tap on the picture", h =>
        {
            h.Tap(h.ScreenPointOf(Cabinet + "/Picture") + new System.Numerics.Vector2(0f, 300f));
            // LevelState holds object paths but no text, so a reload comparison would miss a wrong
            // counter.
            Assert.Equal("4", GameObject.Find(Cabinet + "/Counter/Left")!.GetComponent<Quillfen.Engine.UI.Text>()!.text);
            h.RunFor(1f);
        }, []),
        Find("Lantern", "CabinetLantern").Showing(Cabinet + "/List/Slot0/Lantern"),
        new WalkStep("a bought hint marks the teapot, which is found", h =>
        {
            QFDataManager data = EngineObject.FindObjectOfType<QFDataManager>()!;
            // Sets a known balance and turns off the question that the test's start turned on, so
            // one tap on the hint is enough.
            SetWallet(20, askBeforeHints: false);
            h.Tap(Cabinet + "/Hint");
            GameObject marker = GameObject.Find(Cabinet + "/Marker")!;
            Assert.True(marker.activeSelf, "the hint should mark an object");
            // The violin is still hidden too, so the position shows which object was marked; the
            // next step needs the violin left over.
            Assert.Equal(h.ScreenPointOf(CabinetObjects + "/Teapot"), h.ScreenPointOf(Cabinet + "/Marker"));
            Assert.Equal(20 - BaseQFCommonClass.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT, data.GetGoldCoinCount());
            h.Tap(CabinetObjects + "/Teapot");
            h.RunFor(HiddenGameManager.CheckDelaySeconds + 0.1f);
        }, ["CabinetTeapot"]),
        Find("Violin", "CabinetViolin", "CabinetSearched").Showing(Cabinet + "/Collect"),  // all found: the collect panel
        Tap(Cabinet + "/Collect/Collect", FixtureRoomScript.CabinetDoneToken),
        new WalkStep("spot both differences from the phone", h =>
        {
            h.Tap("/LevelCanvas/Services/LevelBar/PhoneUp");
            h.RunFor(0.4f);
            h.Tap(Phone + "/TaskPage/SpotDifference");
            h.Tap(Phone + "/SpotDifferencePage/Open");
            h.Tap("/LevelCanvas/CloseUps/SpotDifference/Pictures/Right/Bird");
            h.Tap("/LevelCanvas/CloseUps/SpotDifference/Pictures/Right/Kite");
            h.RunFor(5f);
            // This game adds no step token; its trace is the level's name in a separate record,
            // checked here before a reload drops the records in memory.
            Assert.Contains(EngineObject.FindObjectOfType<BaseLevelManager>()!.CurrentLevelName, SaveManager.LevelSpotDifference.JSONSpotDifference);
        }, []),
    ];
}
