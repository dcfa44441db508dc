/*
 * Spaces UI items along a list and fills a background with tiles. A ListView is set up through
 * chained setters, and nothing is placed until Build or UpdateList runs; SetRoot gathers the
 * children that the layout then works on. DisappearItems hides items and runs the layout again, so
 * the remaining ones close the gap. GridTile is independent of it and does its work once, in
 * Start.
 */
using System.Numerics;
using Quillfen.Engine.UI;

/// <summary>
/// Lays out a row or column of items a fixed size apart in its root (room for one more at the end when it snaps),
/// counting only the active items; items can be taken out, at once or after a delay.
/// </summary>
public sealed class ListView
{
    public enum Type
    {
        Verticle = 0,
        Horizontal = 1,
    }

    public Type listType;
    public RectTransform? root;
    public List<RectTransform> items = new();
    public float itemSize;
    public Behaviour behaviour;
    public bool isSnapScroll;

    public ListView(Behaviour host) => behaviour = host;

    public ListView SetType(Type type)
    {
        listType = type;
        return this;
    }

    /// <summary>Any call turns the end margin on.</summary>
    public ListView SetSnapScroll(bool snap)
    {
        isSnapScroll = true;
        return this;
    }

    /// <summary>
    /// Appends the children, inactive ones included, to whatever items already holds, so call it
    /// once per list.
    /// </summary>
    public ListView SetRoot(RectTransform list)
    {
        root = list;
        for (int i = 0; i < list.childCount; i++)
            if (list.GetChild(i) is RectTransform item) items.Add(item);
        return this;
    }

    public ListView SetItemSize(float size)
    {
        itemSize = size;
        return this;
    }

    public void Build() => UpdateList();

    public void UpdateList()
    {
        if (root is null) return;
        float p = isSnapScroll ? itemSize : 0f;
        List<RectTransform> active = GetActiveItems();
        // With itemSize 100, three active items and snapping on, the length is 400 and the first
        // slot starts 50 in, half the margin.
        float length = p + itemSize * active.Count;
        if (listType == Type.Horizontal) root.sizeDelta = new Vector2(length, root.sizeDelta.Y);
        else root.sizeDelta = new Vector2(root.sizeDelta.X, length);
        for (int i = 0; i < active.Count; i++)
        {
            RectTransform item = active[i];
            Vector3 at = item.localPosition;
            // Half the item's own size is added so that a centre-pivoted item begins at its slot's
            // edge; columns run down into negative y.
            if (listType == Type.Horizontal) at.X = p / 2f + itemSize * i + item.rect.width / 2f;
            else at.Y = -(item.rect.height / 2f) - i * itemSize - p / 2f;
            item.localPosition = at;
        }
    }

    public List<RectTransform> GetActiveItems() => items.Where(item => item.gameObject.activeSelf).ToList();

    public int GetActiveItemsCount() => items.Count(item => item.gameObject.activeSelf);

    /// <summary>
    /// Indexes count through items, hidden ones included, so hiding one item doesn't shift the
    /// others' indexes; those out of range are ignored.
    /// </summary>
    public void DisappearItems(params int[] indexes)
    {
        foreach (int index in indexes)
            if (index >= 0 && index < items.Count) items[index].gameObject.SetActive(false);
        UpdateList();
    }

    public void DisappearItemsAfterTime(float delay, params int[] indexes) => Timer.Schedule(behaviour, delay, () => DisappearItems(indexes));
}

/// <summary>A tiled background: copies of one tile mirrored into the four quarters around the centre.</summary>
public sealed class GridTile : Behaviour
{
    public GameObject? tile;
    public int numTop, numBottom, numRight, numLeft;
    public Vector3 centerPosition;
    public Transform? parentTransform;

    private static readonly (int, int)[] Quarters = [(1, 1), (-1, 1), (1, -1), (-1, -1)];

    protected override void Start()
    {
        if (tile?.GetComponent<Image>()?.sprite is not { } sprite) return;
        float w = sprite.size.X, h = sprite.size.Y;
        // Each pass makes four copies, so numRight 2 and numTop 1 give eight tiles, with x at w/2
        // and 3w/2 on both sides.
        for (int i = 0; i < numRight; i++)
            for (int j = 0; j < numTop; j++)
                foreach ((int sx, int sy) in Quarters)
                {
                    GameObject copy = Instantiate(tile, parentTransform);
                    copy.SetActive(true);
                    copy.transform.localPosition = new Vector3(sx * (w / 2f + w * i), sy * (h / 2f + h * j), 0f);
                    copy.transform.localScale = Vector3.One;
                }
    }
}
