namespace Quillfen.Platform.GameWeb;

/// <summary>The status words of the game web service, compared by the game with the whole reply.</summary>
public static class Replies
{
    public const string Successful = "Successful";
    public const string Error = "ERROR";
    public const string IdDoesNotExist = "ID Does Not Exist";
    public const string PlayerDoesNotExist = "Player does not exist";
    public const string NoFriends = "You Have No Friends";
    public const string NoData = "No Data";
    public const string NoChallengeRecords = "No Challenge Records";
    public const string AddedFriend = "Added Friend";
    public const string AlreadyFriends = "Already Friends";
    public const string InvalidFriend = "Enter valid Friend Player ID";
    public const string AddedFriendRequest = "Added Friend Request";
}
