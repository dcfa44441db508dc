namespace Quillfen.Game.Tests.Levels.Level49;

public class Level49RoadTests
{
    /// <summary>Level 49 from its chapter's map to its end, and on to level 50, which the server holds too.</summary>
    [Fact]
    public void Level_49_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(49, Level49Steps.Steps, nextOpens: true);
}
