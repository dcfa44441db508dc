/*
 * Answers how much room an object asks for along an axis (0 horizontal, otherwise vertical) by
 * scanning its components afresh on each call, with nothing cached. The public getters each pick
 * one figure from Sizes. A LayoutGroup is itself an ILayoutElement, so measuring a nested group
 * calls that group's own Sizes.
 */
namespace Quillfen.Engine.UI;

/// <summary>
/// The layout sizes of an object: the largest that any enabled <see cref="ILayoutElement"/> on it reports.
/// An object without one keeps the size it has.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => Sizes(rect, axis).Min;

    public static float GetPreferredSize(RectTransform rect, int axis) => Sizes(rect, axis).Preferred;

    public static float GetFlexibleSize(RectTransform rect, int axis) => Sizes(rect, axis).Flexible;

    public static float GetPreferredWidth(RectTransform rect) => GetPreferredSize(rect, 0);

    public static float GetPreferredHeight(RectTransform rect) => GetPreferredSize(rect, 1);

    internal readonly record struct LayoutSizes(float Min, float Preferred, float Flexible);

    internal static LayoutSizes Sizes(RectTransform rect, int axis)
    {
        bool found = false;
        // Starting from zero turns a negative report into 0.
        float min = 0f, preferred = 0f, flexible = 0f;
        List<Component> components = rect.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement e || components[i] is Behaviour { isActiveAndEnabled: false }) continue;
            // Set even if the element reports only zeros, so such an object measures 0 rather than
            // its current size.
            found = true;
            min = Math.Max(min, axis == 0 ? e.minWidth : e.minHeight);
            preferred = Math.Max(preferred, axis == 0 ? e.preferredWidth : e.preferredHeight);
            flexible = Math.Max(flexible, axis == 0 ? e.flexibleWidth : e.flexibleHeight);
        }
        if (!found)
        {
            float size = axis == 0 ? rect.rect.width : rect.rect.height;
            return new LayoutSizes(size, size, 0f);
        }
        // The maxima may come from different components, so preferred is raised to min: 50 and 30
        // give 50 and 50.
        return new LayoutSizes(min, Math.Max(min, preferred), flexible);
    }
}
