using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_32.Puzzle_1;

/// <summary>
/// A bomb with its fuse: when the fuse has burnt, everything in its blast box is hit in the order the physics query
/// gives: enemies die, breakable walls fall, and the hero caught in it starts the maze over (nothing after him is
/// hit). Switched off (blown or cleared away) it leaves its explosion and its bang.
/// </summary>
public sealed class Bomb : Behaviour
{
    public float TargetTime = 2f;
    public float ActualTime;
    public bool canTimer = true;

    /// <summary>The blast box, in maze units, centred on the bomb.</summary>
    public Vector2 Size = new(3f, 3f);

    public GameObject? Blast;
    public Manager? manager;
    public Collider2D[] collider = [];

    private readonly List<Collider2D> _found = new();

    protected override void Update() => Timer();

    public void Timer()
    {
        if (!canTimer) return;
        ActualTime += Time.DeltaTime;
        if (ActualTime >= TargetTime) detectSourndingObjects();
    }

    public void detectSourndingObjects()
    {
        canTimer = false;
        float scale = (manager?.unit ?? 1f) * transform.lossyScale.X;
        Physics2D.OverlapBox(new Vector2(transform.position.X, transform.position.Y), Size * scale, 0f, _found);
        foreach (Collider2D area in _found)
        {
            if (area.CompareTag("Respawn")) area.GetComponent<Bug>()?.doKill();
            else if (area.CompareTag("GameController")) area.GetComponent<Point>()?.destroyWall();
            else if (area.CompareTag("Player"))
            {
                manager?.resetGame();
                break;
            }
        }
        gameObject.SetActive(false);
    }

    /// <summary>The explosion is left where the bomb was, while the maze is on screen.</summary>
    protected override void OnDisable()
    {
        if (manager is not { gameObject.activeInHierarchy: true } maze || Blast is null || transform.parent is null) return;
        GameObject effect = Instantiate(Blast, transform.parent);
        effect.transform.position = transform.position;
        effect.SetActive(true);
        maze.BlastEffect.Add(effect);
        maze.audioManager?.StartPlayingAudio(1);
    }
}
