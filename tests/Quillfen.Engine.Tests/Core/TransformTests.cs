/*
 * Checks the arithmetic and the tree order of transforms. The tests build small hierarchies under
 * a headless host, change local or world values and read the other side back. World values come
 * from local ones by scaling, then rotating, then translating through the parent, and writing a
 * world position runs this backwards. Positions are compared by distance, since rotation leaves
 * small rounding errors.
 */
using System.Numerics;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Core;

public class TransformTests
{
    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(360f, 0f)]
    [InlineData(725f, 5f)]
    [InlineData(12.5f, 12.5f)]
    public void Z_rotation_reads_back_normalised(float set, float read)
    {
        using var host = new HeadlessHost();
        var t = new GameObject("R").transform;
        t.localEulerAngles = new Vector3(0, 0, set);
        Assert.Equal(read, t.localEulerAngles.Z, 4);
    }

    [Fact]
    public void World_pose_composes_scale_rotation_and_translation()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("P").transform;
        parent.localPosition = new Vector3(10, 0, 0);
        parent.localEulerAngles = new Vector3(0, 0, 90);
        parent.localScale = new Vector3(2, 2, 1);
        var child = new GameObject("C").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(1, 0, 0);
        // (1,0,0) scaled by 2 is (2,0,0), turned by 90 degrees (0,2,0), and moved by 10 along x
        // (10,2,0).
        AssertNear(new Vector3(10, 2, 0), child.position);
        Assert.Equal(90f, child.eulerAngles.Z, 3);

        child.position = new Vector3(0, 0, 0);
        // Backwards: (0,0,0) less the parent's position is (-10,0,0), turned by -90 degrees
        // (0,10,0), and divided by 2 (0,5,0).
        AssertNear(new Vector3(0, 5, 0), child.localPosition);
    }

    [Fact]
    public void SetParent_keeps_world_pose_or_local_pose()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("P").transform;
        parent.localPosition = new Vector3(5, 5, 0);
        var a = new GameObject("A").transform;
        a.localPosition = new Vector3(1, 1, 0);
        var b = new GameObject("B").transform;
        b.localPosition = new Vector3(1, 1, 0);

        a.SetParent(parent, worldPositionStays: true);
        b.SetParent(parent, worldPositionStays: false);

        // Keeping the world pose changes a's local position to (-4,-4,0), while b keeps (1,1,0)
        // locally and is shifted by its parent.
        AssertNear(new Vector3(1, 1, 0), a.position);
        AssertNear(new Vector3(6, 6, 0), b.position);
        Assert.Equal(new[] { a, b }, new[] { parent.GetChild(0), parent.GetChild(1) });
    }

    [Fact]
    public void Sibling_index_orders_children_and_roots()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("P").transform;
        var kids = Enumerable.Range(0, 3).Select(i => new GameObject($"K{i}").transform).ToArray();
        foreach (var k in kids) k.SetParent(parent, false);
        // K0 K1 K2 becomes K2 K0 K1, and moving K0 to index 2 then gives K2 K1 K0.
        kids[2].SetAsFirstSibling();
        kids[0].SetSiblingIndex(2);
        Assert.Equal("K2 K1 K0", string.Join(" ", Enumerable.Range(0, 3).Select(i => parent.GetChild(i).name)));
        Assert.Equal(2, kids[0].GetSiblingIndex());
        Assert.Same(kids[1], parent.Find("K1"));
    }

    [Fact]
    public void Parenting_under_an_own_descendant_is_refused()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("A").transform;
        var b = new GameObject("B").transform;
        b.SetParent(a);
        // Would close a loop between the two; it is reported as an error and a stays a root.
        a.SetParent(b);
        Assert.Null(a.parent);
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
