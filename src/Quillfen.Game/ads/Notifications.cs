/*
 * Holds the kinds of player-to-player notice and the record that QFPushManager turns into a push.
 */
namespace Zarvo_Plim;

/// <summary>The kinds of player-to-player pushes.</summary>
public enum NotificationRequestType
{
    /// <summary>
    /// QFPushManager indexes its thirteen notice keys by these values, so they must stay 0 to 12
    /// without gaps.
    /// </summary>
    Borrow = 0,
    Donate = 1,
    Claim = 2,
    ChallengeFriends = 3,
    AcceptChallengeFriends = 4,
    DeclineChallengeFriends = 5,
    RetryChallengeFriends = 6,
    ChallengeFriendsVictory = 7,
    ChallengeFriendsDefeat = 8,
    ChallengeFriendsQuit = 9,
    FriendAdded = 10,
    FriendRequest = 11,
    Chat = 12,
}

/// <summary>A player-to-player push request.</summary>
public sealed class NotificationData
{
    public string ReceiverPlayerID = "";
    public string SenderPlayerName = "";
    public NotificationRequestType RequestType;
    public string RequestCoinKey = "";
    public int Amount;
}
