using UTF;

/// <summary>The tile puzzle template's level editor: while it is in a scene, the puzzle is being made, not played.</summary>
public sealed class MakeLevelController : Behaviour
{
    public static MakeLevelController? instance
    {
        get => InstanceSlot<MakeLevelController>.Current.Value is { } m && m ? m : null;
        private set => InstanceSlot<MakeLevelController>.Current.Value = value;
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
