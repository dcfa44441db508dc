namespace Quillfen.Game.Tests.Levels.Level54;

public class Level54RoadTests
{
    /// <summary>Level 54 from its chapter's map to its end, where Next says that level 55 is coming soon.</summary>
    [Fact]
    public void Level_54_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(54, Level54Steps.Steps);
}
