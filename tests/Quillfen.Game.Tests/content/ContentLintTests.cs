/*
 * Loads the shipped content with the game's components registered: once as a whole, expecting no
 * faults, and once with a reference cut from a level scene, expecting a single error at the
 * script's line.
 */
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
        // Without this guard a wrong content folder could pass, having nothing to fault.
        Assert.True(File.Exists(Path.Combine(ContentFolder.Current.Root, DeploymentSettings.FileName)), "the repository's content/ folder was not found");
        ComponentCatalog.Current.RegisterAssembly(typeof(DataManager).Assembly);

        IReadOnlyList<SceneError> errors = SceneLint.Check();

        Assert.True(errors.Count == 0, "content faults:\n" + string.Join("\n", errors));
    }

    [Fact]
    public void A_level_scene_that_leaves_out_its_script_s_hub_is_one_load_error_at_the_script()
    {
        using var host = new HeadlessHost();
        ComponentCatalog.Current.RegisterAssembly(typeof(DataManager).Assembly);
        const string File = "levels/level_44/Level44.scene.yaml";
        string yaml = System.IO.File.ReadAllText(Path.Combine(ContentFolder.Current.Root, File));
        // The match is exact, indentation included; the next assertion catches a scene whose text
        // has changed so that nothing is cut.
        string cut = yaml.Replace("          baseLevelManager: /BaseLevelManager\n", "", StringComparison.Ordinal);
        Assert.NotEqual(yaml, cut);

        SceneError error = Assert.Single(SceneFile.FromText("Level44", cut, File).Check());

        // FindIndex counts from 0 and the error's line from 1, hence the added 1.
        int scriptLine = cut.Split('\n').ToList().FindIndex(l => l.Contains("LevelManager_44:", StringComparison.Ordinal)) + 1;
        Assert.Equal((File, scriptLine), (error.Mark.File, error.Mark.Line));
        Assert.Contains("missing required reference 'baseLevelManager' on LevelManager_44", error.Message);
    }
}
