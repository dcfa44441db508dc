using System.Numerics;

/// <summary>
/// The tile puzzle template's store of friends' progress, in its settings only: avatar pictures, the level each
/// friend has reached (nudged on a little once a day), and scores by level, theirs and the player's.
/// </summary>
public static class FaceController
{
    private const int LastLevel = 50;

    private static List<string> Strings(string key) => CUtils.BuildListFromString<string>(TilePuzzleSettings.GetString(key), '|');

    private static List<int> Ints(string key) => CUtils.BuildListFromString<int>(TilePuzzleSettings.GetString(key), '|');

    private static void Store<T>(string key, IEnumerable<T> values) => TilePuzzleSettings.SetString(key, CUtils.BuildStringFromCollection(values));

    public static string GetPermissions() => TilePuzzleSettings.GetString("facebook_permissions");

    public static void SetPermissions(string permissions) => TilePuzzleSettings.SetString("facebook_permissions", permissions);

    public static bool HasPublishActions() => GetPermissions().Contains("publish_actions", StringComparison.Ordinal);

    public static List<string> GetFriendAvatarUrls() => Strings("facebook_friends_avatar_urls");

    public static void SetFriendAvatarUrls(IEnumerable<string> urls) => Store("facebook_friends_avatar_urls", urls);

    public static string GetFriendAvatarUrl(int index) => GetFriendAvatarUrls() is var urls && index >= 0 && index < urls.Count ? urls[index] : "";

    public static string GetMyAvatarUrl() => TilePuzzleSettings.GetString("facebook_my_avatar_url");

    public static void SetMyAvatarUrl(string url) => TilePuzzleSettings.SetString("facebook_my_avatar_url", url);

    public static List<int> GetFriendLevels() => Ints("facebook_friends_levels");

    public static void SetFriendLevels(IEnumerable<int> levels) => Store("facebook_friends_levels", levels);

    public static List<int> GetFriendScores(int friend) => Ints("facebook_friends_scores_" + friend);

    public static void SetFriendScores(int friend, IEnumerable<int> scores) => Store("facebook_friends_scores_" + friend, scores);

    public static int GetFriendScore(int friend, int level) => GetFriendScores(friend) is var s && level >= 1 && level <= s.Count ? s[level - 1] : 0;

    public static List<int> GetMyScores() => Ints("facebook_my_scores");

    public static void SetMyScores(IEnumerable<int> scores) => Store("facebook_my_scores", scores);

    public static int GetMyScore(int level) => GetMyScores() is var s && level >= 1 && level <= s.Count ? s[level - 1] : 0;

    /// <summary>Replaces the level's score, or adds it when the level is the next one; a level further on changes nothing.</summary>
    public static void SetMyScore(int level, int score)
    {
        List<int> scores = GetMyScores();
        if (level >= 1 && level <= scores.Count) scores[level - 1] = score;
        else if (level == scores.Count + 1) scores.Add(score);
        else return;
        SetMyScores(scores);
    }

    /// <summary>The friends past <paramref name="level"/>, by index.</summary>
    public static List<int> GetFriendIndexesPassed(int level)
    {
        List<int> levels = GetFriendLevels();
        var passed = new List<int>();
        for (int i = 0; i < levels.Count; i++)
            if (levels[i] > level) passed.Add(i);
        return passed;
    }

    /// <summary>Once a calendar day, every friend moves on 0, 1 or 2 levels, never past the last.</summary>
    public static void ChangeFriendLevels()
    {
        List<int> levels = GetFriendLevels();
        int today = DateTime.Now.DayOfYear;
        if (levels.Count == 0 || TilePuzzleSettings.GetInt("facebook_daychange_level", -1) == today) return;
        TilePuzzleSettings.SetInt("facebook_daychange_level", today);
        for (int i = 0; i < levels.Count; i++) levels[i] = Math.Min(levels[i] + Random.Range(0, 3), LastLevel);
        SetFriendLevels(levels);
    }

    public static int GetInvitableOffset() => TilePuzzleSettings.GetInt("invitable_offset", 0);

    public static void SetInvitableOffet(int offset) => TilePuzzleSettings.SetInt("invitable_offset", offset);

    /// <summary>The next page of friends to invite: one invitation list further on.</summary>
    public static void IncreaseInvitableOffset() => SetInvitableOffet(GetInvitableOffset() + CommonConst.MAX_INVITE_FRIEND);
}

/// <summary>The tile puzzle template's fixed numbers.</summary>
public static class CommonConst
{
    public const int MIN_INVITE_FRIEND = 40;
    public const int MAX_INVITE_FRIEND = 50;
    public const bool ENCRYPTION_PREFS = true;
    public const int MIN_LEVEL_TO_RATE = 3;
    public const int ADS_PERIOD = 120;
    public const int MAX_FRIEND_IN_MAP = 15;
    public const int FACE_AVATAR_SIZE = 100;
    public const int TOTAL_LEVELS = 50;

    /// <summary>The tweens of the template's screens move in two dimensions.</summary>
    public const int TWEEN_MODE = 0;
}

/// <summary>A friend's picture on a level map.</summary>
public sealed class FriendAvatar : Behaviour
{
    public string url = "";
    public int index;
}

/// <summary>The friends' pictures on a level map: each on the button of the level it has reached, side by side when several share one.</summary>
public sealed class FriendAvatars : Behaviour
{
    private const float Spread = 0.1f;
    private const int LastLevel = 50;

    public FriendAvatar? avatar;
    public Transform? levelsTransform;

    protected override void Start()
    {
        FaceController.ChangeFriendLevels();
        List<string> urls = FaceController.GetFriendAvatarUrls();
        List<int> levels = FaceController.GetFriendLevels();
        if (urls.Count == 0 || levels.Count == 0 || avatar is null || levelsTransform is null) return;
        var onLevel = new int[LastLevel + 1];
        foreach (int level in levels)
            if (level is >= 1 and <= LastLevel) onLevel[level]++;
        var placed = new int[LastLevel + 1];
        for (int i = 0; i < urls.Count && i < levels.Count; i++)
        {
            int level = levels[i];
            if (level < 1 || level > LastLevel || level - 1 >= levelsTransform.childCount) continue;
            Vector3 at = levelsTransform.GetChild(level - 1).position;
            at.X += Spread * ((1 - onLevel[level]) * 0.5f + placed[level]++);
            FriendAvatar made = Instantiate(avatar, transform);
            made.transform.position = at;
            made.transform.localScale = Vector3.One;
            made.gameObject.SetActive(true);
            made.url = urls[i];
            made.index = i;
        }
    }
}
