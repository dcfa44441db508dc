using Quillfen.Engine.Data;
using Quillfen.Engine.Device;
using Quillfen.Platform.GameWeb;
using UTF;

namespace Zarvo_Plim;

/// <summary>Points the game's web-service, time, location and public-IP addresses at the game web service on this machine.</summary>
public static class LocalGameWeb
{
    /// <summary>
    /// The scripts go to this device's own root on the service, which holds the key the device registered for, so
    /// the service knows the caller. A device the service refuses keeps the configured addresses, whose calls fail.
    /// </summary>
    public static void Use(GameWebService service)
    {
        if (!service.Serving) Debug.Log($"[GameWeb] another copy of the game for this data folder serves port {service.Port}; using that service");
        else if (service.PortTaken) Debug.LogWarning($"[GameWeb] the configured port is held by another program; this game serves its own on port {service.Port}");
        if (service.DeviceRoot(SystemInfo.deviceUniqueIdentifier, DataFolder.PathOf(DeviceRegistration.KeyFile), out string? problem) is { } root)
            UtilityData.DatabaseLinkRoot = root;
        else
            Debug.LogError($"[GameWeb] this device could not register with the game web service ({problem}); its scripts are not reachable");
        UtilityData.TimerServerLink = service.TimeAddress;
        UtilityData.apiUrl = service.LocationAddress;
        UtilityData.publicIpUrl = service.PublicIpAddress;
    }
}
