namespace QF_Common.ZuveVurad;

/// <summary>
/// A box of the box-blast grid: its cell code, its cell, its kind (a teleport entry, a magnet, a side piece, a
/// block) and the box it is paired with. How boxes slide, fall, blast and meet teleports, magnets and lasers comes
/// with the boxes' own rules.
/// </summary>
public sealed class Box : Behaviour
{
    public int code;
    public int i, j;
    public bool isFrom, isMagnet, isProps, isBlock;
    public Box? toBox, MagnetBox;
    public Manager? manager;
    public ScreenGrid? screenGrid;

    public void setScripts(Manager manager, ScreenGrid screenGrid)
    {
        this.manager = manager;
        this.screenGrid = screenGrid;
    }
}
