using Quillfen.Engine.Data;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Content;

public class ContentLintTests
{
    [Fact]
    public void Every_scene_and_template_under_content_loads_cleanly()
    {
        using var host = new HeadlessHost();
        Assert.True(File.Exists(Path.Combine(ContentFolder.Current.Root, DeploymentSettings.FileName)), "the repository's content/ folder was not found");
        ComponentCatalog.Current.RegisterAssembly(typeof(DataManager).Assembly);

        IReadOnlyList<SceneError> errors = SceneLint.Check();

        Assert.True(errors.Count == 0, "content faults:\n" + string.Join("\n", errors));
    }
}
