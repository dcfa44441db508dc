using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The download bar of one downloadable mini-game: shown with its progress while a download of that game runs.</summary>
public sealed class EarnedCoinsDownloadProgressUpdater : Behaviour
{
    public int gameIndex;
    public Image? progressImg;
    public GameObject? gameObj;

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.MiniGamesProgressUpdater.AddListener(UpdateProgress);
        DataManager.Instance.DownloadCompleted.AddListener(DownloadCompleted);
    }

    protected override void OnDisable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.MiniGamesProgressUpdater.RemoveListener(UpdateProgress);
        DataManager.Instance.DownloadCompleted.RemoveListener(DownloadCompleted);
    }

    public void UpdateProgress(int id, float progress)
    {
        if (id != gameIndex) return;
        gameObj.SetShown(true);
        if (progressImg is not null) progressImg.fillAmount = progress;
    }

    /// <summary>The bar goes when the download ends, whether it arrived or not (a retry shows it again).</summary>
    public void DownloadCompleted(int gameId, bool status)
    {
        if (gameId == gameIndex) gameObj.SetShown(false);
    }
}
