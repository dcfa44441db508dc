namespace Zarvo_Plim;

/// <summary>The coin-sharing panel of the store: the claim view for coins friends shared, the request view for coins friends asked for.</summary>
public sealed class SecondaryStorePage : Behaviour
{
    public GameObject? claimView;
    public GameObject? requestView;

    /// <summary>Shown only while the device is online.</summary>
    public void OpenClaimPage() => Open(claimView, requestView);

    public void OpenRequestPage() => Open(requestView, claimView);

    private void Open(GameObject? shown, GameObject? hidden)
    {
        if (!UTF.UtilityClass.IsConnectedToInternet()) return;
        gameObject.SetActive(true);
        UTF.SceneObjects.SetShown(hidden, false);
        UTF.SceneObjects.SetShown(shown, true);
    }
}
