/*
 * Exercises DataManager's balances of gold, hints, keys, stars, skips and videos, together with
 * the music and effects volumes. Started starts the title scene and records the game time of each
 * OnUIUpdate event, so tests can check whether and when pages are told to refresh. Balances are
 * then changed through the manager and compared in memory, or read back with TitleScene.OnDisk to
 * prove they were saved. The volume tests give the manager a fresh mixer and read its decibel
 * values.
 */
using Quillfen.Engine.Audio;
using Quillfen.Engine.Testing;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class WalletTests
{
    /// <summary>
    /// Checks that the parameter was set at all, so a missing one fails by name instead of being
    /// compared as a number.
    /// </summary>
    private static float Volume(AudioMixer mixer, string parameter)
    {
        Assert.True(mixer.GetFloat(parameter, out float decibels), $"{parameter} was never set");
        return decibels;
    }

    /// <summary>
    /// The listener is added after the first frame, so refreshes raised before that are not
    /// counted.
    /// </summary>
    private static (DataManager Manager, List<double> Refreshes) Started(HeadlessHost host)
    {
        DataManager manager = TitleScene.Start(host);
        var refreshes = new List<double>();
        manager.OnUIUpdate.AddListener(() => refreshes.Add(Time.ScaledTime));
        return (manager, refreshes);
    }

    /// <summary>
    /// A negative delay means no refresh at all. A delay of 0 still does not refresh inside the
    /// call, only once frames run.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    public void An_add_saves_at_once_and_refreshes_the_pages_after_its_delay(int delay, int refreshCount)
    {
        using var host = new HeadlessHost();
        var (manager, refreshes) = Started(host);
        double start = Time.ScaledTime;

        manager.AddGoldCoinCount(5, delay);

        // No frame has run since the call, so the save must have happened within it.
        Assert.Equal(5, TitleScene.OnDisk().gameData.GoldCoinCount);
        Assert.Empty(refreshes);
        host.RunFor(3f);
        Assert.Equal(refreshCount, refreshes.Count);
        // With a delay of 2 the refresh must come 2 to 2.1 seconds after the call. With -1 the
        // list is empty and this check has nothing to test.
        Assert.All(refreshes, at => Assert.InRange(at - start, Math.Max(delay, 0), delay + 0.1));
    }

    [Fact]
    public void Several_pending_refreshes_each_fire()
    {
        using var host = new HeadlessHost();
        var (manager, refreshes) = Started(host);

        // This refresh is due at 1 second and the next two at 1.5, being requested while the first
        // is pending. A later request must not replace an earlier one, nor may two due together
        // merge.
        manager.AddHintCount(1, 1);
        host.RunFor(0.5f);
        manager.AddKeyCount(2, 1);
        manager.AddStarEarnedCoinCount(3, 1);
        host.RunFor(2f);

        Assert.Equal(3, refreshes.Count);
        // Hints start at 10, hence 11; keys and stars start at 0.
        Assert.Equal((11, 2, 3), (manager.GetHintCount(), manager.gameData.KeyCount, manager.gameData.TotalStarCount));
    }

    [Theory]
    [InlineData(12, 11)]
    [InlineData(1000, 999)]
    [InlineData(0, -1)] // the learning level has no tally entry
    [InlineData(1001, -1)] // nor has any level past 1,000
    public void A_removal_refreshes_at_once_and_gold_spent_is_tallied_on_the_current_level(int currentLevel, int tallyIndex)
    {
        using var host = new HeadlessHost();
        var (manager, refreshes) = Started(host);
        manager.gameData.GoldCoinCount = 30;
        manager.gameData.CurrentLevel = currentLevel;

        manager.RemoveGoldCoinCount(10, 10);
        manager.RemoveHintCount(3, 10);

        // No frame has run, so the second argument of 10 does not hold a removal's refresh back.
        Assert.Equal(2, refreshes.Count);
        Assert.Equal((20, 7), (TitleScene.OnDisk().gameData.GoldCoinCount, manager.GetHintCount()));
        // The tally has 1000 entries and level n uses index n - 1, so level 12 adds to index 11.
        // For levels 0 and 1001 the gold is still taken but the whole array stays zero.
        int[] expected = new int[1000];
        if (tallyIndex >= 0) expected[tallyIndex] = 10;
        Assert.Equal(expected, manager.levelData.GoldCoinsSpent);
    }

    [Fact]
    public void A_change_that_would_take_a_balance_below_zero_is_refused_and_logged()
    {
        using var host = new HeadlessHost();
        var (manager, refreshes) = Started(host);
        (manager.gameData.GoldCoinCount, manager.gameData.KeyCount, manager.gameData.CurrentLevel) = (4, 10, 12);

        // Traced: gold 4 - 5 would be -1 and is refused; keys 10 - 4 leave 6; keys 6 - 7 would be
        // -1 and are refused. That makes two warnings and one refresh.
        manager.RemoveGoldCoinCount(5, 0);
        manager.AddKeyCount(-4, 0); // giving keys away lowers the balance
        manager.AddKeyCount(-7, 0);
        host.RunFrames(2);

        Assert.Equal((4, 6), (manager.GetGoldCoinCount(), manager.gameData.KeyCount));
        // Index 11 belongs to level 12: gold that was not spent must not be tallied.
        Assert.Equal(0, manager.levelData.GoldCoinsSpent[11]);
        Assert.Single(refreshes);
        Assert.Equal(2, host.Lines.Count(l => l.Level == LogLevel.Warning && l.Text.Contains("Refused")));
    }

    [Fact]
    public void Collect_events_reach_their_listeners_with_the_amount_and_change_nothing()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        var seen = new List<string>();
        manager.OnGoldCoinCollectEffect.AddListener(n => seen.Add("gold " + n));
        manager.OnKeyCollectEffect.AddListener(n => seen.Add("keys " + n));
        manager.OnHintCollectEffect.AddListener(() => seen.Add("hint"));
        // Read beforehand to show that the events only announce an amount and add nothing to the
        // balance.
        int gold = manager.GetGoldCoinCount();

        manager.InvokeOnGoldCoinCollect(0);
        manager.InvokeOnKeyCollect(3);
        manager.InvokeOnHintCollect();
        manager.InvokeOnSkipCollect(); // nobody listens

        Assert.Equal(new[] { "gold 0", "keys 3", "hint" }, seen);
        Assert.Equal(gold, manager.GetGoldCoinCount());
    }

    /// <summary>
    /// Decibels are 20 times the base-10 logarithm of the volume: 0.5 gives -6.0206 and 1 gives 0.
    /// Zero has no finite logarithm, so it is held at -60.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(1f, 0f)]
    [InlineData(0.7f, -3.098f)]
    [InlineData(0f, -60f)] // silent, not minus infinity
    public void A_volume_reaches_the_mixer_in_decibels(float volume, float decibels)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        AudioMixer mixer = AudioMixer.CreateDefault();
        manager.AudioMixer = mixer;

        manager.SetMusicAudioVolume(volume);
        manager.SetSFXAudioVolume(1f);

        Assert.Equal(decibels, Volume(mixer, "Music"), 0.001f);
        Assert.Equal(0f, Volume(mixer, "SFX"), 0.001f);
        // The saved value is the plain 0 to 1 volume, not the decibels sent to the mixer.
        Assert.Equal(volume, TitleScene.OnDisk().gameData.MusicVolume);
    }

    [Fact]
    public void After_an_ad_the_players_own_volumes_come_back()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        AudioMixer mixer = AudioMixer.CreateDefault();
        manager.AudioMixer = mixer;
        // Two different volumes, neither of them full, so that a swap or a reset to the maximum
        // would show.
        manager.SetMusicAudioVolume(0.1f);
        manager.SetSFXAudioVolume(0.5f);

        manager.DisableMusic();
        manager.EnableMusic();

        Assert.Equal((0.1f, 0.5f), (manager.GetMusicVolume(), manager.GetSFXVolume()));
        // 20 times the logarithm of 0.1 is -20. Despite the method names, the pair must leave the
        // effects volume restored as well.
        Assert.Equal(-20f, Volume(mixer, "Music"), 0.001f);
        Assert.Equal(-6.0206f, Volume(mixer, "SFX"), 0.001f);
    }

    /// <summary>
    /// PUZZLE_SKIP and LEVEL_VIDEO cost 10 each: 9 is refused and left whole, 10 leaves 0, and 12
    /// leaves 2. A purpose without a gold price answers true and takes nothing.
    /// </summary>
    [Theory]
    [InlineData(DeductGoldCoinCountID.PUZZLE_SKIP, 9, false, 9)]
    [InlineData(DeductGoldCoinCountID.PUZZLE_SKIP, 10, true, 0)]
    [InlineData(DeductGoldCoinCountID.LEVEL_SKIP, 3, true, 3)] // no gold price
    [InlineData(DeductGoldCoinCountID.LEVEL_VIDEO, 12, true, 2)]
    public void A_gold_payment_charges_its_purposes_price_only_when_the_balance_covers_it(DeductGoldCoinCountID id, int balance, bool paid, int left)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        manager.gameData.GoldCoinCount = balance;

        Assert.Equal(paid, manager.DeductGoldCoinCount(id));
        Assert.Equal(left, manager.GetGoldCoinCount());
    }

    [Fact]
    public void Unit_payments_charge_hints_skips_and_videos_by_purpose()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host); // 10 hints, 1 skip, 1 video

        Assert.True(manager.DeductHintCount(DeductHintCountID.SHOW_PUZZLE_HINT));
        Assert.True(manager.DeductHintCount(DeductHintCountID.SHOW_PUZZLE_EASY_MODE));
        // This purpose is not charged: the call answers false with one skip in hand, and that skip
        // is still there in the totals below.
        Assert.False(manager.DeductSkipCount(DeductSkipCountID.SHOW_PUZZLE_SKIP));
        Assert.True(manager.DeductVideoCount(DeductVideoCountID.SHOW_PUZZLE_VIDEO));

        Assert.Equal((8, 1, 0), (manager.GetHintCount(), manager.GetSkipCount(), manager.GetVideoCount()));
    }
}
