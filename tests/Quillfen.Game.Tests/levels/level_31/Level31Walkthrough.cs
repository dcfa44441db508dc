using System.Numerics;
using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF_Level_31;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level31;

/// <summary>Level 31's places and the ways its walkthroughs turn its wheels, for its tests.</summary>
public static class Level31Walkthrough
{
    public const string Shop = "/LevelCanvas/Rooms/Room0";
    public const string BackRoom = "/LevelCanvas/Rooms/Room1";
    public const string ShopCloseUps = "/LevelCanvas/CloseUps/ZoomShots0";
    public const string BackRoomCloseUps = "/LevelCanvas/CloseUps/ZoomShots1";
    public const string Scales = "/LevelCanvas/InnerPanels/InnerPanel1";
    public const string PanelClose = "/LevelCanvas/PanelFrame/Close";
    public const string Choice = "/LevelCanvas/Services/Choice/Card";
    public const string WheelLock = ShopCloseUps + "/ZoomShot8/WheelLock/WheelLock";

    public static readonly string SceneFile = SecondChapterLevel.SceneFile(31);

    /// <summary>The winning picture of each wheel: sun, moon, heart, bell, key.</summary>
    public static readonly int[] Combination = [2, 1, 3, 5, 4];

    /// <summary>The game's data manager with level 31 as the current level of the second chapter.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, 31);

    public static ScrollingObject_11 Wheel(string board, int index) => GameObject.Find($"{board}/Wheel{index}")!.GetComponent<ScrollingObject_11>()!;

    /// <summary>A slow drag (about a picture a second) that turns a wheel by <paramref name="pictures"/>, then time to settle.</summary>
    public static void Turn(HeadlessHost host, string board, int wheel, float pictures)
    {
        ScrollingObject_11 w = Wheel(board, wheel);
        Vector2 zero = host.ScreenPointOf($"{board}/Wheel{wheel}/Column/0");
        Vector2 one = host.ScreenPointOf($"{board}/Wheel{wheel}/Column/1");
        float pixelsPerUnit = (one - zero).Length() / w.Step;
        Vector2 from = host.ScreenPointOf($"{board}/Wheel{wheel}");
        host.Drag(from, from + new Vector2(0, pictures * w.Step * pixelsPerUnit * MathF.Sign(zero.Y - one.Y)), steps: 30 + (int)(MathF.Abs(pictures) * 60));
        host.RunFor(1.5f);
    }
}
