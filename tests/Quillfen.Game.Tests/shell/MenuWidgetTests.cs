/*
 * Tests three separate pieces of the game's interface on small scenes: the list that snaps to its
 * items, the repair scene that reloads a level, and the support mail link. Tests that need an
 * engine make their own HeadlessHost, set state directly on components or game data, and step
 * frames to let time pass. The repair and mail tests start the title scene first and then change
 * the data or texts that are in place after it.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Platform.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

public class MenuWidgetTests
{
    /// <summary>
    /// The rows expect y / step rounded to a whole number and multiplied back: -150 / 100 is -1.5
    /// and goes to -2, -250 / 100 is -2.5 and goes to -2 as well, so both land on -200. -460 / 120
    /// is about -3.83, which gives -4 * 120 = -480.
    /// </summary>
    [Theory]
    [InlineData(-150f, 100f, -200f)]
    [InlineData(-250f, 100f, -200f)]
    [InlineData(-349f, 100f, -300f)]
    [InlineData(0f, 100f, 0f)]
    [InlineData(-460f, 120f, -480f)]
    public void A_released_list_snaps_to_the_nearest_item_with_halves_going_to_the_even_one(float y, float step, float target)
        => Assert.Equal(target, ScrollingObjectSnap.TargetY(y, step));

    [Fact]
    public void A_fast_list_glides_and_once_slow_snaps_exactly_onto_the_nearest_item()
    {
        using var host = new HeadlessHost();
        var list = new GameObject("List");
        list.AddComponent<RectTransform>().sizeDelta = new Vector2(400, 300);
        var content = new GameObject("Content").AddComponent<RectTransform>();
        content.SetParent(list.transform, false);
        var item = new GameObject("Item").AddComponent<RectTransform>();
        item.SetParent(content, false);
        item.sizeDelta = new Vector2(400, 100);
        ScrollingObjectSnap snap = list.AddComponent<ScrollingObjectSnap>();
        (snap.content, snap.contentRect, snap.SampleListItem, snap.SnapForce) = (content, content, item, 2000f);
        snap.movementType = ScrollRect.MovementType.Unrestricted;
        host.RunFrames(1);
        // Halfway between two items, so the list does not start on a resting place. Position and
        // flag are set after the first frame, so what that frame does to them cannot decide the
        // test.
        content.anchoredPosition = new Vector2(0, -150);
        snap.IsSnapped = false;

        snap.velocity = new Vector2(0, 250);
        host.RunFrames(1);
        Assert.False(snap.IsSnapped);
        Assert.Equal(0f, snap.SnapSpeed);
        Assert.NotEqual(-150f, content.anchoredPosition.Y);

        host.RunUntil(() => snap.IsSnapped, 5f, "the snap");
        float y = content.anchoredPosition.Y;
        // Which item the list stops at is left open: a position that is its own target lies on a
        // whole multiple of the item height, 100.
        Assert.Equal(ScrollingObjectSnap.TargetY(y, 100f), y);
        Assert.Equal(Vector2.Zero, snap.velocity);
    }

    [Fact]
    public void The_repair_scene_loads_the_current_level_again_a_second_later()
    {
        using var host = new HeadlessHost();
        DataManager data = TitleScene.Start(host);
        data.gameData.CurrentLevel = 27;

        host.LoadScene("ReloadAssets");
        host.RunFrames(2);
        // Checked before the delay has run, so that the same id found afterwards must have been
        // set by the reload.
        Assert.NotEqual(UtilityData.LOADLEVELONLINEID, data.gameData.loadingPageId);
        host.RunForSettled(ReloadAssets.ReloadDelay);

        Assert.Equal(UtilityData.LOADLEVELONLINEID, data.gameData.loadingPageId);
        Assert.Equal(27, MenuRun.Find("/Repair/Loading").GetComponent<LoadingPage>()!.LevelNumber);
        Assert.True(MenuRun.Shown("/Repair/Loading/Home"), "the way back to the menu stays open");
    }

    [Theory]
    [InlineData("ENGLISH")]
    [InlineData("ARABIC")]
    [InlineData("HEBREW")]
    public void The_contact_mail_carries_its_texts_escaped_so_they_cannot_add_fields_or_recipients(string language)
    {
        using var host = new HeadlessHost();
        TitleScene.Start(host);
        LocalizationManager.Language = language;
        // The text holds the characters that would end a mail field or start another one. It
        // replaces the entry after the language is chosen, so one fixed link can be expected for
        // each language.
        LocalizationManager.DictionaryList["QF_C_Mail_Body"] = "Stuck & lost?cc=someone@else.example\nLevel 3";
        LocalizationManager.DictionaryList["QF_C_Mail_Subject"] = "Help & more";
        PrivacyPolicy privacy = new GameObject("Privacy").AddComponent<PrivacyPolicy>();

        string link = privacy.ContactLink();

        Assert.StartsWith(SupportMail.WithCopies + "&subject=", link);
        Assert.EndsWith("&subject=Regarding%20Help%20%26%20more&body=Stuck%20%26%20lost%3Fcc%3Dsomeone%40else.example%0ALevel%203", link);
        // Splitting at the body field must leave the encoded line break in exactly one piece.
        Assert.Single(link.Split("&body="), part => part.Contains("%0A"));
    }
}
