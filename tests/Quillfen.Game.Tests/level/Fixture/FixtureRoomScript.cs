using QF_Common;

namespace Quillfen.Game.Tests.Level.Fixture;

/// <summary>
/// The fixture room's level script: only what the framework does not do. Close-ups, collecting, drops and the
/// door's animation are scene data; the script walks through the doorway and out, saving a step token for the door.
/// </summary>
public sealed partial class FixtureRoomScript : Behaviour
{
    public const string DoorToken = "DoorUnlocked";

    public BaseLevelManager? BaseLevelManager;

    /// <summary>The background the hub showed when this script was enabled (the restore-order test reads it).</summary>
    public int ReplayedOnBackground = -1;

    protected override void OnEnable() => ReplayedOnBackground = BaseLevelManager!.CurrentBGIndex;

    /// <summary>Through the opened door: the study shows after the switch effect.</summary>
    public void OnDoor()
    {
        BaseLevelManager!.AddCustomStringToSaveData(DoorToken);
        BaseLevelManager.ChangeToBG(1);
    }

    public void OnBack() => BaseLevelManager!.ChangeToBG(0, false);

    public void OnExit() => BaseLevelManager!.OnLevelCompleted.Invoke();

    private static bool Has(string token) => SaveManager.LevelData.customSave.Contains(token);
}
