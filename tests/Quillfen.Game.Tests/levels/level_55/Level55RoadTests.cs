namespace Quillfen.Game.Tests.Levels.Level55;

public class Level55RoadTests
{
    /// <summary>Level 55 from its chapter's map to its end, where Next leads on to level 56.</summary>
    [Fact]
    public void Level_55_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(55, Level55Steps.Steps);
}
