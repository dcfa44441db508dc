/*
 * Runs the HUD's flying coin, silver and key rewards against a headless host and checks that each
 * one is settled once. HudRoom.Open gives the HUD, a reward or flight is started on it, and
 * host.RunFor moves game time to the point where the test interferes by hiding the effect, leaving
 * the scene or starting again. Afterwards the tests compare completion counts, icon places, the
 * wallet held by DataManager and the save read back through TitleScene.OnDisk.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Hud;

public class CollectEffectTests
{
    private const string Empty = "Empty";

    /// <summary>What happens to a flight of the HUD's five gold coins: when it is cut short, and how often its completion ran by then.</summary>
    public static readonly TheoryData<string, float, int> Flights = new()
    {
        { "flies to its end", 3.6f, 1 },                   // 1 s announcement + 0.4 s stagger + 2.1 s flight
        { "hidden during the announcement", 0.5f, 1 },
        { "hidden during the flight", 2f, 1 },
        { "its scene is left during the flight", 2f, 1 },
        { "shown again during the flight", 2f, 2 },         // the first flight ends with its own completion, then the second
    };

    [Theory]
    [MemberData(nameof(Flights))]
    public void A_flight_reports_its_end_exactly_once_however_it_ends(string how, float cutAfter, int completions)
    {
        using var host = new HeadlessHost();
        CollectEffect effect = HudRoom.Open(host).GoldCoinCollectEffect!;
        // The places must be read before ScaleAndMove starts moving the icons, or AssertBack would
        // compare against a place in mid-flight.
        IconPlaces home = new(effect);
        int done = 0;

        effect.ScaleAndMove(() => done++, 25);
        host.RunFor(cutAfter);
        switch (how)
        {
            case "hidden during the announcement" or "hidden during the flight": effect.gameObject.SetActive(false); break;
            case "its scene is left during the flight":
                host.RegisterScene(Empty, () => { });
                host.LoadScene(Empty);
                break;
            // The second flight starts while the first is still under way, and both callbacks
            // raise the same counter, so the expected 2 is one completion from each.
            case "shown again during the flight": effect.ScaleAndMove(() => done++, 5); break;
        }
        // Five seconds is longer than a whole 3.5 s flight, so the restarted one can finish and a
        // surplus completion from a cut flight would still be counted.
        host.RunFor(5f);

        Assert.Equal(completions, done);
        // Leaving the scene takes the effect with it, so its state and icons are checked just for
        // the cases where the room stays loaded.
        if (how != "its scene is left during the flight")
        {
            Assert.False(effect.IsProcessing);
            Assert.False(effect.gameObject.activeSelf);
            home.AssertBack();
        }
    }

    [Fact]
    public void The_announcement_shows_the_amount_and_the_label_and_a_new_count_of_minus_one_keeps_the_shown_one()
    {
        using var host = new HeadlessHost();
        CollectEffect effect = HudRoom.Open(host).GoldCoinCollectEffect!;

        effect.ScaleAndMove(null, 25);
        Assert.Equal("25 Gold coins", effect.CollectText!.text);

        // Both properties now point at one text component, so the second call's result shows in
        // the same place: neither 25 nor 3, just the label.
        effect.NewCollectText = effect.CollectText;
        effect.ScaleAndMove(null, 3, -1);
        Assert.Equal("Gold coins", effect.CollectText.text);
    }

    [Fact]
    public void A_gold_reward_cut_short_by_leaving_the_level_is_paid_once_and_refreshes_once()
    {
        using var host = new HeadlessHost();
        GameManager hud = HudRoom.Open(host);
        int gold = DataManager.Instance.gameData.GoldCoinCount, refreshes = 0;
        // The listener is added after the room has opened, so refreshes during opening don't
        // count.
        DataManager.Instance.OnUIUpdate.AddListener(() => refreshes++);

        hud.OnGoldCoinCollectEffect(5, true);
        Assert.Equal(GameManager.CollectSortingOrder, hud.LevelInGameCanvas!.sortingOrder);
        // At 1.5 s the announcement is over and the coins are in the air, so the scene change
        // interrupts an unfinished flight.
        host.RunFor(1.5f);
        host.RegisterScene(Empty, () => { });
        host.LoadScene(Empty);
        host.RunFor(4f);

        Assert.Equal(1, refreshes);
        Assert.Equal(gold + 5, DataManager.Instance.gameData.GoldCoinCount);
        Assert.Equal(gold + 5, TitleScene.OnDisk().gameData.GoldCoinCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_silver_reward_is_saved_at_once_in_the_wallet_and_in_the_level(bool keys)
    {
        using var host = new HeadlessHost();
        GameManager hud = HudRoom.Open(host, level: 30);   // the 5th level of chapter 2
        GameData game = DataManager.Instance.gameData;
        int before = keys ? game.SilverKeyCount : game.SilverCoinCount;

        if (keys) hud.OnSilverKeyCollectEffect(3, showEffect: false);
        else hud.OnSilverCoinCollectEffect(3, showEffect: false);

        SaveFiles saved = TitleScene.OnDisk();
        ChapterProgress chapter = saved.levelData.Chapter(UTF.EnumLevelCategory.QF2)!;
        Assert.Equal(before + 3, keys ? saved.gameData.SilverKeyCount : saved.gameData.SilverCoinCount);
        // Level 30 is the fifth from 26, hence index 4 in the chapter's per-level arrays.
        Assert.Equal(3, (keys ? chapter.LevelSilverKey : chapter.LevelSilverCoin)[4]);
    }

    /// <summary>The icons' places when the effect was made.</summary>
    private sealed class IconPlaces(CollectEffect effect)
    {
        /// <summary>
        /// ToArray runs at construction and copies the position values, so later icon movement
        /// doesn't alter them.
        /// </summary>
        private readonly System.Numerics.Vector3[] _home = effect.m_iconObjects.Select(i => i.transform.position).ToArray();

        public void AssertBack() => Assert.Equal(_home, effect.m_iconObjects.Select(i => i.transform.position).ToArray());
    }
}
