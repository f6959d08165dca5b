namespace Game.Map;

/// <summary>The party avatar's rules: the width of its health and inner-force bars.</summary>
public static class JHHeroAvatar
{
    /// <summary>The full width of a bar, in interface units.</summary>
    public const float c_bar_width = 75f;

    /// <summary>The fill of a bar: its share of 75 units, whole units, never more than full; a maximum of 0 shows an empty bar.</summary>
    public static float BarWidth(float value, float max)
    {
        if (!(max > 0f) || !(value > 0f)) return 0f;
        return MathF.Floor(Math.Min(c_bar_width, c_bar_width * value / max));
    }
}
