namespace Quillfen.Game.Tests.Levels.Level27;

public class Level27RoadTests
{
    /// <summary>Level 27 from its chapter's map to its end, and on through the loading page into level 28.</summary>
    [Fact]
    public void Level_27_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(27, Level27Steps.Steps, nextOpens: true);
}
