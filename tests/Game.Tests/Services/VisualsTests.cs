/*
 * Checks the pooled visuals of a battle: throw line, selection circle, particle effect and a
 * pointer observer. Most objects are loaded from a template and spawned by the host's pool, so the
 * tests also cover what a returned object must reset before its next use. Drawn sizes are read
 * back from the projectors, and effect lifetimes are found by stepping the host frame by frame.
 */
using Engine;
using Engine.UI;
using Game.Core.Tables;
using Game.Services.Visuals;

namespace Game.Tests.Services;

public sealed class VisualsTests : Battle
{
    /// <summary>
    /// Spawning goes through the pool, so a line despawned earlier in the test can come back here
    /// with whatever state it did not reset.
    /// </summary>
    ProjectorLine Line()
    {
        var go = host.Pool.Spawn(host.Templates.Load(TemplatePaths.throwLine)!, Vector3.zero, Quaternion.identity);
        return go.GetComponent<ProjectorLine>()!;
    }

    static Projector Part(ProjectorLine line, string name) => line.transform.Find(name)!.gameObject.GetComponent<Projector>()!;

    /// <summary>
    /// The shortest length itself still hides the line: 1.5 is hidden, 1.6 is drawn. A limit of
    /// 10000 is never reached, while 8 cuts the distance of 20.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 10000f, false, 0f)]
    [InlineData(1.6f, 10000f, true, 1.6f)]
    [InlineData(20f, 8f, true, 8f)]
    public void A_line_shows_only_past_its_shortest_length_and_is_drawn_no_longer_than_its_limit(float distance, float limit, bool shows, float length)
    {
        var line = Line();
        line.SetMaxLength(limit);
        line.SetEndPosition(new Vector3(distance, 0f, 0f));
        Assert.Equal(shows, line.IsShowing());
        Assert.Equal(shows, Part(line, "Head").enabled);
        if (!shows) return;
        var body = Part(line, "Body");
        // The body's rectangle is as long as the line, and the head sits at its end.
        Assert.Equal(length, 2f * body.orthographicSize * body.aspectRatio, 4);
        // The body is centred, so for a length of 8 its middle lies at 4. The squared bound allows
        // an error of 0.01.
        Assert.True((line.transform.TransformPoint(body.transform.localPosition) - new Vector3(length * 0.5f, 0f, 0f)).sqrMagnitude < 1e-4f);
        body.GetGroundRect(out _, out var halfRight, out _);
        // The sign is ignored, since the rectangle covers the same ground whichever way its right
        // side points.
        Assert.True(MathF.Abs(halfRight.normalized.x) > 0.999f);
    }

    [Fact]
    public void A_line_back_from_the_pool_has_its_rest_placement_and_no_limit()
    {
        var line = Line();
        line.SetMaxLength(8f);
        line.SetEndPosition(new Vector3(0f, 0f, 1f));
        host.Pool.Despawn(line.gameObject);
        // These reads are made on the despawned object, so they show that the reset happens on the
        // way into the pool, not at the next spawn.
        Assert.True(line.IsShowing());
        Assert.Equal(0f, Part(line, "Body").aspectRatio);
        Assert.Equal(new Vector3(0f, 3f, 0f), Part(line, "Head").transform.localPosition);
        line = Line();
        // No limit is set this time; had the 8 from before stayed, the length of 20 would be cut.
        line.SetEndPosition(new Vector3(0f, 0f, 20f));
        Assert.Equal(20f, 2f * Part(line, "Body").orthographicSize * Part(line, "Body").aspectRatio, 3);
    }

    [Fact]
    public void An_area_circle_coloured_again_is_a_ring_of_the_same_size()
    {
        var circle = host.Pool.Spawn(host.Templates.Load(TemplatePaths.selectionCircle)!).GetComponent<SelectionCircle>()!;
        var projector = circle.GetComponentInChildren<Projector>()!;
        circle.SetArea(3f);
        circle.SetColor(CircleColor.Red);
        // A colour value of 9 changes nothing: the red material and the radius of 3 both stay.
        circle.SetColor((CircleColor)9);
        Assert.Equal(3f, projector.orthographicSize);
        Assert.Same(circle.red, projector.material);
    }

    /// <summary>
    /// The system loops and its particles live 10 s, so neither runs out within a test; only the
    /// life cycle can end the effect. A life of 0 hands the decision to the system's duration.
    /// </summary>
    static ParticleLifeCycle Effect(Host host, float life, float duration)
    {
        host.Templates.Register("FX/Test", () =>
        {
            var go = new GameObject("Test");
            var ps = go.AddComponent<ParticleSystem>();
            ps.duration = duration;
            ps.looping = true;
            ps.emissionRate = 20f;
            ps.startLifetime = 10f;
            go.AddComponent<ParticleLifeCycle>().manualLifeSeconds = life;
            return go;
        });
        return host.Pool.Spawn(host.Templates.Load("FX/Test")!).GetComponent<ParticleLifeCycle>()!;
    }

    [Fact]
    public void Without_its_own_life_an_effect_lives_its_systems_duration_and_comes_back_clean()
    {
        var effect = Effect(host, 0f, 2f);
        var ps = effect.GetComponent<ParticleSystem>()!;
        // 40 × 0.05 is exactly the duration of 2 s and the effect is still there; the next step
        // takes it over.
        host.Run(40, 0.05f);
        Assert.True(effect.Exists());
        Assert.True(ps.particleCount > 0);
        host.Step(0.05f);
        Assert.False(effect.Exists());

        var again = host.Pool.Spawn(host.Templates.Load("FX/Test")!);
        Assert.Same(effect.gameObject, again);
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isPlaying);
        // Another full 2 s must pass without an end, so the age has to start from zero again for a
        // reused object.
        host.Run(40, 0.05f);
        Assert.True(again.Exists());
    }

    [Fact]
    public void A_direct_stop_ends_the_emission_in_the_next_frame_and_the_particles_finish()
    {
        // A life of 5 s keeps the effect's own end out of the way, as the test runs only 0.35 s.
        var effect = Effect(host, 5f, 1f);
        var ps = effect.GetComponent<ParticleSystem>()!;
        host.Run(5, 0.05f);
        effect.DirectStop();
        host.Step(0.05f);
        Assert.False(ps.isEmitting);
        // At 20 particles a second each step of 0.05 s would add one, so an equal count after the
        // next step means that emission has ended.
        int left = ps.particleCount;
        host.Step(0.05f);
        Assert.Equal(left, ps.particleCount);
        Assert.True(left > 0);
    }

    [Fact]
    public void A_press_on_an_observed_control_reaches_its_callback()
    {
        var observer = new GameObject("Control", new RectTransform()).AddComponent<PointerDownObserver>();
        PointerEventData? received = null;
        var press = new PointerEventData(new Vector2(3f, 4f), observer.gameObject);
        // The first press comes with no callback set and must pass without an exception.
        observer.OnPointerDown(press);
        observer.callback = e => received = e;
        observer.OnPointerDown(press);
        Assert.Same(press, received);
    }
}
