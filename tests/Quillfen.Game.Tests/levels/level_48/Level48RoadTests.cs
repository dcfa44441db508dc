namespace Quillfen.Game.Tests.Levels.Level48;

public class Level48RoadTests
{
    /// <summary>Level 48 from its chapter's map to its end, and on to level 49, which the server holds too.</summary>
    [Fact]
    public void Level_48_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(48, Level48Steps.Steps, nextOpens: true);
}
