namespace Quillfen.Game.Tests.Levels.Level37;

public class Level37RoadTests
{
    /// <summary>Level 37 from its chapter's map to its end, and on through the loading page into level 38.</summary>
    [Fact]
    public void Level_37_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(37, Level37Steps.Steps, nextOpens: true);
}
