namespace Zarvo_Plim;

/// <summary>The tracking-permission step of another platform: here it only notes that it ran.</summary>
public sealed class AttPermissionRequest : Behaviour
{
    protected override void Start() => Debug.Log("Tracking Request");
}
