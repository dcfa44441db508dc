/*
 * Exercises the content set-up a host has by itself, with no fixture or web server: the root is a
 * file: address for packages built beside the executable. One test loads a packaged scene from
 * there, and the other shows that file requests work below that root and nowhere else.
 */
using Quillfen.Engine.Content;
using Quillfen.Engine.Net;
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

    [Fact]
    public void A_content_request_reads_files_inside_the_content_servers_folder_only()
    {
        using var host = new HeadlessHost();
        string root = ContentManager.contentRoot;
        // The settings file sits beside the executable, one folder above the packages.
        string folder = new Uri(root).LocalPath;

        var inside = ContentManager.Get(root + "/" + ContentCatalog.FileName).SendWebRequest();
        // Begins with the root as text but climbs out of it through "..", so comparing prefixes
        // alone would let it pass.
        var climbing = ContentManager.Get(root + "/../quillfen.settings.json").SendWebRequest();
        // Uri resolves the ".." here, so this address names the settings file plainly, with no
        // climbing left in it.
        var elsewhere = ContentManager.Get(new Uri(Path.Combine(folder, "..", "quillfen.settings.json")).AbsoluteUri).SendWebRequest();
        foreach (WebRequest request in new[] { inside, climbing, elsewhere }) host.Finish(request);

        Assert.Equal(WebRequestResult.Success, inside.result);
        Assert.All(new[] { climbing, elsewhere }, r => Assert.Equal("Unsupported protocol: file" + WebRequest.OnlyWeb, r.error));
    }
}
