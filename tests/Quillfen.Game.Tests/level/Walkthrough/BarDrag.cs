using System.Numerics;
using QF_Common;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Game.Tests.Level.Walkthrough;

/// <summary>Carrying an item out of the bar as a player does: the item is drawn above the finger, so the finger stops below the target by that much.</summary>
public static class BarDrag
{
    public const string Parking = "/LevelCanvas/Parking";

    /// <summary>How long the object's name, shown while its slot was held, takes to fade once the drag lets go of it.</summary>
    public const float NameFadeSeconds = 2.1f;

    /// <summary>Drags the head item of a bar slot so that its picture lies on the target's centre, lets go and waits out the name's fade.</summary>
    public static void CarryFromBar(this HeadlessHost h, string slot, string target)
    {
        h.Drag(h.ScreenPointOf(slot), h.ScreenPointOf(target) - Lift(h));
        h.RunFor(NameFadeSeconds);
    }

    /// <summary>How far above the finger, on screen, the carried item is drawn.</summary>
    public static Vector2 Lift(HeadlessHost h)
    {
        Canvas.ForceUpdateCanvases();
        Transform parking = (GameObject.Find(Parking) ?? throw new InvalidOperationException("the level scene is not open")).transform;
        Camera? camera = parking.gameObject.GetComponentInParent<Canvas>()?.eventCamera;
        Vector3 at = parking.position;
        Vector3 lifted = parking.TransformPoint(new Vector3(0f, InventoryManager.DragLift, 0f));
        return RectTransformUtility.WorldToScreenPoint(camera, lifted) - RectTransformUtility.WorldToScreenPoint(camera, at);
    }

    /// <summary>Whether a scene path is a slot of the level's bar.</summary>
    public static bool IsBarSlot(string path) => path.StartsWith(LevelPlaces.Bar + "/", StringComparison.Ordinal);
}
