using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_25.Puzzle_01;

/// <summary>One tile of the symbol-pairs board: a symbol with a value that a touch selects or pairs.</summary>
public sealed class Sympol : Behaviour, IPointerDownHandler
{
    public const float GlideSeconds = 0.5f;

    /// <summary>The name of the tile's glow child, switched on while it is selected.</summary>
    public const string GlowName = "Glow";

    public Manager? manager;
    public int val;

    /// <summary>The tile's glow, found on the tile itself when it starts.</summary>
    public GameObject? effect;

    /// <summary>Where the tile glides after each correct pair.</summary>
    public Transform? NextPlace;

    public bool isMoving;

    /// <summary>The tile also counts as upright when upside down.</summary>
    public bool itHas180;

    public bool itSpecial;

    public int startVal;
    public Sprite? startSprite;
    public Vector2 startPos;
    public bool startitHas;
    public bool startItSpecial;

    /// <summary>The first child's picture, which draws the symbol.</summary>
    public Image? SymbolImage => transform.childCount > 0 ? transform.GetChild(0).GetComponent<Image>() : null;

    protected override void Start()
    {
        effect ??= transform.Find(GlowName)?.gameObject;
        startVal = val;
        startSprite = SymbolImage?.sprite;
        startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);
        startitHas = itHas180;
        startItSpecial = itSpecial;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!isMoving) manager?.Cliked(this);
    }

    public void SetGlow(bool on) => effect?.SetActive(on);

    /// <summary>Glides to <see cref="NextPlace"/>; the tile ignores touches until it arrives.</summary>
    public void GlideToNextPlace()
    {
        if (NextPlace is null) return;
        isMoving = true;
        transform.MoveTo(NextPlace.position with { Z = transform.position.Z }, GlideSeconds).OnComplete(() => isMoving = false);
    }

    /// <summary>Back to its first value, symbol, place and kind, turned to <paramref name="angle"/>.</summary>
    public void ResetTile(float angle)
    {
        val = startVal;
        if (SymbolImage is { } symbol) symbol.sprite = startSprite;
        transform.localPosition = new Vector3(startPos, 0f);
        itHas180 = startitHas;
        itSpecial = startItSpecial;
        TurnTo(angle);
    }

    public void TurnTo(float angle) => transform.localEulerAngles = new Vector3(0f, 0f, Angles.Normalize(angle));
}
