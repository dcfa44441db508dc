using UTF;

namespace Zarvo_Plim;

/// <summary>The localised type label ("Latest game", "Trending" …) of the full-screen promotion the quit panels show.</summary>
public static class FullPromotionLabel
{
    public static string? Text()
    {
        if (!DataManager.HasInstance) return null;
        string[] labels = DataManager.Instance.locaticationGameText;
        int index = (int)UtilityData.defaultFullPromotionType;
        return index >= 0 && index < labels.Length ? LocalizationManager.Localize(labels[index]) : null;
    }
}
