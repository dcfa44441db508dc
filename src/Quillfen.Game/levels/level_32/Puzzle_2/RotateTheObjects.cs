using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_32.Puzzle_2;

/// <summary>
/// One ring of four slots. A tap moves the piece of each of its first four slots one slot on around the ring; the
/// ring and the rings that share slots with it take no tap for half a second, then the board tests the win.
/// </summary>
public sealed class RotateTheObjects : Behaviour, IPointerDownHandler
{
    public const int RingSlots = 4;
    public const float TurnEndSeconds = 0.5f;

    /// <summary>A piece this close to its slot (world units) is put in it.</summary>
    public const float ArriveDistance = 0.02f;

    public Transform[] parentObjects = [];
    public Transform[] childObjects = [];
    public Transform[] startparent = [];
    public GameObject[] hideObj = [];
    public float smooth = 800f;
    public float duration = 0.12f;
    public bool isMoving;
    public Level_4_Puzzle_Manager? manager;

    private readonly WaitForSeconds _turnEnd = new(TurnEndSeconds);

    protected override void Start() => InitialChilds();

    public void InitialChilds()
    {
        if (parentObjects.Length != childObjects.Length)
        {
            Debug.LogError("The number of parent objects and child objects should be the same.");
            return;
        }
        startparent = new Transform[childObjects.Length];
        for (int i = 0; i < childObjects.Length; i++) startparent[i] = childObjects[i].parent!;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Input.touchCount > 1 || isMoving) return;
        isMoving = true;
        manager?.audioManager?.StartPlayingAudio(0);
        SwapChildrenSequentiallya();
        StartCoroutine(ResetMovementState());
        MakebuttonAnimation();
    }

    public void SwapChildrenSequentiallya()
    {
        int n = parentObjects.Length;
        for (int i = 0; i < n && i < RingSlots; i++)
        {
            if (parentObjects[i].childCount == 0) continue;
            StartCoroutine(MoveTileTo(parentObjects[i].GetChild(0), parentObjects[(i + 1) % n]));
        }
    }

    public void MakebuttonAnimation() => Tweens.Sequence().Append(transform.ScaleTo(0.5f, duration)).Append(transform.ScaleTo(1f, duration));

    public IEnumerator MoveTileTo(Transform child, Transform target)
    {
        while (Vector3.Distance(child.position, target.position) > ArriveDistance)
        {
            child.position = Mathf.MoveTowards(child.position, target.position, smooth * Time.DeltaTime);
            yield return null;
        }
        child.SetParent(target, false);
        child.localPosition = Vector3.Zero;
    }

    public IEnumerator ResetMovementState()
    {
        foreach (GameObject other in hideObj) other.GetComponent<RotateTheObjects>()?.DisablethisobjectCollider();
        DisablethisobjectCollider();
        yield return _turnEnd;
        EnablethisobjectCollider();
        foreach (GameObject other in hideObj) other.GetComponent<RotateTheObjects>()?.EnablethisobjectCollider();
        Level_4_Puzzle_Manager.CheckWin?.PuzzleCheckFun();
        isMoving = false;
    }

    public void EnablethisobjectCollider() => SetTapArea(true);

    public void DisablethisobjectCollider() => SetTapArea(false);

    private void SetTapArea(bool on)
    {
        if (GetComponent<Image>() is { } area) area.raycastTarget = on;
    }

    /// <summary>Every piece back in its start slot; a move still running stops first.</summary>
    public void ResetTotheOriginPosition()
    {
        StopAllCoroutines();
        if (startparent.Length != childObjects.Length) return;
        for (int i = 0; i < childObjects.Length; i++)
        {
            childObjects[i].SetParent(startparent[i], false);
            childObjects[i].localPosition = Vector3.Zero;
        }
    }
}
