using UTF;

namespace Zarvo_Plim;

/// <summary>The invite-friends panel notes for the run that it has been shown.</summary>
public sealed class OneTimeInviteFriendsShow : Behaviour
{
    public GameObject? inviteFriendsObj;

    protected override void Start()
    {
        if (!UtilityData.onTimeShowInviteFriends) UtilityData.onTimeShowInviteFriends = true;
    }
}
