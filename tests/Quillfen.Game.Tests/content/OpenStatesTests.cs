using Quillfen.Engine.Scenes;
using YamlDotNet.RepresentationModel;

namespace Quillfen.Game.Tests.Content;

/// <summary>
/// Opened things are drawn open: no animation of a level ends with its thing squashed out of shape (a door pressed
/// into a sliver, its caption with it); an opened door, lid or locker fades in its inside instead.
/// </summary>
public class OpenStatesTests
{
    /// <summary>How far from its own shape an animation may leave a thing (width against height).</summary>
    private const float MostSquashed = 0.7f;

    [Theory]
    [MemberData(nameof(PropCoverTests.LevelScenes), MemberType = typeof(PropCoverTests))]
    public void No_animation_leaves_its_thing_squashed(string sceneFile)
    {
        List<string> squashed = Squashed(File.ReadAllText(sceneFile));
        Assert.True(squashed.Count == 0, "squashed by their animations: " + string.Join(", ", squashed));
    }

    [Fact]
    public void A_door_pressed_into_a_sliver_is_found_and_one_that_nods_is_not()
    {
        const string Scene = """
            objects:
              - { name: Door, animator: { states: [ { name: Opened, clip: { name: Opened, length: 0.5, scale: [[0, [1, 1, 1]], [0.5, [0.2, 1, 1]]] } } ] } }
              - { name: Lid, animator: { states: [ { name: Lifted, clip: { name: Lifted, length: 0.5, scale: [[0, [1, 1, 1]], [0.5, [1, 0.15, 1]]] } } ] } }
              - { name: Chest, animator: { states: [ { name: Used, clip: { name: Used, length: 0.5, scale: [[0, [1, 1, 1]], [0.25, [1.15, 1.15, 1]], [0.5, [1, 1, 1]]] } } ] } }
            """;

        Assert.Equal(["Opened", "Lifted"], Squashed(Scene));
    }

    /// <summary>The clips (by name) whose scale keys end with the width and height far apart.</summary>
    private static List<string> Squashed(string yaml)
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(yaml));
        var found = new List<string>();
        foreach (YamlMappingNode clip in stream.Documents.SelectMany(d => d.AllNodes).OfType<YamlMappingNode>())
        {
            if (!clip.Children.TryGetValue(new YamlScalarNode("scale"), out YamlNode? keys) || keys is not YamlSequenceNode { Children.Count: > 0 } list) continue;
            if (list.Children[^1] is not YamlSequenceNode { Children.Count: 2 } last || last.Children[1] is not YamlSequenceNode { Children.Count: >= 2 } scale) continue;
            float x = Number(scale.Children[0]), y = Number(scale.Children[1]);
            if (y == 0f || x == 0f) continue;
            float ratio = MathF.Min(x / y, y / x);
            if (ratio < MostSquashed)
                found.Add(clip.Children.TryGetValue(new YamlScalarNode("name"), out YamlNode? name) && name is YamlScalarNode { Value: { } n } ? n : "a clip");
        }
        return [.. found.Distinct()];
    }

    private static float Number(YamlNode node) =>
        node is YamlScalarNode { Value: { } v } && float.TryParse(v, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float f) ? f : 1f;
}
