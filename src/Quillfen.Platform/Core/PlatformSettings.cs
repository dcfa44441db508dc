/*
 * Reads numbers and string lists from the deployment settings by path, treating a value of the
 * wrong JSON kind like a missing one: numbers give the caller's fallback, lists come back empty.
 */
using System.Text.Json;
using Quillfen.Engine.Data;

namespace Quillfen.Platform;

/// <summary>Readers for the value kinds the deployment settings helpers do not cover.</summary>
internal static class PlatformSettings
{
    public static double GetDouble(string path, double fallback)
        => DeploymentSettings.Find(path) is { ValueKind: JsonValueKind.Number } e && e.TryGetDouble(out double v) ? v : fallback;

    /// <summary>
    /// The floor of 0 applies to the fallback too.
    /// </summary>
    public static float GetSeconds(string path, float fallback) => (float)Math.Max(0, GetDouble(path, fallback));

    /// <summary>A probability read from settings, clamped to 0..1.</summary>
    public static double GetRate(string path, double fallback) => Math.Clamp(GetDouble(path, fallback), 0, 1);

    public static IReadOnlyList<string> GetStrings(string path)
    {
        if (DeploymentSettings.Find(path) is not { ValueKind: JsonValueKind.Array } array) return [];
        var list = new List<string>();
        foreach (JsonElement item in array.EnumerateArray())
        {
            // Unusable items are dropped singly, so ["a", 3, ""] still gives "a".
            if (item.ValueKind == JsonValueKind.String && item.GetString() is { Length: > 0 } s) list.Add(s);
        }
        return list;
    }
}
