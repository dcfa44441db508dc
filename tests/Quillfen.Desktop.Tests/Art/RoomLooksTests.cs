using System.Globalization;
using Quillfen.Engine.Scenes;
using YamlDotNet.RepresentationModel;

namespace Quillfen.Desktop.Tests.Art;

/// <summary>
/// From level 25 on, a level's rooms are pictures of their own: no room (a room's or a search's background) shows a
/// room picture, a kind in one of its looks, that another room of the level or of the level before shows too.
/// </summary>
public sealed class RoomLooksTests
{
    private const int FirstLevel = 25;

    [Fact]
    public void No_room_looks_like_another_of_its_level_or_of_the_level_before()
    {
        List<string> faults = Repeats(Rooms().Where(r => r.Level >= FirstLevel));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("room/attic", "room/attic/1", true)]
    [InlineData("room/attic", "room/attic/2", false)]
    [InlineData("room/attic/3", "room/backstage/3", false)]
    public void A_room_shown_in_the_level_before_in_the_same_look_is_found(string before, string after, bool repeated)
    {
        Assert.Equal(repeated, Repeats([(48, before), (49, after)]).Count > 0);
        Assert.Equal(repeated, Repeats([(49, before), (49, after)]).Count > 0);
        Assert.Empty(Repeats([(47, before), (49, after)]));
    }

    /// <summary>Each room picture a level shows that the level itself or the one before shows elsewhere.</summary>
    private static List<string> Repeats(IEnumerable<(int Level, string Room)> rooms)
    {
        var byLevel = rooms.GroupBy(r => r.Level).ToDictionary(g => g.Key, g => g.Select(r => Look(r.Room)).ToList());
        var faults = new List<string>();
        foreach ((int level, List<string> looks) in byLevel.OrderBy(e => e.Key))
        {
            foreach (string look in looks.GroupBy(l => l).Where(g => g.Count() > 1).Select(g => g.Key))
                faults.Add($"level {level} shows {look} twice");
            if (byLevel.TryGetValue(level - 1, out List<string>? before))
                foreach (string look in looks.Distinct().Intersect(before))
                    faults.Add($"levels {level - 1} and {level} both show {look}");
        }
        return faults;
    }

    // A kind without a look is its first look.
    private static string Look(string room) => room.Count(ch => ch == '/') == 1 ? room + "/1" : room;

    /// <summary>Every room picture a level's scene names (rooms and the backgrounds of its searches).</summary>
    private static IEnumerable<(int Level, string Room)> Rooms()
    {
        string root = Path.Combine(ContentFolder.Current.Root, "levels");
        foreach (string folder in Directory.EnumerateDirectories(root))
        {
            if (!int.TryParse(Path.GetFileName(folder).AsSpan("level_".Length), NumberStyles.None, CultureInfo.InvariantCulture, out int level)) continue;
            foreach (string file in Directory.EnumerateFiles(folder, "*" + ContentFolder.SceneSuffix))
            {
                var yaml = new YamlStream();
                yaml.Load(new StringReader(File.ReadAllText(file)));
                foreach (YamlMappingNode map in yaml.Documents.SelectMany(d => d.AllNodes).OfType<YamlMappingNode>())
                    if (map.Children.TryGetValue(new YamlScalarNode("art"), out YamlNode? art) && art is YamlScalarNode { Value: { } name }
                        && name.StartsWith("room/", StringComparison.Ordinal))
                        yield return (level, name);
            }
        }
    }
}
