/*
 * Drives EffectSingleTarget by hand, with no battle around it: the fields are set first, SetTarget
 * fixes origin and target, Start begins the effect and Advance moves its clock on by seconds.
 * Flags and object names pick the kind of effect. The tests then read position, arrival and two
 * end states: IsDestroyed for the effect itself, IsOver once its arrival object has had its time
 * too.
 */
using System.Numerics;
using Game.Battle;

namespace Game.Tests.Battle;

/// <summary>The effect objects of casts: where they show, how long the battle waits for them, when they end.</summary>
public class EffectObjectTests
{
    private static EffectSingleTarget Aimed(Action<EffectSingleTarget> set, float distance = 3.6f)
    {
        var e = new EffectSingleTarget();
        set(e);
        // Called after the fields are set, because the kind of effect decides where it starts and
        // what it costs. The default 3.6 at 1.8 a second takes 2 seconds.
        e.SetTarget(Vector2.Zero, new Vector2(0f, distance));
        return e;
    }

    [Theory]
    [InlineData("static", 0.8f)]           // the plain default
    [InlineData("flying", 2f)]             // 3.6 at 1.8 a second
    [InlineData("laser", 0.8f)]            // a beam costs its own time whatever the distance
    [InlineData("fire", 2f)]               // a fired object travels like a flight
    [InlineData("static_cost", 0.25f)]
    public void The_cost_time_is_the_effects_own_for_static_and_beams_and_distance_over_speed_for_what_travels(string kind, float cost)
    {
        var e = Aimed(x =>
        {
            if (kind == "flying") x._fly_or_static = true;
            if (kind == "laser") { x._isLaser = true; x._fly_or_static = true; }
            if (kind == "fire") x._fire_obj = "anqi";
            if (kind == "static_cost") x._cost_time = 0.25f;
        });
        Assert.Equal(cost, e.GetCostTime(), 4);
        // Where it shows first: the static one at the target, the others at the caster.
        Assert.Equal(kind.StartsWith("static", StringComparison.Ordinal) ? new Vector2(0f, 3.6f) : Vector2.Zero, e.Position);
    }

    [Fact]
    public void A_flight_eases_to_the_target_arrives_once_and_its_arrival_object_outlives_it_by_a_second()
    {
        var e = Aimed(x => { x._fly_or_static = true; x._over_obj = "hit"; });
        e.Start();
        // Half of the 2 seconds; the next Advance reaches exactly the end. The arrival object then
        // has 1 second, so IsOver turns true one step after IsDestroyed.
        e.Advance(1f);
        Assert.True(e.Position.Y > 1.8f, "an ease-out flight is past half way at half time");
        Assert.False(e.Arrived);
        e.Advance(1f);
        Assert.True(e.Arrived && e.IsDestroyed);
        Assert.Equal(new Vector2(0f, 3.6f), e.OverAt);
        Assert.False(e.IsOver);
        e.Advance(1f);
        Assert.True(e.IsOver);
    }

    [Fact]
    public void A_reverse_flight_starts_at_the_target_ends_where_it_was_made_and_lasts_its_whole_way()
    {
        var e = Aimed(x => { x._fly_or_static = true; x._reverse_fly = true; });
        float cost = e.GetCostTime();
        e.Start();
        Assert.Equal(new Vector2(0f, 3.6f), e.Position);
        e.Advance(0.1f);
        Assert.False(e.IsDestroyed); // not ended at once although it starts where it aims
        // More than the time left, 0.1 + 2 against 2, and the flight still ends exactly at the
        // origin, without overshooting.
        e.Advance(cost);
        Assert.Equal(Vector2.Zero, e.Position);
        Assert.True(e.Arrived && e.IsDestroyed);
    }

    [Fact]
    public void A_fire_object_faces_the_target_and_without_an_arrival_object_fires_nothing_and_stays()
    {
        var e = new EffectSingleTarget { _fire_obj = "anqi", _towards_fire_obj = true };
        e.SetTarget(Vector2.Zero, new Vector2(1.8f, 0f)); // to the right
        e.Start();
        // Rotation is in degrees with 0 pointing up, so right is -90; FireRotation is in radians
        // and has the opposite sign.
        Assert.Equal(-90f, e.Rotation, 3);
        Assert.Equal(90f * 0.017453292f, e.FireRotation, 4);
        // The way of 1.8 takes 1 second, so 1.5 is well past the arrival.
        e.Advance(1.5f);
        Assert.False(e.IsDestroyed);
        Assert.Null(e.OverAt);

        var withOver = new EffectSingleTarget { _fire_obj = "anqi", _over_obj = "hit" };
        withOver.SetTarget(Vector2.Zero, new Vector2(1.8f, 0f));
        withOver.Start();
        withOver.Advance(1.01f);
        Assert.True(withOver.IsDestroyed);
        Assert.Equal(new Vector2(1.8f, 0f), withOver.OverAt);
    }

    [Fact]
    public void A_static_effect_ends_after_its_duration_a_beam_a_second_after_it_stops_and_one_kept_never()
    {
        var s = Aimed(_ => { });
        s.Start();
        s.Advance(0.79f);
        Assert.False(s.IsDestroyed);
        s.Advance(0.02f);
        Assert.True(s.IsDestroyed);

        var beam = Aimed(x => { x._isLaser = true; x._cost_time = 0.3f; });
        beam.Start();
        Assert.Equal(3.6f, beam.LaserLength, 4);
        // The beam stops at 0.3 but stays for one more second, so only the next Advance destroys
        // it.
        beam.Advance(0.31f);
        Assert.True(beam.LaserStopped && !beam.IsDestroyed);
        beam.Advance(1f);
        Assert.True(beam.IsDestroyed);

        var kept = Aimed(x => x._autoDestroy = false);
        kept.Start();
        kept.Advance(10f);
        Assert.False(kept.IsDestroyed);
    }

    [Fact]
    public void A_flying_line_reaches_far_along_the_way_from_its_origin_to_the_target()
    {
        var e = new EffectSingleTarget { _fly_or_static = true, _line = true };
        e.SetTarget(Vector2.Zero, new Vector2(32f, 150f));
        e.Start();
        // The end keeps the target's 32 across and lies 1400 beyond its 150 upwards.
        Assert.Equal(new Vector2(32f, 1550f), e.LineEnd);
    }
}
