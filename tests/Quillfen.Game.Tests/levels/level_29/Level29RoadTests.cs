namespace Quillfen.Game.Tests.Levels.Level29;

public class Level29RoadTests
{
    /// <summary>The second chapter's map → the loading page with the level's package → the whole level → its end page → level 30, opened.</summary>
    [Fact]
    public void Level_29_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(Level29Walkthrough.Level, Level29Steps.Steps, nextOpens: true);
}
