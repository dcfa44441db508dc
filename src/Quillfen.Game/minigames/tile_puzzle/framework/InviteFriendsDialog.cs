/*
 * Lets the player pick friends from a scrolling list and hands the picked ids to listeners. Build
 * makes one row per friend and starts its picture loading; Invite then reads the ticks back into
 * the friend data, checks the minimum, raises onInviteProcessed and closes. Rows and friends are
 * tied by position alone: child i of contentTransform stands for data[i], so both must keep the
 * same order.
 */
using System.Numerics;
using Quillfen.Engine.UI;

/// <summary>A friend who may be invited.</summary>
[Serializable]
public sealed class InvitableFriend
{
    public string id = "", name = "", avatarUrl = "";
    public bool shouldInvite;
}

/// <summary>A friend's picture fetched from its address at the size asked.</summary>
public class PictureLoader : Behaviour
{
    public string url = "";
    /// <summary>
    /// The first two go to the picture request, the real ones to the sprite made from the texture
    /// that comes back.
    /// </summary>
    public int width, height, realWidth, realHeight;

    public virtual void Load()
    {
        if (url.Length == 0) return;
        StartCoroutine(CUtils.LoadPicture(url, texture =>
        {
            // Runs once the texture has arrived, so the image is looked up only then.
            if (GetComponent<Image>() is { } image) image.sprite = CUtils.CreateSprite(texture, realWidth, realHeight);
        }, width, height));
    }
}

/// <summary>One row of the invite list: the friend's name, picture and tick.</summary>
public sealed class RowInviteFriends : Behaviour
{
    public Text? nameText;
    public RectTransform? rectTransform;
    public PictureLoader? photo;
    public Toggle? toggleCheck;

    protected override void Start() => toggleCheck?.onValueChanged.AddListener(_ => Sound.PlayButton(Sound.Button.Default));
}

/// <summary>
/// The list of friends to invite, 110 units a row from the top; Invite sends the ticked ones' ids, comma-separated,
/// once at least the template's minimum is ticked.
/// </summary>
public sealed class InviteFriendsDialog : Dialog
{
    private const float RowHeight = 110f, FirstRowY = 2750f;

    public RowInviteFriends? Row;
    public RectTransform? contentTransform;
    public EngineEvent<string> onInviteProcessed = new();
    public ScrollRect? scrollBar;
    public List<InvitableFriend> data = new();

    protected override void Start()
    {
        base.Start();
        if (scrollBar is not null) scrollBar.verticalNormalizedPosition = 1f;
    }

    public void Build(List<InvitableFriend> friends)
    {
        data = friends;
        if (Row is null || contentTransform is null) return;
        for (int i = 0; i < friends.Count; i++)
        {
            RowInviteFriends row = Instantiate(Row, contentTransform);
            row.gameObject.SetActive(true);
            if (row.nameText is not null) row.nameText.text = friends[i].name;
            if (row.photo is { } photo)
            {
                photo.url = friends[i].avatarUrl;
                photo.width = photo.height = photo.realWidth = photo.realHeight = CommonConst.FACE_AVATAR_SIZE;
                // Load reads the address and size as it starts, so they are set first.
                photo.Load();
            }
            RectTransform rect = row.rectTransform ?? row.GetComponent<RectTransform>()!;
            rect.localScale = Vector3.One;
            // Row 0 sits at 2750, row 1 at 2640, row 2 at 2530.
            rect.anchoredPosition = new Vector2(0f, FirstRowY - RowHeight * i);
        }
        contentTransform.sizeDelta = new Vector2(contentTransform.sizeDelta.X, RowHeight * friends.Count);
    }

    public void Invite()
    {
        Sound.PlayButton(Sound.Button.Default);
        // This check also refreshes shouldInvite, which GetRecipients filters by, so it must come
        // first. With too few ticks nothing is sent and the dialog stays open.
        if (!CheckRequirement()) return;
        onInviteProcessed.Invoke(GetRecipients());
        Close();
    }

    public bool CheckRequirement()
    {
        if (contentTransform is null) return false;
        int ticked = 0;
        // Stops at the shorter of the two lists; a row without a toggle counts as unticked.
        for (int i = 0; i < data.Count && i < contentTransform.childCount; i++)
        {
            bool on = contentTransform.GetChild(i).GetComponent<RowInviteFriends>()?.toggleCheck?.isOn == true;
            data[i].shouldInvite = on;
            if (on) ticked++;
        }
        return ticked >= CommonConst.MIN_INVITE_FRIEND;
    }

    /// <summary>
    /// Goes by the ticks copied at the last CheckRequirement; ticked ids 7 and 9 give "7,9".
    /// </summary>
    public string GetRecipients() => string.Join(",", data.Where(f => f.shouldInvite).Select(f => f.id));
}
