namespace Quillfen.Game.Tests.Levels.Level30;

public class Level30RoadTests
{
    /// <summary>Level 30 from its chapter's map to its end, and on through the loading page into level 31.</summary>
    [Fact]
    public void Level_30_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(30, Level30Steps.Steps, nextOpens: true);
}
