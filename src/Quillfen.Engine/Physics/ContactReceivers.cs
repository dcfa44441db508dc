/*
 * Reduces the contact interfaces of an object's components to one set of bits, so that a later
 * check for listeners is a mask test. Colliders cache the result and rescan when the component
 * version changes.
 */
namespace Quillfen.Engine.Physics;

/// <summary>Which contact callbacks the components of an object implement, as bits.</summary>
[Flags]
internal enum ContactReceivers
{
    None = 0,
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    CollisionEnter = 8,
    CollisionStay = 16,
    CollisionExit = 32,
}

internal static class ContactReceiverScan
{
    public static ContactReceivers Of(GameObject go)
    {
        ContactReceivers r = ContactReceivers.None;
        // Disabled components count too; whether a behaviour is enabled is checked at delivery.
        foreach (Component c in go.Components)
        {
            if (c is ITriggerEnter2D) r |= ContactReceivers.TriggerEnter;
            if (c is ITriggerStay2D) r |= ContactReceivers.TriggerStay;
            if (c is ITriggerExit2D) r |= ContactReceivers.TriggerExit;
            if (c is ICollisionEnter2D) r |= ContactReceivers.CollisionEnter;
            if (c is ICollisionStay2D) r |= ContactReceivers.CollisionStay;
            if (c is ICollisionExit2D) r |= ContactReceivers.CollisionExit;
        }
        return r;
    }
}
