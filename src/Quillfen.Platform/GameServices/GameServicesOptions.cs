using System.Text.Json;
using Quillfen.Engine.Data;

namespace Quillfen.Platform.GameServices;

/// <summary>
/// How the local game services and cloud accounts behave, from the "gameServices" settings: signed-out mode (every
/// sign-in is refused), offline mode (every request fails as without a connection), the player's display name,
/// the boards where a higher score is better (all others rank lower times first), the names the boards' own page
/// shows, and the achievements of the game's account. Achievements not listed count as one-step achievements that
/// start revealed; a board without a name shows its id in words.
/// </summary>
public sealed class GameServicesOptions
{
    public bool SignedOut { get; set; }

    public bool Offline { get; set; }

    public string PlayerName { get; set; } = "Player";

    public ISet<string> HigherIsBetter { get; } = new HashSet<string>(StringComparer.Ordinal);

    public IDictionary<string, string> BoardNames { get; } = new Dictionary<string, string>(StringComparer.Ordinal);

    public IDictionary<string, AchievementDefinition> Achievements { get; } = new Dictionary<string, AchievementDefinition>(StringComparer.Ordinal);

    public static GameServicesOptions FromSettings()
    {
        var options = new GameServicesOptions
        {
            SignedOut = DeploymentSettings.GetBool("gameServices.signedOut"),
            Offline = DeploymentSettings.GetBool("gameServices.offline"),
            PlayerName = DeploymentSettings.GetString("gameServices.playerName", "Player"),
        };
        foreach (string board in PlatformSettings.GetStrings("gameServices.higherIsBetter")) options.HigherIsBetter.Add(board);
        if (DeploymentSettings.Find("gameServices.boardNames") is { ValueKind: JsonValueKind.Object } names)
        {
            foreach (JsonProperty board in names.EnumerateObject())
                if (board.Value.ValueKind == JsonValueKind.String) options.BoardNames[board.Name] = board.Value.GetString()!;
        }
        if (DeploymentSettings.Find("gameServices.achievements") is { ValueKind: JsonValueKind.Object } achievements)
        {
            foreach (JsonProperty a in achievements.EnumerateObject())
            {
                string path = "gameServices.achievements." + a.Name + ".";
                options.Achievements[a.Name] = new AchievementDefinition(
                    DeploymentSettings.GetString(path + "name", a.Name),
                    Math.Max(1, DeploymentSettings.GetInt(path + "steps", 1)),
                    DeploymentSettings.GetBool(path + "hidden"));
            }
        }
        return options;
    }

    internal AchievementDefinition Definition(string id) => Achievements.TryGetValue(id, out AchievementDefinition? d) ? d : new AchievementDefinition(id);

    /// <summary>The board's name on its page: the one the account gives it, else its id in words ("quillfen_level_001": "Quillfen level 001").</summary>
    internal string BoardName(string boardId)
    {
        if (BoardNames.TryGetValue(boardId, out string? name)) return name;
        string words = boardId.Replace('_', ' ').Trim();
        return words.Length == 0 ? boardId : char.ToUpperInvariant(words[0]) + words[1..];
    }

    /// <summary>A score as the board's page shows it: a count where more is better, else a time in milliseconds as hours, minutes and seconds.</summary>
    internal string ScoreText(string boardId, long value)
    {
        if (HigherIsBetter.Contains(boardId)) return value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        TimeSpan time = TimeSpan.FromMilliseconds(value);
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{(long)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}");
    }

    /// <summary>True when <paramref name="a"/> ranks above <paramref name="b"/> on the board.</summary>
    internal bool Beats(string boardId, double a, double b) => HigherIsBetter.Contains(boardId) ? a > b : a < b;
}
