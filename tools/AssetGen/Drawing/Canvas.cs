namespace AssetGen.Drawing;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Rgb(float R, float G, float B)
{
    public static Rgb Hex(uint hex) => new(((hex >> 16) & 255) / 255f, ((hex >> 8) & 255) / 255f, (hex & 255) / 255f);

    public Rgb Mix(Rgb other, float t) => new(R + (other.R - R) * t, G + (other.G - G) * t, B + (other.B - B) * t);

    public Rgb Scale(float k) => new(Math.Clamp(R * k, 0, 1), Math.Clamp(G * k, 0, 1), Math.Clamp(B * k, 0, 1));
}

/// <summary>
/// A picture being painted: colour and coverage per pixel. Shapes are drawn into a <see cref="Mask"/>
/// and laid onto the canvas with one colour, the way a brush lays one ink.
/// </summary>
public sealed class Canvas
{
    public readonly int W, H;
    public readonly float[] R, G, B, A;

    public Canvas(int w, int h, bool opaque = true)
    {
        W = w; H = h;
        R = new float[w * h]; G = new float[w * h]; B = new float[w * h]; A = new float[w * h];
        if (opaque) Array.Fill(A, 1f);
    }

    public Mask NewMask() => new(W, H);

    public void Fill(Rgb c)
    {
        Array.Fill(R, c.R); Array.Fill(G, c.G); Array.Fill(B, c.B);
    }

    /// <summary>Lays colour through the mask at the given opacity (ordinary "over" blending).</summary>
    public void Paint(Mask m, Rgb c, float opacity = 1f)
    {
        for (int i = 0; i < m.V.Length; i++)
        {
            float a = m.V[i] * opacity;
            if (a <= 0) continue;
            if (a > 1) a = 1;
            float outA = a + A[i] * (1 - a);
            if (outA <= 0) continue;
            R[i] = (c.R * a + R[i] * A[i] * (1 - a)) / outA;
            G[i] = (c.G * a + G[i] * A[i] * (1 - a)) / outA;
            B[i] = (c.B * a + B[i] * A[i] * (1 - a)) / outA;
            A[i] = outA;
        }
    }

    /// <summary>Lays a colour that changes down the picture (top colour to bottom colour) through the mask.</summary>
    public void PaintVertical(Mask m, Rgb top, Rgb bottom, float opacity = 1f)
    {
        for (int y = 0; y < H; y++)
        {
            var c = top.Mix(bottom, H <= 1 ? 0 : y / (float)(H - 1));
            for (int x = 0; x < W; x++)
            {
                int i = y * W + x;
                float a = Math.Min(1f, m.V[i] * opacity);
                if (a <= 0) continue;
                float outA = a + A[i] * (1 - a);
                R[i] = (c.R * a + R[i] * A[i] * (1 - a)) / outA;
                G[i] = (c.G * a + G[i] * A[i] * (1 - a)) / outA;
                B[i] = (c.B * a + B[i] * A[i] * (1 - a)) / outA;
                A[i] = outA;
            }
        }
    }

    /// <summary>A warm paper ground with slow, soft unevenness and a darker rim.</summary>
    public void Paper(int seed, Rgb tint, float vignette = 0.12f, float grain = 0.07f)
    {
        var noise = new ValueNoise(seed);
        float scale = 3.5f / Math.Max(W, H);
        for (int y = 0; y < H; y++)
        for (int x = 0; x < W; x++)
        {
            int i = y * W + x;
            float n = noise.Fractal(x * scale, y * scale, 3) - 0.5f;
            float dx = (x + 0.5f) / W - 0.5f, dy = (y + 0.5f) / H - 0.5f;
            float v = 1 - vignette * (dx * dx + dy * dy) * 2.2f;
            float k = v * (1 + n * grain);
            R[i] = Math.Clamp(tint.R * k, 0, 1);
            G[i] = Math.Clamp(tint.G * k, 0, 1);
            B[i] = Math.Clamp(tint.B * k, 0, 1);
        }
    }

    /// <summary>Rounds every channel to steps of 1/levels: fewer colours compress far better.</summary>
    public void Posterize(int levels)
    {
        for (int i = 0; i < R.Length; i++)
        {
            R[i] = MathF.Round(R[i] * levels) / levels;
            G[i] = MathF.Round(G[i] * levels) / levels;
            B[i] = MathF.Round(B[i] * levels) / levels;
            A[i] = MathF.Round(A[i] * levels) / levels;
        }
    }
}
