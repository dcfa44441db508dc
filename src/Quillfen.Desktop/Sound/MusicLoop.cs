using static Quillfen.Desktop.Sound.Synth;

namespace Quillfen.Desktop.Sound;

/// <summary>
/// The quiet background loop: eight bars of soft pads over a slow bass with a gentle arpeggio on top, 80 beats a
/// minute. Every note that runs past the end continues at the start, so the loop joins without a seam.
/// </summary>
internal static class MusicLoop
{
    private const float Beat = 60f / 80f;
    private const int BeatsPerBar = 4;
    private const float Peak = 0.25f; // well below the effects

    // One chord a bar, as MIDI notes (A minor, F, C, G, A minor, F, G, E).
    private static readonly int[][] Chords =
    [
        [57, 60, 64], [53, 57, 60], [48, 52, 55], [55, 59, 62],
        [57, 60, 64], [53, 57, 60], [55, 59, 62], [52, 56, 59],
    ];

    public static float Seconds => Chords.Length * BeatsPerBar * Beat;

    public static float[] Compose()
    {
        float[] s = new float[(int)MathF.Round(Seconds * Rate)];
        float bar = BeatsPerBar * Beat;
        for (int c = 0; c < Chords.Length; c++)
        {
            float start = c * bar;
            foreach (int note in Chords[c])
            {
                Tone(s, start, bar * 1.5f, Note(note), Note(note), 0.22f, attack: 0.6f, decay: 2.2f, wrap: true);
                Tone(s, start, bar * 1.5f, Note(note + 12), Note(note + 12), 0.05f, attack: 0.8f, decay: 1.6f, wrap: true);
            }
            int root = Chords[c][0] - 12;
            Tone(s, start, 2f * Beat, Note(root), Note(root), 0.3f, attack: 0.02f, decay: 0.7f, wrap: true);
            Tone(s, start + 2f * Beat, 2f * Beat, Note(root), Note(root), 0.2f, attack: 0.02f, decay: 0.6f, wrap: true);

            // Eighth notes up and down the chord an octave higher; every fourth one rests.
            int[] pattern = [0, 1, 2, 1, 2, 0, 1, -1];
            for (int step = 0; step < pattern.Length; step++)
            {
                if (pattern[step] < 0) continue;
                int note = Chords[c][pattern[step]] + 12;
                Tone(s, start + step * Beat / 2f, Beat * 1.5f, Note(note), Note(note), 0.08f, Wave.Triangle, attack: 0.01f, decay: 0.35f, wrap: true);
            }
        }
        Level(s, Peak);
        return s;
    }
}
