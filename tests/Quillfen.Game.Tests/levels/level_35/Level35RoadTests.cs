namespace Quillfen.Game.Tests.Levels.Level35;

public class Level35RoadTests
{
    /// <summary>Level 35 from its chapter's map to its end, and on through the loading page into level 36.</summary>
    [Fact]
    public void Level_35_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(35, Level35Steps.Steps(wayA: true), nextOpens: true);
}
