using System.Collections;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.Net;

// The tile puzzle template's action times, stored flags and counters, and its picture cache.
public static partial class CUtils
{
    /// <summary>Downloaded pictures live here, and only here, under the app's private data folder.</summary>
    public const string PictureCacheFolder = "picture_cache";

    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    private static double SinceEpoch => (DateTime.Now - Epoch).TotalSeconds;

    public static double GetCurrentTime() => SinceEpoch;

    public static double GetCurrentTimeInMins() => SinceEpoch / 60d;

    public static double GetCurrentTimeInDays() => SinceEpoch / 86400d;

    public static double GetCurrentTimeInMills() => SinceEpoch * 1000d;

    public static void SetActionTime(string action) => TilePuzzleSettings.SetDouble(action + "_time", GetCurrentTime());

    public static void SetActionTime(string action, double time) => TilePuzzleSettings.SetDouble(action + "_time", time);

    public static double GetActionTime(string action) => TilePuzzleSettings.GetDouble(action + "_time", 0d);

    public static double GetActionDeltaTime(string action)
    {
        double stored = GetActionTime(action);
        return stored == 0d ? 0d : GetCurrentTime() - stored;
    }

    /// <summary>
    /// Whether a period has passed since the action's stored time. Never stored: available at once with
    /// <paramref name="availableFirstTime"/>, else the clock starts now and it is available one period later.
    /// </summary>
    public static bool IsActionAvailable(string action, int time, bool availableFirstTime = true)
    {
        if (!TilePuzzleSettings.TryGetDouble(action + "_time", out double stored))
        {
            if (availableFirstTime) return true;
            SetActionTime(action);
            return false;
        }
        return (long)(GetCurrentTime() - stored) >= time;
    }

    public static void SetInitGame() => TilePuzzleSettings.SetBool("init_game", true);

    public static bool IsGameInitialzied() => TilePuzzleSettings.GetBool("init_game");

    public static void SetRateGame() => TilePuzzleSettings.SetBool("rate_game", true);

    public static bool IsGameRated() => TilePuzzleSettings.GetBool("rate_game");

    public static void SetLikeFbPage(string id) => TilePuzzleSettings.SetBool("like_page_" + id, true);

    public static bool IsLikedFbPage(string id) => TilePuzzleSettings.GetBool("like_page_" + id);

    public static void SetLoggedInFb() => TilePuzzleSettings.SetBool("logged_in_fb", true);

    public static bool IsLoggedInFb() => TilePuzzleSettings.GetBool("logged_in_fb");

    public static int GetNumofEnterScene(string sceneName) => TilePuzzleSettings.GetInt("numof_enter_scene_" + sceneName);

    public static void SetNumofEnterScene(string sceneName, int value) => TilePuzzleSettings.SetInt("numof_enter_scene_" + sceneName, value);

    public static int IncreaseNumofEnterScene(string sceneName)
    {
        int count = GetNumofEnterScene(sceneName) + 1;
        SetNumofEnterScene(sceneName, count);
        return count;
    }

    public static int GetLeaderboardScore() => TilePuzzleSettings.GetInt("leaderboard_score");

    public static void SetLeaderboardScore(int score) => TilePuzzleSettings.SetInt("leaderboard_score", score);

    public static int GetAutoSigninGPS() => TilePuzzleSettings.GetInt("auto_sign_in_gps");

    public static void SetAutoSigninGPS(int value) => TilePuzzleSettings.SetInt("auto_sign_in_gps", value);

    /// <summary>
    /// The cache file of a picture: the last segment of the URL's path, kept inside the cache folder. A name that
    /// could reach outside it (empty, "." or "..", or with a separator once decoded) has no cache file.
    /// </summary>
    public static string? GetLocalPath(string url)
    {
        string path = Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) ? uri.AbsolutePath : url;
        string name = Uri.UnescapeDataString(path[(path.LastIndexOf('/') + 1)..]);
        if (name.Length == 0 || name is "." or ".." || name.IndexOfAny(['/', '\\', ':']) >= 0 || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0) return null;
        string folder = Path.GetFullPath(Path.Combine(Application.persistentDataPath, PictureCacheFolder));
        string file = Path.GetFullPath(Path.Combine(folder, name));
        return Path.GetDirectoryName(file) == folder ? file : null;
    }

    public static bool IsCacheExists(string url) => GetLocalPath(url) is { } path && File.Exists(path);

    /// <summary>The picture from the cache when asked and there, else downloaded (and cached); a failed download falls back to the cache.</summary>
    public static IEnumerator LoadPicture(string url, Action<Texture2D> callback, int width, int height, bool useCached = true)
    {
        string? local = GetLocalPath(url);
        if (useCached && local is not null && LoadFromLocal(callback, local, width, height)) yield break;
        WebRequest request = WebRequest.GetTexture(url);
        yield return request.SendWebRequest();
        if (request.result == WebRequestResult.Success && request.texture is { } texture)
        {
            callback(texture);
            if (local is not null) Save(local, texture);
        }
        else if (local is not null) LoadFromLocal(callback, local, width, height);
    }

    public static IEnumerator CachePicture(string url, Action<bool> callback)
    {
        WebRequest request = WebRequest.GetTexture(url);
        yield return request.SendWebRequest();
        bool cached = request.result == WebRequestResult.Success && request.texture is { } texture && GetLocalPath(url) is { } local && Save(local, texture);
        callback(cached);
    }

    private static bool Save(string path, Texture2D texture)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, texture.EncodeToPNG());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("[CUtils] a picture could not be cached: " + e.Message);
            return false;
        }
    }

    public static bool LoadFromLocal(Action<Texture2D> callback, string localPath, int width, int height)
    {
        if (!File.Exists(localPath)) return false;
        var texture = new Texture2D(width, height);
        if (!texture.LoadImage(File.ReadAllBytes(localPath))) return false;
        callback(texture);
        return true;
    }

    /// <summary>A sprite over the whole texture, pivot in the middle, 100 pixels a world unit.</summary>
    public static Sprite CreateSprite(Texture2D texture, int width, int height) => new("picture", width, height) { texture = texture };
}
