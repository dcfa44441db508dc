using Quillfen.Engine.Content;
using UTF;

namespace Zarvo_Plim;

// The URL rewrites of the content downloads. The content system holds one rewrite at a time, so a caller installs
// the function of the family it is about to fetch just before it asks for a size, a download or a scene, and again
// before its retry. In every family false picks the alternative server and true the Zarvo server.
public sealed partial class DataManager
{
    private const string BundleFileSuffix = ".bundle";
    private const string LevelBundlePrefix = "qf1level";

    public static void ChangeAddressableLoadMethod(bool bUseAlternateServer)
        => ContentManager.transformUrl = bUseAlternateServer ? UseAlternateServerURL : UseZarvoServerURL;

    public static void SetAddressableLoadMethod() => ContentManager.transformUrl = UseZarvoServerURL;

    public static void ChangeAddressableEarndedCoinsLoadMethod(bool bUseAlternateServer)
        => ContentManager.transformUrl = bUseAlternateServer ? UseZarvoServerEarnedCoinsURL : UseAlternativeServerEarnedCoinsURL;

    public static void ChangeAddressableCommonLoadMethod(bool bUseAlternateServer)
        => ContentManager.transformUrl = bUseAlternateServer ? UseZarvoServerCommonURL : UseAlternativeServerCommonURL;

    /// <summary>Chapter level bundles from the alternative table (the first try).</summary>
    public static string UseZarvoServerURL(string location) => ChapterLevelUrl(location, AddressableLink.GetQFAlternateServer);

    /// <summary>Chapter level bundles from the Zarvo table (the retry).</summary>
    public static string UseAlternateServerURL(string location) => ChapterLevelUrl(location, AddressableLink.GetQFZarvoServer);

    public static string UseZarvoServerEarnedCoinsURL(string location) => PrefixedUrl(location, UtilityData.EaredCoinsPuzzleShaderZarvoPath);

    public static string UseAlternativeServerEarnedCoinsURL(string location) => PrefixedUrl(location, UtilityData.EaredCoinsPuzzleAlternativePath);

    public static string UseZarvoServerCommonURL(string location) => PrefixedUrl(location, UtilityData.CommonShaderZarvoPath);

    public static string UseAlternativeServerCommonURL(string location) => PrefixedUrl(location, UtilityData.CommonShaderAlternativePath);

    /// <summary>A remote level bundle "qf1level{N}_scenes_all.bundle" goes to its chapter's folder; any other location (a local one too) is fetched as it is.</summary>
    private static string ChapterLevelUrl(string location, Func<int, string> chapterFolder)
    {
        if (!IsRemoteBundle(location) || !location.Contains(LevelBundlePrefix, StringComparison.Ordinal)) return location;
        string file = FileName(location);
        int start = location.IndexOf(LevelBundlePrefix, StringComparison.Ordinal) + LevelBundlePrefix.Length;
        int end = location.IndexOf('_', start);
        string digits = end < 0 ? location[start..] : location[start..end];
        int level = int.TryParse(digits, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;
        return chapterFolder(UtilityClass.GetCategoryFromLevelNumber(level)) + file;
    }

    /// <summary>A remote bundle goes to the family's prefix; a local one (a cache path, a file URL) is fetched as it is.</summary>
    private static string PrefixedUrl(string location, string prefix)
        => IsRemoteBundle(location) ? prefix + FileName(location) : location;

    private static bool IsRemoteBundle(string location)
        => location.EndsWith(BundleFileSuffix, StringComparison.OrdinalIgnoreCase) && location.StartsWith("http", StringComparison.Ordinal);

    private static string FileName(string location) => location[(location.LastIndexOfAny(['/', '\\']) + 1)..];
}
