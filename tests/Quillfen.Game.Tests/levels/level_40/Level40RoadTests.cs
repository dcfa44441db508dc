namespace Quillfen.Game.Tests.Levels.Level40;

public class Level40RoadTests
{
    /// <summary>Level 40 from its chapter's map to its end, and on through the loading page into level 41.</summary>
    [Fact]
    public void Level_40_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(Level40Walkthrough.Level, Level40Steps.Steps, nextOpens: true);
}
