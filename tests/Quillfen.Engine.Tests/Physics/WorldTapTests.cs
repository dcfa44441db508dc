/*
 * Taps the middle of the screen, where a coin with a collider sits, and counts the clicks that
 * reach its handler. Each case first changes the scene through a delegate, either by disabling the
 * collider or by putting an input-blocking canvas over it. The camera must carry the MainCamera
 * tag before the change runs, because BlockingCanvas finds it through Camera.main.
 */
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Engine.Tests.Physics;

/// <summary>Taps on world objects go through the same event system as taps on the interface.</summary>
public class WorldTapTests
{
    private sealed class Tappable : Behaviour, IPointerClickHandler
    {
        /// <summary>
        /// Counts clicks instead of setting a flag, so a tap delivered twice would fail the case
        /// that expects 1.
        /// </summary>
        public int Taps;
        public void OnPointerClick(PointerEventData eventData) => Taps++;
    }

    public static TheoryData<string, Action<GameObject>, int> Cases => new()
    {
        { "a tap on a sprite with a collider reaches its handler", _ => { }, 1 },
        { "a disabled collider takes no tap", coin => coin.GetComponent<Collider2D>()!.enabled = false, 0 },
        { "a blocking canvas above stops the tap", _ => BlockingCanvas(RenderMode.ScreenSpaceOverlay), 0 },
        { "a camera-space interface in front of the camera wins over the world", _ => BlockingCanvas(RenderMode.ScreenSpaceCamera), 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Taps_reach_world_objects_unless_something_stops_them(string what, Action<GameObject> change, int taps)
    {
        using var host = new HeadlessHost();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        var coin = new GameObject("Coin");
        coin.AddComponent<SpriteRenderer>().sprite = new Sprite("icon/coin", 100, 100);
        coin.AddComponent<CircleCollider2D>().radius = 0.5f;
        Tappable tappable = coin.AddComponent<Tappable>();
        host.RunFrames(1);
        change(coin);
        // A second frame lets the change take effect before the tap.
        host.RunFrames(1);

        // The centre of a 1920 × 1080 screen. The camera stands at x = y = 0, so this point looks
        // straight at the coin at the origin.
        host.Tap(new Vector2(960f, 540f));

        Assert.True(taps == tappable.Taps, $"{what}: {tappable.Taps} taps");
    }

    private static void BlockingCanvas(RenderMode mode)
    {
        var go = new GameObject("Blocker");
        go.AddComponent<RectTransform>();
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.renderMode = mode;
        canvas.worldCamera = Camera.main;
        canvas.blocksInput = true;
    }
}
