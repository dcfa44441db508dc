using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Content;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level31;

public class Level31RoadTests
{
    private const int Level = 31;

    /// <summary>Level 31's place in the second chapter.</summary>
    private const int Place = 6;

    /// <summary>
    /// Level 31 as a player reaches it: the second chapter's map, its sixth level's slot, the loading page with the
    /// level's package from the content server (the build's own package of content/levels/level_31/), the whole level
    /// with a reload after every step, the level-end page and on into level 32, downloaded the same way.
    /// </summary>
    [Fact]
    public void Level_31_is_opened_from_its_chapters_map_downloaded_played_to_its_end_and_leads_on_into_level_32()
    {
        using var content = new LevelContentServer(Path.Combine(ContentFolder.Current.Root, "levels"), Path.Combine(ContentFolder.Current.Root, "text"), Level, Level + 1);
        using var host = new HeadlessHost();
        content.Use();
        DataManager data = ChapterTwoRoad.Menu(host, Level, Place);
        ChapterTwoRoad.OpenFromMap(host, data, Level, Place);
        ChapterTwoRoad.PlayToNext(host, data, Level, Level31Steps.OptionB);
        ChapterTwoRoad.WaitForLevel(host, Level + 1);
        Assert.Empty(host.Exceptions);
    }
}
