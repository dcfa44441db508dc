/*
 * Runs CloudSaveManager against the platform's saved games to check what a sync or a restore moves
 * between device and cloud. SignedIn starts the game and signs in, PutInCloud prepares a snapshot,
 * Sync runs one full sync and InCloud reads the result back. The game record and the level record
 * live in two separate snapshots. The services answer through callbacks, so each helper runs the
 * host until its callback or flag has come; checking earlier would see unfinished work.
 */
using System.Text;
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using Quillfen.Platform.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class CloudSaveTests
{
    /// <summary>
    /// These names must match the ones CloudSaveManager opens, or the tests would prepare and read
    /// snapshots that the sync never touches.
    /// </summary>
    private const string GameSnapshot = "BrasswindSavedFile";
    private const string LevelSnapshot = "QuillfenLevelDataSaveFile";

    private static DataManager SignedIn(HeadlessHost host)
    {
        DataManager manager = TitleScene.StartAnswered(host);
        // Null means no answer yet, which keeps a failed sign-in apart from one that is still
        // pending.
        SignInStatus? status = null;
        PlatformServices.Current.GameServices.SignInSilently(s => status = s);
        host.RunUntilSettled(() => status is not null, what: "the sign-in");
        Assert.Equal(SignInStatus.Success, status);
        return manager;
    }

    private static void PutInCloud<T>(HeadlessHost host, string name, T record)
    {
        ISavedGames saved = PlatformServices.Current.GameServices.SavedGames;
        bool done = false;
        // The commit needs the snapshot that Open hands over, so it is nested in that callback,
        // and done is set only from the commit's own callback.
        saved.Open(name, (_, snapshot) => saved.Commit(snapshot!, new SavedGameUpdate(), RecordJson.ToUtf8(record), (_, _) => done = true));
        host.RunUntilSettled(() => done, what: "the snapshot written");
    }

    private static (T Record, string Description) InCloud<T>(HeadlessHost host, string name) where T : new()
    {
        ISavedGames saved = PlatformServices.Current.GameServices.SavedGames;
        byte[]? bytes = null;
        string description = "";
        saved.Open(name, (_, snapshot) =>
        {
            description = snapshot!.Description;
            saved.Read(snapshot, (_, data) => bytes = data);
        });
        // The description is stored before the read begins, so once bytes has arrived both results
        // are ready.
        host.RunUntilSettled(() => bytes is not null, what: "the snapshot read");
        return (RecordJson.FromJson<T>(Encoding.UTF8.GetString(bytes!)), description);
    }

    private static void Sync(HeadlessHost host)
    {
        CloudSaveManager.SaveGame();
        // isSaving has to be true as soon as SaveGame returns; otherwise the wait below would end
        // at once and the test would go on before the sync had run.
        Assert.True(CloudSaveManager.isSaving);
        host.RunUntilSettled(() => !CloudSaveManager.isSaving, what: "the sync");
        // The host runs 0.2 seconds more after the flag clears, so callers look at the records
        // only after that.
        host.RunForSettled(0.2f);
    }

    [Fact]
    public void The_first_sync_with_empty_snapshots_uploads_the_device_record()
    {
        using var host = new HeadlessHost();
        DataManager manager = SignedIn(host);
        manager.gameData.GoldCoinCount = 100;

        Sync(host);

        (GameData cloud, string description) = InCloud<GameData>(host, GameSnapshot);
        Assert.Equal((100, "Game Save Description"), (cloud.GoldCoinCount, description));
        // The flag is false-to-true evidence that the first sync finished, and it must reach the
        // disk to hold for the next run.
        Assert.True(manager.gameData.firstTimeLogin);
        Assert.True(TitleScene.OnDisk().gameData.firstTimeLogin);
    }

    [Fact]
    public void The_first_sync_takes_the_better_side_and_later_syncs_put_the_device_values_up()
    {
        using var host = new HeadlessHost();
        DataManager manager = SignedIn(host);
        // Each side is better in some field: the cloud has more gold (250 against 100), the device
        // more hints (10 against 3).
        var cloudCopy = new GameData { GoldCoinCount = 250, HintCount = 3, TotalStarCount = 40, levelCompleted = new int[75] };
        cloudCopy.levelCompleted[2] = 3;
        PutInCloud(host, GameSnapshot, cloudCopy);
        var cloudLevels = new LevelData { QF2LevelStars = Enumerable.Repeat(2, 50).ToArray(), QF5LevelStars = new[] { 9 } };
        PutInCloud(host, LevelSnapshot, cloudLevels);
        manager.gameData.GoldCoinCount = 100;
        manager.gameData.HintCount = 10;
        int[] ownQf1Stars = manager.levelData.QF1LevelStars;

        Sync(host);

        GameData local = manager.gameData;
        Assert.Equal((250, 10, 40, 3), (local.GoldCoinCount, local.HintCount, local.TotalStarCount, local.levelCompleted[2]));
        Assert.Equal(2, manager.levelData.QF2LevelStars[0]);
        // Same compares references: the device's own QF1 array must stay in place when the cloud
        // copy was given no QF1 stars.
        Assert.Same(ownQf1Stars, manager.levelData.QF1LevelStars);
        // The first sync only brings values down here: the cloud still has 3 hints although the
        // device kept 10.
        Assert.Equal((250, 3), (InCloud<GameData>(host, GameSnapshot).Record.GoldCoinCount, InCloud<GameData>(host, GameSnapshot).Record.HintCount));
        Assert.True(local.firstTimeLogin && manager.levelData.FirstTimeLogin);
        Assert.Contains(host.Lines, l => l.Text.StartsWith("Json GameData: {", StringComparison.Ordinal));
        Assert.Contains(host.Lines, l => l.Text.StartsWith("Json LevelData: {", StringComparison.Ordinal));

        local.HintCount = 40;
        local.levelCompleted[5] = 3;
        local.noAds = true;
        manager.levelData.QF2LevelStars[1] = 3;
        Sync(host);

        GameData cloud = InCloud<GameData>(host, GameSnapshot).Record;
        // The second sync sends the device's values up, including the 250 gold and the mark at
        // index 2 that the first one took from the cloud.
        Assert.Equal((40, 250, 3, 3, true), (cloud.HintCount, cloud.GoldCoinCount, cloud.levelCompleted[2], cloud.levelCompleted[5], cloud.noAds));
        LevelData cloudLevelsNow = InCloud<LevelData>(host, LevelSnapshot).Record;
        Assert.Equal(3, cloudLevelsNow.QF2LevelStars[1]);
        // The one-entry QF5 array in the cloud comes through both syncs unchanged.
        Assert.Equal(new[] { 9 }, cloudLevelsNow.QF5LevelStars);
    }

    [Fact]
    public void Only_one_sync_runs_at_a_time()
    {
        using var host = new HeadlessHost();
        DataManager manager = SignedIn(host);
        // Syncs are counted by their log line, so the text here must stay equal to what the game
        // logs.
        int Commits() => host.Lines.Count(l => l.Text == "Game saved successfully.");

        CloudSaveManager.SaveGame();
        // This call comes while isSaving is still true and must be dropped, not queued; a queued
        // one would bring the count to 2.
        CloudSaveManager.SaveGame();
        host.RunUntilSettled(() => !CloudSaveManager.isSaving, what: "the sync");
        Assert.Equal(1, Commits());

        manager.gameData.GoldCoinCount = 6;
        Sync(host);
        Assert.Equal(2, Commits());
        Assert.Equal(6, InCloud<GameData>(host, GameSnapshot).Record.GoldCoinCount);
    }

    /// <summary>
    /// Unlike the first sync, a restore replaces progress instead of merging it: the device's mark
    /// at index 1 is lost and the cloud's at index 0 is taken. Silver is the exception and stays at
    /// the device's 70, not the cloud's 1.
    /// </summary>
    [Fact]
    public void A_restore_on_a_new_device_takes_the_cloud_progress_and_wallet_but_keeps_the_silver()
    {
        using var host = new HeadlessHost();
        DataManager manager = SignedIn(host);
        var cloudCopy = new GameData { GoldCoinCount = 900, KeyCount = 4, SilverCoinCount = 1, levelCompleted = new int[75], noAds = true };
        cloudCopy.levelCompleted[0] = 3;
        PutInCloud(host, GameSnapshot, cloudCopy);
        PutInCloud(host, LevelSnapshot, new LevelData { QF5LevelStars = new[] { 1, 2, 3 } });
        manager.gameData.SilverCoinCount = 70;
        manager.gameData.levelCompleted[0] = 0;
        manager.gameData.levelCompleted[1] = 3;
        int refreshes = 0;
        manager.OnUIUpdate.AddListener(() => refreshes++);
        var answers = new List<bool>();

        CloudSaveManager.LoadGameCallBack(answers.Add);
        // The wait covers the callback and the level stars, since the answer alone does not show
        // that the level snapshot has been applied.
        host.RunUntilSettled(() => answers.Count > 0 && manager.levelData.QF5LevelStars[0] == 1, what: "the restore");

        GameData local = TitleScene.OnDisk().gameData;
        Assert.True(answers[0]);
        Assert.Equal((900, 4, 70, true), (local.GoldCoinCount, local.KeyCount, local.SilverCoinCount, local.noAds));
        Assert.Equal((3, 0), (local.levelCompleted[0], local.levelCompleted[1]));
        Assert.Equal(1, refreshes);
        // The cloud held three QF5 entries, but the saved array has the chapter's full length, so
        // code that indexes by level can rely on it.
        Assert.Equal(LevelData.GetNumTotalLevels(EnumLevelCategory.QF5), TitleScene.OnDisk().levelData.QF5LevelStars.Length);
    }

    [Fact]
    public void Signed_out_every_read_answers_nothing_and_no_sync_starts()
    {
        using var host = new HeadlessHost();
        // The options are replaced before the game starts, so that the start already meets a
        // signed-out service.
        PlatformServices.Current.GameServicesOptions = new GameServicesOptions { SignedOut = true };
        TitleScene.StartAnswered(host);
        var games = new List<GameData?>();
        var levels = new List<LevelData?>();
        var restores = new List<bool>();

        CloudSaveManager.LoadGameData(games.Add);
        CloudSaveManager.LoadLevelData(levels.Add);
        CloudSaveManager.LoadGameCallBack(restores.Add);
        CloudSaveManager.SaveGame();

        // The host is not run between the calls and these checks, so each callback must have
        // answered before its call returned, and exactly once.
        Assert.Null(Assert.Single(games));
        Assert.Null(Assert.Single(levels));
        Assert.False(Assert.Single(restores));
        Assert.False(CloudSaveManager.isSaving);
    }
}
