/*
 * Pins the address of each server script that DatabaseLink offers. Reflection collects its
 * properties into a map from name to address, which must equal a table of relative paths joined to
 * one root. A link that is added, renamed or pointed elsewhere fails here until the table agrees.
 */
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class DatabaseLinkTests
{
    private const string Root = "https://service.quillfen.example/game/";

    [Fact]
    public void Every_script_sits_in_the_services_new_folder_and_the_push_relay_in_its_root()
    {
        // Keys must match the property names exactly. The paths cannot be worked out from them:
        // URLAddPlayerTokenIDLink, for one, leads to adduser.php. Only the push relay lies outside
        // "new/".
        var scripts = new Dictionary<string, string>
        {
            ["URLAddNewPlayerToDBLink"] = "new/addplayer.php",
            ["URLUpdatePlayerInDBLink"] = "new/updateplayer.php",
            ["URLGetPlayerFromDBLink"] = "new/getplayer.php",
            ["URLSearchPlayerInDBLink"] = "new/findplayer.php",
            ["URLCheckPlayerDeviceIDIsInDBLink"] = "new/checkplayerdeviceid.php",
            ["URLAddPlayerDeviceIDInDBLink"] = "new/addplayerdeviceid.php",
            ["URLAddFriendsInDBLink"] = "new/addfriend.php",
            ["URLGetFriendsListFromDBLink"] = "new/getfriends.php",
            ["URLGetAllPlayersListFromDBLink"] = "new/findfriends.php",
            ["URLGetPushRelayLink"] = "fcmnot.php",
            ["URLGetPlayerTokenIDLink"] = "new/getplayertokenid.php",
            ["URLAddPlayerTokenIDLink"] = "new/adduser.php",
            ["URLAddChallengeLink"] = "new/addchallenge.php",
            ["URLUpdateChallengeLink"] = "new/updatechallenge.php",
            ["URLAddFriendRequestInDBLink"] = "new/addfriendrequest.php",
            ["URLGetFriendRequestFromDBLink"] = "new/getfriendrequest.php",
            ["URLUpdateFriendRequestInDBLink"] = "new/updatefriendrequest.php",
            ["URLRemoveFriendsInDBLink"] = "new/removefriend.php",
            ["URLDeletePlayerInDBLink"] = "new/deleteplayer.php",
            ["URLGetPlayerRankFromDBLink"] = "new/getplayerfriendrank.php",
            ["URLGetFriendsRankFromDBLink"] = "new/getfriendsrank.php",
            ["URLGetAllPlayersRankFromDBLink"] = "new/getallplayersfriendsrank.php",
            ["URLUpdatePlayerGoldCoinCountInDBLink"] = "new/updateplayergoldcoincount.php",
            ["URLUpdatePlayerLocationInDBLink"] = "new/updateplayerlocation.php",
            ["URLGetPlayerChallengeClaimCountFromDB"] = "new/getplayerchallengeclaimcount.php",
            ["URLUpdatePlayerChallengeClaimCountInDB"] = "new/updateplayerchallengeclaimcount.php",
            ["URLGetChallengesFromDB"] = "new/getchallenges.php",
            ["URLUpdateADBlockUserInDB"] = "new/updateadblockuser.php",
            ["URLGetPlayerChallengeInfoFromDB"] = "new/getchallengestatus.php",
        };

        // GetValue(null) works for static properties only, so an instance property on DatabaseLink
        // would throw here, and one that is not a string would fail the cast.
        var links = typeof(DatabaseLink).GetProperties().ToDictionary(p => p.Name, p => (string)p.GetValue(null)!);

        Assert.Equal(29, links.Count);
        // Sorted on both sides, because the comparison goes by position and reflection promises no
        // order.
        Assert.Equal(scripts.ToDictionary(s => s.Key, s => Root + s.Value).OrderBy(p => p.Key), links.OrderBy(p => p.Key));
    }
}
