namespace Quillfen.Game.Tests.Levels.Level32;

public class Level32RoadTests
{
    /// <summary>Level 32 from its chapter's map to its end, and on to level 33, which opens.</summary>
    [Fact]
    public void Level_32_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(32, Level32Steps.Steps, nextOpens: true);
}
