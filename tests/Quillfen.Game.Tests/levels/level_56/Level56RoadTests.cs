namespace Quillfen.Game.Tests.Levels.Level56;

public class Level56RoadTests
{
    /// <summary>Level 56 from its chapter's map to its end, where Next says that level 57 is coming soon.</summary>
    [Fact]
    public void Level_56_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(56, Level56Steps.Steps);
}
