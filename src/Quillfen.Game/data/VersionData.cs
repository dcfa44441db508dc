namespace Zarvo_Plim;

/// <summary>One-time migration flags of the install, saved as "VersionData.json"; they only go from false to true.</summary>
public sealed class VersionData
{
    /// <summary>The old cached content bundles were cleared.</summary>
    public bool IsCurrentVersion236;

    /// <summary>The old downloaded mini-games folder was deleted.</summary>
    public bool IsCurrentVersionEarnedCoins6;

    /// <summary>The old cached promotion image bundle was deleted.</summary>
    public bool IsCurrentFullpromotion;
}
