namespace Quillfen.Game.Tests.Levels.Level41;

public class Level41RoadTests
{
    /// <summary>Level 41 from its chapter's map to its end, and on into level 42.</summary>
    [Fact]
    public void Level_41_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(Level41Walkthrough.Level, Level41Steps.Steps, nextOpens: true);
}
