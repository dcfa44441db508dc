using System.Collections;
using System.Numerics;
using QF_Common.QF_Level_37;

namespace QF_Common.QF2_Level_37.Puzzle_1;

/// <summary>
/// Level 37's chase: the player's token hops to a point in reach, then every enemy walks up to two points along the
/// shortest way towards it; an enemy that ends on the token sends everything back to the start. Reaching the final
/// point wins: the token is stored and the frame completes 1 s later, once per play.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float CompleteDelaySeconds = 1f;

    public LevelManager_37? levelManager37;
    public PuzzleManager? puzzleManager;

    /// <summary>Clip 1: an enemy's step.</summary>
    public AudioManager? audioManager;

    public int gridMask;
    public int playerMask;
    public Points? Clickedpoint;
    public Points? targetPoint;

    /// <summary>Reach of a hop around the token's point, in the board's own units.</summary>
    public float radious;

    public Points[] allPoints = [];
    public Player? player;
    public Enemy[] Enemies = [];
    /// <summary>The porter's speed, in the board's own units a second.</summary>
    public float movingSpeed;

    /// <summary>World units per board unit: the board is drawn at the screen's scale, and reach and speed go with it.</summary>
    public float WorldScale => transform.lossyScale.X;
    public GameObject? winText;
    public bool canplay;

    private bool _won;

    public void canPlay(bool can) => canplay = can;

    /// <summary>A tap waits while play is off or an enemy walks.</summary>
    public bool isMoving() => !canplay || Array.Exists(Enemies, e => e.isMoving);

    public void StartSearchingTargetPath(Points target)
    {
        targetPoint = target;
        player?.transfromPlayer(new Vector2(target.transform.position.X, target.transform.position.Y));
    }

    public void startEnemy()
    {
        Points? at = player?.getCurrentPoint();
        if (at is { isFinal: true }) return;
        foreach (Enemy enemy in Enemies) enemy.moveEnemy(at);
    }

    public void resetPaths()
    {
        foreach (Points point in allPoints) point.offSprite();
        Clickedpoint = null;
        targetPoint = null;
    }

    public void resetGame()
    {
        StopAllCoroutines();
        player?.resetPlayer();
        foreach (Enemy enemy in Enemies) enemy.enemyReset();
        resetPaths();
        canplay = true;
        winText?.SetActive(false);
    }

    /// <summary>The win, once per play: a second report (the final point read again) stores and completes nothing more.</summary>
    public void win()
    {
        if (_won) return;
        _won = true;
        levelManager37?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_37.Tokens.Puzz1Comp);
        canplay = false;
        StartCoroutine(OpenDraw());
    }

    public void skipGame()
    {
        if (_won) return;
        _won = true;
        levelManager37?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_37.Tokens.Puzz1Comp);
        canplay = false;
        player?.skipPlayer();
        StartCoroutine(OpenDraw());
    }

    public IEnumerator OpenDraw()
    {
        yield return new WaitForSeconds(CompleteDelaySeconds);
        puzzleManager?.OnPuzzleCompleted.Invoke();
    }
}
