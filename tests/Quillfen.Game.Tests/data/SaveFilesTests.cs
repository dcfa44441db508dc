/*
 * Checks that SaveFiles keeps each of its five records in an encrypted JSON file of its own, and
 * what happens when such a file is missing, older, damaged or cannot be written. Each test first
 * opens a HeadlessHost, which supplies the data folder and collects the log lines. Write and
 * UnreadableBytes provide good and bad file contents without going through SaveFiles, and a fresh
 * SaveFiles does the loading where a result must come from disk. The last tests cover deletion,
 * the one-time version clean-up and the one-time rebuild for old players.
 */
using System.Text;
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class SaveFilesTests
{
    /// <summary>One record's save, load and field, so every record runs through the same cases.</summary>
    public sealed record Kind(string File, Action<SaveFiles> Save, Action<SaveFiles> Load, Func<SaveFiles, object> Get, Action<SaveFiles, object> Set)
    {
        /// <summary>
        /// Names the case by its file; the text a record generates by itself would print the
        /// delegates as well.
        /// </summary>
        public override string ToString() => File;
    }

    /// <summary>
    /// Binds the calls for one record so that a theory can handle it as a plain object. Set casts
    /// the object back, so a record of the wrong type throws there and is not saved under the wrong
    /// name.
    /// </summary>
    private static readonly Kind Game = new(SaveFiles.saveFileName, s => s.SaveGameData(), s => s.LoadGameData(), s => s.gameData, (s, r) => s.gameData = (GameData)r);
    private static readonly Kind Level = new(SaveFiles.saveLevelFileName, s => s.SaveLevelData(), s => s.LoadLevelData(), s => s.levelData, (s, r) => s.levelData = (LevelData)r);
    private static readonly Kind Version = new(SaveFiles.saveVersionFileName, s => s.SaveVersionData(), s => s.LoadVersionData(), s => s.versionData, (s, r) => s.versionData = (VersionData)r);
    private static readonly Kind User = new(SaveFiles.saveUserFileName, s => s.SaveUserData(), s => s.LoadUserData(), s => s.userData, (s, r) => s.userData = (UserData)r);
    private static readonly Kind Chat = new(SaveFiles.saveChatFileName, s => s.SaveChatData(), s => s.LoadChatData(), s => s.chatData, (s, r) => s.chatData = (ChatData)r);

    public static TheoryData<Kind> Kinds => new() { Game, Level, Version, User, Chat };

    /// <summary>
    /// Builds a filled record of the type that belongs to the kind. The last arm answers for the
    /// chat and for any name not listed, so a further kind needs an arm of its own, or it would
    /// receive a ChatData and fail in the cast of its Set.
    /// </summary>
    private static object Filled(Kind kind) => kind.File switch
    {
        SaveFiles.saveFileName => RecordFixtures.Filled<GameData>(),
        SaveFiles.saveLevelFileName => RecordFixtures.Filled<LevelData>(),
        SaveFiles.saveVersionFileName => RecordFixtures.Filled<VersionData>(),
        SaveFiles.saveUserFileName => RecordFixtures.Filled<UserData>(),
        _ => RecordFixtures.Filled<ChatData>(),
    };

    // Touching the data folder creates it, as the game's first save would.
    private static string PathOf(string file) => Path.Combine(Application.persistentDataPath, file);

    /// <summary>
    /// Uses a filled record because a field lost on the way would go unnoticed in a fresh one,
    /// where the default hides the loss.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_saved_record_reads_back_equal(Kind kind)
    {
        using var host = new HeadlessHost();
        var writer = new SaveFiles();
        object record = Filled(kind);
        kind.Set(writer, record);
        kind.Save(writer);

        // The second SaveFiles has records of its own, so the values compared below can come only
        // from the file.
        var reader = new SaveFiles();
        kind.Load(reader);

        Assert.NotSame(record, kind.Get(reader));
        RecordFixtures.AssertEqual(record, kind.Get(reader));
        Assert.Empty(host.Lines);
    }

    /// <summary>
    /// Plants a game file with a few known keys plus AddedLater, and a level file with a chapter
    /// that LevelData does not have. Both must load without a log line, since such differences are
    /// normal between versions and no sign of damage.
    /// </summary>
    [Fact]
    public void A_file_from_an_older_or_newer_version_keeps_defaults_for_missing_keys_and_ignores_unknown_ones()
    {
        using var host = new HeadlessHost();
        // The nested record is given only in part: initialCheck comes from the text while lifeleft
        // keeps its default of 2, so the rule for missing keys holds inside nested records too.
        Write(SaveFiles.saveFileName, "{\"CurrentLevel\":60,\"GoldCoinCount\":7,\"AddedLater\":[1,2],\"lifeLeftBallShooterGame\":{\"initialCheck\":true}}");
        Write(SaveFiles.saveLevelFileName, "{\"QF2CurrentLevel\":60,\"QF2LevelState\":[3,3,4],\"QF99LevelState\":[1]}");
        var files = new SaveFiles();

        files.LoadGameData();
        files.LoadLevelData();

        Assert.Empty(host.Lines);
        Assert.Equal((60, 7, 10, 5), (files.gameData.CurrentLevel, files.gameData.GoldCoinCount, files.gameData.HintCount, files.gameData.FreeSpinCount));
        Assert.False(files.gameData.JulyUpdate_FindOldPlayer_2026);
        Assert.Equal((2, true), (files.gameData.lifeLeftBallShooterGame.lifeleft, files.gameData.lifeLeftBallShooterGame.initialCheck));
        Assert.Equal((60, 1), (files.levelData.QF2CurrentLevel, files.levelData.QF1CurrentLevel));
        Assert.Equal(new[] { 3, 3, 4 }, files.levelData.QF2LevelState);
    }

    /// <summary>
    /// A null counts as a missing key: HintCount stays 10, MusicVolume 1 and IsVoiceOverOn true. If
    /// one null made the whole load fail, the 5000 coins beside it would not be loaded either.
    /// </summary>
    [Fact]
    public void Nulls_for_numbers_flags_and_records_keep_their_defaults_and_the_coins_are_kept()
    {
        using var host = new HeadlessHost();
        Write(SaveFiles.saveFileName, "{\"GoldCoinCount\":5000,\"HintCount\":null,\"MusicVolume\":null,\"IsVoiceOverOn\":null,\"lifeLeftBallShooterGame\":null}");
        var files = new SaveFiles();

        files.LoadGameData();

        Assert.Empty(host.Lines);
        Assert.Equal((5000, 10, 1f, true), (files.gameData.GoldCoinCount, files.gameData.HintCount, files.gameData.MusicVolume, files.gameData.IsVoiceOverOn));
        Assert.Equal(2, files.gameData.lifeLeftBallShooterGame.lifeleft);
    }

    /// <summary>
    /// ReadAhead is static, so the record it reads waits outside any SaveFiles until a load of that
    /// file picks it up. The test goes through three states of the same file in turn: unchanged
    /// since the read, rewritten after it, and unreadable.
    /// </summary>
    [Fact]
    public void A_record_read_ahead_is_taken_once_and_a_file_written_since_is_read_again()
    {
        using var host = new HeadlessHost();
        Write(SaveFiles.saveFileName, "{\"GoldCoinCount\":11}");
        EncryptedSaveFile.ReadAhead<GameData>(SaveFiles.saveFileName);
        var first = new SaveFiles();
        first.LoadGameData();
        Assert.Equal(11, first.gameData.GoldCoinCount);

        // Reads 11 coins ahead and then replaces the file, so the load has to notice that the
        // waiting record is out of date. The stale one would give 11 coins and the default 10
        // hints in place of 2222 and 3.
        EncryptedSaveFile.ReadAhead<GameData>(SaveFiles.saveFileName);
        Write(SaveFiles.saveFileName, "{\"GoldCoinCount\":2222,\"HintCount\":3}");
        var second = new SaveFiles();
        second.LoadGameData();
        Assert.Equal((2222, 3), (second.gameData.GoldCoinCount, second.gameData.HintCount));

        // An unreadable file read ahead is met by the load itself: kept aside and logged, as always.
        File.WriteAllBytes(PathOf(SaveFiles.saveFileName), UnreadableBytes("random bytes"));
        EncryptedSaveFile.ReadAhead<GameData>(SaveFiles.saveFileName);
        new SaveFiles().LoadGameData();
        // Exactly one copy is kept, so the read ahead and the load do not each put one aside.
        Assert.Single(Directory.GetFiles(host.DataPath, "GameData.json.bad-*"));
        Assert.Contains(host.Lines, line => line.Text.Contains("Failed To Load Game Data", StringComparison.Ordinal));
    }

    /// <summary>
    /// Encrypts the text with the save key and bypasses SaveFiles, so a test can plant keys and
    /// values that no record would write. The host must be open first, because PathOf asks for the
    /// data folder.
    /// </summary>
    private static void Write(string file, string json)
        => File.WriteAllBytes(PathOf(file), Aes128.Encrypt(Encoding.UTF8.GetBytes(json), SaveFileCipher.encryptionKey, SaveFileCipher.iv));

    /// <summary>
    /// Decrypts the file without SaveFiles. A round trip through SaveFiles would still succeed if
    /// saving and loading both changed their key or encoding, although existing saves could no
    /// longer be read; this test would fail.
    /// </summary>
    [Fact]
    public void The_file_is_the_records_compact_json_encrypted_with_the_save_key_and_nothing_else()
    {
        using var host = new HeadlessHost();
        var files = new SaveFiles();
        files.gameData.GoldCoinCount = 42;
        files.SaveGameData();

        byte[] file = File.ReadAllBytes(PathOf(SaveFiles.saveFileName));
        byte[] plain = Aes128.Decrypt(file, SaveFileCipher.encryptionKey, SaveFileCipher.iv);

        // AES works in blocks of 16 bytes, so the length must be a multiple of 16.
        Assert.Equal(0, file.Length % 16);
        Assert.Equal(RecordJson.ToJson(files.gameData), Encoding.UTF8.GetString(plain));
        // The brace comes first, so there is no byte order mark before it.
        Assert.Equal((byte)'{', plain[0]);
        Assert.StartsWith("{\"CurrentLevel\":1,\"GoldCoinCount\":42,", Encoding.UTF8.GetString(plain));
    }

    /// <summary>
    /// Each load finds no file, sets up the start values and writes them at once. The user and chat
    /// loads are not called, and their files must not appear as a side effect of the other three.
    /// </summary>
    [Fact]
    public void A_fresh_data_folder_gets_a_new_player_and_the_three_start_up_files()
    {
        using var host = new HeadlessHost();
        var files = new SaveFiles();

        files.LoadGameData();
        files.LoadLevelData();
        files.LoadVersionData();

        GameData data = files.gameData;
        Assert.Equal((1, 10, 1, 1, 5), (data.CurrentLevel, data.HintCount, data.SkipCount, data.VideoCount, data.FreeSpinCount));
        Assert.Equal((1f, 1f), (data.MusicVolume, data.SFXVolume));
        Assert.True(data.IsVoiceOverOn && data.NeedHintConfirmation);
        // A record read from text without JulyUpdate_FindOldPlayer_2026 has it false, so the load
        // must set it here, or CheckNewVariable would take a new player for an old one.
        Assert.True(data.AlreadyPlayed && data.chapterNewPlayer && data.FirstTimeInstallRefferal && data.OneTimeRecommendedPopUp
            && data.JulyUpdate_FindOldPlayer_2026 && data.ShowLearningLevelPanel && data.RestrictOldPlayerForLearningLevels);
        Assert.Equal(0, data.sortState);
        Assert.Equal(new[] { 1, 2 }, files.levelData.QF1LevelState[..2]);
        // A plain new LevelData writes this array as empty; loading from an empty folder gives it
        // its 1000 entries.
        Assert.Equal(1000, files.levelData.GoldCoinsSpent.Length);
        foreach (string name in new[] { SaveFiles.saveFileName, SaveFiles.saveLevelFileName, SaveFiles.saveVersionFileName })
            Assert.True(File.Exists(PathOf(name)), name);
        Assert.False(File.Exists(PathOf(SaveFiles.saveUserFileName)));
        Assert.False(File.Exists(PathOf(SaveFiles.saveChatFileName)));
        Assert.Empty(host.Lines);

        // Once written, the new player's record is what the next start reads.
        var next = new SaveFiles();
        next.LoadGameData();
        RecordFixtures.AssertEqual(files.gameData, next.gameData);
    }

    /// <summary>
    /// The kinds are bad in different ways. The empty file has no content, the random one is 18
    /// bytes long and so not made of whole 16-byte blocks, the third is well-formed cipher text
    /// under another key, and the last decrypts correctly but holds a cut-off array. Any other name
    /// also gives the last one.
    /// </summary>
    private static byte[] UnreadableBytes(string kind) => kind switch
    {
        "empty" => Array.Empty<byte>(),
        "random bytes" => Encoding.Latin1.GetBytes("\u0001\u00ff\u0042 no cipher text"),
        "other key" => Aes128.Encrypt("{\"GoldCoinCount\":5}"u8, new byte[16], new byte[16]),
        _ => Aes128.Encrypt("[1, 2"u8, SaveFileCipher.encryptionKey, SaveFileCipher.iv),
    };

    /// <summary>
    /// The load must leave the record in memory as it was, keep the bad bytes under another name
    /// and log a single error that mentions that name. GoldCoinCount is set to 3 beforehand so that
    /// the untouched record can be followed through the next save and load.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("random bytes")]
    [InlineData("other key")]
    [InlineData("not a record")]
    public void An_unreadable_file_is_kept_aside_logged_once_and_the_game_goes_on(string kind)
    {
        using var host = new HeadlessHost();
        byte[] bad = UnreadableBytes(kind);
        File.WriteAllBytes(PathOf(SaveFiles.saveFileName), bad);
        var files = new SaveFiles();
        GameData before = files.gameData;
        before.GoldCoinCount = 3;

        files.LoadGameData();

        Assert.Same(before, files.gameData);
        (LogLevel level, string line) = Assert.Single(host.Lines);
        Assert.Equal(LogLevel.Error, level);
        Assert.StartsWith("<color=#FF0000> Failed To Load Game Data : ", line);
        Assert.EndsWith(" </color>", line);
        string aside = Assert.Single(Directory.GetFiles(host.DataPath, "GameData.json.bad-*"));
        Assert.Equal(bad, File.ReadAllBytes(aside));
        // The name ends in the host's clock as UTC, down to the second.
        Assert.Equal("GameData.json.bad-" + HeadlessHost.ClockStart.ToUniversalTime().ToString("yyyyMMddHHmmss"), Path.GetFileName(aside));
        Assert.Contains(Path.GetFileName(aside), line);

        // Saving afterwards must produce a readable file under the normal name and leave the kept
        // bytes alone.
        files.SaveGameData();
        Assert.Equal(bad, File.ReadAllBytes(aside));
        var next = new SaveFiles();
        next.LoadGameData();
        Assert.Equal(3, next.gameData.GoldCoinCount);
    }

    /// <summary>
    /// Both failures fall in the same second of the host's clock, so the time stamp alone would
    /// give the same name twice and the earlier bytes would be lost.
    /// </summary>
    [Fact]
    public void A_second_unreadable_file_in_the_same_second_does_not_replace_the_first_one_kept()
    {
        using var host = new HeadlessHost();
        var files = new SaveFiles();
        File.WriteAllBytes(PathOf(SaveFiles.saveUserFileName), new byte[] { 1 });
        files.LoadUserData();
        File.WriteAllBytes(PathOf(SaveFiles.saveUserFileName), new byte[] { 2 });
        files.LoadUserData();

        // GetFiles promises no order, so the names are sorted; the copy kept first must also sort
        // first.
        string[] kept = Directory.GetFiles(host.DataPath, "UserData.json.bad-*").Order().ToArray();
        Assert.Equal(2, kept.Length);
        Assert.Equal(new byte[] { 1 }, File.ReadAllBytes(kept[0]));
        Assert.Equal(new byte[] { 2 }, File.ReadAllBytes(kept[1]));
        Assert.All(host.Lines, l => Assert.StartsWith("<color=#FF0000> Failed To Load User Data : ", l.Text));
    }

    /// <summary>
    /// SaveLevelData must deal with the failed write itself and not throw. The 9 stays in memory,
    /// where a later save can still pick it up.
    /// </summary>
    [Fact]
    public void A_failed_save_is_logged_once_and_keeps_the_record_in_memory()
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(PathOf(SaveFiles.saveLevelFileName)); // a folder where the file should go
        var files = new SaveFiles();
        files.levelData.QF1CurrentLevel = 9;

        files.SaveLevelData();

        Assert.StartsWith("<color=#FF0000> Failed To Save Level Data ERROR : ", Assert.Single(host.Lines).Text);
        Assert.Equal(9, files.levelData.QF1CurrentLevel);
    }

    /// <summary>
    /// Saves all five records with their files first, so that what survives can be told from what
    /// was reset. The last part reads from disk again, because a reset in memory alone would bring
    /// the old coins back at the next start.
    /// </summary>
    [Fact]
    public void Deleting_the_save_data_writes_fresh_files_except_the_chat()
    {
        using var host = new HeadlessHost();
        var files = new SaveFiles();
        files.gameData.GoldCoinCount = 500;
        files.userData.PlayerID = "p-1";
        files.chatData.RecentFriends.Add("friend");
        foreach (Kind kind in new[] { Game, Level, Version, User, Chat }) kind.Save(files);
        int refreshes = 0;
        files.GameDataDeleted += () => refreshes++;

        files.DeleteSaveData();

        Assert.Equal(0, files.gameData.GoldCoinCount);
        // The reset gives the start values of a new player, the same flag that a load from an
        // empty folder sets.
        Assert.True(files.gameData.AlreadyPlayed);
        Assert.Equal("", files.userData.PlayerID);
        Assert.Equal(1, refreshes);
        Assert.Equal("Save data deleted.", Assert.Single(host.Lines).Text);
        var next = new SaveFiles();
        next.LoadGameData();
        next.LoadUserData();
        next.LoadChatData();
        Assert.Equal(0, next.gameData.GoldCoinCount);
        Assert.Equal("", next.userData.PlayerID);
        Assert.Equal(new[] { "friend" }, next.chatData.RecentFriends);
    }

    /// <summary>
    /// The first call finds no file and must leave p-1 in memory. After a save, the same call
    /// removes both the file and the profile.
    /// </summary>
    [Fact]
    public void Deleting_the_user_data_drops_the_file_and_the_profile_only_when_the_file_exists()
    {
        using var host = new HeadlessHost();
        var files = new SaveFiles();
        files.userData.PlayerID = "p-1";

        files.DeleteUserData();
        Assert.Equal("p-1", files.userData.PlayerID);

        files.SaveUserData();
        files.DeleteUserData();
        Assert.Equal("", files.userData.PlayerID);
        Assert.False(File.Exists(PathOf(SaveFiles.saveUserFileName)));
    }

    [Fact]
    public void Version_update_clears_old_bundles_and_custom_games_once()
    {
        using var host = new HeadlessHost();
        string cache = Path.Combine(host.DataPath, "BundleCache");
        // The inner folder makes sure that a bundle folder is removed with its contents, while the
        // loose index.txt directly in the cache must stay.
        Directory.CreateDirectory(Path.Combine(cache, "old-bundle", "inner"));
        File.WriteAllText(Path.Combine(cache, "index.txt"), "stays");
        string customGames = Path.Combine(host.DataPath, SaveFiles.CustomGamesFolder);
        Directory.CreateDirectory(customGames);
        File.WriteAllText(Path.Combine(customGames, "game.bin"), "x");
        var files = new SaveFiles { contentBundleCacheFolder = cache };

        files.CheckVersionUpdate();

        Assert.Empty(Directory.GetDirectories(cache));
        Assert.True(File.Exists(Path.Combine(cache, "index.txt")));
        Assert.False(Directory.Exists(customGames));
        Assert.Equal("Deleted folder: " + customGames, Assert.Single(host.Lines).Text);
        // Reads the flags from disk, because the clean-up happens once only if they were saved.
        // IsCurrentFullpromotion is not part of it and stays false.
        var reread = new SaveFiles();
        reread.LoadVersionData();
        Assert.True(reread.versionData.IsCurrentVersion236 && reread.versionData.IsCurrentVersionEarnedCoins6);
        Assert.False(reread.versionData.IsCurrentFullpromotion);

        // Puts the folder back and calls again: with the flags set, it is no longer deleted.
        Directory.CreateDirectory(customGames);
        files.CheckVersionUpdate();
        Assert.True(Directory.Exists(customGames));
    }

    /// <summary>
    /// A missing folder must not stop the update, or the flags would stay unset and the check would
    /// repeat at each start. The bundle cache folder is not set here and adds no log line.
    /// </summary>
    [Fact]
    public void Version_update_without_the_old_folders_only_sets_the_flags_and_warns()
    {
        using var host = new HeadlessHost();
        var files = new SaveFiles();

        files.CheckVersionUpdate();

        (LogLevel level, string line) = Assert.Single(host.Lines);
        Assert.Equal((LogLevel.Warning, "Folder does not exist: " + Path.Combine(host.DataPath, SaveFiles.CustomGamesFolder)), (level, line));
        Assert.True(files.versionData.IsCurrentVersion236 && files.versionData.IsCurrentVersionEarnedCoins6);
    }

    /// <summary>
    /// The flag decides: false stands for an old player and gives one rebuild, true for a new one
    /// and gives none. The record set to null must be filled in either way.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Old_players_get_the_lock_state_rebuild_once(bool newPlayer, int rebuilds)
    {
        using var host = new HeadlessHost();
        var files = new SaveFiles();
        files.gameData.JulyUpdate_FindOldPlayer_2026 = newPlayer;
        files.gameData.earnedCoinsLevelCompleteCheck = null!;
        int calls = 0;
        bool savedBeforeRebuild = false;

        // Loads the file while the rebuild is running, to show that the flag is already stored as
        // true by then. A rebuild that breaks off is therefore not started again at the next
        // launch.
        files.CheckNewVariable(() =>
        {
            calls++;
            var saved = new SaveFiles();
            saved.LoadGameData();
            savedBeforeRebuild = saved.gameData.JulyUpdate_FindOldPlayer_2026;
        });
        // Must not run its callback in either case; for an old player the first call has set the
        // flag, so the total stays at 1.
        files.CheckNewVariable(() => calls++);

        Assert.Equal(rebuilds, calls);
        Assert.Equal(rebuilds == 1, savedBeforeRebuild);
        Assert.True(files.gameData.JulyUpdate_FindOldPlayer_2026);
        Assert.NotNull(files.gameData.earnedCoinsLevelCompleteCheck);
    }
}
