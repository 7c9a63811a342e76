/*
 * Checks the sounds the game synthesizes: that filling a ResourceStorage reaches its clip fields
 * and lists, that the samples are well formed, that music loops cleanly, and that a second build
 * repeats the first. The sample checks read one lazily built SoundSet, walked through AllClips, so
 * they must not change it. The fill test goes through SoundBank inside its own Host instead.
 * IsMusic separates the looping clips, which are held to a different rule at their end. The last
 * two tests cover the note names that Pitch turns into numbers.
 */
using System.Reflection;
using Engine;
using Game.Content.Sounds;
using Game.Core.Tables;

namespace Game.Tests.Content.Sounds;

public class SoundBankTests : CleanGame
{
    /// <summary>
    /// Found by reflection, so a public AudioClip field added to ResourceStorage is checked without
    /// touching this test. The declared type must match exactly; properties and non-public fields
    /// are not seen.
    /// </summary>
    static readonly FieldInfo[] ClipFields = typeof(ResourceStorage).GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(AudioClip)).ToArray();

    static readonly FieldInfo[] ListFields = typeof(ResourceStorage).GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(AudioClip[])).ToArray();

    // One bank for the checks that only read it: making it is the slow part.
    static readonly Lazy<SoundSet> Bank = new(SoundSet.Build);

    static IEnumerable<AudioClip> AllClips() => Bank.Value.singles.Values.Concat(Bank.Value.lists.Values.SelectMany(l => l));

    [Fact]
    public void Fill_gives_every_clip_field_and_list_a_sound_and_a_second_fill_shares_them()
    {
        using var host = new Host();
        using var log = Log.Capture();
        var first = new GameObject("resources").AddComponent<ResourceStorage>();
        var second = new GameObject("next scene").AddComponent<ResourceStorage>();
        SoundBank.Fill(first);
        SoundBank.Fill(second);

        // If the reflection filters matched nothing, both loops below would pass without checking
        // a single sound.
        Assert.NotEmpty(ClipFields);
        Assert.NotEmpty(ListFields);
        foreach (var field in ClipFields)
        {
            var clip = (AudioClip?)field.GetValue(first);
            Assert.True(clip != null, field.Name + " has no sound");
            Assert.Equal(field.Name, clip!.name);
            Assert.Same(clip, field.GetValue(second));
        }
        foreach (var field in ListFields)
        {
            var clips = (AudioClip[])field.GetValue(first)!;
            var again = (AudioClip[])field.GetValue(second)!;
            Assert.True(clips.Length > 0, field.Name + " is empty");
            Assert.All(clips, Assert.NotNull);
            Assert.Equal(clips, again);
            // The clips are shared but the arrays are not, so replacing an entry in one storage's
            // list leaves the other's alone.
            Assert.NotSame(clips, again);
        }
        Assert.Equal(0, log.Count(LogLevel.Error));
    }

    [Fact]
    public void Every_clip_is_mono_finite_within_full_scale_and_ends_without_a_click()
    {
        foreach (var clip in AllClips())
        {
            Assert.Equal(1, clip.channels);
            Assert.Equal(Signal.Rate, clip.frequency);
            var data = clip.Data;
            float peak = 0;
            foreach (float s in data)
            {
                Assert.True(float.IsFinite(s), clip.name + " holds a sample that is not a number");
                peak = Math.Max(peak, Math.Abs(s));
            }
            // A peak of 0 means a silent clip and is refused as well as one above full scale.
            Assert.True(peak > 0 && peak <= 1, $"{clip.name} peaks at {peak}");
            // The last sample must be under 1% of the peak, so a clip peaking at 0.8 has to end
            // below 0.008. Music is exempt because it runs on into its own start, which the loop
            // test checks.
            Assert.True(Math.Abs(data[^1]) < 0.01 * peak || IsMusic(clip), $"{clip.name} stops at {data[^1]}, not in silence");
        }
    }

    [Fact]
    public void Music_loops_last_twenty_to_forty_seconds_and_run_into_their_start_without_a_jump()
    {
        var loops = AllClips().Where(IsMusic).ToList();
        Assert.Equal(2, loops.Count);
        foreach (var clip in loops)
        {
            Assert.InRange(clip.length, 20, 40);
            var data = clip.Data;
            // Across the join the wave moves no more than it does between neighbours inside the loop.
            float join = Math.Abs(data[0] - data[^1]);
            float largestStep = 0;
            for (int i = 1; i < data.Length; i++) largestStep = Math.Max(largestStep, Math.Abs(data[i] - data[i - 1]));
            // Both limits must hold. With a largest inner step of 0.06 the join may be at most
            // 0.03; with 0.2, half would be 0.1 and the fixed 0.05 decides.
            Assert.True(join <= largestStep * 0.5f && join < 0.05f, $"{clip.name} jumps by {join} at the join (largest step inside {largestStep})");
        }
    }

    [Fact]
    public void Making_the_bank_again_gives_the_same_samples()
    {
        // A second build beside the cached one; any unseeded randomness in the synthesis would
        // show as differing samples.
        var again = SoundSet.Build();
        foreach (var (name, clip) in Bank.Value.singles)
            Assert.True(clip.Data.SequenceEqual(again.singles[name].Data), name + " came out differently");
        foreach (var (name, clips) in Bank.Value.lists)
            for (int i = 0; i < clips.Length; i++)
                Assert.True(clips[i].Data.SequenceEqual(again.lists[name][i].Data), clips[i].name + " came out differently");
    }

    /// <summary>
    /// The numbers follow 12 × (octave + 1) + semitone above C: A4 is 60 + 9 = 69 and Bb2 is 36 +
    /// 10 = 46. In B-1 the minus belongs to the octave, giving 0 + 11.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#5", 73)]
    [InlineData("Bb2", 46)]
    [InlineData("B-1", 11)]
    public void Note_names_give_their_numbers(string name, int note) => Assert.Equal(note, Pitch.Note(name));

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("Cx4")]
    public void A_name_that_is_no_note_is_refused(string name) => Assert.Throws<FormatException>(() => Pitch.Note(name));

    static bool IsMusic(AudioClip clip) => clip.name.StartsWith("mainBgms", StringComparison.Ordinal) || clip.name.StartsWith("gameBgms", StringComparison.Ordinal);
}
