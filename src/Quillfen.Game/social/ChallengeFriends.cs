namespace Zarvo_Plim;

/// <summary>One friend challenge: beat a level's completion time.</summary>
public sealed class ChallengeFriends
{
    /// <summary>The challenge document's id.</summary>
    public string ChallengeID = "";

    /// <summary>The challenging player's server id.</summary>
    public string ChallengerID = "";

    /// <summary>Global level id.</summary>
    public int LevelNo;

    public string TargetName = "";

    /// <summary>Seconds to beat.</summary>
    public float TargetTimer;

    public string TargetType = "";
    public string ChallengeDescription = "";

    /// <summary>"Pending", "Victory", "Defeat", "Quit" or "Declined".</summary>
    public string ChallengeStatus = "";
}
