namespace Quillfen.Engine.Physics;

// Contact messages. A behaviour receives one by implementing its interface; the physics step calls it on every
// enabled behaviour of the collider's object (and of the object of the body the collider is attached to, when that
// is another one), after the step, in the order documented on Physics2D.

/// <summary>Another collider started overlapping a trigger collider of this object (or this trigger another).</summary>
public interface ITriggerEnter2D
{
    void OnTriggerEnter2D(Collider2D other);
}

/// <summary>A trigger overlap goes on: called once per physics step after the enter step.</summary>
public interface ITriggerStay2D
{
    void OnTriggerStay2D(Collider2D other);
}

/// <summary>A trigger overlap ended (also when either collider was disabled or destroyed).</summary>
public interface ITriggerExit2D
{
    void OnTriggerExit2D(Collider2D other);
}

/// <summary>Two solid colliders started touching.</summary>
public interface ICollisionEnter2D
{
    void OnCollisionEnter2D(Collision2D collision);
}

/// <summary>Two solid colliders keep touching: called once per physics step after the enter step.</summary>
public interface ICollisionStay2D
{
    void OnCollisionStay2D(Collision2D collision);
}

/// <summary>Two solid colliders stopped touching (also when either was disabled or destroyed).</summary>
public interface ICollisionExit2D
{
    void OnCollisionExit2D(Collision2D collision);
}
