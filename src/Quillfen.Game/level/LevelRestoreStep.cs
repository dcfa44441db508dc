namespace QF_Common;

/// <summary>When the level hub runs a step of the level's start.</summary>
public enum LevelRestoreCall
{
    /// <summary>As the hub's object is created: the level record and the registry.</summary>
    Creation,

    /// <summary>As the hub is enabled: the managers restore what the record says, in the table's order.</summary>
    Enable,
}

/// <summary>One step of a level's start: the call it runs in, the manager it belongs to and its operation.</summary>
public sealed record LevelRestoreStep(LevelRestoreCall Call, string Manager, string Operation, Action<BaseLevelManager> Run)
{
    public override string ToString() => $"{Call}: {Manager}.{Operation}";
}
