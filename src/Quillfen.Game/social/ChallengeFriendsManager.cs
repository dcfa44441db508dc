using Quillfen.Platform;
using Quillfen.Platform.CloudStore;

namespace Zarvo_Plim;

/// <summary>The friend challenges kept in the cloud document store ("QFPlayerChallenges/{player}/Challenges/{challenge}").</summary>
public sealed class ChallengeFriendsManager
{
    public const string PlayerChallengesCollection = "QFPlayerChallenges";
    public const string ChallengesCollection = "Challenges";

    private readonly IDocumentStore _store = PlatformServices.Current.Documents;

    /// <summary>
    /// Deletes the challenge's document and then, whether that worked or not, clears the running challenge. A failed
    /// deletion is logged and does not fault the task.
    /// </summary>
    public async Task RemoveChallenge(string playerId, string challengeId)
    {
        try
        {
            await _store.Document($"{PlayerChallengesCollection}/{playerId}/{ChallengesCollection}/{challengeId}").DeleteAsync();
        }
        catch (Exception e) when (e is CloudStoreException or ArgumentException)
        {
            Debug.LogError("GG : Failed To Remove Challenge For " + playerId + " : " + e.Message);
        }
        CurrentActiveChallenge.Clear();
    }
}
