using System.Globalization;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// The graffiti hidden around a level: each one found is hidden, kept in the level record and counted, and a panel
/// slides in with the running count and out again. Found graffiti stay hidden when the level opens again.
/// </summary>
public sealed class GraffitiManager : Behaviour
{
    public const float PanelShownX = 165f;
    public const float PanelHiddenX = -550f;
    public const float SlideSeconds = 1f;
    public const float HoldSeconds = 2.5f;

    public BaseLevelManager? BaseLevelManager;

    /// <summary>A graffito's index is its place in this list.</summary>
    public List<Button> Graffiti = new();

    public GameObject? GraffitiCollectCanvas;
    public RectTransform? GraffitiPanel;
    public Text? CollectText;
    public int collectCount;

    protected override void Start()
    {
        foreach (int index in SaveManager.LevelData.graffitiCollected)
        {
            if ((uint)index < (uint)Graffiti.Count) Graffiti[index].gameObject.SetActive(false);
            collectCount++;
        }
    }

    protected override void OnDestroy() => Tweens.KillAll();

    public void OnClickGraffiti(int index)
    {
        if ((uint)index >= (uint)Graffiti.Count) return;
        Graffiti[index].gameObject.SetActive(false);
        SaveGraffitiData(index);
        collectCount++;
        OnGraffitiCollected();
    }

    public void SaveGraffitiData(int index)
    {
        List<int> found = SaveManager.LevelData.graffitiCollected;
        if (found.Contains(index) || BaseLevelManager is not { } hub) return;
        found.Add(index);
        SaveManager.SaveLevelData(hub.GetFolderName(), hub.CurrentLevelName);
    }

    public void OnGraffitiCollected()
    {
        GraffitiCollectCanvas?.SetActive(true);
        if (CollectText is not null) CollectText.text = collectCount.ToString(CultureInfo.InvariantCulture);
        if (GraffitiPanel is not { } panel) return;
        Tweens.Sequence()
            .Append(panel.AnchoredMoveTo(panel.anchoredPosition with { X = PanelShownX }, SlideSeconds))
            .AppendInterval(HoldSeconds)
            .Append(panel.AnchoredMoveTo(panel.anchoredPosition with { X = PanelHiddenX }, SlideSeconds))
            .AppendCallback(() => GraffitiCollectCanvas?.SetActive(false));
    }
}
