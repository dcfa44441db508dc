using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_35;
using static Quillfen.Game.Tests.Levels.Level35.Level35Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level35;

/// <summary>Level 35 opened on a record that a run left behind: what the replay makes of it.</summary>
public class Level35ReplayTests
{
    private static LevelWalkthrough Open(HeadlessHost host, string tokens)
    {
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        SaveManager.LevelData.customSave.AddRange(tokens.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        host.RunFor(1f);
        return level;
    }

    private static LevelManager_35 Script => EngineObject.FindObjectOfType<LevelManager_35>()!;

    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    private static bool LiftButton(BaseLevelManager hub, int zoomShot) => hub.ZoomShotManager!.FindZoomShot(zoomShot)!.TriggerButton!.gameObject.activeSelf;

    [Theory]
    // After the door: the corridor with the choice open; once the lift has started, neither, and the ride plays again.
    [InlineData("L22DoorSolComp", 1, true, false)]
    [InlineData("L22DoorSolComp L35LiftStart", 0, false, true)]
    [InlineData("L22DoorSolComp L35LiftStart L35LiftEnd", 0, false, false)]
    // A way chosen: no choice again.
    [InlineData("L22DoorSolComp L35DynOpt L35DynB", 1, false, false)]
    public void The_door_and_the_lift_restore_the_room_the_choice_and_the_ride(string tokens, int background, bool choice, bool ride)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host, tokens);
        Assert.Equal(background, level.Hub.CurrentBGIndex);
        Assert.Equal(choice, Shown("/LevelCanvas/Services/Choice"));
        Assert.Equal(ride, Shown(LevelPlaces.Overlay + "/LiftCut"));
    }

    [Theory]
    [InlineData("L35DynB", 2)]
    [InlineData("L35DynB L35EmerCoin", 1)]
    [InlineData("L35DynB L35EmerCoin L35LiftCoin", 0)]
    public void The_coin_of_way_B_has_two_uses_and_each_saved_use_takes_one(string tokens, int uses)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host, tokens);
        Assert.Equal(uses, level.Hub.InventoryObjectManager!.FindInventoryObjectCollectable(6, 1)!.ObjectLifeTime);
        Assert.Equal(2, Script.dynOpt);
    }

    [Theory]
    // The alarm alone keeps the lift shut; with the blade both of its close-ups open, the panel only while it holds the card.
    [InlineData("L35Puzz2Comp", false, false)]
    [InlineData("L35Puzz2Comp L35BladeCollect", true, true)]
    [InlineData("L35Task2 L35BladeCollect", true, true)]
    public void The_lift_opens_only_with_the_alarm_and_the_blade(string tokens, bool panel, bool doors)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host, tokens);
        Assert.True(Script.alertDone);
        Assert.Equal((panel, doors), (LiftButton(level.Hub, 12), LiftButton(level.Hub, 13)));
    }
}
