using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using QF_Common.QF_Level_52.Puzzle_1;

namespace Quillfen.Game.Tests.Levels.Level52;

/// <summary>
/// The connector pieces on a small hexagonal bench: pieces two units apart, each stub 0.8 from its centre and each
/// side probe 1.2, so that a probe finds the facing stub of the piece next to it and a stub touches that one.
/// </summary>
public class ConnectorRulesTests
{
    private const float Spacing = 2f;

    private static Vector3 Toward(int side, float distance)
    {
        float a = side * MathF.PI / 3f;
        return new Vector3(MathF.Cos(a) * distance, MathF.Sin(a) * distance, 0f);
    }

    /// <summary>A piece at <paramref name="at"/> with <paramref name="stubs"/> stubs showing <paramref name="shown"/> (oldest first).</summary>
    public static Draggable Piece(string name, Vector3 at, int stubs, params int[] shown)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<CircleCollider2D>().radius = 0.3f;
        Draggable piece = go.AddComponent<Draggable>();
        piece.thisSpriteRenderer = go.AddComponent<SpriteRenderer>();
        piece.connector = stubs;
        var glow = new GameObject(name + "Glow");
        glow.transform.SetParent(go.transform, false);
        piece.spriteGlowEffect_BRW = glow;
        for (int side = 0; side < Draggable.Sides; side++)
        {
            var stub = new GameObject($"{name}Stub{side}");
            stub.transform.SetParent(go.transform, false);
            stub.transform.localPosition = Toward(side, 0.8f);
            stub.AddComponent<CircleCollider2D>().radius = 0.05f;
            Connector connector = stub.AddComponent<Connector>();
            connector.spriteRenderer = stub.AddComponent<SpriteRenderer>();
            connector.parentDraggable = piece;
            piece.allConnectores[side] = connector;
            piece.allSpriteRenderers[side] = connector.spriteRenderer;
            var probe = new GameObject($"{name}Probe{side}");
            probe.transform.SetParent(go.transform, false);
            probe.transform.localPosition = Toward(side, Spacing - 0.8f);
            piece.allPoints[side] = probe.AddComponent<Point>();
        }
        piece.activeCounterIndex.AddRange(shown);
        piece.UpdateSpriteRenderer(piece.activeCounterIndex);
        return piece;
    }

    /// <summary>The place next to <paramref name="of"/> across its side <paramref name="side"/>.</summary>
    public static Vector3 Next(Draggable of, int side) => of.transform.position + Toward(side, Spacing);

    private static int[] Shown(Draggable piece) => [.. Enumerable.Range(0, Draggable.Sides).Where(s => piece.allSpriteRenderers[s]!.enabled)];

    private static void Look(params Draggable[] pieces)
    {
        Physics2D.SyncTransforms();
        foreach (Draggable piece in pieces)
        foreach (Connector? stub in piece.allConnectores) stub!.PerformOverlapConnector();
    }

    [Fact]
    public void A_one_stub_piece_with_no_neighbour_points_at_side_0_and_with_one_points_at_it()
    {
        using var host = new HeadlessHost();
        Draggable lone = Piece("Lone", new Vector3(20f, 0f, 0f), 1, 4);
        Physics2D.SyncTransforms();
        lone.CheckConnection();
        Assert.Equal([0], lone.activeCounterIndex);
        Assert.Equal([0], Shown(lone));

        Draggable piece = Piece("A", Vector3.Zero, 1, 0);
        Draggable neighbour = Piece("B", Next(piece, 2), 1, 0);
        Physics2D.SyncTransforms();
        piece.CheckConnection();
        Assert.Equal([2], Shown(piece));
        Assert.Equal([5], Shown(neighbour));                // one stub: it turns to face the dropped piece
    }

    /// <summary>The dropped piece's sides before, the sides its neighbours lie on, its sides after (oldest first).</summary>
    public static TheoryData<int[], int[], int[]> ManyStubs => new()
    {
        { [0, 1, 2], [3, 4], [2, 3, 4] },
        { [0, 1, 2], [0, 4, 5], [2, 4, 5] },                // side 0 is found but is the oldest: pushed out by the later two
        { [0, 1, 2], [], [0, 1, 2] },
        { [0, 1, 2], [1, 2, 3, 4], [1, 2, 3] },             // three stubs: the lowest three sides with a neighbour are scanned
    };

    [Theory]
    [MemberData(nameof(ManyStubs))]
    public void A_piece_with_several_stubs_turns_its_oldest_toward_each_new_neighbour(int[] before, int[] sides, int[] after)
    {
        using var host = new HeadlessHost();
        Draggable piece = Piece("A", Vector3.Zero, before.Length, before);
        Draggable[] neighbours = [.. sides.Select(s => Piece("N" + s, Next(piece, s), 1, 0))];
        Physics2D.SyncTransforms();
        piece.CheckConnection();
        Assert.Equal(after, piece.activeCounterIndex);
        for (int i = 0; i < sides.Length && i < before.Length; i++)
            Assert.Equal([piece.GetDiagonalElement(sides[i])], Shown(neighbours[i]));
    }

    [Fact]
    public void A_two_stub_neighbour_facing_the_piece_stays_and_one_that_does_not_has_its_oldest_stub_replaced_each_time()
    {
        using var host = new HeadlessHost();
        Draggable facing = Piece("Facing", Vector3.Zero, 2, 1, 3);
        Draggable first = Piece("First", Next(facing, 3), 1, 4);  // its side 0 faces side 3
        Physics2D.SyncTransforms();
        first.CheckConnection();
        Assert.Equal([1, 3], facing.activeCounterIndex);

        Draggable other = Piece("Other", new Vector3(20f, 0f, 0f), 2, 1, 2);
        Draggable left = Piece("Left", Next(other, 0), 1, 0);
        Physics2D.SyncTransforms();
        left.CheckConnection();                                // Left's side 3 faces Other's side 0
        Assert.Equal([0, 2], other.activeCounterIndex);
        left.transform.position = Next(other, 5);
        Physics2D.SyncTransforms();
        left.CheckConnection();                                // its side 2 faces side 5: the same first entry is replaced again
        Assert.Equal([5, 2], other.activeCounterIndex);
    }

    [Fact]
    public void A_piece_is_connected_and_glows_only_while_every_shown_stub_touches_a_shown_stub()
    {
        using var host = new HeadlessHost();
        Draggable piece = Piece("A", Vector3.Zero, 2, 0, 3);
        Draggable right = Piece("R", Next(piece, 0), 1, 3);
        Draggable left = Piece("L", Next(piece, 3), 1, 0);
        Look(piece, right, left);
        Assert.True(piece.CheckConnectorConnected());
        Assert.True(piece.spriteGlowEffect_BRW!.activeSelf);

        left.allConnectores[0]!.disableSpriteRenderer();       // the left one's stub gone: one stub untouched
        Look(piece, right, left);
        Assert.False(piece.CheckConnectorConnected());
        Assert.False(piece.spriteGlowEffect_BRW.activeSelf);
        Assert.True(right.CheckConnectorConnected());
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(6, -1)]
    [InlineData(-1, -1)]
    public void The_opposite_side_is_three_round(int side, int opposite)
    {
        using var host = new HeadlessHost();
        Assert.Equal(opposite, Piece("A", Vector3.Zero, 1, 0).GetDiagonalElement(side));
    }
}
