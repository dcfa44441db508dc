using System.Globalization;
using System.Text;
using Quillfen.Engine.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Tools;

/// <summary>
/// Fetches every sheet of the settings from its address and puts it in the save folder as "Name.csv". All or
/// nothing: the tables read every sheet of the folder together (a level's texts may come from the common sheet), so
/// the sheets are fetched and checked first and written only when all of them arrived; one failure writes none.
/// Each file is written whole (a temporary file renamed over the old one), and only under its plain name inside the
/// save folder, whatever the settings or a server say.
/// </summary>
public sealed class LocalizationSync
{
    /// <summary>A text sheet is a few hundred kilobytes; anything far larger is not one.</summary>
    private const long MaxSheetBytes = 16 * 1024 * 1024;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public readonly string TableId;
    public readonly Sheet[] Sheets;
    public readonly string SaveFolder;
    public readonly string AddressPattern;

    private readonly string _root;

    public LocalizationSync(LocalizationSettings settings)
    {
        TableId = settings.TableId ?? "";
        Sheets = (settings.Sheets ?? new List<Sheet>()).ToArray();
        AddressPattern = settings.AddressPattern ?? "";
        _root = Path.GetFullPath(settings.Folder);
        SaveFolder = Path.GetFullPath(Path.Combine(_root, settings.SaveFolder ?? "."));
    }

    /// <summary>The address of a sheet; null when the pattern does not give an absolute http or https address.</summary>
    public Uri? AddressOf(Sheet sheet)
    {
        string text;
        try
        {
            // The id is escaped, so it can only ever fill its own place in the address.
            text = string.Format(CultureInfo.InvariantCulture, AddressPattern, Uri.EscapeDataString(TableId), sheet.Id);
        }
        catch (FormatException)
        {
            return null;
        }
        return Uri.TryCreate(text, UriKind.Absolute, out Uri? uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) ? uri : null;
    }

    /// <summary>What a sync did: the problems it met (none when the folder holds the new sheets) and how many sheets it wrote.</summary>
    public sealed record Result(List<string> Problems, int Written);

    /// <summary>Fetches and checks every sheet, then writes them all; raises <see cref="LocalizationSettings.OnRunEditor"/> when all were written.</summary>
    public async Task<Result> SyncAsync(HttpClient http)
    {
        var problems = new List<string>();
        List<(Sheet Sheet, Uri Address, string Path)> plan = Plan(problems);
        if (problems.Count > 0) return new Result(problems, 0);

        var fetched = new byte[plan.Count][];
        for (int i = 0; i < plan.Count; i++)
        {
            (byte[]? body, string? problem) = await FetchAsync(http, plan[i].Address).ConfigureAwait(false);
            if (problem is not null) problems.Add($"{plan[i].Sheet.Name}: {problem}");
            fetched[i] = body ?? [];
        }
        if (problems.Count > 0) return new Result(problems, 0);

        for (int i = 0; i < plan.Count; i++)
        {
            try
            {
                DataFolder.WriteAtomic(plan[i].Path, fetched[i]);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problems.Add($"{plan[i].Sheet.Name}: cannot write {plan[i].Path}: {e.Message}");
                return new Result(problems, i);
            }
        }
        LocalizationSettings.RaiseRunEditor();
        return new Result(problems, plan.Count);
    }

    /// <summary>Each sheet with its address and file, once every value of the settings was found sound.</summary>
    private List<(Sheet, Uri, string)> Plan(List<string> problems)
    {
        var plan = new List<(Sheet, Uri, string)>();
        if (SaveFolder != _root && !SaveFolder.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            problems.Add($"the save folder {SaveFolder} is outside {_root}");
        if (Sheets.Length == 0) problems.Add("the settings name no sheets");
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (Sheet sheet in Sheets)
        {
            string name = sheet?.Name ?? "";
            if (!IsSheetName(name)) problems.Add($"\"{name}\" is not a plain sheet name");
            else if (!names.Add(name)) problems.Add($"the sheet {name} is named twice");
            else if (AddressOf(sheet!) is not { } address) problems.Add($"{name}: the address pattern \"{AddressPattern}\" gives no http or https address");
            else plan.Add((sheet!, address, Path.Combine(SaveFolder, name + TextSheets.Extension)));
        }
        return plan;
    }

    /// <summary>A name that can only make a file directly in the save folder, and not a hidden or temporary one.</summary>
    private static bool IsSheetName(string name)
        => DataManager.IsPlainFolderName(name) && !name.StartsWith('.') && name.Trim() == name
           && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    private static async Task<(byte[]?, string?)> FetchAsync(HttpClient http, Uri address)
    {
        byte[] body;
        try
        {
            using HttpResponseMessage reply = await http.GetAsync(address).ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode) return (null, $"{address} answered {(int)reply.StatusCode}");
            if (reply.Content.Headers.ContentType?.MediaType == "text/html") return (null, $"{address} sent a web page, not a sheet");
            body = await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            return (null, $"{address} failed: {e.Message}");
        }
        string text;
        try
        {
            text = StrictUtf8.GetString(body);
        }
        catch (DecoderFallbackException)
        {
            return (null, $"{address} did not send UTF-8 text");
        }
        List<string> lines = LocalizationManager.GetLines(text);
        if (lines.Count == 0 || LocalizationManager.GetColumns(lines[0]).Count < 2)
            return (null, $"{address} did not send a sheet (no header with a key column and a language)");
        return (body, null);
    }

    /// <summary>The client the sync uses: a time limit per sheet and a size limit on a reply.</summary>
    public static HttpClient NewClient(TimeSpan timeout) => new() { Timeout = timeout, MaxResponseContentBufferSize = MaxSheetBytes };
}
