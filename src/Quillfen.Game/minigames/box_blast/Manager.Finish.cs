using System.Collections;
using Quillfen.Engine.Physics;

namespace QF_Common.ZuveVurad;

// The end of a level: every box lets go and falls, the win pays by the restarts, and the next level follows.
public sealed partial class Manager
{
    private const float WinDelay = 2f, NextLevelDelay = 1f, LetGoStep = 0.001f, FallGravity = 3f;

    /// <summary>Runs once per level: the boxes fall, the hub is paid 3, 2 or 1 by the restarts, and the next level loads a second later.</summary>
    public IEnumerator win()
    {
        if (isWin) yield break;
        isWin = true;
        yield return ApplyRealGravity();
        int coins = resetCount switch { 0 => 3, 1 => 2, _ => 1 };
        Debug.Log("coins " + coins);
        earnedCoinsPuzzleManager?.ShowCoinCollectEffect(coins, WinDelay);
        levelIndex++;
        Invoke(nameof(LoadLevel), NextLevelDelay);
    }

    /// <summary>From the bottom row up, left to right, one cell a frame: each box and side piece falls under physics.</summary>
    public IEnumerator ApplyRealGravity()
    {
        boxfallSound?.StartPlayingAudio(0);
        for (int i = presentObjects.GetLength(0) - 1; i >= 0; i--)
            for (int j = 0; j < presentObjects.GetLength(1); j++)
            {
                yield return new WaitForSeconds(LetGoStep);
                LetGo(presentObjects[i, j]);
                LetGo(props[i, j]);
            }
    }

    private static void LetGo(Box? box)
    {
        if (!box || box!.GetComponent<Rigidbody2D>() is not { } body) return;
        body.bodyType = RigidbodyType2D.Dynamic;
        body.gravityScale = FallGravity;
    }
}
