using System.Numerics;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The date hint of the conversation: after a scroll of at least a tenth of the list, and no sooner than 0.2 s after
/// the last one it took, it shows for a second the day of the last message in view, when that day changed.
/// </summary>
public sealed class MessageVisibilityChecker : Behaviour
{
    public const float SCROLL_THRESHOLD = 0.1f;
    public const float DEBOUNCE_DELAY = 0.2f;
    public const string NoMessagesVisible = "No messages visible";
    private const float ShowSeconds = 1f;

    public ScrollRect? ScrollView;
    public RectTransform? ContainerObject;
    public Text? Datetext;
    public GameObject? targetObject;
    public string lastLoggedMessageDate = "";
    public float lastScrollPosition;
    public float debounceTimer;
    public bool isShowingDate;

    private readonly Vector3[] _corners = new Vector3[4];
    private readonly List<MessagePresenter> _visible = new();

    protected override void Start()
    {
        if (ScrollView is null) return;
        ScrollView.onValueChanged.AddListener(OnScroll);
        lastScrollPosition = ScrollView.verticalNormalizedPosition;
    }

    protected override void OnDestroy() => ScrollView?.onValueChanged.RemoveListener(OnScroll);

    protected override void Update()
    {
        if (debounceTimer > 0f) debounceTimer -= Time.DeltaTime;
    }

    public void OnScroll(Vector2 _)
    {
        if (ScrollView is null || debounceTimer > 0f) return;
        float position = ScrollView.verticalNormalizedPosition;
        if (MathF.Abs(position - lastScrollPosition) < SCROLL_THRESHOLD) return;
        lastScrollPosition = position;
        debounceTimer = DEBOUNCE_DELAY;
        string date = GetLastVisibleMessageDate();
        if (date == lastLoggedMessageDate) return;
        lastLoggedMessageDate = date;
        Debug.Log("Last Visible Message Date: " + date);
        if (Datetext) Datetext!.text = date;
        targetObject.SetShown(true);
        isShowingDate = true;
        CancelInvoke(nameof(HideDate));
        Invoke(nameof(HideDate), ShowSeconds);
    }

    public void HideDate()
    {
        targetObject.SetShown(false);
        isShowingDate = false;
    }

    /// <summary>The bubbles with a message that show at least one corner inside the view, in list order.</summary>
    public List<MessagePresenter> GetVisibleMessages()
    {
        _visible.Clear();
        if (ContainerObject is null || ScrollView?.viewRect is not { } view) return _visible;
        for (int i = 0; i < ContainerObject.childCount; i++)
        {
            if (ContainerObject.GetChild(i) is not RectTransform child || !child.gameObject.activeSelf) continue;
            if (child.GetComponent<MessagePresenter>() is not { Message: not null } bubble) continue;
            child.GetWorldCorners(_corners);
            foreach (Vector3 corner in _corners)
            {
                if (!RectTransformUtility.ContainsWorldPoint(view, new Vector2(corner.X, corner.Y))) continue;
                _visible.Add(bubble);
                break;
            }
        }
        return _visible;
    }

    public string GetLastVisibleMessageDate()
    {
        List<MessagePresenter> visible = GetVisibleMessages();
        return visible.Count == 0 ? NoMessagesVisible : ChatTime.Show(visible[^1].Message!.SendTime, ChatTime.DayFormat);
    }
}
