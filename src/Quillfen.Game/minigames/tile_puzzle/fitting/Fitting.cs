using System.Collections;
using System.Numerics;
using Quillfen.Engine.Rendering;

/// <summary>Pins the object to the fitted area's edges, so far in from each (world units).</summary>
public sealed class MarginObject : Behaviour
{
    public bool isMarginLeft, isMarginRight, isMarginTop, isMarginBottom;
    public float marginLeft, marginRight, marginTop, marginBottom;

    protected override void Start()
    {
        if (UICamera.instance is not { } fit) return;
        Vector3 p = transform.position;
        if (isMarginLeft) p.X = marginLeft - fit.width;
        if (isMarginRight) p.X = fit.width - marginRight;
        if (isMarginTop) p.Y = fit.height - marginTop;
        if (isMarginBottom) p.Y = marginBottom - fit.height;
        transform.position = p;
    }
}

/// <summary>Keeps the object's x and y within a box, after every frame's moves.</summary>
public sealed class LimitPosition : Behaviour
{
    public Vector2 maxXAndY, minXAndY;

    protected override void LateUpdate()
    {
        Vector3 p = transform.position;
        transform.position = new Vector3(Math.Clamp(p.X, minXAndY.X, maxXAndY.X), Math.Clamp(p.Y, minXAndY.Y, maxXAndY.Y), p.Z);
    }
}

/// <summary>A second camera that keeps the size of another.</summary>
public sealed class CopyCamera : Behaviour
{
    public Camera? target;
    public bool copySize = true;
    public Camera? cam;

    protected override void Awake() => cam ??= GetComponent<Camera>();

    protected override void Update()
    {
        if (copySize && target is not null && cam is not null) cam.orthographicSize = target.orthographicSize;
    }
}

/// <summary>Turns about the screen's axis at a steady speed (degrees a second).</summary>
public sealed class CRotate : Behaviour
{
    public float speed;

    protected override void Update() => transform.Rotate(speed * Time.DeltaTime);
}

/// <summary>Goes round a centre at a steady speed (radians a second).</summary>
public sealed class MoveOnCircle : Behaviour
{
    public float radius = 1f;
    public float speed = 1f;
    public float currentAngle;
    public Vector3 center;

    protected override void Update()
    {
        currentAngle += Time.DeltaTime * speed;
        transform.position = new Vector3(center.X + radius * MathF.Cos(currentAngle), center.Y + radius * MathF.Sin(currentAngle), 0f);
    }
}

/// <summary>Spare objects of several templates, each kept apart and reused.</summary>
public sealed class MultiPooler : Behaviour
{
    public List<GameObject> objectPrefabs = new();
    private readonly List<Stack<GameObject>> _pooled = new();

    protected override void Awake()
    {
        foreach (GameObject _ in objectPrefabs) _pooled.Add(new Stack<GameObject>());
    }

    public GameObject GetPrefab(int index) => objectPrefabs[index];

    public GameObject GetPooledObject(int index)
    {
        GameObject obj = _pooled[index].Count > 0 ? _pooled[index].Pop() : Instantiate(objectPrefabs[index]);
        obj.SetActive(true);
        return obj;
    }

    public void Push(GameObject obj, int index)
    {
        obj.SetActive(false);
        _pooled[index].Push(obj);
    }
}

/// <summary>Copies of a template made after a delay, once or again and again with a gap between.</summary>
public sealed class InstantiateObject : Behaviour
{
    public GameObject? gameObj;
    public bool isChild = true;
    public float delayTime;
    public bool repeat;
    public bool infinity = true;
    public int numRepeat;
    public float gapTime;

    protected override void Start()
    {
        if (repeat && gapTime == 0f)
        {
            Debug.Log("You must set gap time between each repeat.");
            return;
        }
        StartCoroutine(Making());
    }

    private IEnumerator Making()
    {
        yield return new WaitForSeconds(delayTime);
        for (int made = 0; gameObj is not null; made++)
        {
            GameObject copy = Instantiate(gameObj, transform.position, isChild ? transform : null);
            copy.transform.eulerAngles = transform.eulerAngles;
            copy.transform.localScale = Vector3.One;
            copy.SetActive(true);
            if (!repeat || (!infinity && made >= numRepeat)) yield break;
            yield return new WaitForSeconds(gapTime);
        }
    }
}
