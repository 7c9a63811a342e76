/*
 * Checks how many particles a system emits, how long it counts as playing, and how particles take
 * on scale, gravity and fading. Emitter builds a system whose particles stand still and live 100
 * s, so the particle count equals the number emitted until a test shortens the lifetime. Tests set
 * the fields first, call Play, then advance time through the host; nothing is emitted before Play.
 */
using Engine;

namespace Engine.Tests.Particles;

public class ParticleSystemTests
{
    static ParticleSystem Emitter(GameObject? parent = null)
    {
        var go = new GameObject("effect");
        if (parent != null) go.transform.SetParent(parent.transform, false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.startLifetime = 100f;
        ps.startSpeed = 0f;
        return ps;
    }

    /// <summary>
    /// Looping rows follow rate × time: 150 frames of 1/60 s are 2.5 s and give 25, and three long
    /// frames of 0.7 s give 21. Without looping, emission ends after the 1 s duration, hence 10 in
    /// the first row and 30 + 4 = 34 in the fifth. The burst of 5 fires again when the loop
    /// restarts at 1 s, making 10. In the last row 300 would be due, but the maximum holds it at
    /// 20.
    /// </summary>
    public static TheoryData<float, bool, float, int, float, int, int> Emission => new()
    {
        // rate, looping, burst at 0 / count, max particles, delta, frames, expected particles
        { 10f, false, 0f, 1000, 0.1f, 25, 10 },
        { 10f, true, 0f, 1000, 1f / 60f, 150, 25 },
        { 10f, true, 0f, 1000, 0.7f, 3, 21 },
        { 0f, true, 5f, 1000, 0.1f, 15, 10 },
        { 30f, false, 4f, 1000, 1f / 30f, 45, 34 },
        { 100f, true, 0f, 20, 0.1f, 30, 20 },
    };

    [Theory]
    [MemberData(nameof(Emission))]
    public void Rate_and_bursts_emit_the_same_count_at_any_frame_rate(
        float rate, bool looping, float burst, int max, float delta, int frames, int expected)
    {
        using var host = new Host();
        var ps = Emitter();
        ps.duration = 1f;
        ps.looping = looping;
        ps.emissionRate = rate;
        ps.maxParticles = max;
        if (burst > 0f) ps.bursts = [new ParticleBurst(0f, (int)burst)];
        ps.Play();
        host.Run(frames, delta);
        Assert.Equal(expected, ps.particleCount);
        // The rows all run past the 1 s duration, so a system still emits exactly when it loops.
        // It still counts as playing either way, because its particles live on.
        Assert.Equal(looping, ps.isEmitting);
        Assert.True(ps.isPlaying);
    }

    [Fact]
    public void A_scaled_parent_makes_the_shape_the_speed_and_the_size_of_new_particles_bigger()
    {
        using var host = new Host();
        var parent = new GameObject("blast");
        parent.transform.localScale = new Vector3(2f, 2f, 2f);
        var ps = Emitter(parent);
        ps.shape = ParticleShapeType.Sphere;
        ps.shapeRadius = 1f;
        ps.startSize = 0.5f;
        ps.startSpeed = 3f;
        ps.emissionRate = 0f;
        ps.bursts = [new ParticleBurst(0f, 40)];
        ps.Play();
        // The step is tiny so that the particles have no time to travel: at speed 6 they cover at
        // most 0.006, within the 0.01 allowed on the doubled radius.
        host.Step(0.001f);
        Assert.Equal(40, ps.particleCount);
        foreach (var p in ps.particles.ToArray())
        {
            Assert.Equal(1f, p.startSize, 4);
            Assert.Equal(6f, p.velocity.magnitude, 3);
            Assert.True(p.position.magnitude <= 2f + 0.01f);
        }
    }

    [Fact]
    public void A_one_shot_system_plays_until_its_last_particle_dies_and_stop_lets_particles_finish()
    {
        using var host = new Host();
        var ps = Emitter();
        ps.duration = 0.5f;
        ps.looping = false;
        ps.emissionRate = 0f;
        ps.bursts = [new ParticleBurst(0f, 8)];
        ps.startLifetime = 1f;
        // Play has not been called yet, so the waiting burst must not fire.
        host.Step(0.1f);
        Assert.Equal(0, ps.particleCount);

        ps.Play();
        host.Step(0.1f);
        Assert.Equal(8, ps.particleCount);
        // Brings the particles to an age of 0.8 s: past the 0.5 s duration, so emission is over,
        // but short of their 1 s lifetime, so the system is still playing.
        host.Run(8, 0.1f);
        Assert.True(ps.isPlaying);
        Assert.False(ps.isEmitting);
        host.Run(2, 0.1f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);

        ps.looping = true;
        ps.Play();
        host.Step(0.1f);
        // Stop ends playing at once, although eight particles are alive. It comes before the loop
        // would restart at 0.5 s, so no second burst joins them and they simply live out their
        // second.
        ps.Stop();
        Assert.False(ps.isPlaying);
        host.Run(5, 0.1f);
        Assert.Equal(8, ps.particleCount);
        host.Run(6, 0.1f);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void Play_stop_and_clear_reach_the_child_systems()
    {
        using var host = new Host();
        var root = Emitter();
        var child = Emitter(root.gameObject);
        root.Play();
        Assert.True(child.isPlaying);
        // The rate is left at its default, which this count shows to be 10 a second: half a second
        // gives 5.
        host.Run(5, 0.1f);
        Assert.Equal(5, child.particleCount);

        root.Stop();
        Assert.False(child.isEmitting);
        root.Clear();
        Assert.Equal(0, root.particleCount + child.particleCount);

        // Playing the child does not start its parent; the calls travel downwards.
        child.Play();
        root.Clear(withChildren: false);
        host.Run(3, 0.1f);
        Assert.False(root.isPlaying);
        Assert.Equal(3, child.particleCount);
    }

    [Fact]
    public void Particles_move_in_world_space_fall_with_gravity_and_fade()
    {
        using var host = new Host();
        var ps = Emitter();
        ps.transform.position = new Vector3(10f, 5f, 0f);
        ps.shape = ParticleShapeType.Sphere;
        ps.shapeRadius = 0f;
        ps.gravityModifier = 1f;
        ps.startLifetime = 2f;
        ps.startColor = new Color(1f, 0.5f, 0f, 0.8f);
        ps.startSize = 0.4f;
        ps.endAlpha = 0f;
        ps.endSize = 2f;
        ps.emissionRate = 0f;
        ps.bursts = [new ParticleBurst(0f, 1)];
        ps.Play();
        host.Step(0.1f);
        // The emitter moves away after the burst. A particle bound to it would follow to x 0, but
        // it must stay at 10.
        ps.transform.position = Vector3.zero;
        host.Run(10, 0.1f);

        // The emitting step does not age the particle, so ten steps of 0.1 s bring it to half of
        // its 2 s life. Alpha is halfway from 0.8 to 0. The end size is a factor on the start
        // size, so halfway is 0.4 × 1.5 = 0.6. Gravity takes it down about 4.9 units in that
        // second.
        var p = ps.particles[0];
        Assert.Equal(10f, p.position.x, 4);
        Assert.True(p.position.y < 5f - 4f, $"fell to {p.position.y}");
        Assert.Equal(0.4f, p.color.a, 4);
        Assert.Equal(0.6f, p.size, 4);
    }
}
