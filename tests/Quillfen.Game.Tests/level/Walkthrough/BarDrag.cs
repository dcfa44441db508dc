using Quillfen.Engine.Testing;

namespace Quillfen.Game.Tests.Level.Walkthrough;

/// <summary>Carrying an item out of the bar as a player does: the item is drawn under the finger and drops where the finger lets go.</summary>
public static class BarDrag
{
    public const string Parking = "/LevelCanvas/Parking";

    /// <summary>How long the object's name, shown while its slot was held, takes to fade once the drag lets go of it.</summary>
    public const float NameFadeSeconds = 2.1f;

    /// <summary>Drags the head item of a bar slot onto the target's centre, lets go and waits out the name's fade.</summary>
    public static void CarryFromBar(this HeadlessHost h, string slot, string target)
    {
        h.Drag(h.ScreenPointOf(slot), h.ScreenPointOf(target));
        h.RunFor(NameFadeSeconds);
    }

    /// <summary>Whether a scene path is a slot of the level's bar.</summary>
    public static bool IsBarSlot(string path) => path.StartsWith(LevelPlaces.Bar + "/", StringComparison.Ordinal);
}
