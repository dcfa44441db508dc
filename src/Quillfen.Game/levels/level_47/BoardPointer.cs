using System.Numerics;
using Quillfen.Engine.Rendering;

namespace QF_Common.QF2_Level_47;

/// <summary>Where a screen point lies in the world of level 47's boards: through the board's camera, or on the overlay canvas (no camera) the screen itself.</summary>
public static class BoardPointer
{
    public static Vector2 World(Camera? cam, Vector2 screen, float depth = 10f)
    {
        if (cam is null) return screen;
        Vector3 w = cam.ScreenToWorldPoint(new Vector3(screen, depth));
        return new Vector2(w.X, w.Y);
    }
}
