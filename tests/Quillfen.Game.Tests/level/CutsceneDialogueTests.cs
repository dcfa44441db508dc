/*
 * Tests conversations in two modes: voiced ones, which advance by themselves in the fixture level,
 * and stepped ones, which advance by button on a manager built by hand. The voiced tests run the
 * host for the length of each voice line and watch the panel and the saved token; the fixture
 * script reads that token on start and does not play the conversation again. The stepped test
 * needs no level: it calls the manager directly and reads back the current line and the visible
 * buttons.
 */
using Quillfen.Engine.Audio;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using UTF;

namespace Quillfen.Game.Tests.Level;

public class CutsceneDialogueTests
{
    private const string Panel = "/LevelCanvas/Services/Dialogue/DialoguePanel";

    /// <summary>
    /// A path that finds no object counts as not shown, just like an inactive object or one under
    /// an inactive parent.
    /// </summary>
    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    private static string Line(BaseCutsceneManager dialogue) => dialogue.Dialog!.localizationKey;

    [Fact]
    public void The_opening_conversation_plays_line_by_line_for_as_long_as_each_voice_line_lasts_and_is_not_played_again_after_a_reload()
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        BaseCutsceneManager dialogue = EngineObject.FindObjectOfType<BaseCutsceneManager>()!;
        float first = SoundNames.VoiceSeconds("QF_L26_Dia_1"), second = SoundNames.VoiceSeconds("QF_L26_Dia_2");

        Assert.True(Shown(Panel));
        Assert.Equal("QF_L26_Dia_1", Line(dialogue));
        Assert.Equal("QF_L26_Char_1", dialogue.CharName!.localizationKey);
        Assert.True(Shown(Panel + "/Portraits/Portrait0"));
        Assert.False(Shown(Panel + "/Card/Close"), "the close button comes with the last line");

        host.RunFor(first);
        Assert.Equal("QF_L26_Dia_2", Line(dialogue));
        Assert.True(Shown(Panel + "/Card/Close"));
        // The token belongs to the end of the conversation: showing the last line must not save
        // it, or a reload during that line would skip the rest.
        Assert.DoesNotContain(FixtureRoomScript.ConversationToken, SaveManager.LevelData.customSave);

        host.RunFor(second);
        Assert.False(Shown(Panel));
        Assert.Contains(FixtureRoomScript.ConversationToken, SaveManager.LevelData.customSave);

        level.Reload();
        host.RunFrames(2);
        Assert.False(Shown(Panel), "an ended conversation does not play again");
    }

    [Fact]
    public void Closing_a_voiced_conversation_ends_it_at_once_saving_its_token_and_completing_it_once()
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        BaseCutsceneManager dialogue = EngineObject.FindObjectOfType<BaseCutsceneManager>()!;
        int completed = 0;
        dialogue.OrderID[0].OnComplete.AddListener(() => completed++);

        // The close button appears with the last line, so the first one has to play out before
        // there is anything to tap.
        host.RunFor(SoundNames.VoiceSeconds("QF_L26_Dia_1"));
        host.Tap(Panel + "/Card/Close");
        // Time goes on after the close so that a completion from the interrupted voice line would
        // still be counted.
        host.RunFor(5f);

        Assert.False(Shown(Panel));
        Assert.Equal(1, completed);
        Assert.Equal([FixtureRoomScript.ConversationToken], SaveManager.LevelData.customSave);

        level.Reload();
        host.RunFrames(2);
        Assert.False(Shown(Panel));
    }

    /// <summary>A stepping conversation manager on its own, with buttons, a label and three conversations of 1, 2 and 4 lines.</summary>
    private static BaseCutsceneManager Stepping(HeadlessHost host)
    {
        static Button Button(string name) => new GameObject(name).AddComponent<Button>();
        var root = new GameObject("Dialogue");
        BaseCutsceneManager dialogue = root.AddComponent<BaseCutsceneManager>();
        dialogue.IsNoVoiceover = true;
        // The three conversations share this list end to end: entry 0 is the first, 1 and 2 the
        // second, 3 to 6 the third. Entries 1 and 7 are blank to give the filling step something
        // to do.
        dialogue.Texts = ["A", "", "C", "D", "E", "F", "G", ""];
        dialogue.CharacterTexts = ["Maren"];
        dialogue.Dialog = new GameObject("Line").AddComponent<LocalizeText>();
        dialogue.DialoguePanel = new GameObject("Panel");
        dialogue.NextButton = Button("Next");
        dialogue.PreviousButton = Button("Previous");
        dialogue.CloseButton = Button("Close");
        dialogue.SkipButton = Button("Skip");
        // The length of each order list is the number of lines in its conversation, here 1, 2 and
        // 4.
        dialogue.OrderID = [new() { OrderOfValueToPlay = [0] }, new() { OrderOfValueToPlay = [0, 0] }, new() { OrderOfValueToPlay = [0, 0, 0, 0] }];
        // Blank entries receive a key ending in their own index, so entry 1 becomes QF_L311_Dia_1;
        // entries with text keep it.
        dialogue.FillEmptyTexts();
        host.RunFrames(1);
        return dialogue;
    }

    /// <summary>
    /// Names come in this fixed order whatever order the buttons were switched on in, so expected
    /// strings must follow it.
    /// </summary>
    private static string Buttons(BaseCutsceneManager d)
        => string.Join(" ", new[] { d.PreviousButton, d.SkipButton, d.NextButton, d.CloseButton }.Where(b => b!.gameObject.activeSelf).Select(b => b!.name));

    [Fact]
    public void A_stepped_conversation_shows_the_buttons_its_length_allows_and_starts_where_the_earlier_conversations_end()
    {
        using var host = new HeadlessHost();
        BaseCutsceneManager dialogue = Stepping(host);
        Assert.Equal("QF_L311_Dia_1", dialogue.Texts[1]);
        Assert.Equal("QF_L311_Dia_7", dialogue.Texts[7]);

        dialogue.PlayDialogueNew(0);
        Assert.Equal("Close", Buttons(dialogue));

        dialogue.SkipDialogIntheConversation();
        // Hidden by hand so that Close can only appear in later results if the third conversation
        // shows it.
        dialogue.CloseButton!.gameObject.SetActive(false);
        dialogue.PlayDialogueNew(2);
        // The two earlier conversations hold 1 + 2 lines, so the third starts at index 3, which is
        // D.
        Assert.Equal(3, dialogue.CurrentCount);
        Assert.Equal("D", Line(dialogue));
        Assert.Equal("Skip Next", Buttons(dialogue));

        // Three steps forward lead from index 3 to 6, the last line, where Close takes the place
        // of Skip and Next.
        dialogue.NextandPreviousButton(dialogue.OrderID[2].OrderOfValueToPlay, true);
        dialogue.NextandPreviousButton(dialogue.OrderID[2].OrderOfValueToPlay, true);
        dialogue.NextandPreviousButton(dialogue.OrderID[2].OrderOfValueToPlay, true);
        Assert.Equal("G", Line(dialogue));
        Assert.Equal("Previous Close", Buttons(dialogue));
    }
}
