namespace Quillfen.Game.Tests.Levels.Level39;

public class Level39RoadTests
{
    /// <summary>Level 39 from its chapter's map to its end, and on through the loading page into level 40.</summary>
    [Fact]
    public void Level_39_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(Level39Walkthrough.Level, Level39Steps.Steps, nextOpens: true);
}
