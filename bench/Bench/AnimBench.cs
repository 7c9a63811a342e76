/*
 * Builds three separate scenes and times each through Measure.Frames at 60 steps a second:
 * animated units, particle systems, then audio sources. Each scene lives in its own Host, disposed
 * before the next is made, so no load runs while another is measured. Unit and Shooter drive their
 * scenes from Update; the particle systems run by themselves once Play is called. A phase handed
 * out by index spreads the triggers and shots over many frames instead of bunching them into one.
 */
using Engine;

namespace Bench;

/// <summary>
/// 300 animated units with timed state messages and triggers, 100 looping particle systems of about 120
/// particles each, and 20 sources firing overlapping one-shots.
/// </summary>
public static class AnimBench
{
    static readonly int attack = Animator.StringToHash("Attack");
    static readonly int moveZ = Animator.StringToHash("MoveZ");

    sealed class Unit : Component, AnimatorMessageListener
    {
        public int phase;
        public int messages;
        Animator? animator;
        int frame;

        /// <summary>
        /// Run adds the Animator after this component, so the lookup has to wait until both are on
        /// the object.
        /// </summary>
        protected internal override void Start() => animator = GetComponent<Animator>();

        protected internal override void Update()
        {
            // Runs from 0 to 1.5 and wraps every 16 frames, so the parameter gets a different
            // value each frame.
            animator!.SetFloat(moveZ, (frame & 15) * 0.1f);
            // Phase must stay below 90 or the trigger never fires. With 300 units, phases 0 to 29
            // hold four units and the rest three, so three or four attacks are triggered each
            // frame.
            if (++frame % 90 == phase) animator.SetTrigger(attack);
        }

        public void OnAnimatorBehaviourMessage(string message, object? value) => messages++;
    }

    sealed class Shooter : Component
    {
        public AudioClip? shot;
        public int phase;
        AudioSource? source;
        int frame;

        protected internal override void Start() => source = GetComponent<AudioSource>();

        protected internal override void Update()
        {
            // Phase must stay below 30. One source fires every half second and successive sources
            // one frame apart, so the 0.2 second clips (4410 samples at 22050) overlap between
            // sources.
            if (++frame % 30 == phase) source!.PlayOneShot(shot, 0.5f);
        }
    }

    /// <summary>
    /// Every voice call is dropped, so the audio run measures the audio system's own work and no
    /// playback.
    /// </summary>
    sealed class SilentOutput : IAudioOutput
    {
        public void StartVoice(int voice, AudioClip clip, float volume, bool loop) { }
        public void StopVoice(int voice) { }
        public void SetVoiceVolume(int voice, float volume) { }
        public void Update() { }
    }

    static MesssageItem Item(string message, float time = 0f) => new() { message = message, time = time };

    static AnimatorController Controller()
    {
        var c = new AnimatorController("bench");
        c.AddTrigger("Attack");
        c.AddFloat("MoveZ");
        var move = c.AddState("Move", 1f, loop: true, tag: "Move");
        var hit = c.AddState("Attack", 1f);
        move.AddBehaviour(new MessagesBehavior { onEnterMessage = [Item("OnMoveEnter")], onTimeMessage = [Item("Step", 0.5f)] });
        hit.AddBehaviour(new MessagesBehavior
        {
            onTimeMessage = [Item("OnAttackTiming", 0.2f), Item("OnAttackTiming", 0.45f), Item("OnAttackTiming", 0.7f)],
            onExitMessage = [new() { message = "Done", typeM = MessageValueType.Int, intValue = 3 }],
        });
        move.AddTransition(hit).AddCondition(AnimatorConditionMode.If, 0f, "Attack");
        // The attack plays past its last timed message at 0.7 before going back, and leaving it
        // sends Done.
        hit.AddTransition(move).WithExitTime(1f);
        return c;
    }

    public static void Run()
    {
        using (var host = new Host())
        {
            // One controller serves all the animators, so its states and behaviours are built only
            // once.
            var controller = Controller();
            for (int i = 0; i < 300; i++)
            {
                var go = new GameObject("unit" + i);
                go.AddComponent<Unit>().phase = i % 90;
                go.AddComponent<Animator>().runtimeAnimatorController = controller;
            }
            Measure.Frames("anim: 300 animators with state messages", 300, 2000, () => host.Step(1f / 60f));
        }

        using (var host = new Host())
        {
            for (int i = 0; i < 100; i++)
            {
                var ps = new GameObject("fx" + i).AddComponent<ParticleSystem>();
                ps.transform.position = new Vector3(i, 0f, 0f);
                ps.duration = 1f;
                // 50 a second living 2 seconds on average make 100 particles, and a burst of 10
                // each second adds about 20. The peak stays below the cap of 200.
                ps.emissionRate = 50f;
                ps.startLifetime = new FloatRange(1.5f, 2.5f);
                ps.gravityModifier = 0.5f;
                ps.endAlpha = 0f;
                ps.maxParticles = 200;
                ps.bursts = [new ParticleBurst(0f, 10)];
                ps.Play();
            }
            Measure.Frames("anim: 100 particle systems of about 120 particles", 300, 2000, () => host.Step(1f / 60f));
        }

        using (var host = new Host())
        {
            host.GetSystem<AudioSystem>().Output = new SilentOutput();
            var shot = new AudioClip("shot", new float[4410], 1, 22050);
            for (int i = 0; i < 20; i++)
            {
                var go = new GameObject("source" + i);
                go.AddComponent<AudioSource>();
                var s = go.AddComponent<Shooter>();
                s.shot = shot;
                s.phase = i % 30;
            }
            Measure.Frames("anim: 20 sources with overlapping one-shots", 300, 2000, () => host.Step(1f / 60f));
        }
    }
}
