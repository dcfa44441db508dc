using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Tweening;

namespace QF_Common.QF2_Level_47;

/// <summary>
/// Level 47's tap-to-swap mechanism: pieces sit in slots grouped into numbered areas; a tap on one piece and then on
/// another exchanges them (a second's glide) when the first piece's area lists the second's among its neighbours.
/// The two boards differ in when input counts, the tap sound and their table of neighbours.
/// </summary>
public abstract class AreaSwapper : Behaviour
{
    public const float SwapSeconds = 1f;

    public Transform?[] AreaOneParents = [];
    public Camera? camera;
    public Transform? FirstClickedObject;
    public Transform? SecondClickedObject;
    public bool m_IsfirstobjectClicked;
    public bool m_IssecondObjectCLicked;
    public Transform? InitialParent;
    public Transform? InitialParent2;
    public bool canclick;
    public AudioManager? audioManager;

    /// <summary>Whether a tap counts now.</summary>
    protected abstract bool InputAllowed { get; }

    /// <summary>The sound the second tap plays.</summary>
    protected abstract int TapSound { get; }

    /// <summary>For each area (by index), the areas a piece in it may swap with, in the order tried.</summary>
    protected abstract int[][] Rules { get; }

    protected override void Update()
    {
        if (!InputAllowed || Input.touchCount == 0 || Input.GetTouch(0).phase != TouchPhase.Began) return;
        Collider2D? hit = Physics2D.OverlapPoint(BoardPointer.World(camera, Input.GetTouch(0).position));
        if (hit is null) return;
        if (!m_IsfirstobjectClicked)
        {
            FirstClickedObject = hit.transform;
            m_IsfirstobjectClicked = true;
            return;
        }
        if (m_IssecondObjectCLicked) return;          // a swap is moving
        audioManager?.StartPlayingAudio(TapSound);
        SecondClickedObject = hit.transform;
        m_IssecondObjectCLicked = true;
        if (FirstClickedObject is { } first && Allowed(first, hit.transform)) MakeSwapPosition(first, hit.transform);
        else ClearSelection();
    }

    /// <summary>The first rule whose area holds the first piece decides.</summary>
    public bool Allowed(Transform first, Transform second)
    {
        int[][] rules = Rules;
        for (int area = 0; area < rules.Length && area < AreaOneParents.Length; area++)
        {
            if (!IsUnder(first, area)) continue;
            return IsSwappingPosible(second, rules[area]);
        }
        return false;
    }

    private bool IsUnder(Transform piece, int area) => AreaOneParents[area] is { } parent && piece.IsChildOf(parent);

    /// <summary>Whether <paramref name="second"/> lies under one of the <paramref name="areas"/>.</summary>
    public bool IsSwappingPosible(Transform second, int[] areas)
    {
        foreach (int area in areas)
            if (area < AreaOneParents.Length && IsUnder(second, area)) return true;
        return false;
    }

    /// <summary>Both pieces glide to each other's place, then each settles into the other's slot.</summary>
    public void MakeSwapPosition(Transform first, Transform second)
    {
        InitialParent = first.parent;
        InitialParent2 = second.parent;
        Vector3 a = first.position, b = second.position;
        Sequence swap = Tweens.Sequence();
        swap.Join(first.MoveTo(new Vector3(b.X, b.Y, 0f), SwapSeconds));
        swap.Join(second.MoveTo(new Vector3(a.X, a.Y, 0f), SwapSeconds));
        swap.OnComplete(() =>
        {
            first.SetParent(InitialParent2, false);
            first.localPosition = Vector3.Zero;
            second.SetParent(InitialParent, false);
            second.localPosition = Vector3.Zero;
            ClearSelection();
        });
    }

    protected void ClearSelection()
    {
        FirstClickedObject = SecondClickedObject = null;
        m_IsfirstobjectClicked = m_IssecondObjectCLicked = false;
    }

    /// <summary>Puts each of <paramref name="objects"/> under the slot at the same index, keeping its local placement.</summary>
    public static void PutUnder(Transform?[] objects, Transform?[] slots)
    {
        for (int i = 0; i < objects.Length && i < slots.Length; i++)
            if (objects[i] is { } o && slots[i] is { } slot)
            {
                Tweens.Kill(o);
                o.SetParent(slot, false);
            }
    }
}
