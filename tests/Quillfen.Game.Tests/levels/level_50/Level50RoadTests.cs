namespace Quillfen.Game.Tests.Levels.Level50;

public class Level50RoadTests
{
    /// <summary>Level 50 from its chapter's map to its end, where Next says that level 51 is coming soon.</summary>
    [Fact]
    public void Level_50_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(50, Level50Steps.Steps);
}
