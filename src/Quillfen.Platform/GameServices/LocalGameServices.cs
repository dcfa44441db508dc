/*
 * Plays the part of an online game service from local files. Public calls hand their work to
 * Request, which runs it on Worker, turns a file error into a fallback answer and posts the
 * completion to the main thread. TrySignIn must succeed first: it sets _player, and the score,
 * profile and achievement calls answer false or empty, or an error status, while that is null or
 * Options.Offline is set. Changes load a whole record file, edit it and save it with no lock here,
 * so they must stay on Worker, one job at a time.
 */
using System.Globalization;
using Quillfen.Platform.Overlay;

namespace Quillfen.Platform.GameServices;

/// <summary>
/// Game services for the local player: a profile made once and kept in "GameServices/player.json", boards,
/// achievements and saved games under "GameServices/" in the data folder. File work runs on a worker thread;
/// answers come back on the main thread in a later frame.
/// </summary>
public sealed class LocalGameServices : IGameServices, IBackgroundWork
{
    /// <summary>The most rows one scores request returns.</summary>
    public const int MaxRows = 25;

    private readonly Runtime _runtime;
    private readonly AccessCodes _codes;
    private readonly Func<IOverlayPresenter> _overlay;
    private readonly RecordFile<PlayerFile> _playerFile = new("GameServices/player.json");
    private readonly RecordFile<BoardsFile> _boardsFile = new("GameServices/leaderboards.json");
    private readonly RecordFile<AchievementsFile> _achievementsFile = new("GameServices/achievements.json");
    /// <summary>
    /// Written on the worker by TrySignIn and read by the public properties from the caller's
    /// thread; volatile makes the new profile visible there without a lock.
    /// </summary>
    private volatile PlayerProfile? _player;

    public LocalGameServices(GameServicesOptions options, AccessCodes codes, Func<IOverlayPresenter> overlay)
    {
        Options = options;
        _codes = codes;
        _overlay = overlay;
        // Taken once, so Runtime.Current must be set before this object is built; the worker below
        // needs it too.
        _runtime = Runtime.Current;
        Worker = new SerialWorker(_runtime);
        SavedGames = new LocalSavedGames(this);
    }

    public GameServicesOptions Options { get; }

    /// <summary>
    /// Turns true on the worker, so it can be true a little before the sign-in completion has run.
    /// </summary>
    public bool IsSignedIn => _player is not null;

    public string PlayerId => _player?.Id ?? "";

    public string PlayerName => _player?.UserName ?? "";

    public ISavedGames SavedGames { get; }

    internal SerialWorker Worker { get; }

    internal Runtime Runtime => _runtime;

    internal PlayerProfile? Player => _player;

    public bool WaitIdle(TimeSpan timeout) => Worker.WaitIdle(timeout);

    public void SignInSilently(Action<SignInStatus> completion) => TrySignIn(completion);

    public void SignIn(Action<SignInStatus> completion) => TrySignIn(completion);

    /// <summary>
    /// Empty text is the answer when signed out, offline or after a file error.
    /// </summary>
    public void RequestAccessCode(bool refresh, Action<string> completion)
        => Request(() => _player is { } p && !Options.Offline ? _codes.Issue(p) : "", "", completion);

    /// <summary>
    /// Keeps one row per player and board. True means the score was accepted, not that it became
    /// the best.
    /// </summary>
    public void ReportScore(long score, string boardId, string tag, Action<bool> completion) => Request(() =>
    {
        if (!Online() || string.IsNullOrEmpty(boardId)) return false;
        PlayerProfile player = _player!;
        BoardsFile file = _boardsFile.Load();
        if (!file.boards.TryGetValue(boardId, out List<StoredScore>? board)) file.boards[boardId] = board = new List<StoredScore>();
        StoredScore? best = board.Find(s => s.playerId == player.Id);
        // A worse score is accepted but leaves the best in place.
        if (best is not null && !Options.Beats(boardId, score, best.value)) return true;
        // The new row is assigned to best while it is added, so the lines below fill in a new row
        // and an old one alike.
        if (best is null) board.Add(best = new StoredScore { playerId = player.Id });
        best.playerName = player.UserName;
        best.value = score;
        best.tag = tag ?? "";
        best.date = _runtime.DeviceClock.UtcNow;
        _boardsFile.Save(file);
        return true;
    }, false, completion);

    public void LoadScores(string boardId, ScoreWindow window, int rowCount, ScoreAudience audience, Action<ScorePage> completion)
    {
        // Doubles as the answer to a file error and as the template for the refusals below, which
        // change only its status.
        var failed = new ScorePage(RequestStatus.NetworkError, boardId, [], null, 0);
        Request(() =>
        {
            if (_player is not { } player) return failed with { Status = RequestStatus.NotAuthorized };
            if (Options.Offline) return failed;
            if (string.IsNullOrEmpty(boardId)) return failed with { Status = RequestStatus.BadInput };
            // The friends audience holds only the player, so their row then has rank 1 and the
            // total is at most 1.
            List<BoardScore> ranked = Ranked(boardId, audience == ScoreAudience.Friends ? player.Id : null);
            int rows = Math.Clamp(rowCount, 1, MaxRows);
            int own = ranked.FindIndex(s => s.UserId == player.Id);
            // Centres the page on the player's row but keeps it full near the end of the board.
            // With 33 scores, 10 rows and own index 30, it takes min(25, 23) = 23, so ranks 24 to
            // 33 are shown; own index 2 gives -3, raised to 0. A player without a score gets the
            // top of the board.
            int from = window == ScoreWindow.AroundPlayer && own >= 0 ? Math.Max(0, Math.Min(own - rows / 2, ranked.Count - rows)) : 0;
            return new ScorePage(RequestStatus.Success, boardId, ranked.Skip(from).Take(rows).ToList(), own >= 0 ? ranked[own] : null, ranked.Count);
        }, failed, completion);
    }

    public void LoadProfiles(IReadOnlyList<string> userIds, Action<IReadOnlyList<PlayerProfile>> completion) => Request<IReadOnlyList<PlayerProfile>>(() =>
    {
        if (!Online()) return [];
        var known = new Dictionary<string, string>(StringComparer.Ordinal);
        // Names come from score rows, as nothing else here stores other players. An id found on
        // several boards takes the name read last.
        foreach (StoredScore s in _boardsFile.Load().boards.Values.SelectMany(b => b)) known[s.playerId] = s.playerName;
        // Set last so that the current name wins over one stored with an old score.
        known[_player!.Id] = _player.UserName;
        // Unknown ids are left out and repeated ones answered once, so the result may be shorter
        // than the request and can't be matched to it by index.
        return userIds.Where(known.ContainsKey).Distinct().Select(id => new PlayerProfile(id, known[id])).ToList();
    }, [], completion);

    /// <summary>
    /// Percent is turned into whole steps, rounded down: 50 percent of 5 steps is 2. The larger of
    /// that and the stored steps is used, so a lower percent never takes progress back. Zero or
    /// less only reveals the achievement.
    /// </summary>
    public void SetAchievementProgress(string achievementId, double percent, Action<bool> completion) => ChangeAchievement(achievementId, (a, def) =>
    {
        if (percent >= 100) Unlock(a, def);
        else if (percent <= 0) Reveal(a);
        else Advance(a, def, Math.Max(a.steps, (int)Math.Floor(percent / 100 * def.TotalSteps)));
        return true;
    }, completion);

    public void UnlockAchievement(string achievementId, Action<bool> completion)
        => ChangeAchievement(achievementId, (a, def) => Unlock(a, def), completion);

    /// <summary>
    /// A count of zero or less answers false and saves nothing.
    /// </summary>
    public void IncrementAchievement(string achievementId, int steps, Action<bool> completion)
        => ChangeAchievement(achievementId, (a, def) => steps > 0 && Advance(a, def, a.steps + steps), completion);

    public void RevealAchievement(string achievementId, Action<bool> completion)
        => ChangeAchievement(achievementId, (a, _) => Reveal(a), completion);

    public void LoadAchievements(Action<IReadOnlyList<AchievementState>> completion)
        => Request<IReadOnlyList<AchievementState>>(() => Online() ? Achievements() : [], [], completion);

    /// <summary>
    /// The rows are built on the worker, since Ranked reads a file, and hold the top MaxRows of the
    /// whole board.
    /// </summary>
    public void ShowBoardPage(string boardId) => ShowViewer(() => new ViewerSession(ViewerKind.Leaderboard, Options.BoardName(boardId),
        Ranked(boardId, null).Take(MaxRows).Select(s => new ViewerRow($"{s.Rank}. {s.UserName}", Options.ScoreText(boardId, s.Value))).ToList()));

    /// <summary>
    /// Hidden achievements are left out. A locked one shows its count, such as "3/10", only when it
    /// has more than one step.
    /// </summary>
    public void ShowAchievementsPage() => ShowViewer(() => new ViewerSession(ViewerKind.Achievements, "Achievements",
        Achievements().Where(a => a.Visibility != AchievementVisibility.Hidden)
            .Select(a => new ViewerRow(a.Name, a.IsUnlocked ? "Unlocked" : a.TotalSteps > 1 ? $"{a.CurrentSteps}/{a.TotalSteps}" : "Locked")).ToList()));

    /// <summary>Runs <paramref name="work"/> on the worker and answers on the main thread; a file error answers <paramref name="failed"/>.</summary>
    internal void Request<T>(Func<T> work, T failed, Action<T> completion) => Worker.Post(() =>
    {
        T result;
        try
        {
            result = work();
        }
        catch (IOException e)
        {
            _runtime.Log.Write(LogLevel.Warning, $"[GameServices] {e.Message}");
            result = failed;
        }
        // Posted outside the try, so an exception thrown by the completion is not taken for a file
        // error.
        _runtime.MainThread.Post(() => completion(result));
    });

    private bool Online() => _player is not null && !Options.Offline;

    /// <summary>
    /// SignedOut is tested before Offline, so it decides when both are set. Neither refusal clears
    /// a player who is already signed in.
    /// </summary>
    private void TrySignIn(Action<SignInStatus> completion) => Request(() =>
    {
        if (Options.SignedOut) return SignInStatus.Canceled;
        if (Options.Offline) return SignInStatus.InternalError;
        PlayerFile file = _playerFile.Load();
        if (file.id.Length == 0)
        {
            file.id = "player-" + RandomIds.Hex(8);
            // Saved before _player is set: if the write fails, no one is signed in under an id
            // that the next start would not know.
            _playerFile.Save(file);
        }
        // Only the id is stored; the name comes from the options at each sign-in.
        _player = new PlayerProfile(file.id, Options.PlayerName);
        return SignInStatus.Success;
    }, SignInStatus.InternalError, completion);

    /// <summary>
    /// Sorts a board best first and numbers it from 1. Equal scores don't share a rank, the older
    /// one comes first: 300, 200, 200 gives 1, 2, 3. The onlyPlayer filter is applied before
    /// numbering. An unknown board gives an empty list.
    /// </summary>
    private List<BoardScore> Ranked(string boardId, string? onlyPlayer)
    {
        if (!_boardsFile.Load().boards.TryGetValue(boardId, out List<StoredScore>? board)) return [];
        bool higher = Options.HigherIsBetter.Contains(boardId);
        IEnumerable<StoredScore> rows = board.Where(s => onlyPlayer is null || s.playerId == onlyPlayer);
        rows = (higher ? rows.OrderByDescending(s => s.value) : rows.OrderBy(s => s.value)).ThenBy(s => s.date);
        return rows.Select((s, i) => new BoardScore(s.playerId, s.playerName, i + 1, s.value, s.tag, s.date)).ToList();
    }

    private List<AchievementState> Achievements()
    {
        Dictionary<string, StoredAchievement> stored = _achievementsFile.Load().achievements;
        // Configured achievements come first, then stored ids that are not configured, in ordinal
        // order so that the list doesn't depend on the file's order.
        return Options.Achievements.Keys.Concat(stored.Keys.Where(id => !Options.Achievements.ContainsKey(id)).Order(StringComparer.Ordinal))
            .Select(id =>
            {
                AchievementDefinition def = Options.Definition(id);
                // The fresh state is only shown, not stored; an achievement enters the file with
                // its first change.
                StoredAchievement a = stored.TryGetValue(id, out StoredAchievement? s) ? s : Fresh(def);
                return new AchievementState(id, def.Name, a.visibility, a.steps, def.TotalSteps, a.updated);
            }).ToList();
    }

    /// <summary>
    /// The shared path of the four achievement changes. The change edits the record in place and
    /// its result decides whether anything is saved: on false the edited copy is dropped.
    /// </summary>
    private void ChangeAchievement(string id, Func<StoredAchievement, AchievementDefinition, bool> change, Action<bool> completion) => Request(() =>
    {
        if (!Online() || string.IsNullOrEmpty(id)) return false;
        AchievementsFile file = _achievementsFile.Load();
        AchievementDefinition def = Options.Definition(id);
        StoredAchievement a = file.achievements.TryGetValue(id, out StoredAchievement? s) ? s : Fresh(def);
        if (!change(a, def)) return false;
        a.updated = _runtime.DeviceClock.UtcNow;
        file.achievements[id] = a;
        _achievementsFile.Save(file);
        return true;
    }, false, completion);

    private static StoredAchievement Fresh(AchievementDefinition def) => new() { visibility = def.Hidden ? AchievementVisibility.Hidden : AchievementVisibility.Revealed };

    private static bool Unlock(StoredAchievement a, AchievementDefinition def)
    {
        a.visibility = AchievementVisibility.Unlocked;
        a.steps = def.TotalSteps;
        return true;
    }

    /// <summary>
    /// Only a hidden achievement changes, so revealing an unlocked one doesn't lock it again.
    /// </summary>
    private static bool Reveal(StoredAchievement a)
    {
        if (a.visibility == AchievementVisibility.Hidden) a.visibility = AchievementVisibility.Revealed;
        return true;
    }

    /// <summary>
    /// Takes the new total, not the amount to add, and caps it: 3 of 10 plus 8 arrives as 11, is
    /// stored as 10 and unlocks. Below the total the visibility stays, so a hidden achievement
    /// gathers steps unseen.
    /// </summary>
    private static bool Advance(StoredAchievement a, AchievementDefinition def, int steps)
    {
        if (a.visibility == AchievementVisibility.Unlocked) return true;
        a.steps = Math.Min(def.TotalSteps, steps);
        if (a.steps >= def.TotalSteps) a.visibility = AchievementVisibility.Unlocked;
        return true;
    }

    /// <summary>
    /// Builds the session on the worker and shows it on the main thread. The presenter is asked for
    /// at that moment, not when this object is built. A null session means not online, or a file
    /// error that Request has logged.
    /// </summary>
    private void ShowViewer(Func<ViewerSession> build) => Request(() => Online() ? build() : null, null, session =>
    {
        if (session is null) Debug.LogWarning("[GameServices] the viewer page needs a signed-in player");
        else _overlay().ShowViewer(session);
    });
}
