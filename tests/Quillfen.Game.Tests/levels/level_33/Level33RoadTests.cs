namespace Quillfen.Game.Tests.Levels.Level33;

public class Level33RoadTests
{
    /// <summary>Level 33 from its chapter's map to its end, and on to level 34's loading page.</summary>
    [Fact]
    public void Level_33_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(33, Level33Steps.Steps);
}
