using QF_Common;

namespace Quillfen.Game.Tests.Level.Fixture;

/// <summary>
/// The fixture room's level script: one handler per step, in the order the player meets them, each saving its
/// step token; the replay is a table of token → effect, run when the script is enabled (after the hub restored).
/// </summary>
public sealed partial class FixtureRoomScript : Behaviour
{
    public const string DrawerToken = "DrawerOpened";
    public const string KeyToken = "KeyTaken";
    public const string DoorToken = "DoorUnlocked";

    public BaseLevelManager? BaseLevelManager;
    public InteractionState DrawerOpened = new();
    public InteractionState KeyTaken = new();

    /// <summary>The background the hub showed when this script replayed (the restore-order test reads it).</summary>
    public int ReplayedOnBackground = -1;

    private (string Token, Action<FixtureRoomScript> Replay)[] Replays =>
    [
        (DrawerToken, static s => s.DrawerOpened.SetInteractionState()),
        (KeyToken, static s => s.KeyTaken.SetInteractionState()),
    ];

    protected override void OnEnable()
    {
        ReplayedOnBackground = BaseLevelManager!.CurrentBGIndex;
        List<string> tokens = SaveManager.LevelData.customSave;
        foreach ((string token, Action<FixtureRoomScript> replay) in Replays)
            if (tokens.Contains(token)) replay(this);
    }

    private bool Has(string token) => SaveManager.LevelData.customSave.Contains(token);

    public void OnDrawer()
    {
        DrawerOpened.SetInteractionState();
        BaseLevelManager!.AddCustomStringToSaveData(DrawerToken);
    }

    public void OnKey()
    {
        KeyTaken.SetInteractionState();
        BaseLevelManager!.AddCustomStringToSaveData(KeyToken);
    }

    /// <summary>The door opens once the key is taken; the study shows after the switch effect.</summary>
    public void OnDoor()
    {
        if (!Has(KeyToken)) return;
        BaseLevelManager!.AddCustomStringToSaveData(DoorToken);
        BaseLevelManager.ChangeToBG(1);
    }

    public void OnBack() => BaseLevelManager!.ChangeToBG(0, false);

    public void OnExit() => BaseLevelManager!.OnLevelCompleted.Invoke();
}
