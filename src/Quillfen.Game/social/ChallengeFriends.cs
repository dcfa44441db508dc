namespace Zarvo_Plim;

/// <summary>One friend challenge: beat a level's completion time. Shared by reference between a list row and the play it starts.</summary>
public sealed class ChallengeFriends
{
    public const string LevelType = "Level";
    public const string LevelDescription = "Level Challenge";
    public const string Pending = "Pending";
    public const string Victory = "Victory";
    public const string Defeat = "Defeat";
    public const string Quit = "Quit";
    public const string Declined = "Declined";

    /// <summary>The challenge document's id; empty until saved once.</summary>
    public string ChallengeID = "";

    /// <summary>Seconds to beat: the challenger's own whole-second time.</summary>
    public float TargetTimer;

    public string TargetType = "";
    public string TargetName = "";
    public string ChallengeDescription = "";

    /// <summary>The challenging player's server id.</summary>
    public string ChallengerID = "";

    public string ChallengerName = "";

    /// <summary>Global level id.</summary>
    public int LevelNo;

    /// <summary>"Pending", "Victory", "Defeat", "Quit" or "Declined", from the challenged player's side.</summary>
    public string ChallengeStatus = "";

    /// <summary>The challenger's avatar once a screen has looked it up; never stored or sent.</summary>
    public Sprite? ChallengerImage;

    public ChallengeFriends() { }

    public ChallengeFriends(string challengeID, float targetTimer, string targetType, string targetName, string challengeDescription,
        string challengerID, string challengerName, int levelNo, string challengeStatus)
    {
        (ChallengeID, TargetTimer, TargetType, TargetName, ChallengeDescription) = (challengeID, targetTimer, targetType, targetName, challengeDescription);
        (ChallengerID, ChallengerName, LevelNo, ChallengeStatus) = (challengerID, challengerName, levelNo, challengeStatus);
    }

    /// <summary>A new pending challenge of a level sent by the player of this device.</summary>
    public static ChallengeFriends ForLevel(int levelNo, float seconds, UserData sender)
        => new("", seconds, LevelType, LevelTargetName(levelNo), LevelDescription, sender.PlayerID, sender.PlayerUserName, levelNo, Pending);

    /// <summary>The chapter's title, " Level " and the level's number inside its chapter.</summary>
    public static string LevelTargetName(int levelNo)
    {
        var category = (UTF.EnumLevelCategory)UTF.UtilityClass.GetCategoryFromLevelNumber(levelNo);
        return UTF.UtilityClass.GetLevelCategoryProperName(category) + " Level " + UTF.UtilityClass.GetCurrentLevelNumber(category, levelNo);
    }

    /// <summary>A copy for one receiver, so that each send keeps the id of its own document.</summary>
    public ChallengeFriends Copy() => (ChallengeFriends)MemberwiseClone();
}
