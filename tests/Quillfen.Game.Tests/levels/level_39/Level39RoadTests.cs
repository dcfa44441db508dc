namespace Quillfen.Game.Tests.Levels.Level39;

public class Level39RoadTests
{
    /// <summary>Level 39 from its chapter's map through the content server to its end and on to level 40's loading page.</summary>
    [Fact]
    public void Level_39_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => ChapterTwoRoad.Play(Level39Walkthrough.Level, Level39Steps.Steps);
}
