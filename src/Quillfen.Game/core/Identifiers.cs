namespace UTF;

/// <summary>
/// Names shared by the box-slide mini-game: its stored-setting keys and its hint defaults. The sound switch is kept
/// under <see cref="PLAYER_PREFS_SOUND"/>.
/// </summary>
public static class Identifiers
{
    public const int HINT_REWARD = 2;
    public const string PLAYER_PREF_HINTS = "Hints";
    public const string PLAYER_PREF_NO_ADS = "RemoveAds";
    public const string PLAYER_PREFS_SOUND = "SoundSettings";
    public const int PLAYER_PREF_DEFAULT_HINTS_COUNT = 10;

    /// <summary>The game's privacy policy (a deployment setting).</summary>
    public static string PRIVACY_POLICY_URL => UtilityData.privacyPolicy;
}
