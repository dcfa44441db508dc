/*
 * Checks that colliders seen by cameras are offered as pointer hits, and what each hit carries. A
 * test sets up a camera and boxes, and Hits asks all registered hit sources of the running runtime
 * about one screen point, so a host must exist first. Describe turns the hits into a short string
 * that keeps their order, which lets a case compare order, camera depth, distance and sorting
 * order in one go.
 */
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using static Quillfen.Engine.Tests.Physics.Shapes;

namespace Quillfen.Engine.Tests.Physics;

public class PointerHitTests
{
    private static Camera MakeCamera(string name, float depth, Rect viewport, float x = 0f)
    {
        // Every camera made here gets the main tag. The cases that use Camera.main add no second
        // camera, so it can only mean "Main" there.
        var go = new GameObject(name) { tag = "MainCamera" };
        go.transform.position = new Vector3(x, 0f, -10f);
        var cam = go.AddComponent<Camera>();
        cam.depth = depth;
        cam.rect = viewport;
        return cam;
    }

    private static List<PointerHit> Hits(Vector2 screen)
    {
        var hits = new List<PointerHit>();
        foreach (IPointerHitSource source in Runtime.Current.Service<PointerHitSources>().All) source.HitTest(screen, hits);
        return hits;
    }

    /// <summary>
    /// Writes name@camera depth/distance/sorting order. Card is at z -1 and the camera at -10, so
    /// its distance is 9, and with sorting order 5 it reads "Card@0/9/5". Depth carries the sorting
    /// order raised by 32768, which is taken off again; Table has no renderer and shows 0.
    /// </summary>
    private static string Describe(List<PointerHit> hits)
        => string.Join(" ", hits.Select(h => $"{h.gameObject.name}@{h.SortOrder}/{h.Distance}/{h.Depth - 32768}"));

    /// <summary>
    /// Each row changes the scene and names the hits left. The mask clears bit 8, the layer of
    /// Card, and z -12 puts Card behind the camera at -10.
    /// </summary>
    public static TheoryData<string, Action, string> Cases => new()
    {
        { "every collider under the point, nearest z first", () => { }, "Card@0/9/5 Table@0/10/0" },
        { "a disabled collider takes no taps", () => GameObject.Find("Card")!.GetComponent<Collider2D>()!.enabled = false, "Table@0/10/0" },
        { "a layer outside the culling mask takes no taps", () => Camera.main!.cullingMask = ~(1 << 8), "Table@0/10/0" },
        { "behind the camera takes no taps", () => GameObject.Find("Card")!.transform.position = new Vector3(0f, 0f, -12f), "Table@0/10/0" },
        { "a second camera over the same spot adds its hits with its depth", () =>
            {
                // At x 50 camera and popup are far from the main view, so only this camera can add
                // the popup.
                MakeCamera("Overlay", 2f, new Rect(0f, 0f, 1f, 1f), x: 50f);
                Box("Popup", 50f, 0f);
            }, "Card@0/9/5 Table@0/10/0 Popup@2/10/0" },
        { "a camera whose viewport misses the point adds nothing", () =>
            {
                // This viewport covers a quarter of each side, and the point tested is the screen
                // centre, outside it.
                MakeCamera("Corner", 2f, new Rect(0f, 0f, 0.25f, 0.25f), x: 50f);
                Box("Popup", 50f, 0f);
            }, "Card@0/9/5 Table@0/10/0" },
        { "a disabled camera adds nothing", () => Camera.main!.enabled = false, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Colliders_under_cameras_are_pointer_hits(string what, Action change, string expected)
    {
        using var host = new HeadlessHost();
        MakeCamera("Main", 0f, new Rect(0f, 0f, 1f, 1f));
        Box("Table", 0f, 0f, 4f, 4f, z: 0f);
        BoxCollider2D card = Box("Card", 0f, 0f, z: -1f, layer: 8);
        card.gameObject.AddComponent<SpriteRenderer>().sortingOrder = 5;
        host.RunFrames(1);
        // No frame runs between the change and the hit test, so each change has to count at once.
        change();
        List<PointerHit> hits = Hits(new Vector2(960f, 540f));
        Assert.True(expected == Describe(hits), $"{what}: {Describe(hits)}");
        Assert.All(hits, h => Assert.Equal(PointerHit.WorldGroup, h.SortGroup));
    }

    [Fact]
    public void A_hit_reports_the_world_point_under_the_pointer()
    {
        using var host = new HeadlessHost();
        Camera cam = MakeCamera("Main", 0f, new Rect(0f, 0f, 1f, 1f));
        Box("Table", 0f, 0f, 4f, 4f, z: 1f);
        // 960 is the middle of the screen and maps to x 0, so 108 pixels to the right give 108
        // times unitsPerPixel. The z of 1 comes from the table that was hit, not from the camera.
        PointerHit hit = Assert.Single(Hits(new Vector2(960f + 108f, 540f)));
        Assert.Equal(new Vector3(108f * cam.unitsPerPixel, 0f, 1f), hit.WorldPosition);
    }
}
