namespace Quillfen.Game.Tests.Levels.Level31;

public class Level31RoadTests
{
    /// <summary>Level 31 from its chapter's map to its end (the cloth-and-spray way), and on through the loading page into level 32.</summary>
    [Fact]
    public void Level_31_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(31, Level31Steps.OptionB, nextOpens: true);
}
