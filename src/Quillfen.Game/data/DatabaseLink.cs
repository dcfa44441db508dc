using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The scripts of the game's web service. Each takes a form POST and answers with plain text. They sit in the
/// service's "new/" folder under its root (a deployment setting); the push relay sits in the root itself.
/// </summary>
public static class DatabaseLink
{
    public static string URLAddNewPlayerToDBLink => Script("addplayer.php");
    public static string URLUpdatePlayerInDBLink => Script("updateplayer.php");
    public static string URLGetPlayerFromDBLink => Script("getplayer.php");
    public static string URLSearchPlayerInDBLink => Script("findplayer.php");
    public static string URLCheckPlayerDeviceIDIsInDBLink => Script("checkplayerdeviceid.php");
    public static string URLAddPlayerDeviceIDInDBLink => Script("addplayerdeviceid.php");
    public static string URLAddFriendsInDBLink => Script("addfriend.php");
    public static string URLGetFriendsListFromDBLink => Script("getfriends.php");
    public static string URLGetAllPlayersListFromDBLink => Script("findfriends.php");

    /// <summary>The push relay: fields TokenID, Body and Type.</summary>
    public static string URLGetPushRelayLink => Root + "fcmnot.php";

    public static string URLGetPlayerTokenIDLink => Script("getplayertokenid.php");
    public static string URLAddPlayerTokenIDLink => Script("adduser.php");
    public static string URLAddChallengeLink => Script("addchallenge.php");
    public static string URLUpdateChallengeLink => Script("updatechallenge.php");
    public static string URLAddFriendRequestInDBLink => Script("addfriendrequest.php");
    public static string URLGetFriendRequestFromDBLink => Script("getfriendrequest.php");
    public static string URLUpdateFriendRequestInDBLink => Script("updatefriendrequest.php");
    public static string URLRemoveFriendsInDBLink => Script("removefriend.php");
    public static string URLDeletePlayerInDBLink => Script("deleteplayer.php");
    public static string URLGetPlayerRankFromDBLink => Script("getplayerfriendrank.php");

    /// <summary>No operation posts to it.</summary>
    public static string URLGetFriendsRankFromDBLink => Script("getfriendsrank.php");

    public static string URLGetAllPlayersRankFromDBLink => Script("getallplayersfriendsrank.php");
    public static string URLUpdatePlayerGoldCoinCountInDBLink => Script("updateplayergoldcoincount.php");
    public static string URLUpdatePlayerLocationInDBLink => Script("updateplayerlocation.php");
    public static string URLGetPlayerChallengeClaimCountFromDB => Script("getplayerchallengeclaimcount.php");
    public static string URLUpdatePlayerChallengeClaimCountInDB => Script("updateplayerchallengeclaimcount.php");
    public static string URLGetChallengesFromDB => Script("getchallenges.php");

    /// <summary>Reports the ad-blocker flag (0 or 1; never sent while it is unknown).</summary>
    public static string URLUpdateADBlockUserInDB => Script("updateadblockuser.php");

    public static string URLGetPlayerChallengeInfoFromDB => Script("getchallengestatus.php");

    /// <summary>The service's root folder, ending in "/".</summary>
    private static string Root => UtilityData.DatabaseLinkRoot;

    private static string Script(string name) => Root + "new/" + name;
}
