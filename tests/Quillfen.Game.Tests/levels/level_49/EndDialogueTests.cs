/*
 * Tests level 49's end dialogue, in which lines play in a panel, a second picture part follows,
 * and the end of that part completes the level. Open builds the talk, the panel with its skip
 * button, the Street picture and the level manager in one bench room. The tests let game time pass
 * and count the hub's level-completed event.
 */
using QF_Common.QF_Level_49;

namespace Quillfen.Game.Tests.Levels.Level49;

/// <summary>Level 49's end dialogue on a bench room: its lines for their voices, then the cut-scene's second part, which ends the level.</summary>
public class EndDialogueTests
{
    private const string Talk = "/LevelCanvas/Rooms/Room0/Talk";

    private static BoardBench Open(int lines)
    {
        // Builds as many texts as voices, named by the same index: with 3 lines, L0 to L2 and
        // voice/L0 to voice/L2.
        string texts = string.Join(", ", Enumerable.Range(0, lines).Select(i => "L" + i));
        string voices = string.Join(", ", Enumerable.Range(0, lines).Select(i => "voice/L" + i));
        var bench = new BoardBench($$"""
        - name: Talk
          rect: { anchor: center, size: [0, 0] }
          audio: { group: SFX }
          AudioManager: { AudioClips: [{{voices}}], IsVoiceOver: true }
          QF_Common.QF_Level_49.EndCutscene:
            levelManager: /LevelCanvas/Rooms/Room0/Level49
            dialoguePanel: /LevelCanvas/Rooms/Room0/Panel
            skipButton: /LevelCanvas/Rooms/Room0/Panel/Skip
            texts: [{{texts}}]
            characterText: [{{texts}}]
            audioManager: /LevelCanvas/Rooms/Room0/Talk
        - name: Panel
          active: false
          rect: { anchor: center, size: [600, 200] }
          image: { art: panel/light }
          children: [ { name: Skip, rect: { anchor: center, size: [200, 80] }, image: { art: button/green }, button: {} } ]
        - { name: Street, active: false, rect: { anchor: center, pos: [0, 300], size: [100, 100] }, image: { art: picture/sunrise } }
        - name: Level49
          rect: { anchor: center, size: [0, 0] }
          QF_Common.QF_Level_49.LevelManager_49:
            baseLevelManager: /BaseLevelManager
            endCutsceneList: { sceneObject: [/LevelCanvas/Rooms/Room0/Street], animationClips: [ { name: Street, length: 1 } ] }
        """);
        bench.Host.RunFor(1f);
        return bench;
    }

    /// <summary>
    /// Gives false both for an object that is not found and for one that is hidden, so a wrong name
    /// looks like a hidden object.
    /// </summary>
    private static bool Shown(string name) => GameObject.Find("/LevelCanvas/Rooms/Room0/" + name) is { activeInHierarchy: true };

    [Fact]
    public void A_one_line_dialogue_plays_then_the_second_part_shows_and_ends_the_level()
    {
        using BoardBench bench = Open(1);
        int ended = 0;
        bench.Hub.OnLevelCompleted.AddListener(() => ended++);
        bench.Board<EndCutscene>(Talk).EnableDialogue();
        bench.Host.RunFor(0.2f);
        Assert.True(Shown("Panel"));
        bench.Host.RunFor(QF_Common.DialogueLine.Seconds(bench.Board<EndCutscene>(Talk).audioManager, 0) + 0.2f);
        // The Street clip lasts 1 second, so the level has not ended yet; the 1.2 seconds that
        // follow take it past the clip's end.
        Assert.Equal((false, true, 0), (Shown("Panel"), Shown("Street"), ended));
        bench.Host.RunFor(1.2f);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_skip_mid_line_stops_the_talk_and_starts_the_second_part_once_however_often_it_is_pressed()
    {
        using BoardBench bench = Open(3);
        int ended = 0;
        bench.Hub.OnLevelCompleted.AddListener(() => ended++);
        EndCutscene talk = bench.Board<EndCutscene>(Talk);
        talk.EnableDialogue();
        talk.EnableDialogue();                                      // started once
        bench.Host.RunFor(0.5f);
        bench.Tap("/LevelCanvas/Rooms/Room0/Panel/Skip");
        // Called directly, since the tap has already hidden the panel and its button.
        talk.Skip();
        Assert.Equal((false, 0), (Shown("Panel"), talk.CurrentCount));
        // Long enough for a second run of the part to end as well, so a count of 1 shows that it
        // started once.
        bench.Host.RunFor(10f);
        Assert.Equal(1, ended);
    }
}
