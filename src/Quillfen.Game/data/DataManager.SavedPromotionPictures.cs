using System.Collections;
using Quillfen.Engine.Data;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

// Single promotion pictures kept as PNG files in "FullPromotionImg": read from the file when it is there (and no
// new promotion arrived), downloaded and kept otherwise. A kept picture that no longer reads is fetched again.
public sealed partial class DataManager
{
    /// <summary>Hands the picture <paramref name="fileName"/> to <paramref name="onTextureLoaded"/>; nothing is handed over when it cannot be had.</summary>
    public void LoadSavedImage(string fileName, string link, Action<Texture2D> onTextureLoaded)
    {
        if (!IsPlainFolderName(fileName))
        {
            Debug.LogWarning("Not a picture file name: " + fileName);
            return;
        }
        StartCoroutine(LoadSavedImageRoutine(DataFolder.PathOf(FullPromotionFolder + "/" + fileName), link, onTextureLoaded));
    }

    private IEnumerator LoadSavedImageRoutine(string path, string link, Action<Texture2D> onTextureLoaded)
    {
        if (File.Exists(path) && UtilityData.newDownload == 0)
        {
            Texture2D? kept = null;
            yield return LoadImageFromFile(path, texture => kept = texture);
            if (kept is not null)
            {
                onTextureLoaded(kept);
                yield break;
            }
            Debug.LogWarning("The kept picture " + path + " does not read; it is fetched again.");
            DeleteIfThere(path);
        }
        Texture2D? downloaded = null;
        yield return LoadImage(link, texture => downloaded = texture);
        if (downloaded is null) yield break;
        SaveImage(downloaded, path);
        onTextureLoaded(downloaded);
    }

    /// <summary>Downloads a picture; <paramref name="callback"/> gets null when the request failed or the reply is not a picture.</summary>
    public IEnumerator LoadImage(string link, Action<Texture2D?> callback)
    {
        WebRequest request = WebRequest.GetTexture(link);
        request.timeout = DownloadTimeout;
        yield return request.SendWebRequest();
        if (request.result == WebRequestResult.Success && request.texture is { } texture)
        {
            callback(texture);
            yield break;
        }
        Debug.LogError("Failed to download the promotion picture: " + request.error);
        callback(null);
    }

    /// <summary>Reads a kept picture on a worker; <paramref name="callback"/> gets null when it cannot be read.</summary>
    public IEnumerator LoadImageFromFile(string path, Action<Texture2D?> callback)
    {
        yield return OffMainThread(() =>
        {
            try
            {
                return Texture2D.Decode(File.ReadAllBytes(path));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }, callback);
    }

    /// <summary>Keeps the picture as PNG; a picture that cannot be kept is only downloaded again next time.</summary>
    public void SaveImage(Texture2D texture, string path)
    {
        try
        {
            DataFolder.WriteAtomic(path, texture.EncodeToPNG());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Could not keep the promotion picture " + path + ": " + e.Message);
        }
    }
}
