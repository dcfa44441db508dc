using System.Numerics;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level;
using Quillfen.Game.Tests.Level.HiddenObject;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Content;

/// <summary>
/// Props furnish rooms and hide a hidden-object game's objects, but never hide what a player has to tap: in every
/// furnished picture of every level, no prop drawn over something to tap (or drop on) covers its middle or most of it.
/// </summary>
public class PropCoverTests
{
    public const string PropTag = "Prop";

    public static TheoryData<string> Levels()
    {
        var scenes = new TheoryData<string> { WalkthroughTests.FixtureRoom };
        foreach (string file in LevelFiles()) scenes.Add(file);
        return scenes;
    }

    /// <summary>Every level folder's scene, without the fixture room.</summary>
    public static TheoryData<string> LevelScenes()
    {
        var scenes = new TheoryData<string>();
        foreach (string file in LevelFiles()) scenes.Add(file);
        return scenes;
    }

    /// <summary>The scene file of every level folder, in order.</summary>
    public static IEnumerable<string> LevelFiles() =>
        Directory.EnumerateFiles(Path.Combine(ContentFolder.Current.Root, "levels"), "*" + ContentFolder.SceneSuffix, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_prop_hides_what_a_player_must_tap(string sceneFile)
    {
        using var host = new HeadlessHost();
        TitleScene.Start(host).gameData.noAds = true;
        _ = new LevelWalkthrough(host, sceneFile);

        Assert.True(Hidden().Count == 0, "hidden behind props: " + string.Join(", ", Hidden().Select(h => $"{PathOf(h.Tappable.transform)} under {h.Prop.name}")));
    }

    private static string PathOf(Transform t) => t.parent is null ? "/" + t.name : PathOf(t.parent) + "/" + t.name;

    [Fact]
    public void A_prop_over_the_middle_or_most_of_an_object_is_found_and_one_over_its_edge_is_not()
    {
        using var host = new HeadlessHost();
        CabinetProbe.Open(host);
        RectTransform teapot = GameObject.Find(CabinetProbe.Objects + "/Teapot")!.GetComponent<RectTransform>()!;
        Transform front = GameObject.Find(CabinetProbe.Canvas + "/Picture/FrontProps")!.transform;
        Vector2 at = teapot.anchoredPosition, size = teapot.sizeDelta;

        Cover(front, "Edge", at + new Vector2(size.X * 0.8f, 0f), size * 0.6f);
        Assert.Empty(Hidden());
        Cover(front, "Middle", at, size * 0.3f);
        Assert.Equal(["Teapot under Middle"], Hidden().Select(h => $"{h.Tappable.name} under {h.Prop.name}"));
    }

    private static void Cover(Transform holder, string name, Vector2 at, Vector2 size)
    {
        var rt = new GameObject(name) { tag = PropTag }.AddComponent<RectTransform>();
        rt.SetParent(holder, false);
        rt.anchoredPosition = at;
        rt.sizeDelta = size;
        rt.gameObject.AddComponent<Image>().raycastTarget = true;
    }

    /// <summary>Each thing to tap that a prop drawn after it in its picture covers at its middle or over half of it.</summary>
    public static List<(Graphic Tappable, Graphic Prop)> Hidden()
    {
        var found = new List<(Graphic, Graphic)>();
        var pictures = EngineObject.FindObjectsOfType<Graphic>(includeInactive: true)
            .Where(g => g.CompareTag(PropTag) && g.transform.parent?.parent is not null)
            .Select(g => g.transform.parent!.parent!)
            .Distinct();
        foreach (Transform picture in pictures)
        {
            // A picture's graphics draw in hierarchy order: what comes later covers what came before.
            Graphic[] drawn = picture.GetComponentsInChildren<Graphic>(includeInactive: true);
            for (int i = 0; i < drawn.Length; i++)
            {
                Graphic t = drawn[i];
                if (!t.raycastTarget || t.transform == picture || t.CompareTag(PropTag) || t.GetComponent<HiddenGameClickBlocker>() is not null) continue;
                for (int j = i + 1; j < drawn.Length; j++)
                    if (drawn[j].CompareTag(PropTag) && Covers(drawn[j], t)) found.Add((t, drawn[j]));
            }
        }
        return found;
    }

    // Sampled on a grid over the thing's box: its middle, or more than half of its points, under the prop's picture.
    private static bool Covers(Graphic prop, Graphic tappable)
    {
        const int Steps = 9;
        Rect box = tappable.rectTransform!.rect;
        Rect picture = prop is Image image ? image.GetDrawRect() : prop.rectTransform!.rect;
        if (!Matrix3x2.Invert(prop.rectTransform!.worldMatrix, out Matrix3x2 toProp)) return false;
        Matrix3x2 map = tappable.rectTransform.worldMatrix * toProp;
        bool Under(float u, float v) => picture.Contains(Vector2.Transform(new Vector2(box.xMin + box.width * u, box.yMin + box.height * v), map));
        if (Under(0.5f, 0.5f)) return true;
        int under = 0;
        for (int y = 0; y < Steps; y++)
            for (int x = 0; x < Steps; x++)
                if (Under((x + 0.5f) / Steps, (y + 0.5f) / Steps)) under++;
        return under * 2 > Steps * Steps;
    }
}
