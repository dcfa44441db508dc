using System.Globalization;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The claim and request counters: live counts of the player's waiting gifts and borrow requests while the badge is shown.</summary>
public sealed class getShareAnRequestCount : Behaviour
{
    public SharingManager? SM;
    public List<GameObject> RequestCountObject = new(), ClaimCountObject = new();
    public List<Text> RequestCountText = new(), ClaimCountText = new();

    protected override void OnEnable() => notificationListener();

    protected override void OnDisable() => SM?.StopListening();

    /// <summary>Listens again (a player id may exist now); a hidden badge listens once it is shown.</summary>
    public void notificationListener()
    {
        if (!isActiveAndEnabled) return;
        string player = DataManager.Instance.userData.PlayerID ?? "";
        if (player.Length == 0)
        {
            foreach (GameObject badge in RequestCountObject.Concat(ClaimCountObject)) badge.SetShown(false);
            foreach (Text label in RequestCountText.Concat(ClaimCountText)) if (label) label.gameObject.SetActive(false);
            return;
        }
        SM ??= new SharingManager();
        SM.ListenToSharesCount(player, count => Show(ClaimCountObject, ClaimCountText, count));
        SM.ListenToRequestCount(player, count => Show(RequestCountObject, RequestCountText, count));
    }

    private static void Show(List<GameObject> badges, List<Text> labels, int count)
    {
        Debug.Log(string.Format("Updated Shares Count: {0}", count));
        for (int i = 0; i < badges.Count; i++)
        {
            if (i < labels.Count && labels[i]) labels[i].text = count >= 1 ? count.ToString(CultureInfo.InvariantCulture) : "0";
            badges[i].SetShown(count >= 1);
        }
    }
}

/// <summary>The sum badge: waiting gifts and requests together, hidden at 0 and without a player id.</summary>
public sealed class ShareAnRequestSum : Behaviour
{
    public SharingManager? SM;
    public GameObject? NotificationParent;
    public Text? NotificationText;

    protected override void OnEnable() => notificationListener();

    protected override void OnDisable() => SM?.StopListening();

    public void notificationListener()
    {
        if (!isActiveAndEnabled) return;
        string player = DataManager.Instance.userData.PlayerID ?? "";
        if (player.Length == 0)
        {
            NotificationParent.SetShown(false);
            return;
        }
        SM ??= new SharingManager();
        SM.ListenToSharesAndRequestsCount(player, sum =>
        {
            NotificationParent.SetShown(sum != 0);
            if (sum != 0 && NotificationText) NotificationText!.text = sum.ToString(CultureInfo.InvariantCulture);
        });
    }
}
