/*
 * Carries the player's token through a hop and starts the enemies' answer. A tap on a lit point
 * reaches transfromPlayer through the manager; FadeOut moves the token while it is invisible, and
 * FadeIn then gives play back and calls startEnemy. The manager's canplay stays false throughout,
 * which keeps further taps out.
 */
using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_37.Puzzle_1;

/// <summary>The player's token: it hops by fading out, moving and fading in; its point is the lattice point under it.</summary>
public sealed class Player : Behaviour
{
    public Manager? manager;

    /// <summary>Where the skip puts the token: the winning place.</summary>
    public Transform? targetPos;

    public Image? spriteRenderer;
    public Vector2 startPos;
    public float fadeDuration = 0.5f;

    protected override void Start()
    {
        spriteRenderer ??= GetComponent<Image>();
        startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);
    }

    /// <summary>The point under the token; reaching the final point wins first.</summary>
    public Points? getCurrentPoint()
    {
        if (manager is null) return null;
        Points? point = Physics2D.OverlapPoint(new Vector2(transform.position.X, transform.position.Y), manager.gridMask)?.GetComponent<Points>();
        // Reading the point can therefore end the game; repeated reads are harmless because win
        // returns once the game is won.
        if (point is { isFinal: true }) manager.win();
        return point;
    }

    public void transfromPlayer(Vector2 pos) => StartCoroutine(FadeOut(pos));

    public IEnumerator FadeOut(Vector2 pos)
    {
        if (manager is not null) manager.canplay = false;
        for (float t = 0f; t < fadeDuration; t += Time.DeltaTime)
        {
            // With a fade of 0.5 s, t = 0.125 gives alpha 0.75.
            SetAlpha(1f - Math.Clamp(t / fadeDuration, 0f, 1f));
            yield return null;
        }
        SetAlpha(0f);
        transform.position = new Vector3(pos, 0f);
        yield return FadeIn();
    }

    public IEnumerator FadeIn()
    {
        SetAlpha(0f);
        for (float t = 0f; t < fadeDuration; t += Time.DeltaTime)
        {
            SetAlpha(Math.Clamp(t / fadeDuration, 0f, 1f));
            yield return null;
        }
        // The loop ends without drawing the full value, so it is set here.
        SetAlpha(1f);
        if (manager is null) yield break;
        manager.puzzleManager?.FullBlockCanvas?.SetActive(false);
        // Must precede startEnemy, since moveEnemy does nothing while canplay is false. On the
        // final point, startEnemy's reading of the point wins and turns it off again.
        manager.canplay = true;
        manager.resetPaths();
        manager.startEnemy();
    }

    public void resetPlayer()
    {
        // Ends a hop in mid-fade, which could otherwise still move the token; the alpha is then
        // restored.
        StopAllCoroutines();
        transform.localPosition = new Vector3(startPos, 0f);
        SetAlpha(1f);
    }

    public void skipPlayer()
    {
        if (targetPos is not null) transform.position = targetPos.position;
    }

    private void SetAlpha(float alpha)
    {
        if (spriteRenderer is null) return;
        Color c = spriteRenderer.color;
        spriteRenderer.color = new Color(c.r, c.g, c.b, alpha);
    }
}
