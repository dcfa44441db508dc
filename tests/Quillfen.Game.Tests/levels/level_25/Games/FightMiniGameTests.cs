/*
 * Fights the boxing mini game through its buttons: the enemy shows a sequence, the player touches
 * it back, and a right repetition unlocks a strike. Ring opens the frame from its hotspot,
 * supplies gold and counts wins and losses. Repeat waits until touches are accepted and plays the
 * sequence, with a slip where asked, while Strike is a separate call the test makes after a right
 * repetition. Health puts both sides' pips into one string, so a single comparison covers the
 * whole score.
 */
using QF_Common;
using QF_Common.QF_Level_25.MiniGame_01;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level25.Games;

public class FightMiniGameTests
{
    private const string Frame = "/LevelCanvas/SubGames/MiniGame1";
    private const string Fight = Frame + "/Canvas/Frame/Board/Fight";

    /// <summary>The fight's frame opened from its hotspot, with gold for the paid continue, the level's handler counting wins.</summary>
    private sealed class Ring : IDisposable
    {
        public readonly BoardBench Bench = new("- { use: FightMiniGame, id: 1, pos: [0, -200], label: Boxing ring }");
        public int Wins;
        public int Losses;

        /// <summary>
        /// The gold is saved and the listeners are added before the hotspot is tapped, so both are
        /// in place when the fight begins. The fight's Manager is fetched only after that tap has
        /// opened the frame.
        /// </summary>
        public Ring()
        {
            QFDataManager data = EngineObject.FindObjectOfType<QFDataManager>()!;
            data.QFGameData.GoldCoinCount = 100;
            data.SaveGameData();
            MiniGame.OnMiniGameCompleted.AddListener(() => Wins++);
            MiniGame.OnMiniGameLost.AddListener(() => Losses++);
            Bench.Tap("FightHotspot");
            Manager = Bench.Board<Manager>(Fight);
        }

        public MiniGameManager MiniGame => Bench.Board<MiniGameManager>(Frame);
        public readonly Manager Manager;

        /// <summary>
        /// Reads three pips from index 0 up, 'o' for one that shows and '.' for one that does not;
        /// a first loss therefore reads ".oo".
        /// </summary>
        public string Pips(string side) => string.Concat(Enumerable.Range(0, 3).Select(i => Bench.Shows($"{Fight}/Fighters/{side}{i}") ? 'o' : '.'));

        /// <summary>
        /// The player's pips come first and the enemy's second: "..o .oo" means the player has one
        /// left and the enemy two.
        /// </summary>
        public string Health => Pips("Pip") + " " + string.Concat(Enumerable.Range(0, 3).Select(i => Bench.Shows($"{Fight}/Fighters/Pip{i}E") ? 'o' : '.'));

        public bool Open => Bench.Shows(Frame + "/Canvas");

        public string ButtonPath(int index) => Fight + (index == 0 ? "/LeftAttack" : "/RightAttack");

        public void WaitForRepetition() => Bench.Host.RunUntil(() => Manager.canClick, what: "the enemy's sequence to end");

        /// <summary>Touches the shown sequence back, wrong at the touch <paramref name="wrongAt"/> (-1: none).</summary>
        public void Repeat(int wrongAt = -1)
        {
            WaitForRepetition();
            // Works on a copy, so the loop keeps to the sequence it started with even if the board
            // writes a new one into the array while it is being tapped.
            int[] sequence = (int[])Manager.ansArray.Clone();
            for (int k = 0; k < Manager.SequenceLength; k++)
            {
                // The buttons are 0 for left and 1 for right, so 1 - sequence[k] is the other,
                // wrong one.
                Bench.Tap(ButtonPath(k == wrongAt ? 1 - sequence[k] : sequence[k]));
                // A wrong touch ends the repetition, so the remaining touches must not be sent.
                if (k == wrongAt) return;
            }
        }

        public void Strike() => Bench.Tap(Fight + "/Strike");

        public void Dispose() => Bench.Dispose();
    }

    [Fact]
    public void Three_repeated_sequences_and_strikes_win_the_fight_saving_the_token_at_once_and_completing_once_later()
    {
        using var ring = new Ring();
        Assert.Equal("ooo ooo", ring.Health);
        ring.Repeat();
        Assert.True(ring.Bench.Shows(Fight + "/Strike/Glow"), "a right repetition should light the strike");
        ring.Bench.Tap(ring.ButtonPath(0));                          // touches past the repetition do nothing
        Assert.True(ring.Manager.canAttack);
        ring.Strike();
        Assert.Equal(("ooo .oo", false), (ring.Health, ring.Bench.Shows(Fight + "/Strike")));

        ring.Repeat();
        ring.Strike();
        ring.Repeat();
        ring.Strike();
        Assert.Equal(("ooo ...", Manager.CompletedToken, 0), (ring.Health, ring.Bench.Tokens, ring.Wins));
        // The token is there right after the last strike, but the win is not counted by 0.7
        // seconds and must be by 0.9.
        ring.Bench.Host.RunFor(0.7f);
        Assert.Equal(0, ring.Wins);
        ring.Bench.Host.RunFor(0.2f);
        Assert.Equal((1, false), (ring.Wins, ring.Open));

        ring.Manager.skipGame();                                     // a skip after the win completes nothing more
        ring.Bench.Host.RunFor(1f);
        Assert.Equal(1, ring.Wins);
    }

    [Fact]
    public void A_wrong_touch_costs_a_pip_at_once_and_a_new_sequence_of_four_follows_half_a_second_later()
    {
        using var ring = new Ring();
        ring.Repeat(wrongAt: 0);
        Assert.Equal((".oo ooo", false, false), (ring.Health, ring.Manager.canClick, ring.Bench.Shows(Fight + "/Strike")));
        // The two waits bracket the half second: nothing may glow after 0.45 seconds, and one of
        // the buttons must after 0.55.
        ring.Bench.Host.RunFor(0.45f);
        Assert.False(ring.Bench.Shows(ring.ButtonPath(0) + "/Glow") || ring.Bench.Shows(ring.ButtonPath(1) + "/Glow"), "nothing should light before half a second");
        ring.Bench.Host.RunFor(0.1f);
        Assert.True(ring.Bench.Shows(ring.ButtonPath(0) + "/Glow") || ring.Bench.Shows(ring.ButtonPath(1) + "/Glow"), "the new sequence's first attack should light");

        // The sequence has four touches, so index 3 is its last one, reached after three right
        // touches.
        ring.Repeat(wrongAt: 3);                                     // a slip at the last touch costs the same
        Assert.Equal("..o ooo", ring.Health);
        ring.Repeat();
        ring.Strike();
        // The strike takes an enemy pip and gives the player none of the two lost ones back.
        Assert.Equal("..o .oo", ring.Health);
    }

    [Fact]
    public void The_last_pip_loses_the_fight_and_the_lose_panels_paid_continue_gives_the_pips_back_and_plays_on_to_a_win()
    {
        using var ring = new Ring();
        for (int i = 0; i < 3; i++) ring.Repeat(wrongAt: 0);
        Assert.Equal(("... ooo", 1, false, true), (ring.Health, ring.Losses, ring.Manager.canplay, ring.Bench.Shows(Frame + "/Lose")));
        // Three seconds is well past the half second after which a new sequence would start, so
        // the tap below shows that the lost fight stays stopped.
        ring.Bench.Host.RunFor(3f);
        ring.Bench.Tap(ring.ButtonPath(0));                          // the lost fight takes no touch
        Assert.Equal(("... ooo", 1), (ring.Health, ring.Losses));

        // Paid from the gold that Ring saved before the fight was opened.
        ring.Bench.Tap(Frame + "/Lose/Panel/Continue");
        Assert.Equal(("ooo ooo", true, false), (ring.Health, ring.Manager.canplay, ring.Bench.Shows(Frame + "/Lose")));
        for (int i = 0; i < 3; i++)
        {
            ring.Repeat();
            ring.Strike();
        }
        ring.Bench.Host.RunFor(1f);
        Assert.Equal((1, 1, false), (ring.Wins, ring.Losses, ring.Open));
    }

    [Fact]
    public void The_frames_skip_completes_at_once_without_the_fights_token_and_reopening_starts_a_fresh_fight()
    {
        using var ring = new Ring();
        ring.Repeat(wrongAt: 0);
        // Closing a fight with a pip lost counts as no win, and the hotspot then opens one with
        // full pips on both sides.
        ring.Bench.Tap(Frame + "/Canvas/Frame/Close");
        ring.Bench.Tap("FightHotspot");
        Assert.Equal(("ooo ooo", 0), (ring.Health, ring.Wins));

        ring.Repeat();
        ring.Strike();
        // Skipped with one strike landed: the win is counted and the frame closed without running
        // the clock, unlike a fight won by strikes.
        ring.Bench.Hub.MainContainerLevelManager!.OnMiniGameSkip(1);   // the gatekeeper granted the skip
        Assert.Equal((1, "", false), (ring.Wins, ring.Bench.Tokens, ring.Open));
    }
}
