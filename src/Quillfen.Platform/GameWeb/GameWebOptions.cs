using System.Globalization;
using Quillfen.Engine.Data;

namespace Quillfen.Platform.GameWeb;

/// <summary>The "gameWeb" section of the deployment settings: whether the desktop runs the local game web service, and how.</summary>
public sealed record GameWebOptions
{
    public const string DefaultPath = "GameWeb/gameweb.sqlite";
    public const int DefaultPort = 47110;

    /// <summary>False: the game talks to the servers of "game.linkBases" instead.</summary>
    public bool Enabled { get; init; } = true;

    /// <summary>The loopback port; a fixed one lets a second copy of the game find the first one's service. 0 picks a free port.</summary>
    public int Port { get; init; } = DefaultPort;

    /// <summary>The SQLite file; a relative path is inside the data folder.</summary>
    public string Path { get; init; } = DefaultPath;

    /// <summary>The place the location lookup answers with (the system's region when no country is set).</summary>
    public string Country { get; init; } = "";

    public string Region { get; init; } = "";
    public string City { get; init; } = "";

    /// <summary>The coins one gift install is worth: the game's own amount, the only one the service credits.</summary>
    public int GiftCoins { get; init; } = DefaultGiftCoins;

    /// <summary>How many gift installs one sender may credit in a day (UTC).</summary>
    public int GiftsPerSenderPerDay { get; init; } = DefaultGiftsPerSenderPerDay;

    public const int DefaultGiftCoins = 100;
    public const int DefaultGiftsPerSenderPerDay = 5;

    public static GameWebOptions FromSettings() => new()
    {
        Enabled = DeploymentSettings.GetBool("gameWeb.enabled", true),
        Port = DeploymentSettings.GetInt("gameWeb.port", DefaultPort),
        Path = DeploymentSettings.GetString("gameWeb.path", DefaultPath),
        Country = DeploymentSettings.GetString("gameWeb.country"),
        Region = DeploymentSettings.GetString("gameWeb.regionName"),
        City = DeploymentSettings.GetString("gameWeb.city"),
        GiftsPerSenderPerDay = DeploymentSettings.GetInt("gameWeb.giftsPerSenderPerDay", DefaultGiftsPerSenderPerDay),
    };

    /// <summary>The country the location lookup names: the setting, else the system's region ("" for the invariant one).</summary>
    public string CountryOrSystem()
    {
        if (Country.Length > 0) return Country;
        RegionInfo region = RegionInfo.CurrentRegion;
        return region.TwoLetterISORegionName == "IV" ? "" : region.EnglishName;
    }
}
