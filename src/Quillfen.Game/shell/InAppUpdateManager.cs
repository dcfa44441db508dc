using Quillfen.Platform;
using Quillfen.Platform.Store;
using UTF;

namespace Plim;

/// <summary>Once per run, asks the store whether an update is available and, when one is, starts its blocking update flow.</summary>
public sealed class InAppUpdateManager : Behaviour
{
    private IAppStore? appUpdateManager;

    protected override void Start()
    {
        appUpdateManager = PlatformServices.Current.Store;
        if (UtilityData.inappUpdate) return;
        UtilityData.inappUpdate = true;
        appUpdateManager.CheckForUpdate(check =>
        {
            if (check.Available) appUpdateManager.StartImmediateUpdate(installed => Debug.Log("[InAppUpdate] update installed: " + installed));
        });
    }
}
