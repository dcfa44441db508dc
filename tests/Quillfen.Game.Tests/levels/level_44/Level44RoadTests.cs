namespace Quillfen.Game.Tests.Levels.Level44;

public class Level44RoadTests
{
    /// <summary>Level 44 from its chapter's map through the content server to its end and on into level 45.</summary>
    [Fact]
    public void Level_44_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(Level44Walkthrough.Level, Level44Steps.Steps, nextOpens: true);
}
