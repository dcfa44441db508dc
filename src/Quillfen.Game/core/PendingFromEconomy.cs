// Stand-ins for members that the economy, web-service and ads work provides. This whole file is removed when that
// work lands; each member here keeps only the name and types the callers use, and does nothing.

using Zarvo_Plim;

namespace UTF
{
    public static partial class UtilityClass
    {
        /// <summary>Stand-in: leaves the text unchanged.</summary>
        public static string ChangeCharacterOfString(string str, int index, char c) => str;
    }
}

namespace Zarvo_Plim
{
    public sealed partial class DataManager
    {
        /// <summary>Stand-in: sends nothing.</summary>
        public void DailtLoginAnalytics() { }

        /// <summary>Stand-in: sends nothing.</summary>
        public void CheckFirstTimeUniquePlayer() { }
    }

    /// <summary>Stand-in: no script addresses yet.</summary>
    public static class DatabaseLink
    {
        public static string URLAddFriendsInDBLink => "";
        public static string URLAddChallengeLink => "";
        public static string URLUpdateChallengeLink => "";
        public static string URLUpdatePlayerChallengeClaimCountInDB => "";
    }

    /// <summary>Stand-in: no time zone counts as Russian.</summary>
    public static class RegionDetector
    {
        public static bool IsRussianTimeZone() => false;
    }

    public enum NotificationRequestType
    {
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

    public sealed class NotificationData
    {
        public string ReceiverPlayerID = "";
        public string SenderPlayerName = "";
        public NotificationRequestType RequestType;
        public string RequestCoinKey = "";
        public int Amount;
    }

    /// <summary>Stand-in: there is no push manager yet.</summary>
    public sealed class QFPushManager : Behaviour
    {
        public static QFPushManager? Instance => null;

        public void SendNotification(NotificationData data) { }
    }

    public sealed class ChallengeFriends
    {
        public string ChallengeID = "";
        public string ChallengerID = "";
        public int LevelNo;
        public string TargetName = "";
        public float TargetTimer;
        public string TargetType = "";
        public string ChallengeDescription = "";
        public string ChallengeStatus = "";
    }

    /// <summary>Stand-in: the running challenge of this run.</summary>
    public static class CurrentActiveChallenge
    {
        private static Held Run => Runtime.Current.Service<Held>();

        public static bool IsInChallenge { get => Run.IsInChallenge; set => Run.IsInChallenge = value; }
        public static ChallengeFriends? CurrentChallenge { get => Run.CurrentChallenge; set => Run.CurrentChallenge = value; }
        public static bool IsRetry { get => Run.IsRetry; set => Run.IsRetry = value; }

        private sealed class Held : IRuntimeService
        {
            public bool IsInChallenge;
            public ChallengeFriends? CurrentChallenge;
            public bool IsRetry;

            public void Attach(Runtime runtime) { }
        }
    }

    /// <summary>Stand-in: removes nothing.</summary>
    public sealed class ChallengeFriendsManager
    {
        public Task RemoveChallenge(string playerId, string challengeId) => Task.CompletedTask;
    }

    public sealed class AddFriendsShareData
    {
        public string? playerId;
    }

    public sealed class ReferralData
    {
        public string name = "";
        public ChallengeData Challanged = new();
        public string playerId = "";
    }
}
