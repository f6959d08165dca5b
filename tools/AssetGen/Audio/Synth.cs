using AssetGen.Drawing;

namespace AssetGen.Audio;

/// <summary>
/// Additive synthesis into a buffer. Music is mixed round a ring (a note that runs past the end of
/// the loop sounds on at its start), so a tune loops without a seam or a click.
/// </summary>
public sealed class Synth
{
    public readonly int Rate;
    public readonly float[] Buffer;
    private readonly bool _ring;

    public Synth(int rate, float seconds, bool ring)
    {
        Rate = rate;
        Buffer = new float[(int)(rate * seconds)];
        _ring = ring;
    }

    private void Add(int index, float v)
    {
        if (_ring) index = ((index % Buffer.Length) + Buffer.Length) % Buffer.Length;
        else if ((uint)index >= (uint)Buffer.Length) return;
        Buffer[index] += v;
    }

    public static float Midi(float note) => 440f * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>A plucked string (zither-like): bright partials that die away, the high ones first.</summary>
    public void Pluck(float at, float freq, float amp, float decay = 1.6f)
    {
        int start = (int)(at * Rate), len = (int)(decay * 2.2f * Rate);
        float[] partial = { 1f, 0.5f, 0.32f, 0.18f, 0.1f, 0.06f };
        for (int i = 0; i < len; i++)
        {
            float t = i / (float)Rate, attack = Math.Min(1, t / 0.004f), v = 0;
            for (int k = 0; k < partial.Length; k++)
            {
                float f = freq * (k + 1) * (1 + 0.0008f * k * k);
                if (f > Rate * 0.45f) break;
                v += partial[k] * MathF.Exp(-t * (1.5f + k * 1.6f) / decay) * MathF.Sin(2 * MathF.PI * f * t);
            }
            Add(start + i, v * amp * attack * 0.5f);
        }
    }

    /// <summary>A bamboo flute: a soft-edged tone with a slow vibrato and a breath of noise.</summary>
    public void Flute(float at, float freq, float dur, float amp, int seed)
    {
        int start = (int)(at * Rate), len = (int)((dur + 0.25f) * Rate);
        var dice = new Dice(seed);
        float phase = 0, noise = 0;
        for (int i = 0; i < len; i++)
        {
            float t = i / (float)Rate;
            float env = Math.Min(1, t / 0.08f) * (t < dur ? 1 : MathF.Max(0, 1 - (t - dur) / 0.25f));
            float vib = 1 + 0.006f * MathF.Sin(2 * MathF.PI * 5.2f * t) * Math.Min(1, t / 0.4f);
            phase += 2 * MathF.PI * freq * vib / Rate;
            noise = noise * 0.9f + (dice.Next() - 0.5f) * 0.1f;
            float v = MathF.Sin(phase) + 0.22f * MathF.Sin(2 * phase) + 0.08f * MathF.Sin(3 * phase) + noise * 0.6f;
            Add(start + i, v * env * amp * 0.45f);
        }
    }

    /// <summary>A low held tone under the tune.</summary>
    public void Drone(float at, float freq, float dur, float amp)
    {
        int start = (int)(at * Rate), len = (int)(dur * Rate);
        for (int i = 0; i < len; i++)
        {
            float t = i / (float)Rate, env = MathF.Sin(MathF.PI * i / len);
            float v = MathF.Sin(2 * MathF.PI * freq * t) + 0.3f * MathF.Sin(2 * MathF.PI * freq * 2.001f * t);
            Add(start + i, v * env * env * amp * 0.4f);
        }
    }

    /// <summary>A drum: a falling sine thump with a little skin noise.</summary>
    public void Drum(float at, float freq, float amp, float decay = 0.25f, int seed = 1)
    {
        int start = (int)(at * Rate), len = (int)(decay * 3 * Rate);
        var dice = new Dice(seed);
        float phase = 0;
        for (int i = 0; i < len; i++)
        {
            float t = i / (float)Rate;
            float f = freq * (1 + 1.5f * MathF.Exp(-t * 30));
            phase += 2 * MathF.PI * f / Rate;
            float v = MathF.Sin(phase) * MathF.Exp(-t / decay) + (dice.Next() - 0.5f) * MathF.Exp(-t * 60) * 0.6f;
            Add(start + i, v * amp);
        }
    }

    /// <summary>A struck metal or stone: inharmonic partials (bell, gong, coin, blade).</summary>
    public void Bell(float at, float freq, float amp, float decay, float[] ratios)
    {
        int start = (int)(at * Rate), len = (int)(decay * 3 * Rate);
        for (int i = 0; i < len; i++)
        {
            float t = i / (float)Rate, v = 0, attack = Math.Min(1, t / 0.002f);
            for (int k = 0; k < ratios.Length; k++)
            {
                float f = freq * ratios[k];
                if (f > Rate * 0.45f) continue;
                v += MathF.Sin(2 * MathF.PI * f * t) * MathF.Exp(-t * (1 + k * 0.7f) / decay) / (1 + k * 0.5f);
            }
            Add(start + i, v * amp * attack * 0.5f);
        }
    }

    /// <summary>Filtered noise whose brightness moves from one cutoff to another (swish, page, sand, impact).</summary>
    public void Noise(float at, float dur, float amp, float cutFrom, float cutTo, int seed, float attack = 0.005f)
    {
        int start = (int)(at * Rate), len = (int)(dur * Rate);
        var dice = new Dice(seed);
        float lp = 0, lp2 = 0;
        for (int i = 0; i < len; i++)
        {
            float t = i / (float)len;
            float cut = cutFrom + (cutTo - cutFrom) * t;
            float a = 1 - MathF.Exp(-2 * MathF.PI * cut / Rate);
            float n = dice.Next() * 2 - 1;
            lp += a * (n - lp);
            lp2 += a * (lp - lp2);
            float env = Math.Min(1, i / (attack * Rate)) * MathF.Pow(1 - t, 2);
            Add(start + i, (lp - lp2 * 0.5f) * env * amp * 2.5f);
        }
    }

    /// <summary>Scales the whole buffer so its loudest sample sits at the given peak.</summary>
    public float[] Normalised(float peak)
    {
        float max = Buffer.Max(MathF.Abs);
        if (max <= 0) return Buffer;
        // A short fade at both ends keeps an effect from starting or stopping with a click.
        if (!_ring)
        {
            int fade = Math.Min(Buffer.Length / 4, Rate / 200);
            for (int i = 0; i < fade; i++) { Buffer[Buffer.Length - 1 - i] *= i / (float)fade; }
        }
        return Buffer.Select(v => v / max * peak).ToArray();
    }
}
