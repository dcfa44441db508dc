/*
 * Keeps itself in the main container's list of store page listeners while enabled, and passes each
 * opened or closed call on to the matching event, then logs it.
 */
namespace QF_Common;

/// <summary>Lets a scene element react when the level's store page opens or closes, while the element is enabled.</summary>
public sealed class EventOnStorePage : Behaviour
{
    public BaseLevelManager? BaseLevelManager;
    public EngineEvent OpenedStorePage = new();
    public EngineEvent ClosedStorePage = new();

    protected override void Awake() => SetUp();

    protected override void OnEnable() => BaseLevelManager?.MainContainerLevelManager?.EventOnStorePages.Add(this);

    protected override void OnDisable() => BaseLevelManager?.MainContainerLevelManager?.EventOnStorePages.Remove(this);

    /// <summary>
    /// A manager already assigned is kept; the scene is searched only while the field is null, so
    /// calling this again is harmless once one is found.
    /// </summary>
    public void SetUp() => BaseLevelManager ??= FindObjectOfType<BaseLevelManager>();

    public void StorePageOpened()
    {
        OpenedStorePage.Invoke();
        BaseQFCommonClass.ShowDebugText("Event On Store Page Opened For " + name, "#FFFFFF");
    }

    public void StorePageClosed()
    {
        ClosedStorePage.Invoke();
        BaseQFCommonClass.ShowDebugText("Event On Store Page Closed For " + name, "#FFFFFF");
    }
}
