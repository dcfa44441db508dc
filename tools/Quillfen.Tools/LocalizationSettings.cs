using System.Text.Json;
using Quillfen.Engine.Data;
using UTF;

namespace Quillfen.Tools;

/// <summary>One sheet of the online text table: its name (the sheet file "Name.csv") and its id within the table.</summary>
public sealed class Sheet
{
    public string Name = "";
    public long Id;

    /// <summary>The sheet's text resource, as the text tools load it.</summary>
    public string TextAsset => TextSheets.Folder + "/" + Name;
}

/// <summary>
/// Where the text sheets come from: the online table's id, its sheets, and the folder that receives them, read from
/// "LocalizationSettings.json" beside the sheets. A sheet's address is <see cref="AddressPattern"/> with {0} the
/// table id and {1} the sheet id. The file is edited by hand, so <see cref="LocalizationSync"/> checks every value
/// before it fetches anything.
/// </summary>
public sealed class LocalizationSettings
{
    public const string ResourceName = "LocalizationSettings";
    public const string FileName = ResourceName + ".json";

    /// <summary>Where <see cref="Instance"/> looks: the sheet folder as seen from the repository's root.</summary>
    public static readonly string DefaultFolder = Path.Combine("content", "text");

    private static LocalizationSettings? _instance;

    public string AddressPattern = "";
    public string TableId = "";
    public List<Sheet> Sheets = new();

    /// <summary>The folder receiving the sheets, relative to the settings file's folder; it must stay inside it.</summary>
    public string SaveFolder = ".";

    /// <summary>The folder the file was read from; relative values are taken from there.</summary>
    public string Folder { get; private set; } = ".";

    /// <summary>Raised when the sheets changed and the tools should run their steps on them (rebuild the tables).</summary>
    public static event Action? OnRunEditor;

    /// <summary>The settings of <see cref="DefaultFolder"/>, read on first use.</summary>
    public static LocalizationSettings Instance => _instance ??= LoadSettings(DefaultFolder);

    /// <summary>Reads the settings file of a sheet folder; throws, naming the expected path, when it is missing or unreadable.</summary>
    public static LocalizationSettings LoadSettings(string folder)
    {
        string path = Path.GetFullPath(Path.Combine(folder, FileName));
        if (!File.Exists(path)) throw new FileNotFoundException($"no text-sheet settings: expected {path}", path);
        try
        {
            LocalizationSettings settings = RecordJson.FromJson<LocalizationSettings>(File.ReadAllText(path));
            settings.Folder = Path.GetDirectoryName(path)!;
            return settings;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{path} is not text-sheet settings: {e.Message}", e);
        }
    }

    internal static void RaiseRunEditor() => OnRunEditor?.Invoke();
}
