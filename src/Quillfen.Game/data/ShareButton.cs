using Quillfen.Engine.UI;
using Quillfen.Platform;
using Quillfen.Platform.Share;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// Shares the game's store page through the share sheet. It hides its own element on its first frame, until a page
/// shows it, and shares once at a time: a tap while the sheet is open does nothing.
/// </summary>
public sealed class ShareButton : Behaviour
{
    public Button? shareButton;

    public string ShareLink = UtilityData.rateUsUrl;

    /// <summary>A share sheet is open.</summary>
    public bool isProcessing;

    /// <summary>The app has focus.</summary>
    public bool isFocus = true;

    private bool _sheetClosed;

    protected override void OnEnable() => isFocus = Application.isFocused;

    protected override void Start()
    {
        shareButton = GetComponent<Button>();
        shareButton?.onClick.AddListener(ShareText);
        gameObject.SetActive(false);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        isFocus = focused;
        EndWhenBack();
    }

    public void ShareText()
    {
        if (isProcessing) return;
        isProcessing = true;
        _sheetClosed = false;
        PlatformServices.Current.Share.Share(new ShareRequest { Text = ShareLink, Title = "Sharing Link" }, _ =>
        {
            _sheetClosed = true;
            EndWhenBack();
        });
    }

    // The sheet counts as open until it has answered and the app has its focus back.
    private void EndWhenBack()
    {
        if (_sheetClosed && isFocus) isProcessing = false;
    }
}
