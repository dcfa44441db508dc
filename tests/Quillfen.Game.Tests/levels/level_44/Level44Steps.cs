using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level44.Level44Walkthrough;
using M = QF_Common.QF_Level_44.LevelManager_44;

namespace Quillfen.Game.Tests.Levels.Level44;

/// <summary>Level 44 from the hall to the summit, as a player goes.</summary>
public static class Level44Steps
{
    /// <summary>Each stage's places for the things 1 to 4 (top row 0 to 3, low row 4 to 7).</summary>
    public static readonly int[][] Stages = [[0, 1, 2, 3], [4, 5, 6, 7], [3, 2, 1, 0], [7, 6, 5, 4], [1, 0, 3, 2], [5, 4, 7, 6]];

    private static WalkStep HangTheRopes => new("open the rope wall and hang every numbered thing on its number, six stages", h =>
    {
        h.Tap(Room(2) + "/RopeWallSpot/RopeWall");
        h.RunFor(1f);
        foreach (int[] stage in Stages)
        {
            for (int piece = 0; piece < 4; piece++)
            {
                h.Drag(h.ScreenPointOf($"{Ropes}/Piece{piece + 1}"), h.ScreenPointOf($"{Ropes}/Slot{stage[piece]}"));
                h.RunFor(0.4f);
            }
            h.RunFor(1.5f);
        }
        h.RunFor(6f);
    }, [nameof(M.OnBG2_Puzzle1Completed)]);

    private static readonly (int, int)[] CardSwaps = [(3, 1), (3, 2), (6, 4), (6, 5)];

    private static WalkStep SortTheCards => new("open the rope box and put every card on its number", h =>
    {
        h.Tap(ZoomShots(1) + "/ZoomShot9/RopeBoxSpot/RopeBox");
        h.RunFor(1f);
        foreach ((int a, int b) in CardSwaps)
        {
            h.Tap($"{Cards}/Card{a}");
            h.Tap($"{Cards}/Card{b}");
            h.RunFor(1f);
        }
        h.RunFor(6f + PhoneSeconds + 1.5f);
    }, [nameof(M.OnBG1_Puzzle2Completed), nameof(M.OnTask2Completed)]);

    public static IReadOnlyList<WalkStep> Steps =>
    [
        // The hall, once the phone has shown the first task
        Wait(8f),
        Tap(Room(0) + "/NoticeBoard", nameof(M.OnBG1_Solving0ClueViewed)).Showing("ZoomShot1/Notice"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/TornPage", nameof(M.OnBG1_Solving1ClueViewed)).Showing("TornPage×1@"),
        Tap(Room(0) + "/ToStudy").Showing("background 1"),

        // The study
        Tap(Room(1) + "/Cabinet").Showing("ZoomShot4/Lock1"),
        TypeOnLock("526", nameof(M.OnBG1_Solving0Completed)).Showing("ZoomShot6/RouteMap/Tap"),
        new WalkStep("unroll the route map: the wall door's bolt is pulled", h =>
        {
            h.Tap(ZoomShots(1) + "/ZoomShot6/RouteMap/Tap");
            h.RunFor(1f);
        }, [nameof(M.OnTask1Completed)]).WithTask().Showing("Room1/ToWall"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/Locker").Showing("ZoomShot8/Lock2"),
        TypeOnLock("314", nameof(M.OnBG1_Solving1Completed)).Showing("ZoomShot9/RopeBoxSpot/RopeBox"),
        SortTheCards.Showing("ZoomShot9/FlagSpot/Flag"),
        Tap(ZoomShots(1) + "/ZoomShot9/FlagSpot/Flag").Showing("Flag×1@", "zoom shot False"),
        Tap(Room(1) + "/ToWall").Showing("background 2"),

        // The climbing wall
        HangTheRopes.Showing("Room2/SummitSpot/Summit"),
        Use("Flag", Room(2) + "/SummitSpot/Summit", nameof(M.OnTask3Completed)).WithTask().Showing("Room2/Leave", "task 2, shown [True, True, True], progress 100%"),
        Tap(Room(2) + "/Leave").Ending(),
    ];
}
