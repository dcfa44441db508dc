namespace Quillfen.Game.Tests.Levels.Level43;

public class Level43RoadTests
{
    /// <summary>Level 43 from its chapter's map through the content server to its end and into level 44.</summary>
    [Fact]
    public void Level_43_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(Level43Walkthrough.Level, Level43Steps.Steps(wayA: true), nextOpens: true);
}
