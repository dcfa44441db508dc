namespace Zarvo_Plim;

/// <summary>The challenge carried inside a referral token; never saved on its own.</summary>
public sealed class ChallengeData
{
    public string ChallengerName = "";
    public string ChallengerID = "";
    public int LevelNumber;
    public int Timer;
}
