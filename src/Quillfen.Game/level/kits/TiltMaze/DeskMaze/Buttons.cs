/*
 * A press writes a direction into the ball, whose Update turns it into velocity while move is set
 * and tilt control is off.
 */
using System.Numerics;
using Quillfen.Engine.Input;

namespace QF_Common.QF_Level_42.puzzle;

/// <summary>An arrow button of the tilt maze: held, it moves the ball the way its name says; released, the ball stops.</summary>
public sealed class Buttons : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public AccelerometerMovement? accelerometerMovement;
    public AudioManager? audioManager;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (accelerometerMovement is not { canplay: true } ball) return;
        ball.EnableMove();
        audioManager?.StartPlayingAudio(0);
        // The object's name picks a unit direction: "LeftButton" at speed 5 gives velocity (-5,
        // 0); other names keep the current input.
        ball.movementInput = gameObject.name switch
        {
            "UpButton" => new Vector2(0f, 1f),
            "DownButton" => new Vector2(0f, -1f),
            "LeftButton" => new Vector2(-1f, 0f),
            "RightButton" => new Vector2(1f, 0f),
            _ => ball.movementInput,
        };
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (accelerometerMovement is not { canplay: true } ball) return;
        ball.movementInput = Vector2.Zero;
        // Stops the ball now rather than at its next Update.
        if (ball.rb is not null) ball.rb.velocity = Vector2.Zero;
        // Also sets gravity to 0, so the resting ball isn't pulled between updates.
        ball.DisableMove();
    }
}
