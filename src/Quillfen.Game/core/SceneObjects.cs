using Quillfen.Engine.UI;

namespace UTF;

/// <summary>Showing and hiding the scene objects that a page's scene may leave unset.</summary>
public static class SceneObjects
{
    /// <summary>Activates or deactivates the object; an unset or destroyed one is skipped.</summary>
    public static void SetShown(this GameObject? obj, bool shown)
    {
        if (obj) obj!.SetActive(shown);
    }

    /// <summary>Activates or deactivates the component's object; an unset or destroyed one is skipped.</summary>
    public static void SetShown(this Component? part, bool shown)
    {
        if (part) part!.gameObject.SetActive(shown);
    }

    /// <summary>Makes the button usable or not; an unset one is skipped.</summary>
    public static void SetInteractable(this Button? button, bool on)
    {
        if (button is not null) button.interactable = on;
    }

    /// <summary>Shows a count as a plain decimal number; an unset label is skipped.</summary>
    public static void SetNumber(this Text? label, int value)
    {
        if (label is not null) label.text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
