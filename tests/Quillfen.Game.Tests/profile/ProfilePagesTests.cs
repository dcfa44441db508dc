/*
 * Checks small rules of the profile pages without a web service: the order of friend rows after a
 * search, the reading of a challenge record, and the flag chosen for a country. The search and
 * flag tests build bare objects in a headless host, while the record tests call a static method
 * and need no host.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Profile;

public class ProfilePagesTests
{
    /// <summary>
    /// Rows start as Anna, Dan, Bob. For "an", Bob does not match and comes first, Dan contains it,
    /// and Anna, who begins with it, ends last.
    /// </summary>
    [Theory]
    // search text -> friend rows' names from the first child to the last
    [InlineData("an", "Bob Dan Anna")]
    [InlineData("", "Dan Bob Anna")]
    [InlineData("B", "Anna Dan Bob")]
    public void Searching_among_friends_moves_the_best_match_to_the_end(string text, string order)
    {
        using var host = new HeadlessHost();
        TitleScene.Start(host);
        var profile = new GameObject("Profile").AddComponent<QFUserProfileManager>();
        profile.UserFriendsListContent = new GameObject("Friends").transform;
        foreach (string name in new[] { "Anna", "Dan", "Bob" })
        {
            var row = new GameObject(name).AddComponent<QFFriendUserProfile>();
            row.FriendUserPlayerUserName = name;
            row.transform.SetParent(profile.UserFriendsListContent);
        }
        profile.SearchOurFriendsList(text);
        // The order is read only after a little game time, so the search has finished moving rows.
        host.RunFor(0.1f);

        Assert.Equal(order, string.Join(' ', Enumerable.Range(0, 3).Select(i => profile.UserFriendsListContent.GetChild(i).name)));
    }

    /// <summary>
    /// Wins stand before the separators and losses after. 3 of 4 gives 75%, 1 of 3 is cut to 33%,
    /// an empty side counts as 0, and no games at all gives 0% without dividing by zero.
    /// </summary>
    [Theory]
    [InlineData("3|---|---|1", "3", "1", "75%")]
    [InlineData("1|---|---|2", "1", "2", "33%")]
    [InlineData("|---|---|4", "0", "4", "0%")]
    [InlineData("0|---|---|", "0", "0", "0%")]
    public void The_challenge_record_gives_wins_losses_and_a_whole_win_rate(string reply, string wins, string losses, string rate)
        => Assert.Equal((wins, losses, rate), QFUserProfileManager.ChallengeRecord(reply));

    /// <summary>
    /// Null keeps an unreadable reply apart from a real record of 0 and 0.
    /// </summary>
    [Fact]
    public void A_challenge_record_that_is_not_numbers_reads_as_none() => Assert.Null(QFUserProfileManager.ChallengeRecord("x|---|---|1"));

    /// <summary>
    /// The list holds only "Turkey". "Türkiye" leads to that entry, but "turkey" differs in case
    /// and gets the no-flag sprite, as do empty and unknown names.
    /// </summary>
    [Theory]
    [InlineData("Türkiye", "turkey")]
    [InlineData("Turkey", "turkey")]
    [InlineData("turkey", "none")]
    [InlineData("", "none")]
    [InlineData("Atlantis", "none")]
    public void Flags_are_found_by_the_lookups_spelling_exactly(string country, string flag)
    {
        using var host = new HeadlessHost();
        var flags = new GameObject("Flags").AddComponent<QFWorldFlags>();
        Sprite turkey = new("turkey", 64, 40), none = new("none", 64, 40);
        flags.WorldFlags.Add(new WorldFlag { Name = "Turkey", Flag = turkey });
        flags.NoFlagSprite = none;

        Assert.Equal(flag, flags.GetWorldFlag(country)?.name);
    }
}
