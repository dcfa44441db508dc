using Quillfen.Platform.GameWeb;

namespace Quillfen.Platform.Tests.GameWeb;

public sealed partial class GameWebServiceTests
{
    [Fact]
    public void A_second_copy_on_the_port_registers_its_devices_with_the_first_over_http_as_the_first_does_directly()
    {
        using var second = new GameWebService(new GameWebOptions { Port = _web.Port }, Path.Combine(_folder, "second"));
        Assert.False(second.Serving);

        string root = Root(DeviceA);
        Assert.Equal(root, second.DeviceRoot(DeviceA, KeyPath(DeviceA), out _));
        // A device first seen by the second copy gets its key from the first, which knows it after.
        string rootB = second.DeviceRoot(DeviceB, KeyPath(DeviceB), out string? problem) ?? throw new InvalidOperationException(problem);
        Assert.Equal(rootB, Root(DeviceB));
        // Neither lets a device register under an id another holds.
        string thief = Path.Combine(_folder, "thief", DeviceRegistration.KeyFile);
        Assert.Null(second.DeviceRoot(DeviceA, thief, out problem));
        Assert.Contains("403", problem);
        Assert.Null(_web.DeviceRoot(DeviceA, thief, out problem));
        Assert.Contains("403", problem);
    }
}
