using System.Numerics;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The fly-to-counter effect: announces an amount, then flies its icons to the counter and reports the end of
/// the flight through its completion exactly once. One flight at a time runs per effect.
/// </summary>
public sealed class CollectEffect : Behaviour
{
    private const float IconStagger = 0.1f;
    private const float IconScale = 0.15f;

    public GameObject[] m_iconObjects = Array.Empty<GameObject>();
    public Transform? targetPosition;
    public Text? CollectText;

    /// <summary>The amount before and after a reward multiplier, on the store's reward panels.</summary>
    public Text? OldCollectText;

    public Text? NewCollectText;
    public GameObject? CollectFrame;
    public string LocalizationKey = "";

    private Vector3[] startPosition = Array.Empty<Vector3>();
    private int animationsCompleted;

    public bool IsProcessing { get; private set; }

    protected override void Awake() => startPosition = m_iconObjects.Select(icon => icon.transform.position).ToArray();

    protected override void OnDisable()
    {
        for (int i = 0; i < m_iconObjects.Length && i < startPosition.Length; i++) m_iconObjects[i].transform.position = startPosition[i];
        animationsCompleted = 0;
    }

    /// <summary>Announces the amount, then after one second of game time flies the icons.</summary>
    public void ScaleAndMove(Action? completion, int collectValue)
    {
        if (CollectText is not null) CollectText.text = collectValue + " " + LocalizationManager.Localize(LocalizationKey);
        IsProcessing = true;
        gameObject.SetActive(true);
        CollectFrame.SetShown(true);
        StartCoroutine(FlyAfterAnnouncement(completion));
    }

    private System.Collections.IEnumerator FlyAfterAnnouncement(Action? completion)
    {
        yield return new WaitForSeconds(1f);
        ScaleAndMove(completion);
    }

    /// <summary>The flight alone.</summary>
    public void ScaleAndMove(Action? completion)
    {
        IsProcessing = true;
        gameObject.SetActive(true);
        CollectFrame.SetShown(false);
        if (m_iconObjects.Length == 0 || targetPosition is null)
        {
            Finish(completion);
            return;
        }
        Vector3 target = targetPosition.position;
        for (int i = 0; i < m_iconObjects.Length; i++)
        {
            Transform icon = m_iconObjects[i].transform;
            float delay = IconStagger * i;
            icon.localScale = Vector3.Zero;
            icon.ScaleTo(IconScale, 0.3f).SetDelay(delay).SetEase(Ease.OutBack);
            icon.MoveTo(target, 1f).SetDelay(delay + 0.5f).SetEase(Ease.InBack).OnComplete(() => Count(completion));
            icon.ScaleTo(0f, 0.3f).SetDelay(delay + 1.8f).SetEase(Ease.OutBack).OnComplete(() => Count(completion));
        }
    }

    private void Count(Action? completion)
    {
        if (++animationsCompleted == 2 * m_iconObjects.Length) Finish(completion);
    }

    private void Finish(Action? completion)
    {
        gameObject.SetActive(false);
        IsProcessing = false;
        completion?.Invoke();
    }

    public void DelayOff() => CollectFrame.SetShown(false);
}
