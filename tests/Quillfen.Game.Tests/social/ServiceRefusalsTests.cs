/*
 * Sends the web service one acceptable and one unacceptable request of two kinds, gifts and
 * challenges, and checks both the answers and the lines the game logs. Alice's turn comes first,
 * since it fills the device and player ids that Bob's requests are addressed to. Everything else
 * happens inside Bob's turn, where the callbacks and the log can be read before the host is
 * disposed.
 */
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Social;

/// <summary>What the game makes of the web service refusing a gift or a challenge a hostile copy could send, beside the honest ones.</summary>
[Collection(RealTimeCollection.Name)]
public sealed class ServiceRefusalsTests : IDisposable
{
    private readonly SocialPhones _phones = new();

    public void Dispose() => _phones.Dispose();

    [Fact]
    public void A_gift_above_the_games_amount_and_a_challenge_sent_decided_are_refused_with_errors_the_game_logs()
    {
        _phones.Turn("alice", _ => { });
        _phones.Turn("bob", host =>
        {
            UpdateCoinsAPI gifts = UpdateCoinsAPI.Instance!;
            var outcomes = new List<string>();
            foreach (int coins in new[] { int.MaxValue, UtilityData.GiftShareCoins })
                gifts.AddCoins(_phones.Devices["alice"], _phones.Devices["bob"], UtilityData.gameName, coins, total => outcomes.Add("credited " + total), outcomes.Add);
            host.RunUntilReal(() => outcomes.Count == 2, "the two gift answers");
            // The two requests run side by side: their answers come in either order.
            Assert.Equal(["a gift is 100 coins", "credited 100"], outcomes.Order(StringComparer.Ordinal));

            DataManager data = DataManager.Instance;
            string bob = data.userData.PlayerID;
            foreach (string status in new[] { ChallengeFriends.Defeat, ChallengeFriends.Pending })
                data.AddChallengeToDB(_phones.Players["alice"], new ChallengeFriends("challenge-" + status, 70, ChallengeFriends.LevelType, "Level 3",
                    ChallengeFriends.LevelDescription, bob, "Bob", 3, status));
            host.RunUntilReal(() => host.Runtime.Service<HttpService>().ActiveCount == 0, "the challenges' answers");

            Assert.Contains(host.Lines, l => l.Text == "⚠️ AddCoins API Error: a gift is 100 coins");
            // Two challenges are sent and one refusal is logged: the pending one passes, and the
            // one that arrives already marked as a defeat does not.
            Assert.Single(host.Lines, l => l.Text == "GG : ERROR ADDING CHALLENGE TO DB : the service refused it");
        });
    }
}
