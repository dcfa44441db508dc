using Quillfen.Engine.Device;
using Quillfen.Engine.Testing;

namespace Quillfen.Game.Tests.Data;

/// <summary>Keeps the links the game would open outside, instead of starting a program.</summary>
public static class OpenedLinks
{
    public static List<string> Record(HeadlessHost host)
    {
        var opened = new List<string>();
        host.Runtime.Service<DeviceService>().StartProcess = info =>
        {
            opened.Add(info.ArgumentList[^1]);
            return true;
        };
        return opened;
    }
}
