namespace Quillfen.Game.Tests.Levels.Level36;

public class Level36RoadTests
{
    /// <summary>Level 36 from its chapter's map to its end, and on through the loading page into level 37.</summary>
    [Fact]
    public void Level_36_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(36, Level36Steps.Steps, nextOpens: true);
}
