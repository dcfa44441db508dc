namespace QF_Common;

/// <summary>The kind of a hint clue: what the hint points at and how the choice treats it inside a close-up.</summary>
public enum HintType
{
    Nothing = 0,
    BG = 1,
    ZoomShot = 2,
    Inventory = 3,
    InnerPanel = 4,
    DirectCollect = 5,
    Solving = 6,
    Custom = 7,
}
