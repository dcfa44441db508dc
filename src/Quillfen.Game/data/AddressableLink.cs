using Quillfen.Engine.Data;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The content servers' folders of the chapters 1 to 46: four tables (the Zarvo server, the alternative server and
/// their two Russian mirrors), each row the server's root, "/androidassets/", the chapter's folder and
/// "/version" + the chapter's content version + "Bundle", without a closing "/". The roots are chosen at
/// deployment; the folders and versions are those of the published content.
/// </summary>
public static partial class AddressableLink
{
    public const int ChapterRows = 46;

    // Chapter folder on the Zarvo servers and on the alternative servers, then the content version in the Zarvo,
    // alternative, Russian Zarvo and Russian alternative table. Chapter 14's folder is spelled differently on the
    // alternative servers; chapters 38, 39 and 43 share one folder.
    private static readonly Row[] Rows =
    {
        new("lanternhollow", "lanternhollow", 41, 41, 41, 41),
        new("clockworkabbey1", "clockworkabbey1", 41, 41, 40, 41),
        new("clockworkabbey2", "clockworkabbey2", 41, 41, 40, 41),
        new("thesunkenobservatory1", "thesunkenobservatory1", 41, 41, 41, 41),
        new("thesunkenobservatory2", "thesunkenobservatory2", 41, 41, 41, 41),
        new("ivyandiron", "ivyandiron", 40, 40, 40, 40),
        new("glasshousesecrets", "glasshousesecrets", 41, 41, 41, 41),
        new("thecartographersattic", "thecartographersattic", 41, 41, 41, 41),
        new("mothlanemanor", "mothlanemanor", 40, 40, 40, 40),
        new("saltmarshlighthouse", "saltmarshlighthouse", 41, 41, 41, 41),
        new("thevelvettheatre", "thevelvettheatre", 41, 41, 41, 41),
        new("winterorchard", "winterorchard", 40, 40, 40, 40),
        new("coppercanal", "coppercanal", 41, 41, 41, 41),
        new("thequietlibrary", "thequietlibary", 41, 41, 41, 41),
        new("tidewatermill", "tidewatermill", 43, 41, 43, 41),
        new("emberfallstation", "emberfallstation", 43, 41, 43, 41),
        new("thehollowcrown1", "thehollowcrown1", 41, 41, 41, 41),
        new("thehollowcrown2", "thehollowcrown2", 40, 40, 40, 40),
        new("starlingcourt", "starlingcourt", 42, 41, 42, 41),
        new("mirrorbazaar", "mirrorbazaar", 41, 41, 41, 41),
        new("thegildedaviary", "thegildedaviary", 40, 40, 40, 40),
        new("ferngullycottage", "ferngullycottage", 40, 39, 40, 40),
        new("bellweatherinn", "bellweatherinn", 41, 41, 41, 41),
        new("thepaperlanterns", "thepaperlanterns", 40, 40, 40, 40),
        new("hushwoodchapel", "hushwoodchapel", 41, 41, 41, 41),
        new("marrowstreetmuseum", "marrowstreetmuseum", 41, 41, 41, 41),
        new("theninthvault", "theninthvault", 40, 40, 40, 40),
        new("foxglovefarm", "foxglovefarm", 41, 41, 41, 41),
        new("obsidianferry", "obsidianferry", 41, 41, 41, 41),
        new("ashenharbour2", "ashenharbour2", 40, 40, 40, 40),
        new("thepuppetmaker", "thepuppetmaker", 41, 41, 41, 41),
        new("rookeryhill", "rookeryhill", 41, 41, 41, 41),
        new("thedrownedcarnival1", "thedrownedcarnival1", 40, 40, 40, 40),
        new("thedrownedcarnival2", "thedrownedcarnival2", 41, 41, 41, 41),
        new("thistlemine", "thistlemine", 41, 41, 41, 41),
        new("emberandink", "emberandink", 40, 40, 40, 40),
        new("thealchemistsgarden", "thealchemistsgarden", 41, 41, 41, 41),
        new("nightjarcrimsonamber", "nightjarcrimsonamber", 41, 41, 41, 41),
        new("nightjarcrimsonamber", "nightjarcrimsonamber", 40, 40, 40, 40),
        new("willowmerecastle", "willowmerecastle", 41, 41, 41, 41),
        new("thesilentbelfry", "thesilentbelfry", 41, 41, 41, 41),
        new("cinderrow", "cinderrow", 40, 40, 40, 40),
        new("nightjarcrimsonamber", "nightjarcrimsonamber", 41, 41, 41, 41),
        new("theweaversloft", "theweaversloft", 44, 44, 44, 44),
        new("marigoldfair", "marigoldfair", 44, 44, 44, 44),
        new("pewterpoint", "pewterpoint", 45, 45, 45, 45),
    };

    // The Russian Zarvo bucket keeps its first nine chapters one folder deeper.
    private const int DeeperRussianChapters = 9;

    private static readonly Table Zarvo = new(_ => Root("ZarvoServer"), r => r.ZarvoFolder, r => r.ZarvoVersion);
    private static readonly Table Alternate = new(_ => Root("AlternateServer"), r => r.AlternateFolder, r => r.AlternateVersion);
    private static readonly Table RUZarvo = new(chapter => Root(chapter <= DeeperRussianChapters ? "RUZarvoServerFirstChapters" : "RUZarvoServer"), r => r.ZarvoFolder, r => r.RUZarvoVersion);
    private static readonly Table RUAlternate = new(_ => Root("RUAlternateServer"), r => r.AlternateFolder, r => r.RUAlternateVersion);

    /// <summary>The Zarvo folder of the chapter (0-based as <see cref="EnumLevelCategory"/>), with its closing "/"; the Russian table for a player in Russia.</summary>
    public static string GetQFZarvoServer(int chapterIndex) => Shown(IsRussian ? HelperRUZarvoServer(chapterIndex) : HelperZarvoServer(chapterIndex));

    /// <summary>The alternative folder of the chapter, with its closing "/"; the Russian table for a player in Russia.</summary>
    public static string GetQFAlternateServer(int chapterIndex) => Shown(IsRussian ? HelperRUAlternateServer(chapterIndex) : HelperAlternateServer(chapterIndex));

    // Indexes 1 to 45 select chapters 2 to 46; every other index selects chapter 1.
    public static string HelperZarvoServer(int chapterIndex) => Zarvo.Folder(RowOf(chapterIndex)) + "/";
    public static string HelperAlternateServer(int chapterIndex) => Alternate.Folder(RowOf(chapterIndex)) + "/";
    public static string HelperRUZarvoServer(int chapterIndex) => RUZarvo.Folder(RowOf(chapterIndex)) + "/";
    public static string HelperRUAlternateServer(int chapterIndex) => RUAlternate.Folder(RowOf(chapterIndex)) + "/";

    /// <summary>The saved decision of the last run counts until this run's decision is made.</summary>
    private static bool IsRussian => UtilityData.isInRussia || (DataManager.HasInstance && DataManager.Instance.gameData.isInRussia);

    private static int RowOf(int chapterIndex) => chapterIndex is >= 1 and < ChapterRows ? chapterIndex + 1 : 1;

    private static string Shown(string folder)
    {
        if (DataManager.HasInstance) DataManager.Instance.UrlShow.Invoke(folder);
        return folder;
    }

    /// <summary>The root of one server of the tables, for this run (a run can point it elsewhere).</summary>
    public static string Root(string server)
    {
        Dictionary<string, string> roots = UtilityData.contentServerRoots;
        if (!roots.TryGetValue(server, out string? root))
        {
            root = DeploymentSettings.GetString("game.contentServers." + server).TrimEnd('/');
            roots[server] = root;
        }
        return root;
    }

    private sealed record Row(string ZarvoFolder, string AlternateFolder, int ZarvoVersion, int AlternateVersion, int RUZarvoVersion, int RUAlternateVersion);

    private sealed class Table(Func<int, string> root, Func<Row, string> folder, Func<Row, int> version)
    {
        /// <summary>The folder URL of chapter 1 to 46.</summary>
        public string Folder(int chapter)
        {
            Row row = Rows[chapter - 1];
            return root(chapter) + "/androidassets/" + folder(row) + "/version" + version(row) + "Bundle";
        }
    }
}
