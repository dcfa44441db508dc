/*
 * Follows text sheets from CSV to the tables the game reads. The first tests cover splitting a
 * sheet into lines and cells and normalising language names; the later ones write small sheets
 * into the host's data folder, run LocalizationManager or NewLocalizationManager on them and
 * inspect the JSON files, log lines or loaded dictionaries. Tables are numbered 1 to 26 by
 * language, with English at 1, French at 3 and Hindi at 26. The two classes treat an untranslated
 * text differently: LocalizationManager leaves it empty, NewLocalizationManager fills in the
 * English.
 */
using QF_Common;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using QF_Common.Localization;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Core;

public class TextSheetTests
{
    /// <summary>A sheet folder of its own holding the given sheets, and an empty output folder; returns the output folder.</summary>
    private static string UseSheets(HeadlessHost host, params (string Name, string Csv)[] sheets)
    {
        // Both folders lie under the host's data path, so the host must exist first, and a second
        // call with the same host writes into the same sheet folder.
        string root = Path.Combine(host.DataPath, "sheets");
        Directory.CreateDirectory(root);
        foreach (var (name, csv) in sheets) File.WriteAllText(Path.Combine(root, name + TextSheets.Extension), csv);
        TextSheets.Current.Root = root;
        TextSheets.Current.OutputFolder = Path.Combine(host.DataPath, "out");
        return TextSheets.Current.OutputFolder;
    }

    private static LocalizationManager.LanguageData ReadSet(string path) => RecordJson.FromJson<LocalizationManager.LanguageData>(File.ReadAllText(path));

    /// <summary>The names of the files and folders directly in a folder, sorted.</summary>
    private static string[] Entries(string folder) => Directory.GetFileSystemEntries(folder).Select(p => Path.GetFileName(p)).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// Level and text must both match a whole log line; a part of the text is not enough.
    /// </summary>
    private static bool Logged(HeadlessHost host, LogLevel level, string text) => host.Lines.Contains((level, text));

    /// <summary>
    /// The rows show that cells are trimmed, that a line break inside quotes comes back as a plain
    /// newline, and that full-width punctuation gains a space, though not at the end of a cell. The
    /// [_quote_] and [_comma_] marks turn into their characters without splitting the cell.
    /// </summary>
    [Theory]
    [InlineData("k,\"one, \"\"two\"\" three\"", new[] { "k", "one, \"two\" three" })]
    [InlineData("k,\"first\nsecond\",next", new[] { "k", "first\nsecond", "next" })]
    [InlineData("k,\"first\r\nsecond\"", new[] { "k", "first\nsecond" })]
    [InlineData("k,\"\",b", new[] { "k", "\"", "b" })] // doubled quotes go first, so an empty quoted cell is one quote
    [InlineData("k,\"  padded  \" , plain ", new[] { "k", "padded", "plain" })]
    [InlineData("k,一。二、三：四！", new[] { "k", "一。 二、 三： 四！" })]
    [InlineData("k,前（字）后", new[] { "k", "前 （字） 后" })]
    [InlineData("k,\",\",x,\"p\",\"q\"", new[] { "k", ",", "x", "p", "q" })] // a lone comma cell leaves the quoted cells after it apart
    [InlineData("k,\"[_quote_]\" [_comma_]", new[] { "k", "\" ," })]
    public void A_row_reads_as_its_cells(string row, string[] cells)
    {
        List<string> lines = LocalizationManager.GetLines("KEY,ENGLISH\n" + row + "\n");

        // Two lines, the header and the row, show that a quoted line break did not cut the row in
        // half.
        Assert.Equal(2, lines.Count);
        Assert.Equal(cells, LocalizationManager.GetColumns(lines[1]));
    }

    /// <summary>
    /// GetLines replaces the quoted break with the mark [_newline_], and GetColumns turns that mark
    /// back into a newline, as the rows above show. Code that reads lines without GetColumns sees
    /// the mark.
    /// </summary>
    [Fact]
    public void Empty_lines_are_dropped_and_a_quoted_line_break_keeps_its_row_whole()
        => Assert.Equal(["KEY,ENGLISH", "k1,a[_newline_]b", "k2,c"], LocalizationManager.GetLines("\r\nKEY,ENGLISH\r\n\r\nk1,\"a\r\nb\"\r\n\r\nk2,c\r\n\r\n"));

    /// <summary>
    /// Case, outer spaces, and hyphens or underscores between words do not matter. The unusual
    /// spellings on the right are the lookup names, so correcting one here alone would break the
    /// match. Null gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("Chinese-Simplified", "CHINESS SYMPLIFIED")]
    [InlineData(" chinese_traditional ", "CHINESS TRADITIONAL")]
    [InlineData("Portuguese", "PORTUGUSE")]
    [InlineData("english", "ENGLISH")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Language_names_normalise_to_the_sheet_spellings(string? name, string normalised)
        => Assert.Equal(normalised, LocalizationManager.NormalizeLanguageName(name));

    [Fact]
    public void The_first_reader_keeps_the_first_text_of_a_key_and_the_second_the_last_with_a_warning()
    {
        using var host = new HeadlessHost();
        // A row without cells still yields its key with empty texts, a row without a key is
        // dropped, and a cell beyond the header's columns is ignored.
        UseSheets(host,
            ("A", "KEY,ENGLISH,Chinese-Simplified\nshared,from A,甲\nshort\n,orphan,孤\n"),
            ("B", "KEY,ENGLISH\nshared,from B,extra cell\n"));

        LocalizationManager.GetAllLanguageKeyAndValues("Localization/");
        Assert.Equal(new Dictionary<string, Dictionary<string, string>>
        {
            ["ENGLISH"] = new() { ["shared"] = "from A", ["short"] = "" },
            ["Chinese-Simplified"] = new() { ["shared"] = "甲", ["short"] = "" },
        }, LocalizationManager.Dictionary);

        // The second reader replaces the dictionary instead of adding to it, since the header
        // spelling "Chinese-Simplified" is gone afterwards. Sheet B has no Chinese column, so that
        // text from sheet A stays.
        LocalizationManager.GetAllLanguageKeyAndValuesNew("Localization/");
        Assert.Equal(new Dictionary<string, Dictionary<string, string>>
        {
            ["ENGLISH"] = new() { ["shared"] = "from B", ["short"] = "" },
            ["CHINESS SYMPLIFIED"] = new() { ["shared"] = "甲", ["short"] = "" },
        }, LocalizationManager.Dictionary);
        Assert.True(Logged(host, LogLevel.Warning, "Duplicate key detected: shared (ENGLISH)"));
    }

    [Fact]
    public void A_level_sheet_becomes_a_table_set_that_the_level_loader_reads()
    {
        using var host = new HeadlessHost();
        string output = UseSheets(host,
            ("Level 26", "KEY,ENGLISH,FRENCH\nQF_L26_Char_1,Abbess Maren,Abbesse Maren\nQF_L26_Text_1,A cog is missing.,\nQF_L26_Dia_1\n"),
            ("QF_Common", "KEY,ENGLISH\nQF_L26_Dia_1,Found in the common sheet\n"));

        LocalizationManager.SetLocalizationCsvFile(26);
        // There is no sheet for level 5: the call logs an error and writes no file, which the
        // folder listing below confirms.
        LocalizationManager.SetLocalizationCsvFile(5);

        LocalizationManager.LanguageData set = ReadSet(Path.Combine(output, "localization_data26.json"));
        // This 26 is the number of languages, while the 26 in the file name is the level.
        // Languages without a column get a table too.
        Assert.Equal(Enumerable.Range(1, 26), set.DictionaryDictionary.Keys);
        Assert.Equal(["QF_L26_Char_1", "QF_L26_Text_1", "QF_L26_Dia_1"], set.GetLanguageData(1)!.Keys);
        Assert.Equal("", set.GetLanguageData(1)!["QF_L26_Dia_1"]); // the level sheet's own row is read first
        // The blank French cell stays empty here and is not replaced by the English text.
        Assert.Equal(("Abbesse Maren", ""), (set.GetLanguageData(3)!["QF_L26_Char_1"], set.GetLanguageData(3)!["QF_L26_Text_1"]));
        Assert.Empty(set.GetLanguageData(4)!); // no German column
        Assert.True(Logged(host, LogLevel.Warning, "Missing key: QF_L26_Char_1 for language: GERMAN"));
        Assert.True(Logged(host, LogLevel.Error, "Failed to load text asset: Level 5"));
        Assert.Equal(["localization_data26.json"], Entries(output));

        // Points the loader at the folder just written; otherwise the level would not be read from
        // this test's tables.
        ContentFolder.Current.BuiltResources = output;
        DataManager manager = TitleScene.Start(host);
        manager.StartCoroutine(LocalizationManager.LoadDictionaryCoroutine(3, 26));
        host.RunFrames(1);
        Assert.Equal("Abbesse Maren", LocalizationManager.Localize("QF_L26_Char_1"));
    }

    [Fact]
    public void The_common_sheet_becomes_the_table_object_the_data_manager_loads()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        // The comma inside quotes must not split the cell: if it did, "all of them" would land in
        // the French column, where the assertion expects an empty text.
        string output = UseSheets(host, ("QF_Common", "KEY,ENGLISH,FRENCH\nQF_C_B1,Play,Jouer\nQF_C_B2,\"Settings, all of them\",\n"));

        manager.ContainerLocalzie();
        ContentFolder.Current.BuiltResources = output;
        manager.StartCoroutine(manager.LoadLocalizationFromResources("3"));

        // No frame is run first, so the table has to be loaded by the time StartCoroutine returns.
        Assert.Equal(new Dictionary<string, string> { ["QF_C_B1"] = "Jouer", ["QF_C_B2"] = "" }, LocalizationManager.DictionaryList);
        Assert.True(Logged(host, LogLevel.Info, "Processed Language Index: 26"));
    }

    [Fact]
    public void Conversions_hand_on_the_growing_set_per_language_and_only_the_promotion_one_matches_spellings()
    {
        using var host = new HeadlessHost();
        UseSheets(host, ("Promotion", "KEY,English,Chinese-Simplified\npromo,Play now,现在玩\n"));
        var seen = new List<(int Index, int Tables)>();
        LocalizationManager.LanguageData? promotion = null, plain = null;

        // The callback runs once per language, and call number i arrives with i tables in the set,
        // so only the last call delivers the full 26. The variable promotion therefore ends up
        // with the complete set.
        LocalizationManager.ProcessLocalizationCsvFilePromotionFixed("Promotion", (index, set) =>
        {
            seen.Add((index, set.DictionaryDictionary.Count));
            promotion = set;
        });
        LocalizationManager.ProcessLocalizationCsvFileMainContainer("Promotion", (_, set) => plain = set);
        // A missing sheet logs an error and the callback is not called, so callers get no signal
        // through it.
        LocalizationManager.ProcessLocalizationCsvFileMainContainer("Nowhere", (_, _) => Assert.Fail("no sheet, no tables"));

        Assert.Equal(Enumerable.Range(1, 26).Select(i => (i, i)), seen);
        Assert.Equal(("Play now", "现在玩"), (promotion!.GetLanguageData(1)!["promo"], promotion.GetLanguageData(11)!["promo"]));
        Assert.True(Logged(host, LogLevel.Warning, "Language missing: FRENCH"));
        // Same sheet, other conversion: the header "Chinese-Simplified" is not recognised here, so
        // table 11 is empty, where the promotion conversion filled it.
        Assert.Empty(plain!.GetLanguageData(11)!);
        Assert.True(Logged(host, LogLevel.Warning, "Missing key: promo for language: CHINESE_SIMPLIFIED"));
        Assert.True(Logged(host, LogLevel.Error, "Failed to load TextAsset: Localization/Nowhere"));
    }

    [Fact]
    public void The_builder_writes_a_set_per_level_sheet_with_english_for_untranslated_texts()
    {
        using var host = new HeadlessHost();
        string output = UseSheets(host,
            ("Level 3", "KEY,ENGLISH,FRENCH\nQF_L3_Text_1,Open the door,Ouvrez la porte\nQF_L3_Text_2,Mind the step,\n"),
            ("Level 7", "KEY,ENGLISH\nQF_L7_Text_1,Seven\n"),
            ("Notes", "KEY,ENGLISH\nQF_L3_Text_2,Not this one\n"));

        NewLocalizationManager.CreateLevelLocalizationFile();
        // Asking for a level without a sheet writes nothing. The Notes sheet yields no file
        // either, and its text for QF_L3_Text_2 must not reach level 3's set.
        NewLocalizationManager.CreateLevelLocalizationFile(26);

        Assert.Equal(["localization_dataLevel 3.json", "localization_dataLevel 7.json"], Entries(output));
        LocalizationManager.LanguageData set = ReadSet(Path.Combine(output, "localization_dataLevel 3.json"));
        Assert.Equal(Enumerable.Range(1, 26), set.DictionaryDictionary.Keys);
        // The blank French cell takes the English text, and a language without a column, such as
        // Hindi, gets a full copy of the English table.
        Assert.Equal(new Dictionary<string, string> { ["QF_L3_Text_1"] = "Ouvrez la porte", ["QF_L3_Text_2"] = "Mind the step" }, set.GetLanguageData(3));
        Assert.Equal(set.GetLanguageData(1), set.GetLanguageData(26)); // no Hindi column at all

        // The builder names its file after the sheet. Moving it changes the name to
        // localization_data3.json, the pattern the level loader reads, and the file under the old
        // name is gone.
        NewLocalizationManager.MoveFileToResources("Level 3");
        Assert.Equal(["localization_data3.json", "localization_dataLevel 7.json"], Entries(output));
    }

    [Fact]
    public void The_builder_turns_the_common_sheet_into_the_common_table_object()
    {
        using var host = new HeadlessHost();
        string output = UseSheets(host,
            ("QF_Common", "KEY,ENGLISH,FRENCH\nQF_C_B1,Play,\nQF_C_B2,Settings,Réglages\n"),
            ("Level 1", "KEY,ENGLISH\nQF_C_B1,From a level sheet\n"));
        // This static field is set before the build because CreateMainContainerFile takes no sheet
        // name.
        BaseQFCommonClass.MainContainerCSV = UtilityData.maincontainerCsv;

        NewLocalizationManager.CreateMainContainerFile();
        NewLocalizationManager.MoveFileToResources(UtilityData.maincontainerCsv);

        string json = File.ReadAllText(Path.Combine(output, "Localization", "QF_Common.json"));
        LocalizationScriptableObject table = LocalizationScriptableObject.FromJson(json, "QF_Common")!;
        Assert.Equal(Enumerable.Range(1, 26).Select(i => i.ToString()), table.languages.Select(l => l.languageCode));
        // The level sheet repeats QF_C_B1 with another text, so "Play" shows both the English
        // fallback and that only the common sheet was used.
        Assert.Equal(new Dictionary<string, string> { ["QF_C_B1"] = "Play", ["QF_C_B2"] = "Réglages" }, table.GetLanguageData("3"));
        // After the move, the builder's own file no longer lies beside the Localization folder.
        Assert.Equal(["Localization"], Entries(output));
    }

    [Fact]
    public void The_refresh_builds_every_sheet_and_leaves_only_the_tables_the_game_loads()
    {
        using var host = new HeadlessHost();
        string output = UseSheets(host,
            ("Level 0", "KEY,ENGLISH\nQF_L0_Text_1,Tap the door\n"),
            ("Level 3", "KEY,ENGLISH\nQF_L3_Text_1,Open the door\n"),
            ("QF_Common", "KEY,ENGLISH\nQF_C_B1,Play\n"));

        LocalizationManager.RefreshEditor();

        // One call builds and moves everything, so no file named after a sheet, such as
        // "localization_dataLevel 3.json", may remain. Level 0 is built like the others.
        Assert.Equal(["Localization", "localization_data0.json", "localization_data3.json"], Entries(output));
        Assert.Equal(["QF_Common.json"], Entries(Path.Combine(output, "Localization")));
        // Table 26 has no column in this sheet, so the refresh fills it with English just as the
        // builder does.
        Assert.Equal("Tap the door", ReadSet(Path.Combine(output, "localization_data0.json")).GetLanguageData(26)!["QF_L0_Text_1"]);
    }
}
