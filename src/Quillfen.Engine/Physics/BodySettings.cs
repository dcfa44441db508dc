namespace Quillfen.Engine.Physics;

/// <summary>How a body moves: never, only as scripts drive it, or under forces and contacts.</summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}

/// <summary>Axes a dynamic body may not move or turn about.</summary>
[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>A force acts over the next step (scaled by its length); an impulse changes the velocity at once.</summary>
public enum ForceMode2D
{
    Force,
    Impulse,
}

/// <summary>Continuous detection also sweeps this body against other moving bodies, not only static and kinematic ones.</summary>
public enum CollisionDetectionMode2D
{
    Discrete,
    Continuous,
}
