using Quillfen.Engine.Device;
using Quillfen.Platform.GameWeb;
using UTF;

namespace Zarvo_Plim;

/// <summary>Points the game's web-service, time, location and public-IP addresses at the game web service on this machine.</summary>
public static class LocalGameWeb
{
    /// <summary>The scripts go to this device's own root on the service, so the service knows the caller.</summary>
    public static void Use(GameWebService service)
    {
        if (!service.Serving) Debug.Log($"[GameWeb] port {service.Port} is served already (another copy of the game); using that service");
        UtilityData.DatabaseLinkRoot = service.ScriptRoot(SystemInfo.deviceUniqueIdentifier);
        UtilityData.TimerServerLink = service.TimeAddress;
        UtilityData.apiUrl = service.LocationAddress;
        UtilityData.publicIpUrl = service.PublicIpAddress;
    }
}
