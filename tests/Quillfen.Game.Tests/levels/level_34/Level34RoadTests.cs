namespace Quillfen.Game.Tests.Levels.Level34;

public class Level34RoadTests
{
    /// <summary>Level 34 from its chapter's map to its end, and on to level 35, which the server has too.</summary>
    [Fact]
    public void Level_34_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(34, Level34Steps.Steps, nextOpens: true);
}
