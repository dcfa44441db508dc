using System.Globalization;
using System.Xml.Linq;
using Quillfen.Engine.Data;

namespace Zarvo_Plim;

/// <summary>One promoted game of the list: display name (also its picture's name), store link and key.</summary>
public sealed record ScratchGameData(string Name, string Link, string GName);

/// <summary>The promoted-games list file: "GameLists" holding "Level" and "NewReleaseGames" of "Game" elements.</summary>
public sealed record ScratchGameLists(int Level, IReadOnlyList<ScratchGameData> NewReleaseGames)
{
    /// <summary>The list in <paramref name="xml"/>; throws for a text that is not one (no root, no game list).</summary>
    public static ScratchGameLists Parse(string xml)
    {
        XElement root = XmlReading.Parse(xml).Root is { Name.LocalName: "GameLists" } r ? r : throw new FormatException("no GameLists element");
        XElement games = root.Element("NewReleaseGames") ?? throw new FormatException("no NewReleaseGames element");
        int level = int.Parse(root.Element("Level")?.Value.Trim() ?? "0", CultureInfo.InvariantCulture);
        var list = games.Elements("Game")
            .Select(g => new ScratchGameData(g.Element("Name")?.Value ?? "", g.Element("Link")?.Value ?? "", g.Element("GName")?.Value ?? ""))
            .ToList();
        return new ScratchGameLists(level, list);
    }
}
