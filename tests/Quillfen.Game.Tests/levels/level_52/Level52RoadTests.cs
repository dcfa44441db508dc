namespace Quillfen.Game.Tests.Levels.Level52;

public class Level52RoadTests
{
    /// <summary>Level 52 from its chapter's map to its end, where Next opens level 53 from the content server.</summary>
    [Fact]
    public void Level_52_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(52, Level52Steps.Steps, nextOpens: true);
}
