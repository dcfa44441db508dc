using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;

namespace QF_Common.QF_Extra_4;

/// <summary>The aiming, firing place and flight both bubble shooters share.</summary>
public static class ShooterAim
{
    /// <summary>The cannon's angle for a straight-up shot; its rotation is the aim angle less this.</summary>
    public const float OFFSET_ANGLE = 90f;

    /// <summary>Turns <paramref name="cannon"/> towards the pointer, the aim angle kept within [min, max].</summary>
    public static void Aim(Transform cannon, Camera? camera, float minAngle, float maxAngle)
    {
        if (camera is null) return;
        Vector3 pointer = Input.mousePosition;
        if (float.IsInfinity(pointer.X)) return;
        Vector3 world = camera.ScreenToWorldPoint(pointer);
        var d = new Vector2(world.X - cannon.position.X, world.Y - cannon.position.Y);
        float length = d.Length();
        d = length > 0.00001f ? d / length : Vector2.Zero;
        float angle = Math.Clamp(MathF.Atan2(d.Y, d.X) * 180f / MathF.PI, minAngle, maxAngle);
        cannon.localEulerAngles = new Vector3(0f, 0f, angle - OFFSET_ANGLE);
    }

    /// <summary>True in the frame the primary pointer is let go inside the walls and above the exchange limit, with one finger at most.</summary>
    public static bool ReleasedInPlaySpace(Camera? camera, Transform? leftWall, Transform? rightWall, Transform? exchangeLimit)
    {
        if (!Input.GetMouseButtonUp(0) || Input.touchCount > 1 || camera is null || leftWall is null || rightWall is null || exchangeLimit is null) return false;
        Vector3 world = camera.ScreenToWorldPoint(Input.mousePosition);
        return world.X > leftWall.position.X && world.X < rightWall.position.X && world.Y > exchangeLimit.position.Y;
    }

    /// <summary>One frame of flight along the ball's own up axis; beyond a wall it turns to climb back at <paramref name="bounce"/> degrees.</summary>
    public static void Fly(Transform ball, float speed, float bounce, Transform? leftWall, Transform? rightWall)
    {
        float turn = ball.eulerAngles.Z * MathF.PI / 180f;
        float step = speed * Time.DeltaTime;
        ball.position += new Vector3(-MathF.Sin(turn) * step, MathF.Cos(turn) * step, 0f);
        float x = ball.position.X;
        if (rightWall is not null && x > rightWall.position.X) ball.eulerAngles = new Vector3(0f, 0f, bounce);
        else if (leftWall is not null && x < leftWall.position.X) ball.eulerAngles = new Vector3(0f, 0f, -bounce);
    }
}
