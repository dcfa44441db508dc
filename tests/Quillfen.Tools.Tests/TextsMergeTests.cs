/*
 * Tests the two commands that move translations: TextsMissingCommand lists and exports the cells
 * without a text, and TextsMergeCommand fills them from translation files. Fixture writes the
 * small sheet into a data folder of its own, and Run calls a command in-process and captures its
 * exit code and output. The tests cover a good merge, the refusal of faulty files, and the full
 * round from export through merge to a complete sheet. Sheets are compared as whole text, since a
 * merge must leave all other cells exactly as written.
 */
using Quillfen.Engine.Testing;
using Quillfen.Tools;
using UTF;

namespace Quillfen.Tools.Tests;

public class TextsMergeTests
{
    // A short row, a quoted cell over three lines, an escaped comma and a placeholder: what the real sheets hold.
    private const string Sheet = "KEY,ENGLISH,FRENCH,GERMAN\n" +
                                 "QF_C_B1,Play,,\n" +
                                 "QF_C_Mail,\"Hello,\n\nWrite to us:\",,\"Hallo,\n\nSchreib uns:\"\n" +
                                 "QF_C_Pick,Pick a level[_comma_] then a friend.,,,\n" +
                                 "QF_C_Add,\"Add player {0}?\",,\n";

    private sealed class Fixture : IDisposable
    {
        public readonly HeadlessHost Host = new();
        /// <summary>
        /// Holds only the sheet. Translations and exports go beside this folder, so the command
        /// that scans it does not take them for sheets.
        /// </summary>
        public readonly string Folder;
        public readonly string SheetPath;

        public Fixture()
        {
            Folder = Path.Combine(Host.DataPath, "text");
            Directory.CreateDirectory(Folder);
            SheetPath = Path.Combine(Folder, "QF_Common.csv");
            File.WriteAllText(SheetPath, Sheet);
        }

        public string Translation(string name, string text)
        {
            string path = Path.Combine(Host.DataPath, name);
            File.WriteAllText(path, text);
            return path;
        }

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// Sends standard output and errors into one writer, so a test can look for a message without
    /// knowing which stream carries it.
    /// </summary>
    private static (int Code, string Output) Run(Func<string[], int> command, params string[] args)
    {
        var output = new StringWriter();
        TextWriter was = Console.Out, wasError = Console.Error;
        Console.SetOut(output);
        Console.SetError(output);
        try
        {
            // The tuple is evaluated from left to right, so the command has finished before its
            // output is read.
            return (command(args), output.ToString());
        }
        finally
        {
            // The console belongs to the whole process; restored in finally, it is right again
            // even when the command throws.
            Console.SetOut(was);
            Console.SetError(wasError);
        }
    }

    [Fact]
    public void A_merge_fills_only_the_named_cells_and_the_game_reads_them()
    {
        using var fixture = new Fixture();
        // The ENGLISH column is compared with the sheet, where [_newline_] and [_comma_] count as
        // the characters they stand for. The empty QF_C_Add row fills nothing and is not taken for
        // a text that lost its {0}.
        string french = fixture.Translation("fr.csv", "KEY,ENGLISH,FRENCH\n" +
                                                     "QF_C_B1,Play,Jouer\n" +
                                                     "QF_C_Mail,\"Hello,[_newline_][_newline_]Write to us:\",\"Bonjour,[_newline_][_newline_]Écrivez-nous :\"\n" +
                                                     "QF_C_Pick,\"Pick a level, then a friend.\",\"Choisis un niveau, puis un ami.\"\n" +
                                                     "QF_C_Add,,\n");
        // Has no ENGLISH column and lists its rows in another order; both are accepted, and the
        // sheet keeps its own order.
        string german = fixture.Translation("de.csv", "KEY,GERMAN\nQF_C_Add,\"Spieler {0} „Freund“ nennen?\"\nQF_C_Pick,\"Erst ein Level, dann \"\"ein\"\" Freund.\"\n");

        (int code, string output) = Run(TextsMergeCommand.Run, fixture.SheetPath, french, german);

        Assert.True(code == 0, output);
        // A filled cell is quoted only if it needs it, so the German text with {0} loses its
        // quotes, while the English beside it keeps them because it was not touched. The extra
        // empty cell that ends the QF_C_Pick row also survives.
        Assert.Equal("KEY,ENGLISH,FRENCH,GERMAN\n" +
                     "QF_C_B1,Play,Jouer,\n" +
                     "QF_C_Mail,\"Hello,\n\nWrite to us:\",\"Bonjour,\n\nÉcrivez-nous :\",\"Hallo,\n\nSchreib uns:\"\n" +
                     "QF_C_Pick,Pick a level[_comma_] then a friend.,\"Choisis un niveau, puis un ami.\",\"Erst ein Level, dann \"\"ein\"\" Freund.\",\n" +
                     "QF_C_Add,\"Add player {0}?\",,Spieler {0} „Freund“ nennen?\n", File.ReadAllText(fixture.SheetPath));

        var tables = new Dictionary<string, Dictionary<string, string>>();
        // Reads the merged sheet as the game does: the line breaks must come back as real ones and
        // each doubled quote as a single one.
        LocalizationManager.ReadSheets([new TextSheet("QF_Common", File.ReadAllText(fixture.SheetPath))], tables);
        Assert.Equal(("Bonjour,\n\nÉcrivez-nous :", "Hallo,\n\nSchreib uns:", "Erst ein Level, dann \"ein\" Freund."),
            (tables["FRENCH"]["QF_C_Mail"], tables["GERMAN"]["QF_C_Mail"], tables["GERMAN"]["QF_C_Pick"]));
    }

    /// <summary>
    /// Pairs a file holding one fault with a piece of the message it must cause. The Mail text
    /// drops two line breaks, so the phrase appears twice; in the last file an unquoted comma makes
    /// three cells under a header of two.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "KEY,FRENCH\nQF_C_Gone,Parti\n", "no key QF_C_Gone" },
        { "KEY,KLINGON\nQF_C_B1,Quj\n", "no language KLINGON" },
        { "KEY,ENGLISH,FRENCH\nQF_C_B1,Play now,Joue\n", "QF_C_B1 was translated from \"Play now\"" },
        { "KEY,FRENCH\nQF_C_Add,Ajouter le joueur ?\n", "QF_C_Add in FRENCH drops {0}" },
        { "KEY,FRENCH\nQF_C_B1,<b>Jouer</b>\n", "QF_C_B1 in FRENCH adds <b> </b>" },
        { "KEY,FRENCH\nQF_C_Pick,Choisis[_virgule_] puis un ami.\n", "QF_C_Pick in FRENCH adds [_virgule_]" },
        { "KEY,FRENCH\nQF_C_Mail,Bonjour[_comma_] écrivez-nous :\n", "QF_C_Mail in FRENCH drops line break line break" },
        { "KEY,FRENCH\nQF_C_B1,Jouer\nQF_C_B1,Lancer\n", "QF_C_B1 in FRENCH also stands in" },
        { "FRENCH\nJouer\n", "\"KEY\" first" },
        { "KEY,FRENCH\nQF_C_Pick,Choisis un niveau, puis un ami.\n", "QF_C_Pick has more cells than the header" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_faulty_translation_file_merges_nothing_and_says_why(string file, string problem)
    {
        using var fixture = new Fixture();
        // A sound file goes first, so a merge that wrote file by file would already have changed
        // the sheet before reaching the bad one.
        string good = fixture.Translation("good.csv", "KEY,FRENCH\nQF_C_B1,Jouer\n");
        string bad = fixture.Translation("bad.csv", file);

        (int code, string output) = Run(TextsMergeCommand.Run, fixture.SheetPath, good, bad);

        Assert.Equal(1, code);
        Assert.Contains(problem, output);
        Assert.Equal(Sheet, File.ReadAllText(fixture.SheetPath));
    }

    [Fact]
    public void Missing_texts_are_listed_by_language_exported_and_merged_back_until_none_is_left()
    {
        using var fixture = new Fixture();
        string export = Path.Combine(fixture.Host.DataPath, "export");

        (int code, string output) = Run(TextsMissingCommand.Run, fixture.Folder, "--export", export);

        // Missing texts alone make the exit code 1, which lets a script use the command as a
        // check.
        Assert.Equal(1, code);
        Assert.Contains("QF_Common: 4 keys, 4 lack a text", output);
        // Three keys lack both French and German and are grouped; QF_C_Mail has its German, so it
        // appears under FRENCH alone.
        Assert.Contains("in every language but ENGLISH (3): QF_C_B1 QF_C_Pick QF_C_Add", output);
        Assert.Contains("in FRENCH (1): QF_C_Mail", output);
        string french = Path.Combine(export, "QF_Common.FRENCH.csv");
        // The export carries the English beside an empty cell for the translator. The sheet's
        // [_comma_] is written out as a real comma, which is why that cell is now quoted.
        Assert.Equal("KEY,ENGLISH,FRENCH\nQF_C_B1,Play,\nQF_C_Mail,\"Hello,\n\nWrite to us:\",\n" +
                     "QF_C_Pick,\"Pick a level, then a friend.\",\nQF_C_Add,Add player {0}?,\n", File.ReadAllText(french));
        // A language that lacks nothing gets no file.
        Assert.False(File.Exists(Path.Combine(export, "QF_Common.ENGLISH.csv")));

        // Plays the translator: each pattern ends with the comma before an empty French cell, so
        // the new text lands in that cell. The patterns depend on the exact export asserted above.
        File.WriteAllText(french, File.ReadAllText(french)
            .Replace("Play,", "Play,Jouer").Replace("us:\",", "us:\",\"Bonjour,\n\nÉcrivez-nous :\"")
            .Replace("friend.\",", "friend.\",\"Un niveau, puis un ami.\"").Replace("{0}?,", "{0}?,Ajouter {0} ?"));
        // QF_C_Mail is left out because its German is already in the sheet; a translation file
        // need not name every key.
        File.WriteAllText(Path.Combine(export, "QF_Common.GERMAN.csv"), "KEY,GERMAN\nQF_C_B1,Spielen\nQF_C_Pick,Erst ein Level[_comma_] dann ein Freund.\nQF_C_Add,Spieler {0} hinzufügen?\n");
        Assert.Equal(0, Run(TextsMergeCommand.Run, fixture.SheetPath, french, Path.Combine(export, "QF_Common.GERMAN.csv")).Code);

        (code, output) = Run(TextsMissingCommand.Run, fixture.Folder, "--sheet", "QF_Common");
        // With the gaps filled the same command returns 0, this time limited to one sheet by name.
        Assert.True(code == 0, output);
        Assert.Contains("QF_Common: 4 keys, all in every language", output);
    }
}
