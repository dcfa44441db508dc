using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;

namespace QF_Common.QF_Extra_4;

/// <summary>A level's cannon: it follows the pointer while the level is playable and a ball is loaded.</summary>
public sealed class CannonController : Behaviour
{
    public const int OFFSET_ANGLE = 90;

    public int minAngle = 30;
    public int maxAngle = 150;
    public Camera? cameraMain;
    public BallHolder? ballHolder;
    public bool isPlayable = true;

    /// <summary>The press now down began while the cannon could aim: only its release fires (not the tap on a panel's button that resumes play).</summary>
    public bool pressAimed;

    protected override void Update()
    {
        bool aiming = LevelManager.instance is { CanPlay: true } && isPlayable && ballHolder is { isballSpawned: true } && Input.touchCount < 2;
        if (Input.GetMouseButtonDown(0)) pressAimed = aiming;
        if (aiming) ShooterAim.Aim(transform, cameraMain ?? Camera.main, minAngle, maxAngle);
    }

    public void PlayShootClip() => LevelManager.instance?.PlaySound(1);
}
