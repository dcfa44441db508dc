/*
 * Plays the cabinet's hidden-object game in the fixture room by tapping screen positions, and
 * checks finds, wrong taps, hints, skips and what a reload brings back. Each test opens its own
 * room through CabinetProbe.Open with the gold it needs, and lets the check delay pass where the
 * outcome of a find depends on it. Results are read from the picture and list, the game manager's
 * counters, the HUD's requests and the tokens in the level's save. The probe switches hint
 * confirmation off, so a tap on Hint buys at once, while a skip still needs its yes handler
 * called.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level.HiddenObject;

public class HiddenGameTests
{
    /// <summary>
    /// The time from a find to the check that follows it. The waits add 0.05 s so that the frame
    /// crossing the delay is included.
    /// </summary>
    private const float Check = HiddenGameManager.CheckDelaySeconds;

    [Fact]
    public void Each_find_flies_into_its_slot_and_the_last_saves_the_token_and_shows_the_collect_panel_which_completes_once()
    {
        using var host = new HeadlessHost();
        CabinetProbe cabinet = CabinetProbe.Open(host);

        host.Tap(CabinetProbe.Objects + "/Lantern");
        host.RunFor(Check + 0.05f);
        Assert.Equal("picture Teapot Violin | list Lantern", CabinetProbe.Found());

        // The last two within a second of each other: the teapot's check already finds the game full, the violin's
        // comes after the player has collected.
        host.Tap(CabinetProbe.Objects + "/Teapot");
        host.RunFor(0.5f);
        host.Tap(CabinetProbe.Objects + "/Violin");
        // With the teapot tapped at 0 and the violin at 0.5 s, this stops 0.05 s after the
        // teapot's check and about 0.45 s before the violin's.
        host.RunFor(Check - 0.5f + 0.05f);
        // The token is saved as soon as the game is full, before the player collects, so leaving
        // at this point loses nothing.
        Assert.Contains("CabinetSearched", SaveManager.LevelData.customSave);
        Assert.True(CabinetProbe.Shown("Collect"), "all found: the collect panel");
        Assert.False(CabinetProbe.Shown("Skip") || CabinetProbe.Shown("Back") || CabinetProbe.Shown("Hint") || CabinetProbe.Shown("List"), "the buttons and the list go");

        host.Tap(CabinetProbe.Canvas + "/Collect/Collect");
        // Long enough for the violin's pending check to run on the closed game, where it must
        // neither complete it again nor bring the panel back.
        host.RunFor(1f);

        Assert.Equal(1, cabinet.Completions);
        Assert.False(cabinet.Game.HiddenGameCanvas!.activeSelf, "the game closes when collected");
        // The panel's own flag is read too, because inside a closed canvas a panel switched on
        // again would not be visible.
        Assert.False(GameObject.Find(CabinetProbe.Canvas) is not null || cabinet.Game.CollectObjectPanel!.activeSelf, "a later check shows no second collect panel");
        // The fixture level counts twelve progress steps; the cabinet is one of them.
        Assert.Equal(100 / 12, (int)cabinet.Level.Hub.ProgressManager!.ProgressBarValue);
    }

    [Fact]
    public void Decoys_hide_the_objects_a_tap_on_one_is_a_wrong_tap_and_every_object_is_still_found_by_its_tap_or_its_hint()
    {
        using var host = new HeadlessHost();
        CabinetProbe cabinet = CabinetProbe.Open(host, gold: 100);
        string[] objects = ["Lantern", "Teapot", "Violin"];
        // At least three props for each object, so 9 here, counted over the whole picture with
        // both the front and the back group.
        Assert.True(GameObject.Find(CabinetProbe.Canvas + "/Picture")!.GetComponentsInChildren<Image>().Count(i => i.CompareTag("Prop")) >= 3 * objects.Length);

        // The trumpet lies over the violin's corner: a tap on that corner is a tap on the trumpet, a wrong tap, as is
        // a tap on a decoy behind the objects.
        Vector2 corner = (host.ScreenPointOf(CabinetProbe.Objects + "/Violin") + host.ScreenPointOf(CabinetProbe.Canvas + "/Picture/FrontProps/trumpet")) / 2f;
        host.Tap(corner);
        host.Tap(CabinetProbe.Canvas + "/Picture/BackProps/guitar");
        // Five wrong taps are allowed, so these two leave 3.
        Assert.Equal("3", CabinetProbe.Label("Counter/Left"));
        Assert.Equal("picture Lantern Teapot Violin | list ", CabinetProbe.Found());

        // The hint marks the next object where its tap finds it, and every object is found by tapping it.
        GameObject marker = GameObject.Find(CabinetProbe.Canvas)!.transform.Find("Marker")!.gameObject;
        // The hint follows the order of the list, so object i has to be found before the next
        // press can mark object i + 1. The 100 gold covers the three hints.
        for (int i = 0; i < objects.Length; i++)
        {
            host.Tap(CabinetProbe.Canvas + "/Hint");
            Assert.True(marker.activeSelf);
            Assert.Equal(host.ScreenPointOf(CabinetProbe.Objects + "/" + objects[i]), host.ScreenPointOf(CabinetProbe.Canvas + "/Marker"));
            host.Tap(CabinetProbe.Objects + "/" + objects[i]);
            host.RunFor(Check + 0.05f);
            Assert.Null(GameObject.Find(CabinetProbe.Objects + "/" + objects[i]));
            HiddenGameObjects record = cabinet.Game.HiddenGameObjects[i];
            Assert.True(record.SlotGameObject!.activeSelf, $"the list shows the {objects[i]} found");
            // Both prefixes are eight characters long, so the slice compares only the kind of
            // sprite, outline or picture, and not which object it shows.
            Assert.Equal(("outline/", "picture/"), (record.AlphaSlotObject!.GetComponent<Image>()!.sprite!.name[..8], record.SlotGameObject.GetComponent<Image>()!.sprite!.name[..8]));
        }
        Assert.Equal(2, cabinet.Game.HiddenGameClickBlock!.GetComponent<HiddenGameClickBlocker>()!.TouchCount);   // the finds cost nothing
        Assert.True(CabinetProbe.Shown("Collect"));
    }

    [Fact]
    public void A_skip_counts_every_object_at_once_and_a_skip_paid_in_this_level_is_free_after_a_reload()
    {
        using var host = new HeadlessHost();
        CabinetProbe cabinet = CabinetProbe.Open(host, gold: 100);
        // One object is found first, so the skip has to bring the count from 1 to 3 and not from
        // zero.
        host.Tap(CabinetProbe.Objects + "/Lantern");
        host.RunFor(Check + 0.05f);

        host.Tap(CabinetProbe.Canvas + "/Skip");
        Assert.Contains(nameof(PopUpPageID.HIDDEN_GAME_SKIP), CabinetProbe.Hud.Requests);
        // The pop-up exists only as an entry in the HUD's requests, so the yes is given by calling
        // its handler.
        cabinet.Level.Hub.MainContainerLevelManager!.GameManager!.OnHiddenGameSkipYes();

        Assert.Equal((3, true), (cabinet.Game.CurrentCount, cabinet.Game.IsSkipped));
        Assert.Contains("CabinetSearched", SaveManager.LevelData.customSave);
        Assert.True(CabinetProbe.Shown("Collect"));
        Assert.StartsWith("picture Teapot Violin |", CabinetProbe.Found());   // the others stay in the picture
        // Kept for the end of the test, where the gold must still be short by this one payment.
        int paid = 100 - CabinetProbe.Data.GetGoldCoinCount();
        Assert.Equal(BaseQFCommonClass.LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT, paid);
        CabinetProbe.Hud.Requests.Clear();
        cabinet.Level.Hub.MainContainerLevelManager.OnClickHiddenGameSkip(1);   // everything counts: nothing is left to skip or to ask for
        Assert.DoesNotContain(nameof(PopUpPageID.HIDDEN_GAME_SKIP), CabinetProbe.Hud.Requests);

        // Reopened before collecting: the game comes back full, and a skip asked again costs nothing.
        cabinet.Level.Reload();
        Assert.True(CabinetProbe.Shown("Collect"));
        CabinetProbe.Hud.Requests.Clear();
        // Asked of the game manager directly, because the level manager's own call opens nothing
        // once the game is full; this way the stored purchase is what makes the skip free.
        cabinet.Level.Hub.MainContainerLevelManager!.GameManager!.OnClickHiddenGameSkip(1);
        Assert.Equal(100 - paid, CabinetProbe.Data.GetGoldCoinCount());
        Assert.DoesNotContain(nameof(PopUpPageID.HIDDEN_GAME_SKIP), CabinetProbe.Hud.Requests);
        host.Tap(CabinetProbe.Canvas + "/Collect/Collect");
        // Filtering first and comparing with a single entry also rejects a token saved twice,
        // which Contains would accept.
        Assert.Equal(["CabinetDone"], SaveManager.LevelData.customSave.Where(t => t == "CabinetDone"));
        Assert.Equal(100 / 12, (int)EngineObject.FindObjectOfType<BaseLevelManager>()!.ProgressManager!.ProgressBarValue);
    }

    [Fact]
    public void Five_wrong_taps_block_tapping_for_the_penalty_and_the_counter_comes_back_to_five()
    {
        using var host = new HeadlessHost();
        CabinetProbe.Open(host);
        // A spot 300 pixels away from the picture's own screen point, where no object is hit and a
        // tap counts as wrong.
        Vector2 empty = host.ScreenPointOf(CabinetProbe.Canvas + "/Picture") + new Vector2(0f, 300f);
        var left = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            host.Tap(empty);
            left.Add(CabinetProbe.Label("Counter/Left"));
        }

        Assert.Equal(["4", "3", "2", "1", "0"], left);
        Assert.True(CabinetProbe.Shown("Penalty"));
        Assert.Equal("6", CabinetProbe.Label("Penalty/Countdown"));   // a 5 s penalty starts at 6
        host.Tap(CabinetProbe.Objects + "/Lantern");                  // the panel covers the picture
        host.Tap(empty);
        Assert.Equal("0", CabinetProbe.Label("Counter/Left"));
        Assert.Equal("picture Lantern Teapot Violin | list ", CabinetProbe.Found());

        // The penalty ends after 5 s although its countdown starts at 6; the extra 0.2 s is
        // margin.
        host.RunFor(5.2f);
        Assert.False(CabinetProbe.Shown("Penalty"));
        Assert.Equal("5", CabinetProbe.Label("Counter/Left"));
        // One more wrong tap shows that tapping works again, not only that the label was reset.
        host.Tap(empty);
        Assert.Equal("4", CabinetProbe.Label("Counter/Left"));
    }

    [Fact]
    public void A_hint_is_bought_for_each_press_marks_the_next_object_to_find_and_goes_when_it_is_found()
    {
        using var host = new HeadlessHost();
        CabinetProbe cabinet = CabinetProbe.Open(host, gold: 20);
        // The hidden-object hint is charged at the mini-game hint's price.
        int price = BaseQFCommonClass.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT;
        // Reached through the parent's transform so that it is found while hidden, and kept so its
        // state can be read after each step.
        GameObject marker = GameObject.Find(CabinetProbe.Canvas)!.transform.Find("Marker")!.gameObject;

        host.Tap(CabinetProbe.Canvas + "/Hint");
        Assert.True(marker.activeSelf);
        Assert.Equal(host.ScreenPointOf(CabinetProbe.Objects + "/Lantern"), host.ScreenPointOf(CabinetProbe.Canvas + "/Marker"));
        host.Tap(CabinetProbe.Canvas + "/Hint");                          // the same object again: paid again
        // At a price of 5 this is 20 - 10 = 10.
        Assert.Equal(20 - 2 * price, CabinetProbe.Data.GetGoldCoinCount());

        host.Tap(CabinetProbe.Objects + "/Lantern");
        // Checked without waiting: the marker goes with the tap, not with the delayed check.
        Assert.False(marker.activeSelf, "a find hides the marker");
        host.Tap(CabinetProbe.Canvas + "/Hint");
        Assert.Equal(host.ScreenPointOf(CabinetProbe.Objects + "/Teapot"), host.ScreenPointOf(CabinetProbe.Canvas + "/Marker"));

        // Without gold the gatekeeper sends the player to the store, and nothing is marked.
        CabinetProbe.Data.QFGameData.GoldCoinCount = 0;
        // The last hint left the marker on, so it is switched off by hand; otherwise a refused
        // hint could not be told from an old one.
        marker.SetActive(false);
        host.Tap(CabinetProbe.Canvas + "/Hint");
        Assert.False(marker.activeSelf);
        Assert.Contains(nameof(PopUpPageID.NOT_ENOUGH_GOLD_COINS), CabinetProbe.Hud.Requests);

        // In a free level the hint shows at once; its price is only reported.
        cabinet.Game.BaseHiddenGameHintManager!.bIsFreeLevel = true;
        CabinetProbe.Hud.Requests.Clear();
        host.Tap(CabinetProbe.Canvas + "/Hint");
        Assert.True(marker.activeSelf);
        Assert.Equal(["coins used " + price], CabinetProbe.Hud.Requests);
    }

    [Fact]
    public void An_object_lying_under_another_to_move_is_hinted_once_it_is_uncovered()
    {
        using var host = new HeadlessHost();
        CabinetProbe.Open(host, gold: 20);
        GameObject lantern = GameObject.Find(CabinetProbe.Objects + "/Lantern")!;
        var box = new GameObject("Box");
        // As the last child of the same parent, the box lies in front of the lantern.
        box.transform.SetParent(lantern.transform.parent, false);
        box.AddComponent<RectTransform>().sizeDelta = new(400, 400);
        box.transform.position = lantern.transform.position;
        box.AddComponent<Image>();
        box.AddComponent<Button>();
        host.RunFrames(1);

        host.Tap(CabinetProbe.Canvas + "/Hint");
        Assert.Equal(host.ScreenPointOf(CabinetProbe.Objects + "/Teapot"), host.ScreenPointOf(CabinetProbe.Canvas + "/Marker"));

        // Nothing was found in between, so the next hint goes back to the lantern, which comes
        // first in the list, and does not carry on from the teapot.
        box.SetActive(false);
        host.Tap(CabinetProbe.Canvas + "/Hint");
        Assert.Equal(host.ScreenPointOf(CabinetProbe.Objects + "/Lantern"), host.ScreenPointOf(CabinetProbe.Canvas + "/Marker"));
    }

    [Fact]
    public void Found_objects_come_back_from_their_tokens_and_the_hint_skips_them()
    {
        using var host = new HeadlessHost();
        CabinetProbe cabinet = CabinetProbe.Open(host, gold: 20);
        host.Tap(CabinetProbe.Objects + "/Teapot");
        host.RunFor(Check + 0.05f);

        cabinet.Level.Reload();

        HiddenGameManager game = cabinet.Game;
        Assert.Equal(1, game.CurrentCount);
        Assert.Equal("picture Lantern Violin | list Teapot", CabinetProbe.Found());
        // The ids are 0 for the lantern, 1 for the teapot and 2 for the violin. Finding the middle
        // one shows that the restore goes by object: going by the count alone would leave 1 and 2.
        Assert.Equal([0, 2], game.BaseHiddenGameHintManager!.HintClueObjects.Where(c => !c.IsCompleted).Select(c => c.UniqueID));
    }
}
