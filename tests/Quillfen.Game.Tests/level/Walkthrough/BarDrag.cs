using System.Numerics;
using Quillfen.Engine.Testing;

namespace Quillfen.Game.Tests.Level.Walkthrough;

/// <summary>Carrying an item out of the bar as a player does: the item is drawn under the finger and drops where the finger lets go.</summary>
public static class BarDrag
{
    public const string Parking = "/LevelCanvas/Parking";

    /// <summary>The bar's scrolling strip, whose anchors hold the slots.</summary>
    public const string Strip = "/LevelCanvas/InventoryPanel/Strip";

    /// <summary>How long the object's name, shown while its slot was held, takes to fade once the drag lets go of it.</summary>
    public const float NameFadeSeconds = 2.1f;

    /// <summary>Drags the head item of a bar slot onto the target's centre, lets go and waits out the name's fade.</summary>
    public static void CarryFromBar(this HeadlessHost h, string slot, string target)
    {
        h.Drag(h.ScreenPointOf(slot), h.ScreenPointOf(target));
        h.RunFor(NameFadeSeconds);
    }

    /// <summary>
    /// Scrolls the bar, by dragging along it from its top slot, until the slot stands in the strip's middle (as far
    /// as the strip scrolls), then carries the slot's head item onto the target. A slot already near the middle is
    /// not scrolled, so the gesture never becomes a tap on the top slot.
    /// </summary>
    public static void ScrollAndCarry(this HeadlessHost h, string slot, string target)
    {
        float off = h.ScreenPointOf(Strip).Y - h.ScreenPointOf(slot).Y;
        if (MathF.Abs(off) > 20f)
        {
            Vector2 top = h.ScreenPointOf(LevelPlaces.Bar + "/Anchor0");
            h.Drag(top, top + new Vector2(0f, off));
            h.RunFor(0.5f);
        }
        h.CarryFromBar(slot, target);
    }

    /// <summary>Whether a scene path is a slot of the level's bar.</summary>
    public static bool IsBarSlot(string path) => path.StartsWith(LevelPlaces.Bar + "/", StringComparison.Ordinal);
}
