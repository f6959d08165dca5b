namespace AssetGen.Drawing;

/// <summary>Smooth value noise from a seed, 0 to 1: the same seed always gives the same picture.</summary>
public sealed class ValueNoise
{
    private readonly int _seed;

    public ValueNoise(int seed) => _seed = seed;

    private float Lattice(int x, int y)
    {
        uint h = (uint)(x * 374761393 + y * 668265263 + _seed * 1442695041);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }

    public float At(float x, float y)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float fx = x - xi, fy = y - yi;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        float a = Lattice(xi, yi), b = Lattice(xi + 1, yi), c = Lattice(xi, yi + 1), d = Lattice(xi + 1, yi + 1);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Octaves of noise added, each finer and fainter: about 0 to 1.</summary>
    public float Fractal(float x, float y, int octaves)
    {
        float sum = 0, amp = 1, norm = 0;
        for (int o = 0; o < octaves; o++)
        {
            sum += At(x, y) * amp;
            norm += amp;
            amp *= 0.5f;
            x *= 2.03f; y *= 2.03f;
        }
        return sum / norm;
    }
}

/// <summary>A small seeded random source for the painters (the game's own random source is not needed here).</summary>
public sealed class Dice
{
    private uint _state;

    public Dice(int seed) => _state = (uint)seed * 2654435761u + 12345u;

    public Dice(string text) : this(Hash(text)) { }

    /// <summary>A stable hash of a text (string.GetHashCode changes from run to run).</summary>
    public static int Hash(string text)
    {
        uint h = 2166136261;
        foreach (char ch in text) h = (h ^ ch) * 16777619;
        return (int)(h & 0x7FFFFFFF);
    }

    public float Next()
    {
        _state ^= _state << 13; _state ^= _state >> 17; _state ^= _state << 5;
        return (_state & 0xFFFFFF) / (float)0x1000000;
    }

    public float Range(float a, float b) => a + (b - a) * Next();

    public int Int(int n) => Math.Min(n - 1, (int)(Next() * n));

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(items.Count)];
}
