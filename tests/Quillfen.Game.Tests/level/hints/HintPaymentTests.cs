using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Level.Hints;

public class HintPaymentTests
{
    /// <summary>One way of paying for the first hint of the fixture room (the drawer): what the player does after opening the level.</summary>
    public sealed record Payment(string Name, int Gold, bool Ask, Action<HeadlessHost, LevelWalkthrough> Act, int PricesPaid, int Credit, string[] PopUps, string Shown, bool SavedAsShown);

    private static void Press(HeadlessHost host, LevelWalkthrough _) => HintProbe.Press(host);

    private static void PressAndSayYes(HeadlessHost host, LevelWalkthrough _)
    {
        HintProbe.Press(host);
        Gate.OnHint();
    }

    private static QFGameManager Gate => EngineObject.FindObjectOfType<QFGameManager>()!;

    // The store's rewarded ad, offered by the not-enough-coins pop-up, pays the player five gold coins.
    private static void WatchAdAndPressAgain(HeadlessHost host, LevelWalkthrough level)
    {
        HintProbe.Press(host);
        HintProbe.Data.AddGoldCoinCount(5, 0);
        HintProbe.Press(host);
    }

    private static void AdFailsAndPressAgain(HeadlessHost host, LevelWalkthrough level)
    {
        HintProbe.Press(host);
        HintProbe.Press(host);
    }

    private static void ShownBeforeReopening(HeadlessHost host, LevelWalkthrough level)
    {
        HintProbe.Manager.AddShownHints(1);
        level.Reload();
        HintProbe.Press(host);
    }

    // The drawer, the painting and the desk are done, so the door is next; the key is not in the bar, so it cannot be hinted.
    private static void NextStepNeedsAnObjectNotInTheBar(HeadlessHost host, LevelWalkthrough level)
    {
        foreach (int done in new[] { 2, 4, 6 }) HintProbe.Manager.CompleteGivenHints(done);
        HintProbe.Press(host);
    }

    // The player is asked; meanwhile the level script takes the drawer's control away, so the granted hint cannot show.
    private static void ConfirmedAfterTheHintBecameUnshowable(HeadlessHost host, LevelWalkthrough level)
    {
        HintProbe.Press(host);
        HintProbe.Manager.GetHintClueObject(1)!.Button = null;
        Gate.OnHint();
    }

    // A blocking canvas lies over the room: the drawer cannot be tapped, so the hint waits.
    private static void UnderABlockingCanvas(HeadlessHost host, LevelWalkthrough level)
    {
        HintProbe.Manager.BaseLevelManager!.SetFullScreenCanvasState(true);
        HintProbe.Press(host);
    }

    // The learning level and the first: free, but the price still counts as spent in the level.
    private static void InAFreeLevel(HeadlessHost host, LevelWalkthrough level)
    {
        HintProbe.Manager.bIsFreeLevel = true;
        HintProbe.Press(host);
    }

    public static readonly Payment[] Table =
    [
        new("coins enough, asked first", 100, true, PressAndSayYes, 1, 0, ["LEVEL_HINT"], "Drawer", true),
        new("coins enough, not asked", 100, false, Press, 1, 0, [], "Drawer", true),
        new("coins short", 0, false, Press, 0, 0, ["store tab Coin", "NOT_ENOUGH_GOLD_COINS"], "no pointer", false),
        new("free: shown before the level was reopened", 100, true, ShownBeforeReopening, 0, 0, [], "Drawer", true),
        new("free level", 100, true, InAFreeLevel, 0, 0, [], "Drawer", true),
        new("coins short, ad watched", 0, false, WatchAdAndPressAgain, 1, 5, ["store tab Coin", "NOT_ENOUGH_GOLD_COINS"], "Drawer", true),
        new("coins short, ad failed", 0, false, AdFailsAndPressAgain, 0, 0, ["store tab Coin", "NOT_ENOUGH_GOLD_COINS", "store tab Coin", "NOT_ENOUGH_GOLD_COINS"], "no pointer", false),
        new("cannot be shown: never charged", 100, true, NextStepNeedsAnObjectNotInTheBar, 0, 0, [], "nothing", false),
        new("cannot be shown after the yes: refunded", 100, true, ConfirmedAfterTheHintBecameUnshowable, 0, 0, ["LEVEL_HINT"], "nothing", false),
        new("its control covered: waits, never charged", 100, true, UnderABlockingCanvas, 0, 0, [], "no pointer", false),
    ];

    [Fact]
    public void Each_way_of_paying_for_a_hint_leaves_the_right_balance_pop_ups_and_saved_state()
    {
        var failures = new List<string>();
        foreach (Payment row in Table)
        {
            using var host = new HeadlessHost();
            LevelWalkthrough level = HintOrderTests.OpenWithGold(host, row.Gold, row.Ask);
            RecordingHud hud = EngineObject.FindObjectOfType<RecordingHud>()!;
            hud.Requests.Clear();

            row.Act(host, level);

            int price = BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT;
            int gold = row.Gold + row.Credit - row.PricesPaid * price;
            string[] popUps = hud.Requests.Where(r => !r.StartsWith("coins used", StringComparison.Ordinal)).ToArray();
            string shown = HintProbe.Shown();
            level.Reload();
            bool savedAsShown = HintProbe.Manager.GetHintClueObject(1)!.IsShown;
            int goldAfterReload = HintProbe.Data.GetGoldCoinCount();
            if (goldAfterReload != gold || !popUps.SequenceEqual(row.PopUps) || shown != row.Shown || savedAsShown != row.SavedAsShown)
                failures.Add($"{row.Name}: gold {goldAfterReload} (expected {gold}), pop-ups [{string.Join(", ", popUps)}], showed {shown}, saved as shown {savedAsShown}");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }
}
