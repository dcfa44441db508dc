/*
 * Checks conditional entries in templates and the sprite names that a scene reports. Both tests
 * use the same Thing template, whose if entries choose between two values or drop a list entry
 * altogether. The first test looks at the built objects; the second compares what checking a scene
 * file finds with what is announced when the scene is prepared for loading.
 */
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Engine.Tests.Scenes;

public class TemplateChoiceTests
{
    // A thing drawn as its picture with a caption when it has one, else as a plate of the kind it asks for.
    private const string Thing = """
        params: { name: ~, label: ~, picture: "", plate: plate, tags: [] }
        objects:
          - name: $name
            image: { art: { if: $picture, then: "picture/{picture}", else: "{plate}/{label}" } }
            children:
              - { if: $picture, then: { name: Caption, image: { art: "plate/{label}" } } }
              - { if: $tags, then: $tags }
        """;

    /// <summary>
    /// An empty picture or an empty tags list counts as false. With a picture the art is
    /// "picture/teapot" and a Caption child appears; without one it is plate and label, as in
    /// "note/Recipe". In the last row tags is itself a list of objects, and its two entries are
    /// spliced in as children A and B.
    /// </summary>
    [Theory]
    [InlineData("{ use: Thing, name: T, label: Teapot, picture: teapot }", "picture/teapot", "Caption")]
    [InlineData("{ use: Thing, name: T, label: Teapot }", "plate/Teapot", "")]
    [InlineData("{ use: Thing, name: T, label: Recipe, plate: note }", "note/Recipe", "")]
    [InlineData("{ use: Thing, name: T, label: Teapot, picture: \"\", tags: [ { name: A }, { name: B } ] }", "plate/Teapot", "A B")]
    public void A_choice_picks_a_value_or_leaves_its_entry_out(string use, string art, string children)
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        content.Template("Thing", Thing);

        content.Load("Room", $"objects:\n  - {use}\n");

        GameObject thing = GameObject.Find("T")!;
        Assert.Equal(art, thing.GetComponent<Image>()!.sprite!.name);
        // Joining the names checks the children's count and order too; no children gives an empty
        // string.
        Assert.Equal(children, string.Join(" ", Enumerable.Range(0, thing.transform.childCount).Select(i => thing.transform.GetChild(i).name)));
    }

    [Fact]
    public void A_prepared_scene_tells_which_sprites_it_shows_its_templates_arguments_included()
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        content.Template("Thing", Thing);
        var file = new SceneFile(content.Scene("Room", """
            objects:
              - { use: Thing, name: A, label: Teapot, picture: teapot }
              - { name: B, image: { art: icon/coin } }
              - { use: Thing, name: C, label: Cup, picture: teapot }
            """));
        Runtime.Current.Scenes.Register(file);
        var told = new List<string>();
        // Subscribed before the load, since the names are gathered while the scene is being
        // prepared.
        Runtime.Current.Scenes.ScenePrepared += source => told.AddRange(source.SpriteNames);

        var uses = new List<SpriteUse>();
        Assert.Empty(file.Check(uses));
        // Checking fills the list passed to it but leaves the file's own names empty; those are
        // there once the scene is prepared.
        Assert.Empty(file.SpriteNames);
        SceneManager.LoadScene("Room");

        // One entry per use, in scene order: A gives its picture and its caption's plate, B its
        // coin, and C the same picture again with its own plate.
        Assert.Equal(["picture/teapot", "plate/Teapot", "icon/coin", "picture/teapot", "plate/Cup"], uses.Select(u => u.Name));
        // A use inside a template also tells where the template was used.
        Assert.StartsWith("in template 'Thing' used at scenes/Room.scene.yaml:", uses[0].Via);
        // The announced names hold picture/teapot once, although two objects show it.
        Assert.Equal(["picture/teapot", "plate/Teapot", "icon/coin", "plate/Cup"], told);
    }
}
