/*
 * Synthesises each sound effect and each looping tune as float samples, chosen by a name. Effect
 * layers bells, drums, noise and plucks at fixed times on a Synth of the length EffectLength
 * gives. Tune lays an accompaniment and then a random melody walk on one Synth, with pitches taken
 * from a five-note scale through its local function Degree. Both finish by normalising the mix,
 * and both throw on a name they don't know.
 */
using AssetGen.Drawing;

namespace AssetGen.Audio;

/// <summary>The game's sound effects and its tunes, each made from a kind name.</summary>
public static class Sounds
{
    /// <summary>
    /// The returned arrays don't carry their rate, so whoever encodes them must pass the matching
    /// one: EffectRate for Effect, MusicRate for Tune.
    /// </summary>
    public const int EffectRate = 22050, MusicRate = 16000;

    /// <summary>A short dry effect of that kind.</summary>
    public static float[] Effect(string kind)
    {
        // EffectLength accepts unknown kinds too; it is the default case of the switch below that
        // rejects them.
        var s = new Synth(EffectRate, EffectLength(kind), ring: false);
        switch (kind)
        {
            case "tap": s.Bell(0, 1250, 0.6f, 0.03f, new[] { 1f, 2.3f }); s.Noise(0, 0.03f, 0.4f, 3000, 1500, 1); break;
            case "soft": s.Drum(0, 160, 0.7f, 0.05f, 2); s.Noise(0, 0.06f, 0.3f, 1200, 400, 2); break;
            case "page_open": s.Noise(0, 0.16f, 0.8f, 1500, 5000, 3, attack: 0.06f); break;
            case "page_close": s.Noise(0, 0.14f, 0.8f, 4500, 1200, 4, attack: 0.03f); break;
            case "coin":
                s.Bell(0, 2200, 0.7f, 0.12f, new[] { 1f, 1.48f, 2.1f });
                s.Bell(0.07f, 2600, 0.6f, 0.16f, new[] { 1f, 1.48f, 2.1f });
                break;
            case "coin_out": s.Bell(0, 1500, 0.7f, 0.08f, new[] { 1f, 1.52f, 2.3f }); s.Noise(0, 0.04f, 0.3f, 3000, 1000, 5); break;
            case "chime":
                s.Bell(0, Synth.Midi(86), 0.6f, 0.35f, new[] { 1f, 2.76f, 5.4f });
                s.Bell(0.09f, Synth.Midi(93), 0.5f, 0.35f, new[] { 1f, 2.76f, 5.4f });
                break;
            case "gong": s.Bell(0, 196, 0.8f, 0.45f, new[] { 1f, 1.52f, 2.04f, 2.8f, 3.6f }); break;
            case "hit": s.Drum(0, 90, 0.9f, 0.07f, 6); s.Noise(0, 0.09f, 0.7f, 2500, 300, 6); break;
            case "hit_blade": s.Drum(0, 110, 0.7f, 0.05f, 7); s.Noise(0, 0.12f, 0.8f, 6000, 800, 7); break;
            case "hit_heavy": s.Drum(0, 65, 1f, 0.12f, 8); s.Noise(0, 0.14f, 0.7f, 1800, 200, 8); break;
            case "hit_force": s.Drum(0, 55, 0.8f, 0.2f, 9); s.Noise(0, 0.3f, 0.5f, 400, 2500, 9, attack: 0.05f); break;
            case "parry":
                s.Bell(0, 1100, 0.7f, 0.12f, new[] { 1f, 1.41f, 2.27f, 3.1f });
                s.Noise(0, 0.03f, 0.6f, 7000, 3000, 10);
                break;
            case "crit":
                // The rising noise leads in, and the other three layers share the start 0.07 so
                // that they land together as the blow.
                s.Noise(0, 0.08f, 0.6f, 800, 6000, 11, attack: 0.04f);
                s.Drum(0.07f, 70, 1f, 0.14f, 11);
                s.Noise(0.07f, 0.16f, 0.9f, 4000, 300, 12);
                s.Bell(0.07f, 900, 0.35f, 0.1f, new[] { 1f, 1.41f, 2.27f });
                break;
            case "whoosh": s.Noise(0, 0.32f, 0.9f, 400, 3500, 13, attack: 0.12f); break;
            case "dodge": s.Noise(0, 0.18f, 0.6f, 2500, 6000, 14, attack: 0.05f); break;
            case "sand":
                s.Noise(0, 0.09f, 0.7f, 2200, 900, 15);
                s.Noise(0.24f, 0.09f, 0.6f, 2000, 800, 16);
                break;
            case "heal":
                // Three bells climb a major triad: 78 is four semitones above 74, and 81 three
                // above that.
                foreach (var (t, n) in new[] { (0f, 74), (0.08f, 78), (0.16f, 81) }) s.Bell(t, Synth.Midi(n), 0.4f, 0.25f, new[] { 1f, 2f, 3f });
                break;
            case "levelup":
                // The Gong scale from 62 up to its octave. The notes start 0.07 apart, so the bell
                // at 0.42 falls where a seventh would, an octave above the last.
                int[] notes = { 62, 64, 66, 69, 71, 74 };
                for (int i = 0; i < notes.Length; i++) s.Pluck(i * 0.07f, Synth.Midi(notes[i]), 0.6f, 0.5f);
                s.Bell(0.42f, Synth.Midi(86), 0.4f, 0.4f, new[] { 1f, 2.76f });
                break;
            default: throw new ArgumentException("no sound effect of kind " + kind);
        }
        return s.Normalised(kind is "tap" or "soft" ? 0.5f : 0.8f);
    }

    /// <summary>
    /// Seconds for each kind. The default of 0.6 serves coin, chime and heal, so a new kind that
    /// needs longer must get its own row.
    /// </summary>
    private static float EffectLength(string kind) => kind switch
    {
        "tap" or "soft" => 0.12f,
        "page_open" or "page_close" or "coin_out" or "parry" or "hit" or "hit_blade" or "dodge" => 0.3f,
        "sand" => 0.4f,
        "gong" => 1.4f,
        "levelup" => 1.1f,
        "whoosh" or "hit_force" or "hit_heavy" or "crit" => 0.5f,
        _ => 0.6f,
    };

    /// <summary>
    /// A calm looping tune of that mood: a pentatonic melody on the flute or zither over a plucked
    /// accompaniment (with drums for battle), made up from the mood's seed.
    /// </summary>
    public static float[] Tune(string mood)
    {
        // Bars must be even, because the melody is written in two-bar phrases: 6 bars make 3
        // phrases, while an odd count would leave the last bar without one.
        var (bpm, bars, tonic, mode, lead, drums) = mood switch
        {
            "hub" => (66, 8, 62, Gong, "flute", false),
            "town" => (84, 8, 67, Gong, "pluck", false),
            "road" => (76, 8, 64, Zhi, "flute", false),
            "mountain" => (58, 6, 62, Yu, "pluck", false),
            "wild" => (72, 8, 57, Yu, "flute", false),
            "battle" => (112, 8, 57, Yu, "pluck", true),
            _ => throw new ArgumentException("no tune of mood " + mood),
        };
        float beat = 60f / bpm;
        // Four beats to a bar: hub at 66 beats a minute lasts 32 * 0.909, about 29.1 seconds.
        float length = bars * 4 * beat;
        var s = new Synth(MusicRate, length, ring: true);
        // Seeded by the mood's name. The draws below share this one sequence, so adding, removing
        // or reordering a draw can change the notes after it.
        var dice = new Dice("tune" + mood);
        // Turns a scale degree into a MIDI note, five degrees to the octave. Floor and the double
        // remainder keep negative degrees right: in hub, -7 gives 62 - 24 + 7 = 45, where plain
        // integer division would land an octave too high.
        int Degree(int d) => tonic + 12 * (int)Math.Floor(d / 5.0) + mode[((d % 5) + 5) % 5];

        // Accompaniment: the tonic and fifth plucked on the strong beats, a drone across each phrase.
        for (int bar = 0; bar < bars; bar++)
        {
            float t0 = bar * 4 * beat;
            // Each fourth bar moves up three degrees, so it opens on the fifth instead of the
            // tonic.
            int root = bar % 4 == 3 ? 3 : 0;
            s.Pluck(t0, Synth.Midi(Degree(root - 10)), 0.5f, 2.2f);
            s.Pluck(t0 + 2 * beat, Synth.Midi(Degree(root - 7)), 0.35f, 1.6f);
            // Eight beats span two bars, hence a new drone only on even bars.
            if (bar % 2 == 0) s.Drone(t0, Synth.Midi(Degree(-10)), 8 * beat, 0.25f);
            if (drums)
            {
                for (int b = 0; b < 4; b++) s.Drum(t0 + b * beat, b % 2 == 0 ? 70 : 95, b % 2 == 0 ? 0.7f : 0.45f, 0.18f, bar * 4 + b);
                s.Drum(t0 + 3.5f * beat, 140, 0.3f, 0.06f, bar);
            }
        }

        // Melody: a walk on the scale in two-bar phrases, each ending on a long note; the last on the tonic.
        int degree = 5;
        // Each row adds up to 4 beats, so two rows fill a phrase exactly; a new row must do the
        // same or the phrases overlap or leave gaps.
        float[][] rhythms = { new[] { 1f, 1, 2 }, new[] { 0.5f, 0.5f, 1, 2 }, new[] { 1.5f, 0.5f, 1, 1 }, new[] { 2f, 1, 1 }, new[] { 1f, 0.5f, 0.5f, 2 } };
        for (int phrase = 0; phrase < bars / 2; phrase++)
        {
            float t = phrase * 8 * beat;
            var notes = new List<(float Len, int Deg)>();
            var r1 = dice.Pick(rhythms); var r2 = dice.Pick(rhythms);
            foreach (var len in r1.Concat(r2))
            {
                // The walk carries on from phrase to phrase. Steps of one are listed twice to make
                // them likelier than leaps, and the clamp keeps the tune between degrees 2 and 9.
                degree = Math.Clamp(degree + dice.Pick(new[] { -2, -1, -1, 1, 1, 2, 0 }), 2, 9);
                notes.Add((len, degree));
            }
            // Degree 5 is the tonic an octave up, 74 in hub. Only the pitch is replaced, so the
            // phrase keeps its length.
            if (phrase == bars / 2 - 1) notes[^1] = (notes[^1].Len, 5);
            foreach (var (len, deg) in notes)
            {
                float f = Synth.Midi(Degree(deg));
                if (lead == "flute") s.Flute(t, f, len * beat * 0.95f, 0.42f, (int)(t * 100));
                else s.Pluck(t, f, 0.55f, 1.1f);
                // Half the frequency is an octave below. The lead is tested first, so moods led by
                // the pluck draw no dice here.
                if (lead == "flute" && dice.Next() < 0.25f) s.Pluck(t, f / 2, 0.2f, 0.8f);
                t += len * beat;
            }
        }
        return s.Normalised(0.55f);
    }

    // Semitone steps of the five degrees: gong (major pentatonic), zhi and yu (the minor one).
    private static readonly int[] Gong = { 0, 2, 4, 7, 9 };
    /// <summary>
    /// Degree wraps by five, so a scale table needs exactly five entries. Entry 3 is 7 semitones in
    /// all three, which is what makes the accompaniment's second pluck a fifth in each mode.
    /// </summary>
    private static readonly int[] Zhi = { 0, 2, 5, 7, 10 };
    private static readonly int[] Yu = { 0, 3, 5, 7, 10 };
}
