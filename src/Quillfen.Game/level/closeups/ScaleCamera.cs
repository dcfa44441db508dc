using Quillfen.Engine.Rendering;

namespace QF_Common;

/// <summary>Keeps exactly <see cref="SceneWidth"/> world units across the screen, whatever its shape.</summary>
public sealed class ScaleCamera : Behaviour
{
    public float SceneWidth = 20f;
    public Camera? ScaleCam;

    protected override void LateUpdate()
    {
        if (ScaleCam is null || Screen.width <= 0) return;
        ScaleCam.orthographicSize = SceneWidth / Screen.width * 0.5f * Screen.height;
    }

    public void ScaleTheCam() { }
}
