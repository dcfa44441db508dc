using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>The digit keys of a keypad: key i types digit i.</summary>
public static class DigitKeys
{
    /// <summary>Has every key of <paramref name="keys"/> call <paramref name="press"/> with its digit.</summary>
    public static void Bind(IReadOnlyList<Button?> keys, Action<int> press)
    {
        for (int i = 0; i < keys.Count; i++)
        {
            int digit = i;
            keys[i]?.onClick.AddListener(() => press(digit));
        }
    }
}
