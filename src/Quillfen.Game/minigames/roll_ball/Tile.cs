using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;

namespace QF_Common.Earned_Coins.P11;

/// <summary>
/// A tile of the roll-the-ball board: a path piece with one or two ends (none for a solid tile), that slides into
/// an empty cell unless fixed and turns a quarter clockwise when rotatable. Tiles appear one by one as the level
/// starts; when the ball reaches the goal, the tiles off its path are thrown off the board.
/// </summary>
public sealed class Tile : Behaviour
{
    public const float movSpeed = 15f;
    private const float GrowRate = 3f, FallFloor = -20f, TossOrder = 148, TossTorque = 360f;

    public bool isStartTile, isGoalTile, isFixed, isSolid, isRotatable;
    public string type = "";
    public int row, column;
    public GameObject? connectionPoint1, connectionPoint2;
    public bool p1Connected, p2Connected, connected;
    public bool rotating;
    public float rotation, targetZ;
    public float rotationSpeed = 900f;
    public bool scaleAnim;
    public float randomTime, timer;
    public Rigidbody2D? rb;

    private SpriteRenderer? _look;
    private bool _thrown;

    private bool EndTile => isStartTile || isGoalTile;

    protected override void Awake()
    {
        rb = GetComponent<Rigidbody2D>();
        _look = GetComponent<SpriteRenderer>();
        if (!isSolid)
        {
            connectionPoint1 = transform.Find(ConnectionPoint.FirstName)?.gameObject;
            if (!EndTile) connectionPoint2 = transform.Find("connection_point_2")?.gameObject;
        }
        if (EndTile) return;
        SetColor(new Color(0f, 0f, 0f, 0f));
        randomTime = Random.Range(0.2f, 0.6f);
        transform.localScale = new Vector3(0.1f, 0.1f, 0.1f);
    }

    private void SetColor(Color color)
    {
        if (_look is not null) _look.color = color;
        for (int i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i).GetComponent<SpriteRenderer>() is { } part) part.color = part.color with { a = color.a };
    }

    /// <summary>Both ends touch another tile's end (the one end of a start or goal tile).</summary>
    public bool IsConnected()
    {
        connected = connectionPoint2 is null ? p1Connected : p1Connected && p2Connected;
        return connected;
    }

    /// <summary>Starts a clockwise quarter turn from the tile's angle now.</summary>
    public void BeginRotation()
    {
        rotation = transform.eulerAngles.Z;
        targetZ = rotation - 90f;
        rotating = true;
    }

    protected override void Update()
    {
        Appear();
        Turn();
        if (GameManager.instance is { goalAchieved: true }) ClearOff();
    }

    private void Appear()
    {
        if (EndTile) return;
        float dt = Time.DeltaTime;
        if (!scaleAnim && transform.localScale.X < 1f)
        {
            timer += dt;
            if (timer > randomTime)
            {
                SetColor(Color.white);
                scaleAnim = true;
            }
        }
        if (!scaleAnim) return;
        float grown = transform.localScale.X + GrowRate * dt;
        if (grown >= 1f)
        {
            transform.localScale = Vector3.One;
            scaleAnim = false;
        }
        else transform.localScale = new Vector3(grown, grown, grown);
    }

    private void Turn()
    {
        if (!rotating) return;
        float step = Time.DeltaTime * rotationSpeed;
        Vector3 e = transform.localEulerAngles;
        if (targetZ < rotation - step)
        {
            rotation -= step;
            transform.localEulerAngles = e with { Z = rotation };
        }
        else
        {
            transform.localEulerAngles = e with { Z = targetZ };
            rotating = false;
        }
    }

    /// <summary>Once the ball is home: a tile off its path is tossed off the board and dropped out of the world far below.</summary>
    private void ClearOff()
    {
        if (rb is null) return;
        if (GetComponent<BoxCollider2D>() is { isTrigger: false } box) box.isTrigger = true;
        if (!_thrown && !connected && rb.bodyType == RigidbodyType2D.Kinematic && !EndTile)
        {
            _thrown = true;
            if (_look is not null) _look.sortingOrder = (int)TossOrder;
            rb.bodyType = RigidbodyType2D.Dynamic;
            rb.constraints = RigidbodyConstraints2D.None;
            float side = Random.Range(2f, 6f) * (transform.position.X > 0f ? -1f : 1f);
            rb.AddForce(new Vector2(side, Random.Range(4f, 8f)), ForceMode2D.Impulse);
            rb.AddTorque(TossTorque, ForceMode2D.Impulse);
        }
        if (transform.position.Y < FallFloor)
        {
            transform.position = transform.position with { Y = FallFloor };
            Destroy(rb);
            rb = null;
        }
    }
}
