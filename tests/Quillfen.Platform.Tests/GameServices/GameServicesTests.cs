/*
 * Checks the local game services and how they work with the cloud accounts: sign-in, access codes,
 * linking, score boards, achievements and the viewer page. Callback requests go through the
 * fixture's Ask and account tasks through its Await. The fixture signs the player in unless told
 * otherwise, and tests change its Options to set up failures, boards and achievements. Pages are
 * read from the viewer session that the services open on the headless overlay.
 */
using Quillfen.Platform.Testing;
using Quillfen.Platform.GameServices;

namespace Quillfen.Platform.Tests.GameServices;

public class GameServicesTests
{
    /// <summary>
    /// A signed-out player gives Canceled and a missing connection InternalError, for the silent
    /// and the open sign-in alike.
    /// </summary>
    [Theory]
    [InlineData(true, false, SignInStatus.Canceled)]
    [InlineData(false, true, SignInStatus.InternalError)]
    public void A_signed_out_or_offline_sign_in_reports_failure_and_leaves_the_player_signed_out(bool signedOut, bool offline, SignInStatus expected)
    {
        using var f = new GameServicesFixture(signIn: false);
        f.Options.SignedOut = signedOut;
        f.Options.Offline = offline;
        Assert.Equal(expected, f.Ask<SignInStatus>(f.Services.SignInSilently));
        Assert.Equal(expected, f.Ask<SignInStatus>(f.Services.SignIn));
        Assert.False(f.Services.IsSignedIn);
        // Without a player the requests still answer, with an empty code and with false, so
        // callers must test the value and cannot count on an exception.
        Assert.Equal("", f.Ask<string>(c => f.Services.RequestAccessCode(true, c)));
        Assert.False(f.Ask<bool>(c => f.Services.ReportScore(61000, "board", "", c)));
    }

    [Fact]
    public void The_local_player_keeps_one_id_across_runs()
    {
        using var f = new GameServicesFixture();
        // A second service under the same host plays the next run. It is also passed to Ask as
        // other, because the fixture only waits for its own services.
        var nextRun = new LocalGameServices(f.Options, f.Codes, () => f.Overlay);
        Assert.Equal(SignInStatus.Success, f.Ask<SignInStatus>(nextRun.SignInSilently, nextRun));
        Assert.Matches("^player-[0-9a-f]{16}$", f.Services.PlayerId);
        // The new service has not been given the id, so the match shows that it was stored outside
        // the first instance.
        Assert.Equal(f.Services.PlayerId, nextRun.PlayerId);
        Assert.Equal("Player", nextRun.PlayerName);
    }

    [Fact]
    public void An_access_code_signs_the_cloud_account_in_once_and_a_made_up_one_never()
    {
        using var f = new GameServicesFixture();
        string code = f.Ask<string>(c => f.Services.RequestAccessCode(true, c));
        Assert.NotEmpty(code);

        // A code that was never issued is refused and leaves the account signed out.
        var forged = Assert.IsType<CloudRequestException>(Record.Exception(() => f.Await(f.Accounts.SignInWithAccessCodeAsync("qf-forged"))));
        Assert.Equal(CloudRequestException.InvalidAccessCode, forged.ErrorCode);
        Assert.False(f.Accounts.IsSignedIn);

        f.Await(f.Accounts.SignInWithAccessCodeAsync(code));
        Assert.True(f.Accounts.IsSignedIn);
        string account = f.Accounts.PlayerId;
        // The first use spent the code, so giving it again fails, with the kind Authentication.
        var reused = Assert.IsType<CloudRequestException>(Record.Exception(() => f.Await(f.Accounts.SignInWithAccessCodeAsync(code))));
        Assert.Equal(CloudErrorKind.Authentication, reused.Kind);

        f.Accounts.SignOut();
        // A fresh code leads back to the same account, so the account belongs to the game services
        // player and not to the code that opened it.
        f.Await(f.Accounts.SignInWithAccessCodeAsync(f.Ask<string>(c => f.Services.RequestAccessCode(true, c))));
        Assert.Equal(account, f.Accounts.PlayerId);
    }

    [Fact]
    public void Linking_a_game_services_player_that_already_has_an_account_is_refused()
    {
        using var f = new GameServicesFixture();
        // This first sign-in creates the cloud account for the game services player. The guest
        // account made after signing out is a different one.
        f.Await(f.Accounts.SignInWithAccessCodeAsync(f.Ask<string>(c => f.Services.RequestAccessCode(true, c))));
        f.Accounts.SignOut();
        f.Await(f.Accounts.SignInAsGuestAsync());
        string anonymous = f.Accounts.PlayerId;

        // The player behind the new code already has an account, so the guest cannot take the
        // player over.
        var error = Assert.IsType<CloudRequestException>(Record.Exception(() => f.Await(f.Accounts.LinkAccessCodeAsync(f.Ask<string>(c => f.Services.RequestAccessCode(true, c))))));
        Assert.Equal(CloudRequestException.AccountAlreadyLinked, error.ErrorCode);
        // The refused link left the guest signed in, which is why another guest sign-in is refused
        // too.
        Assert.Equal(CloudRequestException.AlreadySignedIn, Assert.IsType<CloudRequestException>(Record.Exception(() => f.Await(f.Accounts.SignInAsGuestAsync()))).ErrorCode);

        // Signing out does not discard the guest: the next guest sign-in returns to the same id.
        f.Accounts.SignOut();
        f.Await(f.Accounts.SignInAsGuestAsync());
        Assert.Equal(anonymous, f.Accounts.PlayerId);
    }

    [Fact]
    public void A_board_keeps_the_best_score_lower_first_unless_higher_is_better()
    {
        using var f = new GameServicesFixture();
        // Boards rank lower values first, as times need, unless they are listed here. So "points"
        // ranks higher first and "time" does not.
        f.Options.HigherIsBetter.Add("points");
        // The order keeps the best from being the last written: "time" must keep the 70000 sent
        // second and "points" the 90000 sent first. Reports that do not improve the score still
        // answer true.
        foreach (long score in new long[] { 90000, 70000, 80000 })
        {
            Assert.True(f.Ask<bool>(c => f.Services.ReportScore(score, "time", "t" + score, c)));
            Assert.True(f.Ask<bool>(c => f.Services.ReportScore(score, "points", "", c)));
        }
        ScorePage time = f.Ask<ScorePage>(c => f.Services.LoadScores("time", ScoreWindow.Top, 12, ScoreAudience.Everyone, c));
        ScorePage points = f.Ask<ScorePage>(c => f.Services.LoadScores("points", ScoreWindow.AroundPlayer, 1, ScoreAudience.Friends, c));

        Assert.Equal(RequestStatus.Success, time.Status);
        BoardScore own = Assert.Single(time.Scores);
        // The tag is the one sent along with the kept score, not the latest one, and ranks count
        // from one.
        Assert.Equal((70000L, 1L, "t70000", f.Services.PlayerId), (own.Value, own.Rank, own.Tag, own.UserId));
        Assert.Equal(own, time.PlayerScore);
        Assert.Equal(90000, Assert.Single(points.Scores).Value);
        // The unknown id is left out of the result and does not make the request fail.
        Assert.Equal([new PlayerProfile(f.Services.PlayerId, "Player")], f.Ask<IReadOnlyList<PlayerProfile>>(c => f.Services.LoadProfiles([f.Services.PlayerId, "nobody"], c)));
    }

    [Fact]
    public void Scores_of_a_signed_out_player_are_not_authorized()
    {
        using var f = new GameServicesFixture(signIn: false);
        // A score page carries its failure in Status, with an empty list of scores. Achievements
        // have no status, so there the empty list is the only sign.
        ScorePage data = f.Ask<ScorePage>(c => f.Services.LoadScores("time", ScoreWindow.Top, 12, ScoreAudience.Everyone, c));
        Assert.Equal(RequestStatus.NotAuthorized, data.Status);
        Assert.Empty(data.Scores);
        Assert.Empty(f.Ask<IReadOnlyList<AchievementState>>(f.Services.LoadAchievements));
    }

    [Fact]
    public void Achievements_unlock_increment_and_reveal_and_never_lock_again()
    {
        using var f = new GameServicesFixture();
        f.Options.Achievements["steps"] = new AchievementDefinition("Ten steps", TotalSteps: 10);
        f.Options.Achievements["secret"] = new AchievementDefinition("Secret", Hidden: true);
        Assert.True(f.Ask<bool>(c => f.Services.IncrementAchievement("steps", 4, c)));
        // Progress sets a level and does not add to it: 60 percent of ten steps is 6, which raises
        // the 4 to 6. Adding would make ten and unlock the achievement too early.
        Assert.True(f.Ask<bool>(c => f.Services.SetAchievementProgress("steps", 60, c)));
        // A step count of zero is refused and leaves the progress at 6.
        Assert.False(f.Ask<bool>(c => f.Services.IncrementAchievement("steps", 0, c)));
        Assert.True(f.Ask<bool>(c => f.Services.RevealAchievement("secret", c)));
        // This id has no definition in the options and is still accepted. Full progress unlocks
        // it, and the later 0 answers true but does not lock it again.
        Assert.True(f.Ask<bool>(c => f.Services.SetAchievementProgress("CgkI_level_22", 100, c)));
        Assert.True(f.Ask<bool>(c => f.Services.SetAchievementProgress("CgkI_level_22", 0, c)));

        var states = f.Ask<IReadOnlyList<AchievementState>>(f.Services.LoadAchievements).ToDictionary(a => a.Id);
        Assert.Equal((AchievementVisibility.Revealed, 6, 60.0), (states["steps"].Visibility, states["steps"].CurrentSteps, states["steps"].PercentCompleted));
        Assert.Equal(AchievementVisibility.Revealed, states["secret"].Visibility);
        Assert.True(states["CgkI_level_22"].IsUnlocked);

        // Six and seven make 13, past the ten steps needed, and going over the total unlocks as
        // reaching it would.
        Assert.True(f.Ask<bool>(c => f.Services.IncrementAchievement("steps", 7, c)));
        Assert.True(f.Ask<IReadOnlyList<AchievementState>>(f.Services.LoadAchievements).Single(a => a.Id == "steps").IsUnlocked);
    }

    [Fact]
    public void The_viewer_page_lists_the_board_and_the_visible_achievements()
    {
        using var f = new GameServicesFixture();
        // It is never revealed or unlocked, so it must be missing from the achievements page at
        // the end.
        f.Options.Achievements["hidden"] = new AchievementDefinition("Hidden one", Hidden: true);
        f.Ask<bool>(c => f.Services.ReportScore(61000, "QF9_Level_3", "", c));
        // An achievement without a definition is shown under its id, as the row expected at the
        // end has it.
        f.Ask<bool>(c => f.Services.UnlockAchievement("first", c));

        f.Services.ShowBoardPage("QF9_Level_3");
        // The page does not have to be open when ShowBoardPage returns, so run until its session
        // is there.
        f.Host.RunUntilSettled(() => f.Overlay.Current<ViewerSession>() is not null, also: f.Services);
        ViewerSession board = f.Overlay.Current<ViewerSession>()!;
        // With no name set for the board, the title is its id with the underscores turned into
        // spaces.
        Assert.Equal((ViewerKind.Leaderboard, "QF9 Level 3"), (board.Kind, board.Title));
        // The score is read as milliseconds: 61000 is 61 seconds, shown as 00:01:01.
        Assert.Equal([new ViewerRow("1. Player", "00:01:01")], board.Rows);
        // Close the session first, or the next wait would end at once on this page instead of the
        // new one.
        board.Close();

        // A board the account names shows its name, and a board of counts its count.
        (f.Options.BoardNames["quillfen_total_levels"], _) = ("Levels completed", f.Options.HigherIsBetter.Add("quillfen_total_levels"));
        f.Ask<bool>(c => f.Services.ReportScore(12, "quillfen_total_levels", "", c));
        f.Services.ShowBoardPage("quillfen_total_levels");
        f.Host.RunUntilSettled(() => f.Overlay.Current<ViewerSession>() is not null, also: f.Services);
        board = f.Overlay.Current<ViewerSession>()!;
        Assert.Equal(("Levels completed", "12"), (board.Title, board.Rows.Single().Value));
        board.Close();

        f.Services.ShowAchievementsPage();
        f.Host.RunUntilSettled(() => f.Overlay.Current<ViewerSession>() is not null, also: f.Services);
        Assert.Equal([new ViewerRow("first", "Unlocked")], f.Overlay.Current<ViewerSession>()!.Rows);
    }
}
