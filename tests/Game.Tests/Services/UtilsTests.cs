/*
 * Checks small helpers by calling them directly: the wait cache, time texts, angles, Base64 text,
 * the insideness of points in colliders, and the view test for renderers. The first class needs no
 * scene, while the others open a Host first, build objects in it and let it go at the end of the
 * test. Components that act over time are driven by stepping that host with chosen frame lengths,
 * so elapsed times are exact sums such as 6 × 0.25 s. Expected values sit on or close to a limit,
 * to pin which side of it counts.
 */
using Engine;
using Game.Services.Utils;

namespace Game.Tests.Services;

public class UtilsTests
{
    [Theory]
    [InlineData(0.011f, 0.019f)]
    [InlineData(1f, 1.004f)]
    [InlineData(0.29f, 0.2949f)]
    public void Waits_within_one_hundredth_share_the_first_requested_wait(float first, float second)
    {
        // The rows fall on the keys 1, 100 and 29, so no row can meet a wait that another row put
        // into the shared cache.
        var a = WaitCache.Inst.GetWaitForSeconds(first);
        Assert.Same(a, WaitCache.Inst.GetWaitForSeconds(second));
        // The shared wait keeps the seconds of whoever asked first: a request for 0.019 gets the
        // 0.011 one, up to a hundredth off.
        Assert.Equal(first, a.seconds);
    }

    /// <summary>
    /// Rounding to thousandths comes first, then the last digit is cut: 1.0051 becomes 1005 and
    /// then 100. The rounding matters for 0.29f, which is stored slightly below 0.29, so cutting
    /// its exact value straight to hundredths would give 28.
    /// </summary>
    [Theory]
    [InlineData(0.07f, 7)]
    [InlineData(0.29f, 29)]
    [InlineData(0.5f, 50)]
    [InlineData(1.004f, 100)]
    [InlineData(1.0049f, 100)]
    [InlineData(1.0051f, 100)]
    [InlineData(3f, 300)]
    public void The_cache_key_counts_hundredths_of_the_seconds_rounded_to_thousandths(float seconds, int key)
        => Assert.Equal(key, WaitCache.KeyOf(seconds));

    /// <summary>
    /// Leading units that are zero are left out, but once a larger unit shows, the smaller ones
    /// follow even at zero: 3600 gives 1, 0 and 0. The English words stay plural for 1.
    /// </summary>
    [Theory]
    [InlineData(0, "0 seconds", "0 초")]
    [InlineData(59, "59 seconds", "59 초")]
    [InlineData(60, "1 minutes 0 seconds", "1 분 0 초")]
    [InlineData(3600, "1 hours 0 minutes 0 seconds", "1 시간 0 분 0 초")]
    [InlineData(3661, "1 hours 1 minutes 1 seconds", "1 시간 1 분 1 초")]
    [InlineData(7200, "2 hours 0 minutes 0 seconds", "2 시간 0 분 0 초")]
    public void Remaining_time_texts(int seconds, string english, string korean)
    {
        Assert.Equal(english, TimeFormat.ToEnglishTime(seconds));
        Assert.Equal(korean, TimeFormat.ToKoreanTime(seconds));
    }

    /// <summary>
    /// Angles run from 0 up towards 360, so straight down is 270 and not -90. Straight left has y =
    /// 0 like straight right, so the ratio of y to x cannot tell them apart; the sign of x has to
    /// count. The last argument compares to three decimals.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 180f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, -1f, 270f)]
    public void GetDegree_is_the_direction_angle_also_straight_to_the_left(float x, float y, float degrees)
        => Assert.Equal(degrees, MathUtil.GetDegree(Vector3.zero, new Vector3(x, y, 0f)), 3);

    [Fact]
    public void Base64_round_trips_and_text_that_is_not_base64_gives_no_bytes()
    {
        // Five bytes make one full group of three and a rest of two, so the text needs one padding
        // sign at its end.
        var bytes = new byte[] { 0, 1, 2, 250, 255 };
        Assert.Equal("AAEC+v8=", Base64Text.ByteToString(bytes));
        Assert.Equal(bytes, Base64Text.StringToByte("AAEC+v8="));
        // The capture has to be open before the bad text is read, as the failure shows only as an
        // empty array and one logged error, not as an exception.
        using var log = Log.Capture();
        Assert.Empty(Base64Text.StringToByte("not base64!"));
        Assert.Equal(1, log.Count(LogLevel.Error));
    }
}

public class NotDestroyOnLoadTests
{
    /// <summary>
    /// The tag is set before the component is added, so the component never meets its object
    /// without the tag.
    /// </summary>
    static GameObject Keeper(string tag, bool singleton)
    {
        var go = new GameObject("keeper") { tag = tag };
        go.AddComponent(new NotDestroyOnLoad { isSingletone = singleton });
        return go;
    }

    [Fact]
    public void A_singleton_yields_to_the_earlier_object_with_its_tag_and_the_first_survives_scene_changes()
    {
        using var host = new Host();
        var first = Keeper("Services", singleton: true);
        var second = Keeper("Services", singleton: true);
        _ = new GameObject("plain");
        // Being a singleton does not remove this one, though an object with no tag set stands
        // before it: Untagged is not treated as a shared name.
        var untagged = Keeper("Untagged", singleton: true);
        // The outcome is read only after a frame has run, which gives the components their turn.
        host.Step(0.02f);
        Assert.True(first.Exists());
        Assert.False(second.Exists());
        Assert.True(untagged.Exists());
        // No scene is loaded here; the survival is read from the scene the object now belongs to.
        Assert.Equal("KeptAcrossLoads", first.scene!.name);
    }
}

public class RandomBehaviorTests
{
    [Fact]
    public void Entering_draws_every_variant_from_1_to_the_range_and_no_other()
    {
        using var host = new Host();
        var controller = new AnimatorController("variants");
        controller.AddInt("Variant");
        var behaviour = new RandomBehavior { intParameter = "Variant", range = 3 };
        controller.AddState("Idle", 1f, loop: true).AddBehaviour(behaviour);
        var animator = new GameObject("unit").AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;

        var seen = new SortedSet<int>();
        // With even draws the chance that 200 of them miss one of three variants is about 3 ×
        // (2/3)^200, practically nil. The set drops repeats and sorts, so it must equal 1, 2, 3
        // exactly.
        for (int i = 0; i < 200; i++)
        {
            behaviour.OnStateEnter(animator, default);
            seen.Add(animator.GetInteger("Variant"));
        }
        Assert.Equal(new[] { 1, 2, 3 }, seen);
    }
}

public class ColorAnimationTests
{
    [Fact]
    public void The_tint_goes_to_the_end_colour_in_a_second_and_back_and_stop_restores_the_start()
    {
        using var host = new Host();
        var go = new GameObject("icon", new Engine.UI.RectTransform());
        var image = go.AddComponent<Engine.UI.Image>();
        var blink = go.AddComponent(new ColorAnimation { targetImage = image, startColor = Color.black, endColor = Color.white });
        blink.Play();
        // At 1.5 s the tint is half of the way back from white to black, hence the grey of 0.5.
        host.Run(6, 0.25f);               // 1.5 s into the cycle
        blink.Play();                     // playing already: no restart
        Assert.Equal(1.5f, blink.elapsed, 4);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), image.color);
        // Elapsed goes from 1.5 to 1.75, to 2 and then to 0: the time past the end of the cycle is
        // dropped, not carried into the next one.
        host.Run(3, 0.25f);               // past 2 s the cycle starts again from the start colour
        Assert.Equal(0f, blink.elapsed);
        Assert.Equal(Color.black, image.color);

        // Half a second in, the tint is between the two colours, so the black after Stop must come
        // from the restoring.
        host.Run(2, 0.25f);
        blink.Stop();
        Assert.False(blink.isPlaying);
        Assert.Equal(Color.black, image.color);
    }
}

public class IsInsideTests
{
    /// <summary>
    /// The half sizes are 4 × 2 / 2 = 4 along the box's own x and 2 along its z. The quarter turn
    /// about y swaps them in the world: 2 along x, 4 along z. So x = 3.99 is outside, though it
    /// would be inside if the turn were ignored.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(1.99f, 0f, 0f, true)]
    [InlineData(2f, 0f, 0f, false)]      // on the face is outside
    [InlineData(0f, 0f, 4.5f, false)]
    [InlineData(0f, 0f, -3.99f, true)]   // the long side lies along the turned x axis
    [InlineData(3.99f, 0f, 0f, false)]
    public void A_point_is_inside_a_turned_scaled_box_strictly_within_its_faces(float x, float y, float z, bool inside)
    {
        using var host = new Host();
        var go = new GameObject("flame box");
        go.transform.position = new Vector3(10f, 0f, 0f);
        go.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        go.transform.localScale = new Vector3(2f, 1f, 1f);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(4f, 2f, 4f);
        box.center = new Vector3(0f, 0f, 0f);
        Assert.Equal(inside, MathUtil.IsInside(new Vector3(10f + x, y, z), box));
    }

    [Fact]
    public void A_point_on_the_sphere_counts_as_inside()
    {
        using var host = new Host();
        var go = new GameObject("ball");
        go.transform.position = new Vector3(0f, 1f, 0f);
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = 0.5f;
        // The top of the ball is at 1 + 0.5 = 1.5. These numbers are exact in binary, so this
        // really tests the surface, which counts as inside here, unlike a box's face.
        Assert.True(MathUtil.IsInside(new Vector3(0f, 1.5f, 0f), sphere));
        Assert.False(MathUtil.IsInside(new Vector3(0f, 1.51f, 0f), sphere));
    }
}

public class VisibilityCheckTests
{
    /// <summary>
    /// The view reaches 10 to each side. A unit box at 10.4 begins at 9.9 and still touches it; at
    /// 11 it begins at 10.5 and does not.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(10.4f, 0f, true)]    // the box still reaches into the view
    [InlineData(11f, 0f, false)]
    [InlineData(0f, -12f, false)]
    public void A_renderer_is_visible_while_its_box_touches_the_view(float x, float z, bool visible)
    {
        using var host = new Host();
        var cam = new GameObject("camera").AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = 10f;
        cam.transform.position = new Vector3(0f, 20f, 0f);
        cam.transform.rotation = Quaternion.Euler(90f, 0f, 0f);
        // A square screen makes the view as wide as it is high, so the same limit of 10 holds for
        // x and z under a camera looking straight down.
        Screen.SetSize(1000, 1000);
        var unit = new GameObject("unit").transform;
        unit.position = new Vector3(x, 0f, z);
        var body = PrimitiveRenderer.Create(unit, "body", PrimitiveShape.Box, Color.white, Vector3.zero, Vector3.one);
        Assert.Equal(visible, VisibilityCheck.IsObjectVisible(cam, body));
    }
}
