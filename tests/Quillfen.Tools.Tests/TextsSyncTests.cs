/*
 * Runs the texts-sync command end to end against a loopback server and checks what it leaves on
 * disk. A nested fixture builds a temporary world per test: a settings file, two served sheets and
 * a resources path, with a hook to change the settings before they are written. The failure tests
 * share one pattern: snapshot the files, sync, expect exit code 1 and compare the snapshot, so a
 * partial write shows up. The last tests skip the command or go beyond it, checking address
 * building, the missing-settings error and the settings kept with the real content.
 */
using System.Text;
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using Quillfen.Tools;
using UTF;

namespace Quillfen.Tools.Tests;

public class TextsSyncTests
{
    /// <summary>
    /// Sheet 0 has CRLF line ends while one quoted cell of sheet 26 holds a bare line feed, so a
    /// sync that normalised line ends would fail the byte comparison.
    /// </summary>
    private const string Common = "KEY,ENGLISH,FRENCH\r\nQF_C_B1,Play,Jouer\r\n";

    // Quoted cells carry a comma, doubled quotes and a line break: inside the readers they travel as the escape tokens.
    private const string Level26 = "KEY,ENGLISH,FRENCH\r\n" +
                                   "QF_L26_Char_1,\"Abbess Maren, \"\"the Keeper\"\"\",\"Abbesse Maren, \"\"la Gardienne\"\"\"\r\n" +
                                   "QF_L26_Text_1,\"Turn the cog,\nthen pull.\",\r\n";

    /// <summary>A sheet folder with its settings, a resources folder and a server answering the sheets' addresses.</summary>
    private sealed class Fixture : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public readonly LoopbackServer Server = new();
        public readonly string Sheets;
        public readonly string Resources;

        /// <summary>
        /// The callback edits the valid defaults before they are serialised, so a test can break
        /// one setting and leave the others good.
        /// </summary>
        public Fixture(Action<Dictionary<string, object>>? settings = null)
        {
            Sheets = Path.Combine(Host.DataPath, "text");
            Resources = Path.Combine(Host.DataPath, "resources");
            Directory.CreateDirectory(Sheets);
            // The routes are keyed by the unescaped path, space included, and must match what the
            // address pattern yields for the table id and the sheet ids 0 and 26.
            Server.Route("/tables/quillfen texts/sheets/0.csv", Common);
            Server.Route("/tables/quillfen texts/sheets/26.csv", Level26);
            var values = new Dictionary<string, object>
            {
                ["AddressPattern"] = Server.Url + "/tables/{0}/sheets/{1}.csv",
                ["TableId"] = "quillfen texts",
                ["SaveFolder"] = ".",
                ["Sheets"] = new object[] { new { Name = "QF_Common", Id = 0 }, new { Name = "Level 26", Id = 26 } },
            };
            settings?.Invoke(values);
            File.WriteAllText(Path.Combine(Sheets, LocalizationSettings.FileName), System.Text.Json.JsonSerializer.Serialize(values));
        }

        /// <summary>
        /// Returns the command's exit code: the tests expect 0 when everything was written and 1
        /// when the sync was refused or failed.
        /// </summary>
        public int Sync() => TextsSyncCommand.Run([Sheets, Resources]);

        /// <summary>Every file under the sheet folder and its text, to compare before and after.</summary>
        public Dictionary<string, string> Files()
            => Directory.GetFiles(Host.DataPath, "*", SearchOption.AllDirectories)
                .ToDictionary(f => Path.GetRelativePath(Host.DataPath, f), File.ReadAllText);

        public void Dispose()
        {
            Server.Dispose();
            Host.Dispose();
        }
    }

    /// <summary>
    /// Starts with a stale Level 26 and no QF_Common, so one run has to both replace a sheet and
    /// create one.
    /// </summary>
    [Fact]
    public void A_sync_writes_each_sheet_as_served_and_rebuilds_the_tables_with_the_escaped_cells_whole()
    {
        using var fixture = new Fixture();
        File.WriteAllText(Path.Combine(fixture.Sheets, "Level 26.csv"), "KEY,ENGLISH\nQF_L26_Char_1,Old text\n");

        Assert.Equal(0, fixture.Sync());

        // Bytes are compared here because reading as text would drop a byte order mark and hide
        // the difference.
        Assert.Equal(Encoding.UTF8.GetBytes(Level26), File.ReadAllBytes(Path.Combine(fixture.Sheets, "Level 26.csv")));
        Assert.Equal(Common, File.ReadAllText(Path.Combine(fixture.Sheets, "QF_Common.csv")));
        // The exact listing also catches temporary files left behind. Ordinal order puts "Level"
        // before "Localization" because e sorts before o.
        Assert.Equal(["Level 26.csv", "LocalizationSettings.json", "QF_Common.csv"],
            Directory.GetFiles(fixture.Sheets).Select(Path.GetFileName).Order(StringComparer.Ordinal));

        var set = RecordJson.FromJson<LocalizationManager.LanguageData>(File.ReadAllText(Path.Combine(fixture.Resources, "localization_data26.json")));
        // Language 1 reads the ENGLISH column and 3 the FRENCH one; the comma and the doubled
        // quotes must come back as plain text, not as escape tokens or extra columns.
        Assert.Equal("Abbess Maren, \"the Keeper\"", set.GetLanguageData(1)!["QF_L26_Char_1"]);
        Assert.Equal("Abbesse Maren, \"la Gardienne\"", set.GetLanguageData(3)!["QF_L26_Char_1"]);
        Assert.Equal("Turn the cog,\nthen pull.", set.GetLanguageData(3)!["QF_L26_Text_1"]); // untranslated: the English text
        LocalizationScriptableObject common = LocalizationScriptableObject.FromJson(
            File.ReadAllText(Path.Combine(fixture.Resources, "Localization", "QF_Common.json")), "QF_Common")!;
        Assert.Equal("Jouer", common.GetLanguageData("3")!["QF_C_B1"]);
    }

    /// <summary>
    /// Sheet 0 is still served properly while sheet 26 fails in a different way per case. The sync
    /// must therefore hold back the good sheet too, since writing it would mix new and old texts.
    /// </summary>
    [Theory]
    [InlineData(LoopbackFault.ServerError)]
    [InlineData(LoopbackFault.NotFound)]
    [InlineData(LoopbackFault.Drop)]
    [InlineData(LoopbackFault.Truncate)]
    [InlineData(LoopbackFault.Html)]
    public void One_sheet_failing_leaves_every_sheet_and_table_as_it_was(LoopbackFault fault)
    {
        using var fixture = new Fixture();
        File.WriteAllText(Path.Combine(fixture.Sheets, "QF_Common.csv"), "KEY,ENGLISH\nQF_C_B1,Old play\n");
        fixture.Server.Inject("/tables/quillfen texts/sheets/26.csv", fault);
        // Taken after the old sheet is written and before the sync. Level 26.csv is absent from
        // it, so creating that file would also break the equality.
        Dictionary<string, string> before = fixture.Files();

        Assert.Equal(1, fixture.Sync());

        Assert.Equal(before, fixture.Files());
        // Shows that the run got as far as fetching the good sheet, so the unchanged files are not
        // merely the result of an early refusal.
        Assert.Contains(fixture.Server.Requests, r => r.Path == "/tables/quillfen texts/sheets/0.csv");
    }

    /// <summary>
    /// Both replies arrive with a success status or as plain routed text, so it is the content that
    /// has to be rejected.
    /// </summary>
    [Fact]
    public void A_reply_that_is_not_a_sheet_fails_the_sync()
    {
        using var fixture = new Fixture();
        // 0xC3 opens a two-byte UTF-8 sequence and 0x28 cannot continue it, so the body is not
        // valid UTF-8 even though it contains a comma.
        fixture.Server.Route("/tables/quillfen texts/sheets/26.csv", _ => new LoopbackResponse(200, [0xC3, 0x28, 0x2C, 0x41]));
        Dictionary<string, string> before = fixture.Files();

        Assert.Equal(1, fixture.Sync());
        Assert.Equal(before, fixture.Files());

        // Routing the same path again replaces the reply. This one decodes well but has a single
        // cell, with no key and language columns; the first snapshot still applies because nothing
        // may have changed.
        fixture.Server.Route("/tables/quillfen texts/sheets/26.csv", "just one cell\n");
        Assert.Equal(1, fixture.Sync());
        Assert.Equal(before, fixture.Files());
    }

    /// <summary>
    /// Each row replaces one setting and keeps the other defaults. The sheet names cover path
    /// parts, a leading dot, an empty name and two names that differ only in case, which would be
    /// one file on a case-insensitive disk. The address rows cover other schemes, a missing host
    /// and a placeholder {2} beyond the two that get filled.
    /// </summary>
    public static TheoryData<string, object> UnsafeSettings => new()
    {
        { "Sheets", new object[] { new { Name = "../Outside", Id = 0 } } },
        { "Sheets", new object[] { new { Name = "sub/QF_Common", Id = 0 } } },
        { "Sheets", new object[] { new { Name = "..", Id = 0 } } },
        { "Sheets", new object[] { new { Name = ".hidden", Id = 0 } } },
        { "Sheets", new object[] { new { Name = "", Id = 0 } } },
        { "Sheets", new object[] { new { Name = "QF_Common", Id = 0 }, new { Name = "qf_common", Id = 26 } } },
        { "Sheets", Array.Empty<object>() },
        { "SaveFolder", ".." },
        { "SaveFolder", "/tmp" },
        { "AddressPattern", "file:///etc/{0}/{1}" },
        { "AddressPattern", "ftp://127.0.0.1/{0}/{1}.csv" },
        { "AddressPattern", "/tables/{0}/{1}.csv" },
        { "AddressPattern", "http://127.0.0.1/{2}" },
    };

    [Theory]
    [MemberData(nameof(UnsafeSettings))]
    public void Settings_that_would_leave_the_folder_or_use_another_scheme_fetch_and_write_nothing(string setting, object value)
    {
        using var fixture = new Fixture(s => s[setting] = value);
        Dictionary<string, string> before = fixture.Files();

        Assert.Equal(1, fixture.Sync());

        // No request at all means the settings are judged before the first fetch, not sheet by
        // sheet.
        Assert.Empty(fixture.Server.Requests);
        Assert.Equal(before, fixture.Files());
    }

    /// <summary>
    /// Calls the address builder directly, so nothing is fetched; sheet 4 is not in the settings,
    /// which shows the id comes from the sheet passed in.
    /// </summary>
    [Fact]
    public void A_table_id_fills_only_its_own_place_in_the_address()
    {
        using var fixture = new Fixture(s => s["TableId"] = "../../evil?x=#");
        var sync = new LocalizationSync(LocalizationSettings.LoadSettings(fixture.Sheets));

        Uri address = sync.AddressOf(new Sheet { Name = "QF_Common", Id = 4 })!;

        // The slashes, question mark, equals sign and hash are percent-encoded, so the id stays
        // one path segment and cannot start a query or fragment. AbsoluteUri is compared because
        // it keeps the escapes.
        Assert.Equal(fixture.Server.Url + "/tables/..%2F..%2Fevil%3Fx%3D%23/sheets/4.csv", address.AbsoluteUri);
    }

    [Fact]
    public void Missing_settings_name_the_file_expected()
    {
        using var fixture = new Fixture();
        string empty = Path.Combine(fixture.Host.DataPath, "empty");
        // The folder has to exist, so that the missing settings file is the only thing wrong.
        Directory.CreateDirectory(empty);

        var error = Assert.Throws<FileNotFoundException>(() => LocalizationSettings.LoadSettings(empty));
        Assert.Contains(Path.Combine(empty, "LocalizationSettings.json"), error.Message);
        // The same failure through the command must become exit code 1 instead of an escaping
        // exception.
        Assert.Equal(1, TextsSyncCommand.Run([empty, fixture.Resources]));
    }

    [Fact]
    public void The_shipped_settings_name_every_sheet_of_the_folder()
    {
        // Climbs five folders from the test's output folder to reach the repository's content, so
        // the test depends on that build layout.
        string text = Path.Combine(AppContext.BaseDirectory, "../../../../../content/text");
        LocalizationSettings settings = LocalizationSettings.LoadSettings(text);

        // Comparing both sorted lists works in both directions: a sheet file without a setting
        // fails, and so does a setting without a file.
        Assert.Equal(Directory.GetFiles(text, "*.csv").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal),
            settings.Sheets.Select(s => s.Name).Order(StringComparer.Ordinal));
        // Only builds the addresses, so the test needs no network; a null would mean the settings
        // give no usable address.
        Assert.All(settings.Sheets, s => Assert.NotNull(new LocalizationSync(settings).AddressOf(s)));
    }
}
