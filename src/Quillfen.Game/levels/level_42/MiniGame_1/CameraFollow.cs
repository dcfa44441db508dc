using System.Numerics;

namespace QF_Common.QF2_Level_42.MiniGame_1;

/// <summary>The climb's camera: it eases after the climber, never below <see cref="minY"/>, always at z −10.</summary>
public sealed class CameraFollow : Behaviour
{
    public const float CameraZ = -10f;

    public Transform? player;
    public Vector3 offset;
    public float smoothTime = 0.3f;
    public float minY;
    public Vector3 velocity;

    protected override void LateUpdate()
    {
        if (player is null) return;
        Vector3 p = player.position;
        var target = new Vector3(p.X + offset.X, MathF.Max(p.Y + offset.Y, minY), CameraZ);
        transform.position = Mathf.SmoothDamp(transform.position, target, ref velocity, smoothTime, Mathf.Infinity, Time.DeltaTime);
    }
}
