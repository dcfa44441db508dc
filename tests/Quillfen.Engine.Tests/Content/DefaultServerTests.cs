using Quillfen.Engine.Content;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Content;

public class DefaultServerTests
{
    [Fact]
    public void The_build_packs_the_game_packages_beside_the_executable_and_a_packaged_scene_loads_with_the_hosts_own_set_up()
    {
        using var host = new HeadlessHost();

        Assert.StartsWith("file:", ContentManager.contentRoot);
        ContentSceneOperation load = ContentManager.LoadSceneAsync("SampleRoom");
        host.Finish(load);

        Assert.True(load.status == ContentStatus.Succeeded, load.error);
        Assert.Equal("SampleRoom", load.scene!.name);
        Assert.NotNull(GameObject.Find("/SampleRoom/Door"));
        Assert.NotNull(GameObject.Find("/SampleRoom/Drawer"));
    }
}
