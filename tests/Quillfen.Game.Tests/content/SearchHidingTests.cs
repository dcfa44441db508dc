/*
 * Checks that hidden-object searches are hard enough, by measuring the layout of objects and
 * decoys. The level test opens each level scene and runs Faults on every HiddenGameManager found,
 * while the second test feeds Faults a small bad picture to prove that each rule can fail. Objects
 * are the buttons under the "Objects" holder, and decoys are whatever carries the prop tag. Faults
 * returns readable messages, so an empty list means that the search passes. All sizes and
 * distances come from unturned boxes.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Content;

/// <summary>
/// A hidden-object search hides its objects: at least three decoys an object, no object larger than the decoys'
/// middle size, none alone (each touches a decoy), at least one in three partly under a decoy drawn over it, and at
/// least half of them turned or mirrored. A piece to drag onto the picture is in plain view by design.
/// </summary>
public class SearchHidingTests
{
    [Theory]
    [MemberData(nameof(PropCoverTests.LevelScenes), MemberType = typeof(PropCoverTests))]
    public void Every_search_hides_its_objects(string sceneFile)
    {
        using var host = new HeadlessHost();
        TitleScene.Start(host).gameData.noAds = true;
        // Constructed only for its effect of opening the level; the searches are then looked up
        // among the live objects.
        _ = new LevelWalkthrough(host, sceneFile);

        List<string> faults = [.. EngineObject.FindObjectsOfType<HiddenGameManager>(includeInactive: true).SelectMany(Faults)];

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Objects_alone_in_plain_view_are_found()
    {
        using var host = new HeadlessHost();
        var picture = new GameObject("Picture").AddComponent<RectTransform>();
        // Gives each thing just what Faults sorts by: a Button under "Objects", the prop tag
        // anywhere else. The holder is created the first time it is named.
        RectTransform Thing(string name, string holder, float x, float y, float size, float turn = 0f)
        {
            Transform parent = picture.Find(holder) ?? Holder(holder);
            var rt = new GameObject(name).AddComponent<RectTransform>();
            rt.SetParent(parent, false);
            rt.anchoredPosition = new System.Numerics.Vector2(x, y);
            rt.sizeDelta = new System.Numerics.Vector2(size, size);
            rt.localEulerAngles = new System.Numerics.Vector3(0f, 0f, turn);
            if (holder == "Objects") rt.gameObject.AddComponent<Button>();
            else rt.gameObject.tag = PropCoverTests.PropTag;
            return rt;
        }
        Transform Holder(string name)
        {
            var rt = new GameObject(name).AddComponent<RectTransform>();
            rt.SetParent(picture, false);
            return rt;
        }
        // One object of 200 between two decoys of 100, each 600 away. Boxes of these sizes meet
        // only when closer than 150, so nothing touches and all five rules break.
        RectTransform key = Thing("Key", "Objects", 0f, 0f, 200f);
        Thing("Cup", "Props", 600f, 0f, 100f);
        Thing("Bowl", "FrontProps", -600f, 0f, 100f);

        Assert.Equal(
        [
            "Picture: 2 decoys for 1 objects, fewer than three each",
            "Picture: Key (200) is larger than the decoys' middle size (100)",
            "Picture: Key lies alone, touching no decoy",
            "Picture: 0 of 1 objects lie partly under a decoy drawn over them",
            "Picture: 0 of 1 objects are turned or mirrored",
        ], Faults(picture, key.parent!, "Picture"));
    }

    /// <summary>
    /// A manager without a game picture, or whose picture has no "Objects" child, yields no faults
    /// because there is nothing to measure.
    /// </summary>
    private static IEnumerable<string> Faults(HiddenGameManager game)
    {
        Transform? picture = game.HiddenGame?.transform;
        Transform? objects = picture?.Find("Objects");
        return picture is null || objects is null ? [] : Faults(picture, objects, game.name);
    }

    private static List<string> Faults(Transform picture, Transform objectHolder, string name)
    {
        var faults = new List<string>();
        // Pieces with HiddenObjectItemDrag are left out, as are children without a button. If none
        // remain, the method returns before any rule applies.
        RectTransform[] objects = [.. Children(objectHolder).OfType<RectTransform>().Where(t => t.GetComponent<Button>() is not null && t.GetComponent<HiddenObjectItemDrag>() is null)];
        if (objects.Length == 0) return faults;
        RectTransform[] decoys = [.. picture.GetComponentsInChildren<RectTransform>(includeInactive: true).Where(t => t.gameObject.CompareTag(PropCoverTests.PropTag))];
        static bool Front(RectTransform decoy) => decoy.parent?.name == "FrontProps";
        if (decoys.Length < 3 * objects.Length) faults.Add($"{name}: {decoys.Length} decoys for {objects.Length} objects, fewer than three each");
        // Takes the element at half the count after sorting, so an even count uses the upper of
        // the middle two: sizes 80 and 100 give 100. Without decoys the middle is 0 and any object
        // larger than half a unit is reported.
        float middle = decoys.Length == 0 ? 0f : decoys.Select(Side).Order().ElementAt(decoys.Length / 2);
        int covered = 0, turned = 0;
        foreach (RectTransform thing in objects)
        {
            // The half unit of slack keeps rounding in the scene's sizes from counting as larger.
            if (Side(thing) > middle + 0.5f) faults.Add($"{name}: {thing.name} ({Side(thing):0}) is larger than the decoys' middle size ({middle:0})");
            if (!decoys.Any(d => Touch(thing, d))) faults.Add($"{name}: {thing.name} lies alone, touching no decoy");
            // Only decoys directly under "FrontProps" count as drawn over an object; touching any
            // other decoy satisfies the rule above but not this one.
            if (decoys.Any(d => Front(d) && Touch(thing, d))) covered++;
            if (MathF.Abs(thing.localEulerAngles.Z) > 0.5f || thing.localScale.X < 0f) turned++;
        }
        // Whole-number form of "at least a third": with 7 objects, 2 covered fail because 6 is
        // less than 7, and 3 pass.
        if (covered * 3 < objects.Length) faults.Add($"{name}: {covered} of {objects.Length} objects lie partly under a decoy drawn over them");
        // Same form for a half: of 5 objects, 2 turned fail and 3 pass.
        if (turned * 2 < objects.Length) faults.Add($"{name}: {turned} of {objects.Length} objects are turned or mirrored");
        return faults;
    }

    private static IEnumerable<Transform> Children(Transform t)
    {
        for (int i = 0; i < t.childCount; i++) yield return t.GetChild(i);
    }

    private static float Side(RectTransform t) => MathF.Max(t.sizeDelta.X, t.sizeDelta.Y);

    // Their boxes meet (in the picture's units, unturned).
    private static bool Touch(RectTransform a, RectTransform b)
    {
        // Anchored positions are compared directly, which presumes that both things are placed
        // from the same origin at the same scale.
        System.Numerics.Vector2 pa = a.anchoredPosition, pb = b.anchoredPosition, sa = a.sizeDelta, sb = b.sizeDelta;
        // Doubling the distance avoids halving both sizes: widths of 200 and 100 overlap when the
        // centres are less than 150 apart. The comparison is strict, so boxes that only share an
        // edge do not touch.
        return MathF.Abs(pa.X - pb.X) * 2f < sa.X + sb.X && MathF.Abs(pa.Y - pb.Y) * 2f < sa.Y + sb.Y;
    }
}
