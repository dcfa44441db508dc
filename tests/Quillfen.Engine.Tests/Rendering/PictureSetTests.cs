/*
 * Parses a small icon set from JSON and checks how aliases are resolved, how pictures become SVG
 * and how a subset survives being written and read back. The tests share the Set constant and
 * parse it afresh, so none depends on another.
 */
using Quillfen.Engine.Rendering;

namespace Quillfen.Engine.Tests.Rendering;

public class PictureSetTests
{
    // As the packages ship a set: a default view box, a picture of its own size, and aliases (one of an alias).
    private const string Set = """
        {
          "prefix": "fluent-emoji-flat", "width": 32, "height": 32,
          "icons": {
            "hand-left": { "body": "<path d=\"M1 1h4v4z\"/>" },
            "tall": { "body": "<rect width=\"8\" height=\"16\"/>", "width": 8, "height": 16, "rotate": 1 }
          },
          "aliases": {
            "hand-right": { "parent": "hand-left", "hFlip": true },
            "hand-left-again": { "parent": "hand-right", "hFlip": true },
            "orphan": { "parent": "missing" }
          }
        }
        """;

    [Fact]
    public void Aliases_are_pictures_of_their_own_with_their_turns_added_up()
    {
        PictureSet set = PictureSet.Parse(Set);

        // The orphan is missing from the names because its parent does not exist; it is dropped
        // without failing the whole set.
        Assert.Equal(["hand-left", "hand-left-again", "hand-right", "tall"], set.Names.Order());
        Assert.Equal(new PictureEntry("<path d=\"M1 1h4v4z\"/>", 32, 32, HFlip: true), set.Find("hand-right"));
        // This alias flips a parent that is itself flipped, and the two flips cancel out.
        Assert.False(set.Find("hand-left-again")!.HFlip);
        // The mirror maps x to 32 - x, so the path's start at x = 1 lands at 31, still inside the
        // view box.
        Assert.Contains("translate(32 0) scale(-1 1)", set.Find("hand-right")!.Svg());
        // A rotate of 1 is a quarter turn, written as 90 degrees about the picture's centre (4,
        // 8).
        Assert.StartsWith("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 16\" width=\"8\" height=\"16\"><g transform=\"rotate(90 4 8)\">", set.Find("tall")!.Svg());
    }

    [Fact]
    public void A_subset_written_and_read_again_keeps_its_pictures_and_only_them()
    {
        // The unknown name is passed over. The alias is taken without its parent, and the names
        // read back below show that the parent does not come along.
        PictureSet subset = PictureSet.Parse(Set).Subset(["hand-right", "tall", "nowhere"]);

        PictureSet read = PictureSet.Parse(subset.ToJson());

        Assert.Equal(["hand-right", "tall"], read.Names.Order());
        Assert.Equal(subset.Find("hand-right"), read.Find("hand-right"));
        Assert.Equal(subset.Find("tall"), read.Find("tall"));
        Assert.Equal(subset.ToJson(), read.ToJson());
    }

    /// <summary>
    /// Assert.Throws wants exactly FormatException, so a JSON parser's own exception type must not
    /// escape from Parse.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("{ \"icons\": {} }")]
    [InlineData("not json")]
    public void Anything_but_a_set_is_refused(string json) => Assert.Throws<FormatException>(() => PictureSet.Parse(json));
}
