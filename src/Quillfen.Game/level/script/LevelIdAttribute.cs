namespace QF_Common;

/// <summary>What an id names in a level scene; the level lint looks each one up in the scene by this kind.</summary>
public enum LevelIdKind
{
    /// <summary>A hint clue of the level's hint manager.</summary>
    Clue,

    /// <summary>A hint clue whose control opens a zoom shot: the clue selected while that zoom shot is open.</summary>
    ZoomShotClue,

    /// <summary>A hint clue whose control opens an inner panel.</summary>
    InnerPanelClue,

    /// <summary>A hint clue whose step this completes (its group is marked done).</summary>
    CompletedClue,

    ZoomShot,
    InnerPanel,

    /// <summary>A scene animation of the animation manager.</summary>
    Animation,

    /// <summary>A step of the animation named by the same call's <see cref="Animation"/> id.</summary>
    AnimationStep,

    /// <summary>An inventory object of the inventory-object manager.</summary>
    InventoryObject,

    /// <summary>A piece of the inventory object named by the same call's <see cref="InventoryObject"/> id.</summary>
    InventoryPiece,

    Puzzle,
    MiniGame,
    Solving,
    HiddenGame,

    /// <summary>A task of the task manager, by its index.</summary>
    Task,

    /// <summary>A room of the hub, by its index.</summary>
    Background,
}

/// <summary>
/// Marks an int (or int array) parameter, field or constant as naming something of the level scene, so the level lint
/// can check that a level script's literal ids exist with the kind the operation expects. On a dictionary field it
/// names the kind of the keys; on any other field, every constant in its initializer.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = false)]
public sealed class LevelIdAttribute(LevelIdKind kind) : Attribute
{
    public LevelIdKind Kind { get; } = kind;
}
