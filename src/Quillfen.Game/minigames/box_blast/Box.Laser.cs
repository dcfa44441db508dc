/*
 * Runs the firing loop of a box that has one of the laser flags set. StartLaser is called when the
 * box starts and again from resetBox, and LaserCycle then waits, draws a beam, collects the boxes
 * in its path, blinks and blasts them. The beam object is listed in temp while it exists, so that
 * ClearBeams can remove it if the box is blasted or reset in mid-cycle.
 */
using System.Collections;
using System.Numerics;
using Quillfen.Engine.Rendering;

namespace QF_Common.ZuveVurad;

// A laser emitter: every 3 s a beam runs to the first piece that does not count, blasting the counting boxes on
// its way; a hit restarts the level, whose reset starts the beam again.
public sealed partial class Box
{
    private const float LaserPeriod = 3f, BlinkSeconds = 0.1f, AfterBeam = 0.3f;

    /// <summary>
    /// Rows grow downwards, so up is -1. If several flags are set, the first in the order right,
    /// left, up, down wins; (0, 0) means no laser.
    /// </summary>
    private (int row, int column) LaserStep
        => isRightLaser ? (0, 1) : isLeftLaser ? (0, -1) : isUpLaser ? (-1, 0) : isDownLaser ? (1, 0) : (0, 0);

    private void StartLaser()
    {
        if (isForLevelArrange || LaserStep == (0, 0)) return;
        StartCoroutine(LaserCycle());
    }

    private IEnumerator LaserCycle()
    {
        var hits = new List<Box>();
        while (true)
        {
            // This is only the wait before a shot: with two blinks of 0.1 s and 0.3 s afterwards,
            // shots without hits come about 3.5 s apart.
            yield return new WaitForSeconds(LaserPeriod);
            if (manager is null) yield break;
            LineRenderer beam = CreateLaserLine();
            LaserSound?.StartPlayingAudio(0);
            hits.Clear();
            (int dr, int dc) = LaserStep;
            for (int r = i + dr, c = j + dc; r >= 0 && r < GameData.rows && c >= 0 && c < GameData.cols; r += dr, c += dc)
            {
                // The end point moves before the cell is tested, so the beam reaches the centre of
                // the piece that stops it. Empty cells are passed over.
                beam.SetPosition(1, Centre(r, c));
                if (manager.getBox(r, c) is not { } box) continue;
                if (!box.isDestroyable) break;
                hits.Add(box);
                if (isRightLaser) box.canClick = false;
            }
            beam.gameObject.SetActive(false);
            yield return new WaitForSeconds(BlinkSeconds);
            beam.gameObject.SetActive(true);
            yield return new WaitForSeconds(BlinkSeconds);
            // Blasting waits until the walk and the blinks are over, because selfDestroy can take
            // a box out of the grid that the walk reads.
            foreach (Box box in hits) box.selfDestroy(true);
            temp.Remove(beam.gameObject);
            Destroy(beam.gameObject);
            yield return new WaitForSeconds(AfterBeam);
            if (hits.Count > 0)
            {
                // The restart starts every emitter's beam afresh, this one's too: this cycle ends here.
                manager.resetGame();
                yield break;
            }
        }
    }

    private LineRenderer CreateLaserLine()
    {
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.positionCount = 2;
        // Both ends start at the emitter, giving a beam of no length until the walk moves point 1.
        line.SetPosition(0, transform.position with { Z = 0f });
        line.SetPosition(1, transform.position with { Z = 0f });
        line.startWidth = line.endWidth = manager?.lineWidth ?? 0.1f;
        line.startColor = line.endColor = manager?.lineColor ?? new Color(1f, 0.2f, 0.2f, 1f);
        line.sortingOrder = -1;
        temp.Add(line.gameObject);
        return line;
    }
}
