using Quillfen.Engine.Data;
using Quillfen.Engine.UI;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

/// <summary>A row of the mini-game board.</summary>
public sealed class MinigameLeaderboardData : Behaviour
{
    public Text? playerNameText, playerScoreText;
    public Image? playerProfileImage, playerCountryImage;

    public void UpdateValues(string playerName, Sprite? avatar, string score, Sprite? flag)
    {
        if (playerNameText) playerNameText!.text = playerName;
        if (playerScoreText) playerScoreText!.text = score;
        if (playerProfileImage) playerProfileImage!.sprite = avatar;
        if (playerCountryImage) playerCountryImage!.sprite = flag;
    }
}

/// <summary>
/// The tile-match mini-game's cloud board: scores go up with the player's avatar and country, and the board splits
/// into the top three and the rest. Its page lists the entries loaded, each with its avatar and flag, on a
/// scrolling list of at most <see cref="Count"/> rows of <see cref="RowHeight"/> units.
/// </summary>
public sealed class MinigameLeaderboard : Behaviour
{
    public const string BoardId = "Tile_Match_MiniGame";
    public const int PageLimit = 250;
    public const int TestScore = 500;

    /// <summary>The metadata stored with a score.</summary>
    [Serializable]
    public sealed class ScoreMetadata
    {
        public int playerAvatar;
        public string country = "";
    }

    private static InstanceSlot<MinigameLeaderboard> Slot => InstanceSlot<MinigameLeaderboard>.Current;

    public static MinigameLeaderboard? Instance => Slot.Value;

    public readonly List<CloudLeaderboardEntry> top3Players = new();
    public readonly List<CloudLeaderboardEntry> remainingPlayers = new();
    public const float RowHeight = 150f;

    public int Count = 100;
    public MinigameLeaderboardData? miniLeaderboardPrefab;
    public ScrollRect? List;
    public GameObject? Page;

    private static ICloudLeaderboards Board => PlatformServices.Current.CloudLeaderboards;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    public async void AddScoreWithMetadata(string leaderboardId, int score)
    {
        UserData user = DataManager.Instance.userData;
        try
        {
            CloudLeaderboardEntry entry = await Board.SubmitScoreAsync(leaderboardId, score,
                new ScoreMetadata { playerAvatar = user.PlayerUserImage, country = user.PlayerCountry });
            Debug.Log(RecordJson.ToJson(entry));
        }
        catch (CloudRequestException e)
        {
            Debug.LogError(e.Message);
        }
    }

    public void OnSubmitScoreButton() => AddScoreWithMetadata(BoardId, TestScore);

    public void Load() => _ = LoadAndSeparateLeaderboard(BoardId);

    /// <summary>Opens the board's page and loads the board into it.</summary>
    public void ShowBoard()
    {
        if (Page) Page!.SetActive(true);
        Load();
    }

    public async Task LoadAndSeparateLeaderboard(string leaderboardId)
    {
        try
        {
            // The metadata is asked for: every entry's is read below, and without it no load could finish.
            CloudLeaderboardPage page = await Board.GetPageAsync(leaderboardId, PageLimit, withMetadata: true);
            if (page.Results.Count == 0)
            {
                Debug.Log("No scores found in the leaderboard.");
                return;
            }
            top3Players.Clear();
            remainingPlayers.Clear();
            for (int i = 0; i < page.Results.Count; i++) (i < 3 ? top3Players : remainingPlayers).Add(page.Results[i]);
            Log("Top 3 Players:", top3Players);
            Log("Remaining Players:", remainingPlayers);
            ShowRows();
        }
        catch (Exception e) when (e is CloudRequestException or InvalidDataException)
        {
            Debug.Log("Error loading leaderboard: " + e.Message);
        }
    }

    /// <summary>The metadata of an entry, or none when it is missing or unreadable.</summary>
    public static ScoreMetadata? GetScoreMetadata(object? metadata)
    {
        if (metadata is null) return null;
        string text = metadata as string ?? RecordJson.ToJson(metadata);
        if (RecordJson.TryFromJson(text, out ScoreMetadata read)) return read;
        Debug.Log("Error parsing metadata: " + text.Length + " characters");
        return null;
    }

    /// <summary>One row per loaded entry, best first: name, score, and the avatar and flag its metadata names.</summary>
    private void ShowRows()
    {
        if (List?.content is not { } content || !miniLeaderboardPrefab) return;
        for (int i = content.childCount - 1; i >= 0; i--) Destroy(content.GetChild(i).gameObject);
        foreach (CloudLeaderboardEntry entry in top3Players.Concat(remainingPlayers).Take(Count))
        {
            ScoreMetadata meta = GetScoreMetadata(entry.Metadata)!;
            MinigameLeaderboardData row = Instantiate(miniLeaderboardPrefab!, content);
            row.gameObject.SetActive(true);
            row.UpdateValues(entry.PlayerName, QFUserProfileImages.Instance?.GetUserProfileImages(meta.playerAvatar),
                ((long)entry.Score).ToString(System.Globalization.CultureInfo.InvariantCulture), QFWorldFlags.Instance?.GetWorldFlag(meta.country));
        }
        List.verticalNormalizedPosition = 1f;
    }

    private static void Log(string heading, List<CloudLeaderboardEntry> entries)
    {
        Debug.Log(heading);
        foreach (CloudLeaderboardEntry entry in entries)
        {
            Debug.Log($"Rank: {entry.Rank}, Player: {entry.PlayerId}, Score: {entry.Score}");
            // An entry without readable metadata ends the load, as a failed read does.
            ScoreMetadata meta = GetScoreMetadata(entry.Metadata) ?? throw new InvalidDataException("the entry of " + entry.PlayerId + " has no metadata");
            Debug.Log(meta.playerAvatar + " " + meta.country);
        }
    }
}
