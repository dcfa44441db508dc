using System.Globalization;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>Counts on the reward pages' labels, written the same in every language.</summary>
public static class RewardLabels
{
    public static void SetCount(Text? label, int value)
    {
        if (label is not null) label.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
