/*
 * Keeps one best score per account on each board and answers submissions, page requests and
 * own-entry requests. All three run through the accounts object's Run, so they share its worker
 * and sign-in state, and board files are loaded and saved one request at a time. Each calls Check
 * first, then loads the file, and Ranked turns the stored rows into entries with current display
 * names.
 */
using System.Text.RegularExpressions;

namespace Quillfen.Platform.GameServices;

/// <summary>Cloud boards kept in "CloudAccounts/leaderboards.json", ranked by the game-services options.</summary>
public sealed partial class LocalCloudLeaderboards(LocalCloudAccounts accounts) : ICloudLeaderboards
{
    public const int MaxLimit = 1000;

    private readonly RecordFile<CloudBoardsFile> _file = new("CloudAccounts/leaderboards.json");

    [GeneratedRegex("^[A-Za-z0-9_-]{1,50}$")]
    private static partial Regex ValidBoardId();

    public Task<CloudLeaderboardEntry> SubmitScoreAsync(string boardId, double score, object? metadata = null) => accounts.Run(() =>
    {
        StoredAccount account = Check(boardId);
        // A NaN first score would be stored and then never replaced, because Beats is false for
        // any comparison with NaN.
        if (!double.IsFinite(score)) throw Invalid("A score must be a finite number.");
        CloudBoardsFile file = _file.Load();
        if (!file.boards.TryGetValue(boardId, out List<CloudStoredScore>? board)) file.boards[boardId] = board = new List<CloudStoredScore>();
        CloudStoredScore? best = board.Find(s => s.playerId == account.id);
        // Beats is strict: where lower is better, 950 replaces 1000, but another 1000 leaves the
        // old score, metadata and date, and nothing is saved.
        if (best is null || accounts.Options.Beats(boardId, score, best.score))
        {
            if (best is null) board.Add(best = new CloudStoredScore { playerId = account.id });
            best.score = score;
            best.metadata = metadata is null ? null : PlatformJson.ToJson(metadata);
            best.updated = Runtime.Current.DeviceClock.UtcNow;
            _file.Save(file);
        }
        // The account has a row by now, so First finds one; it carries the kept best, which may
        // not be the score just submitted.
        return Ranked(file, boardId, withMetadata: true).First(e => e.PlayerId == account.id);
    });

    public Task<CloudLeaderboardPage> GetPageAsync(string boardId, int limit = ICloudLeaderboards.DefaultLimit, int offset = 0, bool withMetadata = false) => accounts.Run(() =>
    {
        Check(boardId);
        List<CloudLeaderboardEntry> ranked = Ranked(_file.Load(), boardId, withMetadata);
        // Out-of-range values are adjusted, not refused: a limit of 0 becomes 1 and 5000 becomes
        // 1000. The page reports the adjusted values.
        limit = Math.Clamp(limit, 1, MaxLimit);
        offset = Math.Max(0, offset);
        return new CloudLeaderboardPage(offset, limit, ranked.Count, ranked.Skip(offset).Take(limit).ToList());
    });

    public Task<CloudLeaderboardEntry> GetOwnEntryAsync(string boardId, bool withMetadata = false) => accounts.Run(() =>
    {
        StoredAccount account = Check(boardId);
        return Ranked(_file.Load(), boardId, withMetadata).Find(e => e.PlayerId == account.id)
            ?? throw new CloudRequestException(CloudErrorKind.RequestFailed, CloudRequestException.EntryNotFound, "The player has no score on this board.");
    });

    private StoredAccount Check(string boardId)
    {
        accounts.Reachable();
        StoredAccount account = accounts.CurrentOrThrow();
        if (boardId is null || !ValidBoardId().IsMatch(boardId)) throw Invalid($"\"{boardId}\" is not a board id.");
        return account;
    }

    private static CloudRequestException Invalid(string message) => new(CloudErrorKind.RequestFailed, CloudRequestException.InvalidArgument, message);

    private List<CloudLeaderboardEntry> Ranked(CloudBoardsFile file, string boardId, bool withMetadata)
    {
        if (!file.boards.TryGetValue(boardId, out List<CloudStoredScore>? board)) return [];
        Dictionary<string, string> names = accounts.Names();
        IOrderedEnumerable<CloudStoredScore> rows = accounts.Options.HigherIsBetter.Contains(boardId) ? board.OrderByDescending(s => s.score) : board.OrderBy(s => s.score);
        // Equal scores rank by earlier update, and rank is the position from 0, so ties never
        // share one: times 10, 10 and 12 get 0, 1 and 2.
        return rows.ThenBy(s => s.updated).Select((s, i) => new CloudLeaderboardEntry(
            s.playerId, names.GetValueOrDefault(s.playerId, ""), i, s.score, withMetadata ? s.metadata : null, s.updated)).ToList();
    }
}
