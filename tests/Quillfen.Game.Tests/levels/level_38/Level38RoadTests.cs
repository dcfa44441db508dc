namespace Quillfen.Game.Tests.Levels.Level38;

public class Level38RoadTests
{
    /// <summary>Level 38 from its chapter's map to its end, and on through the loading page into level 39.</summary>
    [Fact]
    public void Level_38_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(Level38Walkthrough.Level, Level38Steps.Steps, nextOpens: true);
}
