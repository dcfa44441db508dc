/*
 * Picks the promoted game for a slot and puts its picture into an image. LoadSlot drives the path:
 * it gets the game lists, lets GenerateSpriteName choose from the slot's record, loads the picture
 * and, on success, has RecordShown publish the link and advance the record. LoadPicture is a
 * coroutine that downloads the bundle if its file is missing, opens it once and takes the texture
 * from it. Concurrent requests coordinate through isDownloading, isBundleLoading and
 * pendingCallbacks, and share the opened loadedBundle.
 */
using System.Collections;
using Quillfen.Engine.Content;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The three rotation slots and the pictures of the image bundle. A slot shows its type's game at its stored index
// (the game already shown elsewhere is stepped over), and once the picture is in place the slot's links are
// written and it moves to a random game of the next type.
public sealed partial class AllPromotionManager
{
    /// <summary>
    /// Selects which UtilityData fields RecordShown writes. The record is passed separately, so a
    /// caller has to pair the right record with the right load method.
    /// </summary>
    private enum PromotionSlot
    {
        Full,
        NewRelease,
        WithoutNewRelease,
    }

    public void LoadGame(Image? image, GamePromotion record, Action<bool>? callback) => LoadSlot(PromotionSlot.Full, image, record, callback);

    public void LoadGameNewRelease(Image? image, GamePromotion record, Action<bool>? callback) => LoadSlot(PromotionSlot.NewRelease, image, record, callback);

    public void LoadGameWithoutNewRelease(Image? image, GamePromotion record, Action<bool>? callback) => LoadSlot(PromotionSlot.WithoutNewRelease, image, record, callback);

    /// <summary>
    /// Loads a picture by name and leaves the rotation records alone.
    /// </summary>
    public void UpdateDownloaded(Image? image, string name, Action<bool>? callback) => LoadOrDownloadSprite(name, image, callback);

    /// <summary>
    /// Puts the new-release gift slot back on its type, because RecordShown moves a record on to
    /// the next type after each showing. It saves only on a change, and needs the record that
    /// StartUp creates beforehand.
    /// </summary>
    public void UpdateNewRelease()
    {
        GamePromotion slot = Data.newAdvancedGamePromotionOnlyNewReleaseDailyGift;
        if (slot.currentType == FullPromotionType.NewReleaseGame) return;
        slot.currentType = FullPromotionType.NewReleaseGame;
        DataManager.Instance.SaveGameData();
    }

    /// <summary>
    /// The counterpart for the other gift slot: it may hold any type but new releases, and is moved
    /// on to recommended games when the rotation lands there.
    /// </summary>
    public void UpdateWithoutNewRelease()
    {
        GamePromotion slot = Data.newAdvancedGamePromotionDailyGift;
        if (slot.currentType != FullPromotionType.NewReleaseGame) return;
        slot.currentType = FullPromotionType.RecommendedGame;
        DataManager.Instance.SaveGameData();
    }

    /// <summary>A random game's picture name of the type, stepping off the game shown elsewhere; empty for an empty list.</summary>
    public string GenerateGameNameBy(FullPromotionType type)
    {
        List<GameEntry> games = ListOf(type);
        if (games.Count < 1) return "";
        int i = Quillfen.Engine.Random.Range(0, games.Count);
        string name = games[i].Name + ".png";
        // Steps to the following game, wrapping at the end: with 3 games and i = 2, (2 + 1) % 3
        // gives 0. A list of one has no alternative and returns its game even when it is the one
        // shown elsewhere. No stored index changes.
        if (games.Count != 1 && name == UtilityData.newAdvancedPromotionGameName)
        {
            Debug.Log("Same game detected : " + name);
            name = games[(i + 1) % games.Count].Name + ".png";
        }
        Debug.Log("Sprite : " + name);
        return name;
    }

    /// <summary>
    /// The ending is tested with exact case, so "a.PNG" stays as it is. Once the test passes, each
    /// ".png" in the name is removed: "a.png.png" becomes "a".
    /// </summary>
    public static string RemovePngExtension(string? fileName)
    {
        if (string.IsNullOrEmpty(fileName)) return "";
        return fileName.EndsWith(".png", StringComparison.Ordinal) ? fileName.Replace(".png", "", StringComparison.Ordinal) : fileName;
    }

    /// <summary>
    /// Gives null when nothing matches, which includes the time before the lists are loaded. A game
    /// present in several lists is found at its first place in allGames.
    /// </summary>
    public string? GetGameNameByLink(string link) => allGames.Find(g => g.Link == link)?.Name;

    public string? GetLinkByGameName(string name) => allGames.Find(g => g.Name == name)?.Link;

    /// <summary>
    /// Hands out the list itself, not a copy. An unlisted type falls back to trending games here,
    /// while IndexOf gives it 0 and SetIndex ignores it.
    /// </summary>
    private List<GameEntry> ListOf(FullPromotionType type) => type switch
    {
        FullPromotionType.LatestGame => latestGames,
        FullPromotionType.NewReleaseGame => newReleaseGames,
        FullPromotionType.RecommendedGame => recommendedGames,
        _ => trendingGames,
    };

    private static int IndexOf(GamePromotion r, FullPromotionType type) => type switch
    {
        FullPromotionType.LatestGame => r.currentIndexLatestGame,
        FullPromotionType.NewReleaseGame => r.currentIndexNewReleaseGame,
        FullPromotionType.RecommendedGame => r.currentIndexRecommendedGame,
        FullPromotionType.TrendingGame => r.currentIndexTrendingGame,
        _ => 0,
    };

    private static void SetIndex(GamePromotion r, FullPromotionType type, int index)
    {
        switch (type)
        {
            case FullPromotionType.LatestGame: r.currentIndexLatestGame = index; break;
            case FullPromotionType.NewReleaseGame: r.currentIndexNewReleaseGame = index; break;
            case FullPromotionType.RecommendedGame: r.currentIndexRecommendedGame = index; break;
            case FullPromotionType.TrendingGame: r.currentIndexTrendingGame = index; break;
        }
    }

    /// <summary>
    /// The cycle is latest, new release, recommended, trending and back to latest; an unlisted type
    /// also restarts at latest.
    /// </summary>
    private static FullPromotionType Next(FullPromotionType type) => type switch
    {
        FullPromotionType.LatestGame => FullPromotionType.NewReleaseGame,
        FullPromotionType.NewReleaseGame => FullPromotionType.RecommendedGame,
        FullPromotionType.RecommendedGame => FullPromotionType.TrendingGame,
        _ => FullPromotionType.LatestGame,
    };

    private void LoadSlot(PromotionSlot slot, Image? image, GamePromotion record, Action<bool>? callback)
    {
        LoadGameLists(ok =>
        {
            if (!ok)
            {
                Debug.Log("💥 Failed to load game list.");
                callback?.Invoke(false);
                return;
            }
            Debug.Log("🎉 Game list loaded and processed.");
            // An empty category has no game to show; the caller keeps its offline picture.
            if (GenerateSpriteName(record) is not { } name)
            {
                callback?.Invoke(false);
                return;
            }
            // Stores an index that GenerateSpriteName may have corrected. RecordShown runs later,
            // so its changes are not part of this save.
            DataManager.Instance.SaveGameData();
            LoadOrDownloadSprite(name, image, shown =>
            {
                // An opened bundle can still supply pictures after its file was deleted and a new
                // download failed. The picture is then reported as shown, but the links and the
                // rotation stay as they were.
                if (shown && File.Exists(localSpriteBundlePath)) RecordShown(slot, record);
                callback?.Invoke(shown);
            });
        });
    }

    private string? GenerateSpriteName(GamePromotion record)
    {
        FullPromotionType type = record.currentType;
        List<GameEntry> games = ListOf(type);
        if (games.Count == 0) return null;
        int i = IndexOf(record, type);
        // A newer feed may be shorter than the one the index was stored for; the slot then starts
        // again at the first game.
        if (i >= games.Count)
        {
            SetIndex(record, type, 0);
            i = 0;
        }
        string name = games[i].Name + ".png";
        // The step is written back so that RecordShown, which reads the index again, publishes the
        // link of the game really shown. With 5 games and index 4, (4 + 1) % 5 gives 0; with a
        // single game the step lands on the same one.
        if (name == UtilityData.newAdvancedPromotionGameName)
        {
            Debug.Log("same game : " + name);
            i = (i + 1) % games.Count;
            name = games[i].Name + ".png";
            SetIndex(record, type, i);
        }
        Debug.Log("Sprite : " + name);
        return name;
    }

    /// <summary>
    /// Relies on the record still holding the type and index that GenerateSpriteName used, so
    /// nothing may advance it while the picture loads. The clamp covers lists that were replaced by
    /// shorter ones in the meantime.
    /// </summary>
    private void RecordShown(PromotionSlot slot, GamePromotion record)
    {
        FullPromotionType type = record.currentType;
        List<GameEntry> games = ListOf(type);
        GameEntry game = games[Math.Min(IndexOf(record, type), games.Count - 1)];
        UtilityData.currentNewAdvancedGameName = game.Name;
        switch (slot)
        {
            case PromotionSlot.Full:
                UtilityData.currentNewAdvancedFullPromotionLink = game.Link;
                UtilityData.defaultFullPromotionType = type;
                break;
            case PromotionSlot.NewRelease:
                UtilityData.CurrentNewAdvancedNewReleaseLinkGift = game.Link;
                break;
            case PromotionSlot.WithoutNewRelease:
                UtilityData.CurrentNewAdvancedWithoutNewReleaseLinkGift = game.Link;
                UtilityData.CurrentNewAdvancedWithoutNewReleaseLinkGiftDefault = type;
                break;
        }
        // The random index is stored for the type just shown and takes effect when the rotation
        // returns to it; the next type keeps its own stored index. Swapping these two lines would
        // not matter, as type was read beforehand.
        SetIndex(record, type, Quillfen.Engine.Random.Range(0, games.Count));
        record.currentType = Next(type);
    }

    // Pictures

    /// <summary>Puts the named picture (with or without ".png") of the image bundle into the image, fetching and opening the bundle first when needed.</summary>
    public void LoadOrDownloadSprite(string name, Image? image, Action<bool>? callback)
    {
        // The coroutine reads the bundle path, so it has to be set first. The empty callback
        // spares LoadPicture a null test at each exit.
        SetPaths();
        StartCoroutine(LoadPicture(name, image, callback ?? (_ => { })));
    }

    private IEnumerator LoadPicture(string name, Image? image, Action<bool> callback)
    {
        // A second request during a download waits for it rather than fetching the bundle twice.
        while (isDownloading) yield return null;
        // Checked after the wait, so a request that waited uses the file just saved, or tries the
        // download itself if the other attempt failed.
        if (!File.Exists(localSpriteBundlePath)) yield return DownloadBundle();
        // Once opened, the bundle is reused and the file is not opened again, even if it has been
        // replaced on disk.
        if (loadedBundle is null)
        {
            if (isBundleLoading)
            {
                // Null means that the request opening the bundle has not answered yet; the
                // callback turns it into true or false.
                bool? opened = null;
                pendingCallbacks.Add(ok => opened = ok);
                while (opened is null) yield return null;
                if (opened == false)
                {
                    callback(false);
                    yield break;
                }
            }
            else
            {
                isBundleLoading = true;
                ContentBundle? bundle = null;
                if (File.Exists(localSpriteBundlePath))
                {
                    // Opening runs on a worker task so that frames continue meanwhile. The path is
                    // copied because SetPaths can reassign the field while the task runs.
                    string path = localSpriteBundlePath;
                    var open = Task.Run(() => ContentBundle.LoadFromFile(path));
                    yield return new WaitUntil(() => open.IsCompleted);
                    bundle = open.Result;
                }
                else Debug.LogError("The promotion picture bundle is missing");
                // The bundle and the flag are settled before the waiting requests are answered, so
                // they find the final state. Copying and clearing the list first lets a callback
                // add a new entry without disturbing the loop.
                loadedBundle = bundle;
                isBundleLoading = false;
                Action<bool>[] waiting = pendingCallbacks.ToArray();
                pendingCallbacks.Clear();
                foreach (Action<bool> next in waiting) next(bundle is not null);
                if (bundle is null)
                {
                    callback(false);
                    yield break;
                }
            }
        }
        string file = name.EndsWith(".png", StringComparison.Ordinal) ? name : name + ".png";
        Texture2D? texture = loadedBundle!.Contains(file) ? loadedBundle.LoadTexture(file) : null;
        if (texture is null)
        {
            Debug.LogError("The promotion picture is not in the bundle: " + name);
            callback(false);
            yield break;
        }
        // A null image still counts as success, so a caller can use this to make sure that the
        // picture is available.
        if (image is not null) image.sprite = UtilityClass.TextureToSprite(texture);
        Debug.Log("✅ Sprite '" + name + "' loaded successfully!");
        callback(true);
    }

    private IEnumerator DownloadBundle()
    {
        // Set before the first yield, so a request started during the download sees it and waits.
        isDownloading = true;
        Debug.Log("The promotion picture bundle is missing; downloading it");
        bool saved = false;
        DataManager data = DataManager.Instance;
        // Both attempts write to the same path. The outcome is not returned: LoadPicture notices a
        // failure by the file still being absent.
        yield return data.TryDownload(PromotionDownloadLink, localSpriteBundlePath, ok => saved = ok);
        if (!saved)
        {
            Debug.LogWarning("Primary URL failed. Trying fallback URL: " + PromotionDownloadLink1);
            yield return data.TryDownload(PromotionDownloadLink1, localSpriteBundlePath, ok => saved = ok);
        }
        if (saved) Debug.Log("Successfully downloaded and saved: " + localSpriteBundlePath);
        else Debug.LogError("Both promotion picture addresses failed");
        isDownloading = false;
    }
}
