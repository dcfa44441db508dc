/*
 * Exercises the DataManager's leaderboard calls against the test platform: reporting a time,
 * reading a board, and naming the board of a chapter. Each test starts the title scene on its own
 * HeadlessHost and, where a call is asynchronous, runs the host until the task settles before
 * looking at the result. Being signed in to the cloud accounts decides whether reports and reads
 * succeed, so the tests differ mainly in whether they sign in first.
 */
using Quillfen.Engine.Testing;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using Quillfen.Platform.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class LeaderboardTests
{
    /// <summary>
    /// The sign-in finishes only while the host runs, so the helper pumps it to completion; a
    /// caller that skipped this would be testing the failure path instead.
    /// </summary>
    private static DataManager SignedInAsGuest(HeadlessHost host)
    {
        DataManager manager = TitleScene.Start(host);
        Task signIn = PlatformServices.Current.CloudAccounts.SignInAsGuestAsync();
        host.RunUntilSettled(() => signIn.IsCompleted, what: "the guest sign-in");
        return manager;
    }

    [Theory]
    [InlineData(60000, false)]
    [InlineData(60001, true)]
    public async Task Only_times_above_a_minute_reach_the_board(int milliseconds, bool reported)
    {
        using var host = new HeadlessHost();
        DataManager manager = SignedInAsGuest(host);
        manager.gameData.CurrentLevelCategory = EnumLevelCategory.QF9;
        string board = manager.GetLeaderboardID() + 3;
        int answered = 0;

        manager.AddScore(milliseconds, board, () => answered++);
        host.RunForSettled(0.5f);

        Task<CloudLeaderboardPage?> page = manager.GetScoresPlayers(board);
        host.RunUntilSettled(() => page.IsCompleted, what: "the board");
        // The limit is exclusive: 60000 leaves the board empty and the callback uncalled, while
        // 60001 is stored unchanged as milliseconds and answered once.
        Assert.Equal(reported ? new[] { (double)milliseconds } : [], (await page)!.Results.Select(r => r.Score));
        Assert.Equal(reported ? 1 : 0, answered);
    }

    [Fact]
    public void A_failed_report_is_logged_and_not_answered()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host); // not signed in to the cloud accounts
        int answered = 0;

        // 90000 is above the one-minute limit, so the missing sign-in is what stops this report
        // and not the time filter.
        manager.AddScore(90000, "Moth_Lane_Manor_Level_3", () => answered++);
        host.RunForSettled(0.5f);

        Assert.Equal(0, answered);
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text.StartsWith("An error occurred while adding the score: "));
    }

    [Fact]
    public async Task Reading_a_board_gives_none_on_failure_while_the_players_own_entry_faults()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);

        Task<CloudLeaderboardPage?> page = manager.GetScoresPlayers("Moth_Lane_Manor_Level_3");
        Task<CloudLeaderboardEntry> own = manager.GetPlayerScore("Moth_Lane_Manor_Level_3");
        // IsCompleted is also true for a faulted task, so this wait ends for both reads without
        // throwing.
        host.RunUntilSettled(() => page.IsCompleted && own.IsCompleted, what: "both reads");

        Assert.Null(await page);
        Assert.IsType<CloudRequestException>(own.Exception!.InnerException);

        // The same read now succeeds because this call signs in by itself, and the account stays
        // signed in afterwards.
        Task<CloudLeaderboardPage?> anonymous = manager.AnonymousSignInGetScore("Moth_Lane_Manor_Level_3");
        host.RunUntilSettled(() => anonymous.IsCompleted, what: "the anonymous read");
        Assert.NotNull(await anonymous);
        Assert.True(PlatformServices.Current.CloudAccounts.IsSignedIn);
    }

    [Theory]
    [InlineData(0, "Lantern_Hollow_Level_")]
    [InlineData(7, "The_Cartographers_Attic_Level_")]
    [InlineData(50, "The_Last_Lantern_Level_")]
    [InlineData(51, "")]
    [InlineData(-1, "")]
    public void The_current_chapter_names_its_board_prefix(int category, string prefix)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        manager.gameData.CurrentLevelCategory = (EnumLevelCategory)category;

        Assert.Equal(prefix, manager.GetLeaderboardID());
    }

    /// <summary>
    /// Unlike the overload without an argument, this one takes the chapter as a zero-based number
    /// and knows fewer of them: 7 gives an empty prefix here but a named board there.
    /// </summary>
    [Theory]
    [InlineData(7, "")]
    [InlineData(8, "Moth_Lane_Manor_Level_")]
    [InlineData(13, "The_Quiet_Library_Level_")]
    [InlineData(14, "")]
    public void The_main_menus_short_table_covers_chapters_9_to_14(int category, string prefix)
    {
        using var host = new HeadlessHost();
        Assert.Equal(prefix, TitleScene.Start(host).GetLeaderboardID(category));
    }
}
