/*
 * Checks how a camera converts between screen, viewport and world points, and how cameras are
 * ordered and the main one chosen. The conversions use an off-centre camera with a partial
 * viewport, so that a forgotten offset or a wrong aspect ratio shows in the numbers.
 */
using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Rendering;

public class CameraTests
{
    [Fact]
    public void Screen_world_and_viewport_points_convert_through_a_viewport_rect_at_a_depth()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Cam");
        go.transform.position = new Vector3(2f, 1f, -10f);
        var cam = go.AddComponent<Camera>();
        cam.orthographicSize = 3f;
        cam.rect = new Rect(0.5f, 0f, 0.5f, 1f); // the right half of a 1920 × 1080 screen

        // The viewport covers x from 960 to 1920, so 1440 is its middle and maps to the camera's
        // own x and y. The z of 10 is a distance from the camera: -10 + 10 = 0.
        Assert.Equal(new Vector3(2f, 1f, 0f), cam.ScreenToWorldPoint(new Vector3(1440f, 540f, 10f)));
        // The viewport is 960 × 1080 pixels, so the half height of 3 gives a half width of 3 × 480
        // / 540, about 2.67. The top right corner adds both to the camera's (2, 1).
        Assert.Equal(new Vector3(2f + 3f * 480f / 540f, 4f, -5f), cam.ViewportToWorldPoint(new Vector3(1f, 1f, 5f)));
        Vector3 world = new(3.5f, -0.5f, 4f);
        Vector3 viewport = cam.WorldToViewportPoint(world);
        // Depth is measured from the camera: 4 - (-10) = 14. Keeping it in z is what allows the
        // way back below.
        Assert.Equal(14f, viewport.Z);
        Vector3 back = cam.ViewportToWorldPoint(viewport);
        Assert.Equal(world.X, back.X, 4);
        Assert.Equal(world.Y, back.Y, 4);
        Assert.Equal(world.Z, back.Z, 4);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), cam.ScreenToViewportPoint(new Vector3(1440f, 540f, 0f)));

        Ray ray = cam.ScreenPointToRay(new Vector3(1440f, 540f, 0f));
        Assert.Equal(new Vector3(2f, 1f, -10f + cam.nearClipPlane), ray.origin);
        Assert.Equal(Vector3.UnitZ, ray.direction);
    }

    [Fact]
    public void Cameras_sort_by_depth_and_the_main_camera_follows_enabling()
    {
        using var host = new HeadlessHost();
        Camera Make(string name, float depth, string tag = GameObject.Untagged)
        {
            var c = new GameObject(name) { tag = tag }.AddComponent<Camera>();
            c.depth = depth;
            return c;
        }
        Camera game = Make("Game", 0f, "MainCamera");
        Make("Ui", 5f);
        Camera sub = Make("SubGame", -1f, "MainCamera");
        var ordered = new List<Camera>();
        Camera.GetCamerasByDepth(ordered);
        Assert.Equal("SubGame Game Ui", string.Join(" ", ordered.Select(c => c.name)));
        // Both Game and SubGame carry the tag. Game is the main camera although SubGame has the
        // lower depth, so depth does not decide; SubGame takes over once Game is inactive.
        Assert.Same(game, Camera.main);
        game.gameObject.SetActive(false);
        Assert.Same(sub, Camera.main);
    }
}
