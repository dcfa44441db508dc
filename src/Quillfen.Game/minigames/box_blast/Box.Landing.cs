using System.Collections;
using System.Numerics;
using Quillfen.Engine.Rendering;

namespace QF_Common.ZuveVurad;

// What a box at rest meets below it, the blast, and the return of a box to its start when the level restarts.
public sealed partial class Box
{
    private const float LavaRestartDelay = 0.5f, CrumbleSeconds = 1f;
    private const int UsedUpDestroyerTemplate = 5;

    /// <summary>The rule of the piece below, the first that applies: lava, crumbling block, bomb, destroyer, trap, magnet switch.</summary>
    public void checkDownProperties()
    {
        if (manager is null || getDownBox() is not { } below) return;
        if (below.isLawa)
        {
            if (!isDestroyable)
            {
                selfDestroy(true);
                return;
            }
            manager.canPlay = false;
            selfDestroy(false);
            manager.Invoke(nameof(Manager.resetGame), LavaRestartDelay);
            return;
        }
        if (below.isTempBlock)
        {
            if (!below.isAnimating) below.DestroySelfDelay();
            return;
        }
        if (below.isBomb)
        {
            below.isHaveBomb();
            return;
        }
        if (below.isDestroyer && below.DestroyableCount >= 1)
        {
            if (below.minusDestroable() == 0 && manager.getLevelObjects(UsedUpDestroyerTemplate) is { } stone) below.spwanBoxTomyPlace(stone);
            selfDestroy(true);
            return;
        }
        if (below.isTrap)
        {
            canClick = false;
            return;
        }
        if (below.isMagnetSwitch && below.MagnetBox is { } magnet)
        {
            manager.MagnetSwitchSound?.StartPlayingAudio(0);
            iHaveMagnetSwitch = below;
            below.ChangeSprite(manager.magnetOnSwitchSprite);
            magnet.onMagnetSelf();
        }
    }

    public int minusDestroable() => --DestroyableCount;

    /// <summary>A crumbling block crumbles: 1 s later it is out of the grid, and what stands on it falls.</summary>
    public void DestroySelfDelay() => StartCoroutine(Crumble());

    private IEnumerator Crumble()
    {
        isAnimating = true;
        BlastAnimation?.SetTrigger("play");
        BlastSound?.StartPlayingAudio(0);
        yield return new WaitForSeconds(CrumbleSeconds);
        manager?.removeValuesFromMatrix(this);
        if (manager is not null && manager.isAnyObjectInCell(i - 1, j)) manager.ApplyGravity();
        isAnimating = false;
    }

    /// <summary>The bomb blasts the 3 × 3 square of the grid around it, whatever lies there, and the rest settles.</summary>
    public void isHaveBomb()
    {
        if (manager is null) return;
        for (int r = i - 1; r <= i + 1; r++)
            for (int c = j - 1; c <= j + 1; c++)
                manager.addMatchedBox(manager.getBox(r, c));
        manager.DestroyMatchedBoxes();
        manager.ApplyGravity();
    }

    /// <summary>A copy of <paramref name="template"/> takes this piece's cell, and this piece blasts.</summary>
    public void spwanBoxTomyPlace(GameObject template)
    {
        if (manager is null || screenGrid is null) return;
        GameObject made = Instantiate(template, transform.position, transform.parent);
        made.transform.localScale = screenGrid.getCellScale() * (1f - screenGrid.Shrink() / MathF.Max(screenGrid.cellWidth, 0.001f));
        made.SetActive(true);
        manager.addToTempBoxes(made);
        int row = i, column = j;
        selfDestroy(true);
        if (made.GetComponent<Box>() is { } box)
        {
            box.setScripts(manager, screenGrid);
            manager.setValuesDataOnMatrix(box, row, column);
        }
    }

    /// <summary>The box blasts: its effect, its count toward the goal, its sound; it leaves the grid and is hidden.</summary>
    public void selfDestroy(bool canCount)
    {
        StopAllCoroutines();
        if (manager is null) return;
        if (BlastEffect is not null)
        {
            GameObject fx = Instantiate(BlastEffect, transform.position, screenGrid?.transform);
            fx.SetActive(true);
            manager.addToTempBoxes(fx);
        }
        if (isDestroyable && canCount) manager.destroyedObjects++;
        ClearBeams();
        checkMagnetSwitchNull();
        (isBomb ? manager.BombBlastSound : manager.boxDestroySound)?.StartPlayingAudio(0);
        if (manager.getBox(i, j) == this) manager.removeValuesFromMatrix(this);
        gameObject.SetActive(false);
    }

    /// <summary>Back to the start of the level: the start cell, the start state and look, shown, its laser running again.</summary>
    public void resetBox()
    {
        StopAllCoroutines();
        i = startRow;
        j = startCol;
        isBlock = startisBlock;
        DestroyableCount = startDestroyableCount;
        gameObject.SetActive(true);
        if (screenGrid is not null) transform.position = Centre(i, j);
        if (!isProps) manager?.setValuesDataOnMatrix(this, i, j);
        ClearBeams();
        isMagnetOn = false;
        canClick = true;
        BlastAnimation?.SetTrigger("reset");
        MagnetAnimation?.SetTrigger("reset");
        isAnimating = false;
        StartLaser();
        checkMagnetSwitchNull();
    }

    /// <summary>Leaving a switch: the switch goes off, and so does its magnet.</summary>
    public void checkMagnetSwitchNull()
    {
        if (iHaveMagnetSwitch is not { } sw) return;
        sw.ChangeSprite(manager?.magnetOffSwitchSprite);
        sw.MagnetBox?.offMagnetSelf();
        iHaveMagnetSwitch = null;
    }

    private void ClearBeams()
    {
        foreach (GameObject beam in temp) Destroy(beam);
        temp.Clear();
    }
}
