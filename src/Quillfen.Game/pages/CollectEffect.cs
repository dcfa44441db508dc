using System.Collections;
using System.Numerics;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The fly-to-counter effect: announces an amount, then flies its icons to the counter one after another. The
/// caller changes the wallet; the effect only animates and reports the end of each flight through its completion,
/// exactly once: also when the flight is cut short by the effect being hidden (a scene change, a closed page) or by
/// a new flight on the same effect, so that a caller's refresh or next step is never lost and never doubled.
/// </summary>
public sealed class CollectEffect : Behaviour
{
    private const float IconStagger = 0.1f;
    private const float IconScale = 0.15f;
    private const float AnnouncementSeconds = 1f;
    private const float CollectSoundDelay = 0.5f;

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

    // The completion of the flight under way; taken when it runs, so it runs once.
    private Action? _pending;

    public bool IsProcessing { get; private set; }

    protected override void Awake() => startPosition = m_iconObjects.Select(icon => icon.transform.position).ToArray();

    protected override void OnDisable()
    {
        ResetIcons();
        if (IsProcessing) Finish();
    }

    // Every icon stops and goes back home, so each flight starts from the icons' places.
    private void ResetIcons()
    {
        foreach (GameObject icon in m_iconObjects) Tweens.Kill(icon.transform);
        for (int i = 0; i < m_iconObjects.Length && i < startPosition.Length; i++) m_iconObjects[i].transform.position = startPosition[i];
        animationsCompleted = 0;
    }

    /// <summary>Announces the amount with the currency's label, then after one second of game time flies the icons.</summary>
    public void ScaleAndMove(Action? completion, int collectValue)
    {
        if (CollectText is not null) CollectText.text = collectValue + " " + LocalizationManager.Localize(LocalizationKey);
        Announce(completion, realTime: false);
    }

    /// <summary>Announces the label with the count before and after (a <paramref name="newCountValue"/> of −1 keeps the shown one).</summary>
    public void ScaleAndMove(Action? completion, int collectValue, int newCountValue)
    {
        if (CollectText is not null) CollectText.text = LocalizationManager.Localize(LocalizationKey);
        OldCollectText.SetNumber(collectValue);
        if (newCountValue != -1) NewCollectText.SetNumber(newCountValue);
        Announce(completion, realTime: false);
    }

    /// <summary>As the announced show, but waiting and flying on real time (it runs while the game is paused).</summary>
    public void ScaleAndMoveNew(Action? completion, int collectValue)
    {
        Debug.Log("collect");
        if (CollectText is not null) CollectText.text = collectValue + " " + LocalizationManager.Localize(LocalizationKey);
        Announce(completion, realTime: true);
    }

    /// <summary>The flight alone, on game time, with the collect sound.</summary>
    public void ScaleAndMove(Action? completion)
    {
        Begin(completion);
        FlyOnGameTime();
    }

    /// <summary>The flight alone on real time, leaving the announcement frame as it is and without a sound.</summary>
    public void ScaleAndMoveNew(Action? completion)
    {
        Begin(completion);
        Fly(realTime: true);
    }

    public void DelayOff() => CollectFrame.SetShown(false);

    private void Announce(Action? completion, bool realTime)
    {
        Begin(completion);
        CollectFrame.SetShown(true);
        BaseAudioManager.Instance?.PlayShowCollectPanelSound();
        StartCoroutine(FlyAfterAnnouncement(realTime));
    }

    private IEnumerator FlyAfterAnnouncement(bool realTime)
    {
        if (realTime) yield return new WaitForSecondsRealtime(AnnouncementSeconds);
        else yield return new WaitForSeconds(AnnouncementSeconds);
        if (realTime) Fly(realTime: true);
        else FlyOnGameTime();
    }

    private void FlyOnGameTime()
    {
        CollectFrame.SetShown(false);
        Invoke(nameof(PlayCollectSound), CollectSoundDelay);
        Fly(realTime: false);
    }

    /// <summary>Starts a show: a flight still under way on this effect ends first, with its own completion.</summary>
    private void Begin(Action? completion)
    {
        if (IsProcessing) Interrupt();
        _pending = completion;
        IsProcessing = true;
        gameObject.SetActive(true);
    }

    // The earlier flight's tweens stop and its icons go home before its completion runs.
    private void Interrupt()
    {
        ResetIcons();
        StopAllCoroutines();
        CancelInvoke(nameof(PlayCollectSound));
        Finish();
    }

    private void Fly(bool realTime)
    {
        if (m_iconObjects.Length == 0 || targetPosition is null)
        {
            End();
            return;
        }
        Vector3 target = targetPosition.position;
        for (int i = 0; i < m_iconObjects.Length; i++)
        {
            Transform icon = m_iconObjects[i].transform;
            float delay = IconStagger * i;
            icon.localScale = Vector3.Zero;
            icon.ScaleTo(IconScale, 0.3f).SetDelay(delay).SetEase(Ease.OutBack).SetUnscaledTime(realTime);
            icon.MoveTo(target, 1f).SetDelay(delay + 0.5f).SetEase(Ease.InBack).SetUnscaledTime(realTime).OnComplete(Count);
            icon.RotateTo(Vector3.Zero, 0.5f).SetDelay(delay + 0.5f).SetEase(Ease.Flash).SetUnscaledTime(realTime);
            icon.ScaleTo(0f, 0.3f).SetDelay(delay + 1.8f).SetEase(Ease.OutBack).SetUnscaledTime(realTime).OnComplete(Count);
        }
    }

    private void Count()
    {
        if (++animationsCompleted == 2 * m_iconObjects.Length) End();
    }

    // The flight's own end: hiding the effect resets the icons and runs the completion (here, when it was hidden already).
    private void End()
    {
        gameObject.SetActive(false);
        if (IsProcessing) Finish();
    }

    private void Finish()
    {
        IsProcessing = false;
        Action? completion = _pending;
        _pending = null;
        completion?.Invoke();
    }

    public void PlayCollectSound() => BaseAudioManager.Instance?.PlayCollectSound();
}
