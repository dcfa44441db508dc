namespace Quillfen.Game.Tests.Levels.Level46;

public class Level46RoadTests
{
    /// <summary>The second chapter's map → the loading page with the level's package → the whole level → its end page → level 47, which the server holds too.</summary>
    [Fact]
    public void Level_46_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
        => SecondChapterRoad.Play(Level46Walkthrough.Level, Level46Steps.Steps, nextOpens: true);
}
