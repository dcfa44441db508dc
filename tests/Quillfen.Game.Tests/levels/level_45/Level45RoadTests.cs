namespace Quillfen.Game.Tests.Levels.Level45;

public class Level45RoadTests
{
    /// <summary>Level 45 from its chapter's map through the content server to its end, and on into level 46.</summary>
    [Fact]
    public void Level_45_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(Level45Walkthrough.Level, Level45Steps.Steps, nextOpens: true);
}
