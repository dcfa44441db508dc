using System.Text.Json;

namespace Quillfen.Engine.Data;

/// <summary>
/// Values chosen at deployment (server addresses, ad unit ids, keys), read from "quillfen.settings.json" beside the
/// executable. Values are found by a dotted path ("game.webService.host"). Secrets read here are never logged.
/// </summary>
public static class DeploymentSettings
{
    public const string FileName = "quillfen.settings.json";

    private static readonly Lazy<JsonDocument?> Document = new(Load);

    /// <summary>The element at a dotted path, or null when the file or the path is missing.</summary>
    public static JsonElement? Find(string path)
    {
        if (Document.Value is not { } doc) return null;
        JsonElement current = doc.RootElement;
        foreach (string part in path.Split('.'))
        {
            if (current.ValueKind != JsonValueKind.Object || !current.TryGetProperty(part, out JsonElement next)) return null;
            current = next;
        }
        return current;
    }

    public static string GetString(string path, string fallback = "")
        => Find(path) is { ValueKind: JsonValueKind.String } e ? e.GetString() ?? fallback : fallback;

    public static int GetInt(string path, int fallback = 0)
        => Find(path) is { ValueKind: JsonValueKind.Number } e && e.TryGetInt32(out int v) ? v : fallback;

    public static bool GetBool(string path, bool fallback = false)
        => Find(path) is { ValueKind: JsonValueKind.True or JsonValueKind.False } e ? e.GetBoolean() : fallback;

    private static JsonDocument? Load()
    {
        string path = Path.Combine(AppContext.BaseDirectory, FileName);
        if (!File.Exists(path)) return null;
        try
        {
            return JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            Console.Error.WriteLine($"[Settings] {FileName} is not valid JSON ({e.Message}); using built-in defaults");
            return null;
        }
    }
}
