using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_46.Puzzle_01;

/// <summary>
/// One shot of a skull: it flies down its own down axis, dies after five seconds, on the player piece (no burst) or
/// on the board's edge (a burst), and leaves its burst wherever else it goes out.
/// </summary>
public sealed class Fire : Behaviour, ITriggerEnter2D, ICollisionEnter2D
{
    public const string PlayerTag = "Player";
    public const string EdgeTag = "MainCamera";
    public const float LifeSeconds = 5f;

    public GameObject? Blast;
    public bool isplayer;

    /// <summary>Board units per second.</summary>
    public float speed = 8f;

    private bool _gone;

    protected override void Start() => Invoke(nameof(DestroyBySelf), LifeSeconds);

    protected override void Update()
    {
        float scale = transform.parent?.lossyScale.X is > 0f and var s ? s : 1f;
        float turn = transform.eulerAngles.Z * Mathf.Deg2Rad;
        var down = new Vector3(MathF.Sin(turn), -MathF.Cos(turn), 0f);
        transform.position += down * (speed * scale * Time.DeltaTime);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(PlayerTag)) return;
        isplayer = true;
        gameObject.SetActive(false);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.gameObject.CompareTag(EdgeTag)) gameObject.SetActive(false);
    }

    public void DestroyBySelf() => gameObject.SetActive(false);

    protected override void OnDisable()
    {
        if (_gone) return;
        _gone = true;
        // Torn down with its scene, it only goes.
        if (!isplayer && Blast is not null && !gameObject.Dying)
        {
            // The burst stays on the board the skull stands on, drawn with it.
            GameObject burst = Instantiate(Blast, transform.position, transform.parent?.parent);
            burst.SetActive(true);
        }
        Destroy(gameObject);
    }
}
