using Quillfen.Engine.Content;
using Quillfen.Engine.Testing;
using Quillfen.Engine.Tests.Net;
using YamlDotNet.RepresentationModel;

namespace Quillfen.Engine.Tests.Content;

public class DefaultServerTests
{
    [Fact]
    public void The_build_packs_the_game_packages_beside_the_executable_and_the_default_server_finds_them()
    {
        using var host = new HeadlessHost();
        // Reads the scene file's root object names, as the scene-file loader will in full.
        host.Runtime.Service<ContentService>().SceneReader = (text, address, package) =>
        {
            var yaml = new YamlStream();
            yaml.Load(new StringReader(text));
            var objects = (YamlSequenceNode)((YamlMappingNode)yaml.Documents[0].RootNode)["objects"];
            return new CodeScene(ContentPackageInfo.SceneName(address), () =>
            {
                foreach (YamlNode o in objects) _ = new GameObject(((YamlMappingNode)o)["name"].ToString());
            });
        };

        Assert.StartsWith("file:", ContentManager.contentRoot);
        ContentSceneOperation load = ContentManager.LoadSceneAsync("SampleRoom");
        host.Finish(load);

        Assert.Equal(ContentStatus.Succeeded, load.status);
        Assert.NotNull(GameObject.Find("SampleRoom"));
    }
}
