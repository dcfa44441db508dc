using Quillfen.Platform.Testing;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Platform;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Profile;

public class LeaderboardPanelTests
{
    /// <summary>A level-end board with the own row and <paramref name="rows"/> top rows, each holding its labels as children 1 to 3.</summary>
    private static LeaderBoardEffect Panel(int rows)
    {
        var panel = new GameObject("LeaderBoardEffect").AddComponent<LeaderBoardEffect>();
        for (int r = 0; r <= rows; r++)
        {
            var row = new GameObject("Row" + r);
            for (int c = 0; c < 4; c++) new GameObject("Label" + c).AddComponent<Text>().transform.SetParent(row.transform);
            row.SetActive(false);
            panel.scoreBoardObjects.Add(row);
        }
        return panel;
    }

    private static string Name(GameObject row) => row.transform.GetChild(1).GetComponent<Text>()!.text;

    [Theory]
    // seconds of the collected entries, top rows -> names shown on rows 1 on
    [InlineData(new[] { 61, 62, 63, 64, 65, 66, 67, 68, 69, 70, 71, 72 }, 12, "P0 P1 P2 P3 P4 P5 P6 P7 P8 P9 P10 P11")]
    [InlineData(new[] { 61, 60, 63 }, 3, "P0 P2")]
    [InlineData(new[] { 61, 62, 63, 64 }, 2, "P0 P1")]
    public void The_top_list_shows_every_entry_it_received_above_a_minute(int[] seconds, int rows, string shown)
    {
        using var host = new HeadlessHost();
        TitleScene.Start(host);
        LeaderBoardEffect panel = Panel(rows);
        for (int i = 0; i < seconds.Length; i++)
        {
            panel.top.userNames.Add("P" + i);
            panel.top.scores.Add(seconds[i] * 1000L);
            panel.top.ranks.Add(i + 1);
        }

        panel.PlayerObj();

        string[] names = panel.scoreBoardObjects.Skip(1).Where(r => r.activeSelf).Select(Name).ToArray();
        Assert.Equal(shown, string.Join(' ', names));
        Assert.Equal("00:01:01", panel.scoreBoardObjects[1].transform.GetChild(2).GetComponent<Text>()!.text);
        Assert.True(panel.CanShowLeaderBoard());
    }

    [Theory]
    // best seconds -> reported milliseconds, counted
    [InlineData(60, 60000, false)]
    [InlineData(61, 61000, true)]
    [InlineData(0, 0, false)]
    public void A_best_time_counts_for_a_board_only_above_a_minute(int seconds, int milliseconds, bool counts)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        manager.gameData.CurrentLevel = 5;
        manager.gameData.bestTimeCompletions[4].bestTimeCompletion = seconds;

        Assert.Equal((milliseconds, counts), (LeaderboardScores.Milliseconds(5), LeaderboardScores.Counts(LeaderboardScores.Milliseconds(5))));
    }

    [Fact]
    public void The_mini_game_board_carries_the_avatar_and_country_and_splits_off_the_top_three()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        Task signIn = PlatformServices.Current.CloudAccounts.SignInAsGuestAsync();
        host.RunUntilSettled(() => signIn.IsCompleted, what: "the guest sign-in");
        (manager.userData.PlayerUserImage, manager.userData.PlayerCountry) = (3, "Wales");
        var board = new GameObject("MinigameLeaderboard").AddComponent<MinigameLeaderboard>();

        board.OnSubmitScoreButton();
        host.RunForSettled(0.5f);
        Task load = board.LoadAndSeparateLeaderboard(MinigameLeaderboard.BoardId);
        host.RunUntilSettled(() => load.IsCompleted, what: "the board");

        CloudLeaderboardEntryAssert(Assert.Single(board.top3Players));
        Assert.Empty(board.remainingPlayers);
        Assert.DoesNotContain(host.Lines, l => l.Text.StartsWith("Error loading leaderboard: "));
    }

    private static void CloudLeaderboardEntryAssert(Quillfen.Platform.GameServices.CloudLeaderboardEntry entry)
    {
        Assert.Equal(500, entry.Score);
        MinigameLeaderboard.ScoreMetadata meta = MinigameLeaderboard.GetScoreMetadata(entry.Metadata)!;
        Assert.Equal((3, "Wales"), (meta.playerAvatar, meta.country));
    }
}
