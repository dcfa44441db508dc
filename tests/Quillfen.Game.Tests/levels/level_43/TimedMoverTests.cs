/*
 * Taps move a key from pin to pin towards a keyhole while an owl waits and flies on the host's
 * clock, and what a tap does depends on where the owl is. Each test opens its own bench, taps
 * through TapKey, lets time pass with RunFor or RunUntil, and reads the outcome from Key and Owl.
 */
using QF_Common;
using QF_Common.QF2_Level_43.Puzzle_1;
using OwlTimer = QF_Common.QF2_Level_43.Puzzle_1.Timer;

namespace Quillfen.Game.Tests.Levels.Level43;

public class TimedMoverTests
{
    private const string Board = BoardBench.PuzzleBoard + "/TimedMover";

    /// <summary>The padlock opened from its hotspot: the key on the first of five pins 180 apart, the owl waiting two seconds.</summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L43TimedMover, id: 1, name: Padlock, pos: [0, -380], label: Padlock }
        """);
        bench.Tap("Padlock");
        // Lets the tap on the hotspot take effect, yet stays well under the owl's two seconds, so
        // a test starts with the owl still waiting.
        bench.Host.RunFor(0.3f);
        return bench;
    }

    private static Mover Key(BoardBench bench) => bench.Board<Mover>(Board + "/Key");

    /// <summary>
    /// The owl's timer sits on the board itself, the key's mover on a child of it.
    /// </summary>
    private static OwlTimer Owl(BoardBench bench) => bench.Board<OwlTimer>(Board);

    private static void TapKey(BoardBench bench, int taps)
    {
        for (int i = 0; i < taps; i++) bench.Tap(Board + "/Key");
    }

    [Fact]
    public void Four_taps_before_the_owl_looks_reach_the_keyhole_and_the_puzzle_completes_a_second_later_once()
    {
        using BoardBench bench = Open();
        int completions = 0;
        EngineObject.FindObjectOfType<PuzzleManager>()!.OnPuzzleCompleted.AddListener(() => completions++);
        // Five points make four segments, one tap each: Pin0 to Pin1, Pin2, Pin3 and the keyhole.
        TapKey(bench, 4);
        Assert.True(Key(bench) is { isWin: true, CurrnetPoint.name: "Keyhole" });
        Assert.True(bench.Shows(Board + "/Won"));
        // 0.9 and then 0.2 seconds bracket the one-second delay: no completion at 0.9, one by 1.1.
        bench.Host.RunFor(0.9f);
        Assert.Equal(0, completions);
        TapKey(bench, 2);                                           // taps after the win do nothing
        bench.Host.RunFor(0.2f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_tap_while_the_owl_is_past_the_eye_sends_the_key_back_and_restarts_the_owls_wait()
    {
        using BoardBench bench = Open();
        TapKey(bench, 3);                                           // the point before the last
        // canCheck marks the part of the flight in which a tap is punished; being in flight is not
        // enough.
        bench.Host.RunUntil(() => Owl(bench).canCheck, 6f, "the owl to pass the eye");
        TapKey(bench, 1);
        Assert.Equal("Pin0", Key(bench).CurrnetPoint!.name);
        Assert.True(Owl(bench) is { canCheck: false, canTime: true, CurrentTime: < 0.1f });
        Assert.True(Owl(bench).spriteRenderer!.enabled, "the owl halts where it was, still shown");
    }

    [Fact]
    public void Before_the_eye_the_owls_flight_is_safe_and_the_flight_ends_hidden_on_its_start()
    {
        using BoardBench bench = Open();
        // The sprite is shown from the start of the flight, before canCheck turns true, so this
        // tap still counts.
        bench.Host.RunUntil(() => Owl(bench).spriteRenderer!.enabled, 3f, "the owl to set off");
        TapKey(bench, 1);
        Assert.Equal("Pin1", Key(bench).CurrnetPoint!.name);
        bench.Host.RunUntil(() => !Owl(bench).spriteRenderer!.enabled, 4f, "the owl's flight to end");
        // canTime is true again, so the next wait is already running.
        Assert.True(Owl(bench) is { canCheck: false, canTime: true });
        Assert.Equal(Owl(bench).P1!.localPosition, Owl(bench).Object!.localPosition);
    }

    /// <summary>Taps to the first pin, 180 units away, by the longest step of one tap: a step ending within half a unit lands.</summary>
    [Theory]
    [InlineData(180f, 1)]
    [InlineData(179.6f, 1)]
    [InlineData(179.4f, 2)]
    [InlineData(100f, 2)]
    [InlineData(50f, 4)]
    public void A_segment_longer_than_one_step_and_a_half_unit_takes_more_taps(float step, int taps)
    {
        using BoardBench bench = Open();
        // A step of 179.6 leaves 0.4 and lands at once; 179.4 leaves 0.6 and needs a second tap.
        // Steps of 50 reach 150 after three taps, and the fourth covers the last 30.
        Key(bench).movingSpeed = step;
        int made = 0;
        // The limit of ten ends the loop if the key never leaves Pin0, and the count then fails
        // the assertion.
        while (Key(bench).CurrnetPoint!.name == "Pin0" && made < 10)
        {
            TapKey(bench, 1);
            made++;
        }
        Assert.Equal(taps, made);
    }

    [Fact]
    public void The_reset_puts_the_key_back_hides_the_owl_and_starts_its_wait_from_nought_while_a_win_stays_a_win()
    {
        using BoardBench bench = Open();
        // With the owl in flight the reset has something to hide, and the four taps still win as
        // it is not yet past the eye.
        bench.Host.RunUntil(() => Owl(bench).spriteRenderer!.enabled, 3f, "the owl to set off");
        TapKey(bench, 4);                                           // the win, before its completion closes the frame
        Key(bench).resetGame();
        Assert.Equal("Pin0", Key(bench).CurrnetPoint!.name);
        Assert.False(Owl(bench).spriteRenderer!.enabled);
        Assert.True(Owl(bench).CurrentTime < 0.2f);
        Assert.False(bench.Shows(Board + "/Won"));
        // The reset clears the key's place and the won picture but not this flag.
        Assert.True(Key(bench).isWin);
    }

    [Fact]
    public void The_frame_stop_blocks_taps_until_it_continues()
    {
        using BoardBench bench = Open();
        Key(bench).canPlay(false);
        TapKey(bench, 1);
        Assert.Equal("Pin0", Key(bench).CurrnetPoint!.name);
        Key(bench).canPlay(true);
        TapKey(bench, 1);
        // Pin1 and not Pin2: the tap made during the stop was dropped, not kept for later.
        Assert.Equal("Pin1", Key(bench).CurrnetPoint!.name);
    }
}
