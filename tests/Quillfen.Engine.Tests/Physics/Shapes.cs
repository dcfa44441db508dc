/*
 * Builds the named one-collider objects used by the physics tests and turns query results into
 * comparable text. Box and Circle return the collider, which can be passed to Body when the object
 * should also have a rigid body.
 */
using System.Numerics;
using Quillfen.Engine.Physics;

namespace Quillfen.Engine.Tests.Physics;

/// <summary>Small builders for physics fixtures: named objects with one collider each.</summary>
internal static class Shapes
{
    public static BoxCollider2D Box(string name, float x, float y, float w = 1f, float h = 1f, float z = 0f,
        int layer = 0, bool trigger = false)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(x, y, z);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(w, h);
        box.isTrigger = trigger;
        return box;
    }

    public static CircleCollider2D Circle(string name, float x, float y, float radius = 0.5f, float z = 0f)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, z);
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        return circle;
    }

    /// <summary>
    /// Adds a new body on each call, so call it once per object. The default type is Dynamic, which
    /// falls under gravity.
    /// </summary>
    public static Rigidbody2D Body(Collider2D collider, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        var rb = collider.gameObject.AddComponent<Rigidbody2D>();
        rb.bodyType = type;
        return rb;
    }

    /// <summary>
    /// Keeps the order of the input, so a comparison checks order too; no colliders give an empty
    /// string.
    /// </summary>
    public static string Names(IEnumerable<Collider2D> colliders) => string.Join(" ", colliders.Select(c => c.name));

    public static string Names(IEnumerable<RaycastHit2D> hits) => string.Join(" ", hits.Select(h => h.collider!.name));
}
