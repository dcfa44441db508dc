using System.Numerics;
using Quillfen.Engine.UI;

namespace QFCommon.QF_Level_48;

/// <summary>A token of the cycles board: its kind (kind 1 wins) and where it stood on its first frame.</summary>
public sealed class Player : Behaviour
{
    public RectTransform? rect;
    public int id;
    public Vector3 startPosition;

    protected override void Start()
    {
        rect ??= GetComponent<RectTransform>();
        if (rect is not null) startPosition = new Vector3(rect.anchoredPosition, 0f);
    }

    public void ResetFunc()
    {
        if (rect is not null) rect.anchoredPosition = new Vector2(startPosition.X, startPosition.Y);
    }
}
