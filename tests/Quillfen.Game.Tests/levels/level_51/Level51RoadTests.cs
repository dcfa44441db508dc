namespace Quillfen.Game.Tests.Levels.Level51;

public class Level51RoadTests
{
    /// <summary>Level 51 from its chapter's map to its end, where Next says that level 52 is coming soon.</summary>
    [Fact]
    public void Level_51_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(51, Level51Steps.Steps);
}
