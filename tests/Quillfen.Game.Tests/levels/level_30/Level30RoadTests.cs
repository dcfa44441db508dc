namespace Quillfen.Game.Tests.Levels.Level30;

public class Level30RoadTests
{
    /// <summary>Level 30 from its chapter's map to its end, and on to level 31's loading page.</summary>
    [Fact]
    public void Level_30_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(30, Level30Steps.Steps);
}
