namespace Quillfen.Game.Tests.Levels.Level47;

public class Level47RoadTests
{
    /// <summary>Level 47 from its chapter's map to its end, and on to level 48, which the server holds too.</summary>
    [Fact]
    public void Level_47_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(47, Level47Steps.Steps, nextOpens: true);
}
