using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;
using QF_Common.QF_Extra_4;

namespace QF_Common.QF_Extra_9;

/// <summary>The endless shooter's cannon: it follows the pointer while the scene allows play and the cannon is on.</summary>
public sealed class CannonController : Behaviour
{
    public const int OFFSET_ANGLE = 90;

    public int minAngle = 30;
    public int maxAngle = 150;
    public Camera? cameraMain;
    public bool isPlayable;
    public bool canPlay;

    /// <summary>The press now down began while the cannon could aim: only its release fires.</summary>
    public bool pressAimed;

    public void CanPlay(bool can) => canPlay = can;

    protected override void Update()
    {
        bool aiming = canPlay && isPlayable && Input.touchCount < 2;
        if (Input.GetMouseButtonDown(0)) pressAimed = aiming;
        if (aiming) ShooterAim.Aim(transform, cameraMain ?? Camera.main, minAngle, maxAngle);
    }
}
