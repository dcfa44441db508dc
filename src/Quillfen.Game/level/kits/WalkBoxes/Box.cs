namespace QF_Common.WalkBoxes;

/// <summary>One cell of the walk-the-boxes grid with its cover; switching the cover off shows the symbol under it.</summary>
public sealed class Box : Behaviour
{
    public Box? left;
    public Box? right;
    public Box? up;
    public Box? down;
    public Box? upleft;
    public Box? upright;
    public Box? downleft;
    public Box? downright;

    /// <summary>The symbol under this box, or none.</summary>
    public Symbol? obj;

    /// <summary>The skip removes this box.</summary>
    public bool isSkip;

    protected override void OnDisable() => obj?.gameObject.SetActive(true);
}
