/*
 * Works the consent form, the rating prompt and the board and achievement viewer by tapping them
 * as a player would, then checks both the screen and the service behind it. Each test opens an
 * OverlayFixture and gives its local service a delegate that finds the current overlay. Services
 * answer through callbacks, so the tests run the host until a flag set in the callback turns true.
 * A final look at GameTaps shows whether a dialog let input through.
 */
using System.Numerics;
using Quillfen.Engine.Data;
using Quillfen.Engine.UI;
using Quillfen.Platform.Consent;
using Quillfen.Platform.GameServices;
using Quillfen.Platform.Store;
using Quillfen.Platform.Testing;
using static Quillfen.Platform.Tests.Overlays.OverlayFixture;

namespace Quillfen.Platform.Tests.Overlays;

public class DialogOverlayTests
{
    /// <summary>
    /// Consent information has to be updated before a form is loaded or a remembered status is
    /// read, so both the first and the later run go through here.
    /// </summary>
    private static void Update(OverlayFixture f, LocalConsent consent)
    {
        bool done = false;
        consent.UpdateConsentInfo(new ConsentRequest(), _ => done = true);
        f.Host.RunUntil(() => done);
    }

    [Theory]
    [InlineData("Accept", true, "accepted")]
    [InlineData("Decline", false, "declined")]
    public void The_consent_answer_tapped_on_the_form_reaches_the_service_and_is_remembered(string button, bool accepted, string stored)
    {
        using var f = new OverlayFixture();
        var consent = new LocalConsent(deviceInEea: true, () => PlatformServices.Current.Overlay);
        Update(f, consent);
        IConsentForm? form = null;
        consent.LoadForm((loaded, _) => form = loaded);
        f.Host.RunUntil(() => form is not null);
        bool dismissed = false;
        form!.Show(_ => dismissed = true);

        // This point is outside the buttons, and the form still keeps the tap from the game.
        f.Host.Tap(new Vector2(200, 200));
        Assert.Equal(0, f.GameTaps);
        f.Host.Tap($"/ConsentForm/Panel/{button}");
        f.Host.RunUntil(() => dismissed);

        Assert.False(Showing("/ConsentForm"));
        Assert.Equal((ConsentStatus.Obtained, accepted), (consent.Status, consent.Choice));
        Assert.Equal(stored, StoredSettings.Current.GetString(LocalConsent.ChoiceKey));
        // A second instance stands for the next start of the game. It shares only the stored
        // settings with the first, so the same answer without a form proves that the choice was
        // saved.
        var nextRun = new LocalConsent(deviceInEea: true, () => PlatformServices.Current.Overlay);
        Update(f, nextRun);
        Assert.Equal((ConsentStatus.Obtained, accepted), (nextRun.Status, nextRun.Choice));
    }

    [Fact]
    public void The_rating_prompt_submits_only_once_a_star_is_chosen_and_then_completes_the_review()
    {
        using var f = new OverlayFixture();
        var store = new LocalAppStore(UpdateCheck.None, () => PlatformServices.Current.Overlay);
        bool completed = false;
        store.RequestReview(() => completed = true);

        f.Host.Tap("/ReviewPrompt/Panel/Submit");
        Assert.True(Showing("/ReviewPrompt"), "Submit did nothing before a star was chosen");
        f.Host.Tap("/ReviewPrompt/Panel/Stars/Star4");
        Color[] stars = Enumerable.Range(1, 5).Select(i => GameObject.Find($"/ReviewPrompt/Panel/Stars/Star{i}")!.GetComponent<Image>()!.color).ToArray();
        // Choosing star 4 lights stars 1 to 4 in white and leaves the fifth in another colour.
        Assert.Equal([true, true, true, true, false], stars.Select(c => c == Color.white));
        f.Host.Tap("/ReviewPrompt/Panel/Submit");
        f.Host.RunUntil(() => completed);
        Assert.False(Showing("/ReviewPrompt"));
    }

    [Fact]
    public void The_viewer_lists_the_board_and_the_achievements_and_a_long_list_scrolls()
    {
        using var f = new OverlayFixture();
        var options = new GameServicesOptions();
        // Two entries are special: the second needs 5 steps instead of 1, and the twelfth is
        // hidden.
        for (int i = 1; i <= 12; i++) options.Achievements[$"a{i}"] = new AchievementDefinition($"Achievement {i}", i == 2 ? 5 : 1, Hidden: i == 12);
        var services = new LocalGameServices(options, new AccessCodes(), () => PlatformServices.Current.Overlay);
        // Turns a callback request into a plain return value. The separate flag is needed because
        // an answer may itself be false or null.
        T Ask<T>(Action<Action<T>> request)
        {
            T? answer = default;
            bool done = false;
            request(a => (answer, done) = (a, true));
            f.Host.RunUntilSettled(() => done, also: services);
            return answer!;
        }
        // Signing in comes before the score and achievement reports, which are made for the
        // signed-in player.
        Ask<SignInStatus>(services.SignInSilently);
        Ask<bool>(c => services.ReportScore(61000, "QF9_Level_3", "", c));
        Ask<bool>(c => services.UnlockAchievement("a1", c));
        Ask<bool>(c => services.IncrementAchievement("a2", 2, c));

        services.ShowBoardPage("QF9_Level_3");
        f.Host.RunUntilSettled(() => Showing("/Viewer"), also: services);
        // The title is the board id with its underscores shown as spaces.
        Assert.Equal("QF9 Level 3", TextAt("/Viewer/Panel/Title"));
        // The score is in milliseconds: 61000 is 61 s, shown as 00:01:01.
        Assert.Equal(("1. Player", "00:01:01"), (TextAt("/Viewer/Panel/Rows/Content/Row1/Label"), TextAt("/Viewer/Panel/Rows/Content/Row1/Value")));
        Assert.False(Showing("/Viewer/Panel/Rows/Content/Row2"));
        f.Host.Tap("/Viewer/Panel/Close");
        Assert.False(Showing("/Viewer"));

        services.ShowAchievementsPage();
        f.Host.RunUntilSettled(() => Showing("/Viewer"), also: services);
        string Row(int n) => $"{TextAt($"/Viewer/Panel/Rows/Content/Row{n}/Label")}: {TextAt($"/Viewer/Panel/Rows/Content/Row{n}/Value")}";
        // Two steps of five show as progress, while achievements that need a single step read
        // Unlocked or Locked.
        Assert.Equal(["Achievement 1: Unlocked", "Achievement 2: 2/5", "Achievement 3: Locked", "Achievement 11: Locked"], [Row(1), Row(2), Row(3), Row(11)]);
        // The hidden twelfth achievement gets no row, so the list ends at 11.
        Assert.False(Showing("/Viewer/Panel/Rows/Content/Row12"));

        var content = (RectTransform)GameObject.Find("/Viewer/Panel/Rows/Content")!.transform;
        Vector2 middle = f.Host.ScreenPointOf("/Viewer/Panel/Rows");
        f.Host.Drag(middle, middle + new Vector2(0, 300));
        // The bound is looser than the 300 pixel drag, so the test asks for a clear scroll and not
        // an exact distance.
        Assert.True(content.anchoredPosition.Y > 200f, $"the list moved to {content.anchoredPosition.Y}");
        Assert.Equal(0, f.GameTaps);
    }
}
