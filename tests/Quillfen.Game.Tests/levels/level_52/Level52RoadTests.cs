namespace Quillfen.Game.Tests.Levels.Level52;

public class Level52RoadTests
{
    /// <summary>Level 52 from its chapter's map to its end, where Next says that level 53 is coming soon.</summary>
    [Fact]
    public void Level_52_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(52, Level52Steps.Steps);
}
