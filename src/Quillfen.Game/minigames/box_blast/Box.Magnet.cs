/*
 * Update drives the magnet as a small state machine, while onMagnetSelf and offMagnetSelf only
 * flip the flag and the animation. Temp is the box the magnet has claimed, and bottomBox the same
 * box once Pull has placed it in the cell below. A claim starts Pull; Release drops the box when
 * the magnet goes off or another piece takes its place.
 */
using System.Collections;
using System.Numerics;

namespace QF_Common.ZuveVurad;

// A magnet that is on pulls the nearest counting box below it up under itself, after a short shake, and holds it.
public sealed partial class Box
{
    private bool _shaking;

    public void onMagnetSelf()
    {
        if (isMagnetOn) return;
        isMagnetOn = true;
        MagnetAnimation?.SetTrigger("play");
    }

    public void offMagnetSelf()
    {
        if (!isMagnetOn) return;
        isMagnetOn = false;
        MagnetAnimation?.SetTrigger("reset");
    }

    protected override void Update()
    {
        if ((!isMagnetOn && Temp is null) || manager is null) return;
        // In play the magnet waits until nothing is sliding or falling, so it judges a settled
        // grid.
        if (!isForLevelArrange && manager.movingObjects > 0) return;
        Box? nearest = manager.FindLowestEmptyRow(i, j);
        if (isMagnetOn && Temp is null)
        {
            if (nearest is not { isDestroyable: true }) return;
            Temp = nearest;
            manager.magnetSound?.StartPlayingAudio(0);
            StartCoroutine(Pull(nearest));
            return;
        }
        if (isMagnetOn)
        {
            if (_shaking || bottomBox is null) return;
            // The held box may have been swiped away or blasted; the claim is then given up, and a
            // later Update can take another box.
            if (nearest is not { isDestroyable: true } || nearest != bottomBox) Release();
            return;
        }
        Release();
    }

    private IEnumerator Pull(Box box)
    {
        _shaking = true;
        Vector3 home = box.transform.position;
        for (float t = 0f; t < duration; t += Time.DeltaTime)
        {
            // Each offset is taken from home rather than from the last position, so the shake
            // cannot drift: with magnitude 0.1 the box stays within 0.1 of home on each axis.
            box.transform.position = home + new Vector3(Random.Range(-magnitude, magnitude), Random.Range(-magnitude, magnitude), 0f);
            yield return null;
        }
        box.transform.position = home;
        _shaking = false;
        // The magnet may have gone off during the shake, when Release does nothing, so the claim
        // is dropped here and the box stays in its cell.
        if (!isMagnetOn || manager is null)
        {
            Temp = null;
            yield break;
        }
        box.Magnify(i + 1, j);
        bottomBox = box;
        manager.ApplyGravity();
    }

    /// <summary>This box is held in the cell under its magnet.</summary>
    public void Magnify(int row, int column)
    {
        if (manager is null) return;
        // While this is set, movePlace does not let the box fall and a downward swipe is refused;
        // sideways swipes are still possible.
        isMagnified = true;
        manager.ChangeObjectPostion(this, row, column);
        transform.position = Centre(row, column);
    }

    private void Release()
    {
        if (_shaking) return;
        if (Temp is { isMagnified: true } held)
        {
            // The flag must be cleared first, since movePlace returns at once for a magnified box.
            // A hidden box, already blasted, is not made to fall.
            held.isMagnified = false;
            if (held.gameObject.activeSelf) held.movePlace();
        }
        Temp = null;
        bottomBox = null;
    }
}
