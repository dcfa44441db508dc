namespace Quillfen.Game.Tests.Levels.Level42;

public class Level42RoadTests
{
    /// <summary>Level 42 from its chapter's map to its end, and on into level 43.</summary>
    [Fact]
    public void Level_42_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(Level42Walkthrough.Level, Level42Steps.Steps, nextOpens: true);
}
