/*
 * Adds itself to a list on the level's main container while enabled, and turns calls to
 * SettingsPageOpened and SettingsPageClosed into two events that scene elements can listen to.
 */
namespace QF_Common;

/// <summary>Lets a scene element react when the level's settings page opens or closes, while the element is enabled.</summary>
public sealed class EventOnSettingsPage : Behaviour
{
    public BaseLevelManager? BaseLevelManager;
    public EngineEvent OpenedSettingsPage = new();
    public EngineEvent ClosedSettingsPage = new();

    /// <summary>
    /// The manager has to be found before OnEnable runs: while it is null, the null-conditional
    /// chain there skips the registration without an error.
    /// </summary>
    protected override void Awake() => SetUp();

    protected override void OnEnable() => BaseLevelManager?.MainContainerLevelManager?.EventOnSettingsPages.Add(this);

    protected override void OnDisable() => BaseLevelManager?.MainContainerLevelManager?.EventOnSettingsPages.Remove(this);

    public void SetUp() => BaseLevelManager ??= FindObjectOfType<BaseLevelManager>();

    public void SettingsPageOpened()
    {
        OpenedSettingsPage.Invoke();
        BaseQFCommonClass.ShowDebugText("Event On Settings Page Opened For " + name, "#FFFFFF");
    }

    public void SettingsPageClosed()
    {
        ClosedSettingsPage.Invoke();
        BaseQFCommonClass.ShowDebugText("Event On Settings Page Closed For " + name, "#FFFFFF");
    }
}
