namespace Zarvo_Plim;

/// <summary>The player's profile on the game's web service, saved as "UserData.json".</summary>
public sealed class UserData
{
    /// <summary>The player's push token was added to the push database.</summary>
    public bool IsPlayerAddedToDB;

    /// <summary>A profile with a user name exists.</summary>
    public bool IsPlayerUserCreated;

    /// <summary>The device id was registered with the player.</summary>
    public bool IsPlayerDeviceRegistered;

    /// <summary>The player's id on the game's web service.</summary>
    public string PlayerID = "";

    public string PlayerUserName = "";

    /// <summary>The platform account's user id.</summary>
    public string PlayerUserID = "";

    /// <summary>Index of the chosen avatar.</summary>
    public int PlayerUserImage;

    /// <summary>Stars last sent to the profile.</summary>
    public int PlayerStarCount;

    /// <summary>Completed levels last sent to the profile.</summary>
    public int PlayerLevelCount;

    public string PlayerCountry = "";
    public string PlayerState = "";
    public string PlayerCity = "";

    /// <summary>1: the country is shown to others.</summary>
    public int PlayerCountryVisibility = 1;
}
