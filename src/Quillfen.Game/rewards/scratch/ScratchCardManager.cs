using System.Collections;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The promoted-games list: read from its cached file, or downloaded (primary address, then fallback) and cached;
/// a cached file that no longer reads as a list is discarded and the list fetched again. Answers which game to
/// feature and its display name.
/// </summary>
public sealed class ScratchCardManager : Behaviour
{
    public const string ListFileName = "promotion_lgame_lists.xml";
    private const string CacheFolder = "AdvancedCustomSprites";

    public string primaryUrl = UtilityData.Based("CommonShaderZarvoPath", "newpromo/" + ListFileName);
    public string fallbackUrl = UtilityData.Based("DatabaseLink", "newpromo/" + ListFileName);
    public string localFilePath = "";
    public List<ScratchGameData> latestGames = new();
    public string? selectedGameName = UtilityData.gameName;

    public static ScratchCardManager? Instance => InstanceSlot<ScratchCardManager>.Current.Value;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    protected override void Start()
    {
        if (GetFirstGameName() is { Length: > 0 } first) selectedGameName = first;
    }

    public string? GetFirstGameName()
    {
        if (latestGames.Count == 0)
        {
            Debug.LogWarning("Game list is empty!");
            return null;
        }
        if (latestGames.Count >= 2 && latestGames[0].GName == UtilityData.gameName) return latestGames[1].GName;
        return latestGames[0].GName;
    }

    public string? GetGameNameByKey(string? key)
    {
        if (latestGames.Count == 0)
        {
            Debug.LogWarning("Game list is empty!");
            return null;
        }
        ScratchGameData? game = latestGames.Find(g => g.GName == key);
        if (game is null) Debug.LogWarning("Game not found: " + key);
        return game?.Name;
    }

    public void LoadGameLists(Action<bool>? completion) => StartCoroutine(Load(completion));

    private IEnumerator Load(Action<bool>? completion)
    {
        string folder = Path.Combine(Application.persistentDataPath, CacheFolder);
        Directory.CreateDirectory(folder);
        localFilePath = Path.Combine(folder, ListFileName);
        if (latestGames.Count > 0)
        {
            completion?.Invoke(true);
            yield break;
        }
        if (File.Exists(localFilePath))
        {
            if (TryRead(File.ReadAllText(localFilePath)))
            {
                completion?.Invoke(true);
                yield break;
            }
            // A damaged cache would fail on every later run: drop it and fetch the list again.
            File.Delete(localFilePath);
        }
        WebRequest request = WebRequest.Get(primaryUrl);
        yield return request.SendWebRequest();
        if (request.result != WebRequestResult.Success)
        {
            Debug.LogWarning("Promotion list: " + request.error);
            request = WebRequest.Get(fallbackUrl);
            yield return request.SendWebRequest();
            if (request.result != WebRequestResult.Success)
            {
                Debug.LogError("Promotion list: " + request.error);
                completion?.Invoke(false);
                yield break;
            }
        }
        string body = request.text.Trim();
        bool read = TryRead(body);
        // Only a list that reads is kept, so a bad answer is asked for again next time.
        if (read) File.WriteAllText(localFilePath, body);
        Debug.Log(body[..Math.Min(500, body.Length)] + " " + localFilePath);
        completion?.Invoke(read);
    }

    private bool TryRead(string xml)
    {
        try
        {
            ScratchGameLists lists = ScratchGameLists.Parse(xml);
            latestGames = lists.NewReleaseGames.ToList();
            UtilityData.LevelToControlPromotion = lists.Level;
            Debug.Log("Common Level : " + lists.Level + " " + latestGames.Count);
            return true;
        }
        catch (Exception e)
        {
            Debug.LogError(e.Message);
            return false;
        }
    }
}
