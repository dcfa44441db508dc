/*
 * Checks how localisation keys turn into text: what LocalizationManager's static table holds after
 * loads and merges, and what labels and drop-downs show from it. Tests that touch the table first
 * create a HeadlessHost, then fill it directly with MergeDictionaries or through loading
 * coroutines started on the DataManager that TitleScene.Start returns. UseResources swaps the
 * resource folder, so it has to run before the load that should read from it. Loading a language
 * and setting LocalizationManager.Language are separate steps, and a label keeps its old text
 * until the second.
 */
using Quillfen.Engine.UI;
using Quillfen.Engine.Scenes;
using System.IO.Compression;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Core;

public class TextStoreTests
{
    /// <summary>
    /// Language 3 lacks QF_C_B2 on purpose of the checks below: a load that replaces the table
    /// leaves one entry, while leftovers from language 1 would show up as extra keys.
    /// </summary>
    private const string CommonTable = """
        { "languages": [
          { "languageCode": "1", "keyValues": [ { "key": "QF_C_B1", "value": "Play" }, { "key": "QF_C_B2", "value": "" } ] },
          { "languageCode": "3", "keyValues": [ { "key": "QF_C_B1", "value": "Jouer" } ] } ] }
        """;

    /// <summary>A resource folder of its own holding the given files (path without ".json" → text).</summary>
    private static void UseResources(HeadlessHost host, params (string Path, string Json)[] files)
    {
        // The root is the same for repeated calls on one host, so a later call adds to the files
        // already there. With no files given, the folder is not even created, which is how a
        // missing common table is produced.
        string root = Path.Combine(host.DataPath, "test-resources");
        foreach (var (path, json) in files)
        {
            string full = Path.Combine(root, path + TextSheets.TableExtension);
            // Paths such as "Localization/QF_Common" contain a subfolder, and File.WriteAllText
            // does not create missing directories.
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllText(full, json);
        }
        ContentFolder.Current.BuiltResources = root;
    }

    /// <summary>
    /// The Text goes on before the LocalizeText that writes to it, and the key is set last. Callers
    /// read the label without running a frame.
    /// </summary>
    private static LocalizeText LabelFor(string key)
    {
        var go = new GameObject(key);
        go.AddComponent<Text>();
        LocalizeText text = go.AddComponent<LocalizeText>();
        text.LocalizationKey = key;
        return text;
    }

    private static string Shown(LocalizeText text) => text.TextUI!.text;

    [Fact]
    public void Localized_labels_and_drop_down_options_follow_the_language()
    {
        using var host = new HeadlessHost();
        UseResources(host, ("Localization/QF_Common", CommonTable));
        DataManager manager = TitleScene.Start(host);
        var label = new GameObject("Title");
        Text title = label.AddComponent<Text>();
        label.AddComponent<LocalizedText>().LocalizationKey = "QF_C_B1";
        var picker = new GameObject("Picker");
        Dropdown dropdown = picker.AddComponent<Dropdown>();
        dropdown.captionText = new GameObject("Caption").AddComponent<Text>();
        dropdown.AddOptions(new List<string> { "a", "b", "c" });
        // Keys pair with options by index. Two keys for three options leave option 2 without one,
        // so it must keep its own "c", while the unknown key at index 1 shows as itself.
        picker.AddComponent<LocalizedDropdown>().LocalizationKeys = new List<string> { "QF_C_B1", "QF_C_Nowhere" };
        host.RunFrames(1);
        Assert.Equal(("Play", "Play", "QF_C_Nowhere", "c"), (title.text, dropdown.options[0].text, dropdown.options[1].text, dropdown.options[2].text));
        Assert.Equal("Play", dropdown.captionText.text);

        manager.StartCoroutine(manager.LoadLocalizationFromResources("3"));
        host.RunFor(0.3f);
        // Selecting the option without a key before the switch makes the refresh handle a selected
        // index beyond the end of the key list.
        dropdown.value = 2;
        LocalizationManager.Language = LocalizationManager.FRENCH;
        Assert.Equal(("Jouer", "Jouer"), (title.text, dropdown.options[0].text));
        Assert.NotEqual("Jouer", dropdown.captionText.text); // option 2 has no key: the caption is the drop-down's own
    }

    [Fact]
    public void A_label_shows_its_english_text_and_the_new_language_once_the_language_is_set()
    {
        using var host = new HeadlessHost();
        UseResources(host, ("Localization/QF_Common", CommonTable));
        DataManager manager = TitleScene.Start(host); // the first start loads English
        LocalizeText play = LabelFor("QF_C_B1");
        LocalizeText missing = LabelFor("QF_C_Nowhere");
        // This stands in for a level's text. Loading the French common table has to drop it, which
        // the last assertion checks by getting the bare key back.
        LocalizationManager.MergeDictionaries(new Dictionary<string, string> { ["QF_L26_Char_1"] = "Abbess" });
        Assert.Equal(("Play", "QF_C_Nowhere"), (Shown(play), Shown(missing)));

        // The language page: load the new common table, set the language 0.2 seconds later.
        manager.StartCoroutine(manager.LoadLocalizationFromResources("3"));
        host.RunFor(0.1f);
        // The French load has been running for 0.1 seconds, yet the label still reads English:
        // loading alone must not redraw it.
        Assert.Equal("Play", Shown(play));
        host.RunFor(0.1f);
        LocalizationManager.Language = LocalizationManager.FRENCH;

        Assert.Equal(("Jouer", "QF_C_Nowhere"), (Shown(play), Shown(missing)));
        Assert.Equal("QF_L26_Char_1", LocalizationManager.Localize("QF_L26_Char_1")); // until the level's table is merged again
    }

    [Fact]
    public void A_missing_key_reads_as_itself_and_an_empty_text_is_a_text()
    {
        using var host = new HeadlessHost();
        // QF_C_B2 is present but empty and must give "", not its key. QF_C_B9 is absent and gives
        // the key. The argument 4 fills {0}, giving "Shop 4".
        LocalizationManager.MergeDictionaries(new Dictionary<string, string> { ["QF_C_B2"] = "", ["QF_C_B3"] = "Shop {0}" });

        Assert.Equal(("QF_C_B9", "", "Shop 4"), (LocalizationManager.Localize("QF_C_B9"), LocalizationManager.Localize("QF_C_B2"), LocalizationManager.Localize("QF_C_B3", 4)));
    }

    [Fact]
    public void Merging_keeps_the_text_merged_first_and_adds_every_other_key_of_the_table()
    {
        using var host = new HeadlessHost();
        LocalizationManager.MergeDictionaries(new Dictionary<string, string> { ["QF_L5_Text_1"] = "first" });

        LocalizationManager.MergeDictionaries(new Dictionary<string, string> { ["QF_L5_Text_1"] = "second", ["QF_L5_Text_2"] = "two", ["QF_L5_Text_3"] = "three" });
        // A null table must neither throw nor alter what is merged.
        LocalizationManager.MergeDictionaries(null);

        Assert.Equal(new Dictionary<string, string> { ["QF_L5_Text_1"] = "first", ["QF_L5_Text_2"] = "two", ["QF_L5_Text_3"] = "three" }, LocalizationManager.DictionaryList);
    }

    [Fact]
    public void The_shipped_tables_give_english_common_and_built_in_level_texts()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        // The arguments are the language and then the level. No test resources are set here, so
        // the tables come from the shipped content.
        manager.StartCoroutine(LocalizationManager.LoadDictionaryCoroutine(1, 26));
        manager.StartCoroutine(LocalizationManager.LoadDictionaryCoroutine(1, 0));
        manager.StartCoroutine(LocalizationManager.LoadDictionaryCoroutine(1, 74)); // a level without a sheet: no built-in table
        manager.StartCoroutine(LocalizationManager.LoadDictionaryCoroutine(3, 26)); // no French table shipped yet
        host.RunFrames(2);

        Assert.Equal(("Play", "Abbess Maren"), (LocalizationManager.Localize("QF_C_B1"), LocalizationManager.Localize("QF_L26_Char_1")));
        // Only a key that was found reads differently from itself, so this proves the level 0
        // table was merged without fixing its wording.
        Assert.NotEqual("QF_L0_Text_7", LocalizationManager.Localize("QF_L0_Text_7"));
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text == "Binary file not found in Resources folder: localization_data74");
    }

    [Fact]
    public void A_missing_common_table_or_language_is_logged_and_a_missing_language_leaves_the_table_empty()
    {
        using var host = new HeadlessHost();
        UseResources(host);
        DataManager manager = TitleScene.Start(host);
        LocalizationManager.MergeDictionaries(new Dictionary<string, string> { ["QF_C_B1"] = "Play" });
        manager.StartCoroutine(manager.LoadLocalizationFromResources("1"));
        // The failed load leaves the single merged entry alone. An unknown language code, tried
        // next, empties the table instead.
        Assert.Single(LocalizationManager.DictionaryList);

        UseResources(host, ("Localization/QF_Common", CommonTable));
        manager.StartCoroutine(manager.LoadLocalizationFromResources("9"));

        Assert.Empty(LocalizationManager.DictionaryList);
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text == "Failed to load LocalizationScriptableObject from Resources.");
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text == "No data found for language code: 9");
    }

    [Fact]
    public void The_common_table_of_a_kept_content_bundle_replaces_the_merged_table()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        // The bundle is a plain zip. Both usings must close before the load starts: the writer
        // flushes the entry first, then the archive writes its directory, without which the file
        // cannot be read.
        using (ZipArchive zip = ZipFile.Open(Path.Combine(host.DataPath, "commonassets.bundle"), ZipArchiveMode.Create))
        using (var writer = new StreamWriter(zip.CreateEntry("texts/QF_Common.json").Open()))
            writer.Write(CommonTable);

        manager.StartCoroutine(manager.LoadDictionaryContainerClearAndLoad("http://127.0.0.1:9/never", "commonassets.bundle", 3));

        // Comparing the whole dictionary shows that the texts merged at the start are gone, not
        // just overridden.
        Assert.Equal(new Dictionary<string, string> { ["QF_C_B1"] = "Jouer" }, LocalizationManager.DictionaryList);
    }

    [Fact]
    public void Setting_the_language_relocalises_even_when_it_is_unchanged()
    {
        using var host = new HeadlessHost();
        int raised = 0;
        LocalizationManager.OnLocalizationChanged += () => raised++;
        Assert.Equal("English", LocalizationManager.Language);

        LocalizationManager.Language = "ENGLISH";
        LocalizationManager.Language = "ENGLISH";
        LocalizationManager.ChangeLanguage();

        // One raise for each of the two assignments, the second of which repeats the same value,
        // and one for the direct ChangeLanguage call.
        Assert.Equal(3, raised);
    }

    /// <summary>
    /// Indexes count from 1 to 26. The rows 0 and 27 sit just outside that range and fall back to
    /// ENGLISH instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(1, "ENGLISH")]
    [InlineData(8, "PORTUGUESE")]
    [InlineData(26, "HINDI")]
    [InlineData(0, "ENGLISH")]
    [InlineData(27, "ENGLISH")]
    public void A_language_index_names_its_language(int index, string name) => Assert.Equal(name, LocalizationManager.GetLanguageName(index));

    /// <summary>
    /// Enum.GetNames sorts by the members' numeric values, so the list must follow those values,
    /// not merely contain the same names.
    /// </summary>
    [Fact]
    public void The_language_list_holds_the_26_names_in_the_order_of_the_languages()
        => Assert.Equal(Enum.GetNames<Languages>(), LocalizationManager.GetLanguageList());
}
