using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Content;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level32;

public class Level32RoadTests
{
    private const int Level = 32;

    /// <summary>Level 32's place in the second chapter.</summary>
    private const int Place = 7;

    /// <summary>
    /// Level 32 as a player reaches it: the second chapter's map, its seventh level's slot, the loading page with the
    /// level's package from the content server (the build's own package of content/levels/level_32/), the whole level
    /// with a reload after every step, the level-end page and on to level 33.
    /// </summary>
    [Fact]
    public void Level_32_is_opened_from_its_chapters_map_downloaded_played_to_its_end_and_leads_on_to_level_33()
    {
        using var content = new LevelContentServer(Path.Combine(ContentFolder.Current.Root, "levels"), Path.Combine(ContentFolder.Current.Root, "text"), Level);
        using var host = new HeadlessHost();
        content.Use();
        DataManager data = ChapterTwoRoad.Menu(host, Level, Place);
        ChapterTwoRoad.OpenFromMap(host, data, Level, Place);
        ChapterTwoRoad.PlayToNext(host, data, Level, Level32Steps.Steps);
        Assert.Empty(host.Exceptions);
    }
}
