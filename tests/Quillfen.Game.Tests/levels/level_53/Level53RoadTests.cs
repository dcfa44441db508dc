namespace Quillfen.Game.Tests.Levels.Level53;

public class Level53RoadTests
{
    /// <summary>Level 53 from its chapter's map to its end, where Next says that level 54 is coming soon.</summary>
    [Fact]
    public void Level_53_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(53, Level53Steps.Steps);
}
