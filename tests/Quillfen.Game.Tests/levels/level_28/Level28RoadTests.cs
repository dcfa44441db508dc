namespace Quillfen.Game.Tests.Levels.Level28;

public class Level28RoadTests
{
    /// <summary>Level 28 from its chapter's map to its end, and on into level 29.</summary>
    [Fact]
    public void Level_28_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(28, Level28Steps.Steps, nextOpens: true);
}
