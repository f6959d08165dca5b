namespace Game.Platform;

/// <summary>The game's one source of chance.</summary>
public interface IRandom
{
    /// <summary>A uniform integer from min to max, max excluded; min when max &lt;= min.</summary>
    int Range(int min, int maxExclusive);

    /// <summary>A uniform float from min to max, both ends included.</summary>
    float Range(float min, float max);
}

/// <summary>A seedable generator: the same seed gives the same draws.</summary>
public sealed class SeededRandom : IRandom
{
    private readonly Random _random;

    public SeededRandom(int seed) => _random = new Random(seed);
    public SeededRandom() => _random = new Random();

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    public float Range(float min, float max)
    {
        if (max <= min) return min;
        // NextDouble is in [0, 1); stretch by a hair so that max itself can come up.
        double t = Math.Min(1.0, _random.NextDouble() * (1.0 + 1e-7));
        return (float)(min + (max - min) * t);
    }
}

/// <summary>
/// A scripted source for tests: hands out queued values in order (clamped into the asked range),
/// then falls back to a seeded generator. Counts the draws so a test can check how many were made.
/// </summary>
public sealed class ScriptedRandom : IRandom
{
    private readonly Queue<double> _queue = new();
    private readonly SeededRandom _fallback;

    public ScriptedRandom(int seed = 1, params double[] values)
    {
        _fallback = new SeededRandom(seed);
        Enqueue(values);
    }

    public int Draws { get; private set; }
    public int Pending => _queue.Count;

    public ScriptedRandom Enqueue(params double[] values)
    {
        foreach (var v in values) _queue.Enqueue(v);
        return this;
    }

    public int Range(int min, int maxExclusive)
    {
        Draws++;
        if (maxExclusive <= min) { if (_queue.Count > 0) _queue.Dequeue(); return min; }
        if (_queue.Count == 0) return _fallback.Range(min, maxExclusive);
        int v = (int)Math.Floor(_queue.Dequeue());
        return Math.Clamp(v, min, maxExclusive - 1);
    }

    public float Range(float min, float max)
    {
        Draws++;
        if (_queue.Count == 0) return _fallback.Range(min, max);
        return Math.Clamp((float)_queue.Dequeue(), Math.Min(min, max), Math.Max(min, max));
    }
}
