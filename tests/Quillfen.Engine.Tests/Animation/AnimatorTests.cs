/*
 * Drives the Animator with a headless host, advancing time by fixed frames or explicit steps, and
 * checks the state, the pose and the events that result. Most tests build a small
 * AnimatorController of states, clips and transitions, attach it to a game object and then set
 * parameters or call Play. Listener sits on the same object and writes down the events that reach
 * it, in order, while Door supplies a shared example with a trigger, a clip and an exit
 * transition. Changes made through parameters show only after the host has run a frame.
 */
using System.Numerics;
using Quillfen.Engine.Animation;
using Quillfen.Engine.Testing;
using Quillfen.Engine.Tests.Tweening;

namespace Quillfen.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>Records the animation events that reach its object.</summary>
    private sealed class Listener : Behaviour
    {
        public readonly List<string> Calls = new();
        /// <summary>
        /// Set by Door so that Step can note which state was current when the event fired; it stays
        /// null where a test adds only the listener.
        /// </summary>
        public Animator? Animator;

        public void Step(int n) => Calls.Add($"step {n}@{Animator?.GetCurrentAnimatorStateInfo().name}");
        public void Done() => Calls.Add("done");
        public void Say(string text) => Calls.Add($"say {text}");
        public void Weigh(float kg) => Calls.Add($"weigh {kg}");
        /// <summary>
        /// The overload without parameters is what an event falls back to when its argument does
        /// not fit the other one.
        /// </summary>
        public void Weigh() => Calls.Add("weigh bare");
        /// <summary>
        /// Private on purpose: an event finds its method by name whatever its access.
        /// </summary>
        private void Hidden() => Calls.Add("hidden");
        /// <summary>
        /// Notes the frame number, so a test can tell in which frame an event fired and not only
        /// how often.
        /// </summary>
        public void Ping() => Calls.Add($"ping@{Time.FrameCount}");
    }

    // A door: idles until "Open", then plays a 1 s clip that slides the lid from x 0 to 10 with events along
    // the way, and leaves for "Opened" when the clip has played once.
    private static (Animator, Listener, Transform Lid) Door(bool loopOpen = false)
    {
        var go = new GameObject("Door");
        var lid = new GameObject("Lid").transform;
        lid.SetParent(go.transform, false);
        // The events are added out of time order, 0.6 before 0.2, so the tests also show that they
        // fire by time and not by insertion.
        var open = new AnimationClip("Open", 1f)
            .Add(AnimationTrack.LocalPosition("Lid", (0f, Vector3.Zero), (1f, new Vector3(10, 0, 0))))
            .AddEvent(0.6f, "Step", 2)
            .AddEvent(0.2f, "Step", 1)
            .AddEvent(1f, "Done");
        var controller = new AnimatorController("Door").AddParameter("Open", AnimatorParameterType.Trigger);
        // Added first and thereby the state the animator starts in. It has no clip, so it leaves
        // the pose alone.
        AnimatorState idle = controller.AddState("Idle", null);
        AnimatorState opening = controller.AddState("Open", open, loop: loopOpen);
        AnimatorState opened = controller.AddState("Opened", null);
        controller.AddTransition(idle, opening).When("Open");
        // Exit time counts in lengths of the clip, so 1 means after one full play.
        controller.AddTransition(opening, opened).AfterExitTime(1f);
        var listener = go.AddComponent<Listener>();
        var animator = go.AddComponent<Animator>();
        animator.controller = controller;
        listener.Animator = animator;
        return (animator, listener, lid);
    }

    [Fact]
    public void Trigger_enters_the_state_whose_events_fire_once_in_order_then_the_exit_transition_follows()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        (Animator animator, Listener listener, Transform lid) = Door();
        host.RunFrames(3);
        Assert.Equal("Idle", animator.GetCurrentAnimatorStateInfo(0).name);

        animator.SetTrigger("Open");
        // Five frames of 0.1 s put the clip at 0.5 s, which is half its length and has moved the
        // lid halfway, to x 5.
        host.RunFrames(5);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Open"));
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.Equal(5f, lid.localPosition.X, 3);

        // These frames reach 1.5 s in all, past the clip's end. The lid stays at 10 because Opened
        // has no clip to move it.
        host.RunFrames(10);
        Assert.Equal(["step 1@Open", "step 2@Open", "done"], listener.Calls);
        Assert.Equal("Opened", animator.GetCurrentAnimatorStateInfo(0).name);
        Assert.Equal(10f, lid.localPosition.X, 4);
    }

    [Fact]
    public void Play_at_normalised_time_1_shows_the_end_pose_without_firing_events()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        (Animator animator, Listener listener, Transform lid) = Door();
        host.RunFrames(1);
        animator.Play("Open", 0, 1f);
        // Checked before another frame runs: Play poses the object at once.
        Assert.Equal(10f, lid.localPosition.X);
        host.RunFrames(3);
        Assert.Equal(10f, lid.localPosition.X);
        // Even "Done", which lies exactly at the starting point 1, is not fired when the clip is
        // entered there.
        Assert.Empty(listener.Calls);
    }

    [Fact]
    public void An_event_at_half_a_second_fires_once_when_a_frame_steps_from_0_4_to_0_7()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("A");
        var listener = go.AddComponent<Listener>();
        var controller = new AnimatorController("C");
        controller.AddState("Play", new AnimationClip("Play", 1f).AddEvent(0.5f, "Ping"));
        go.AddComponent<Animator>().controller = controller;
        // Two steps of 0.2 s stop at 0.4, short of the event. The third goes from 0.4 to 0.7 and
        // passes 0.5, hence "ping@3".
        host.Step(0.2f);
        host.Step(0.2f);
        Assert.Empty(listener.Calls);
        host.Step(0.3f);
        Assert.Equal(["ping@3"], listener.Calls);
        // Runs on to 1.3 s, past the end of a clip that does not loop, so the event must not come
        // round again.
        host.Step(0.3f);
        host.Step(0.3f);
        Assert.Single(listener.Calls);
    }

    [Fact]
    public void A_looping_state_fires_its_events_once_per_pass_even_across_passes_in_one_frame()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("A");
        var listener = go.AddComponent<Listener>();
        var controller = new AnimatorController("C");
        controller.AddState("Spin", new AnimationClip("Spin", 0.2f).AddEvent(0f, "Ping").AddEvent(0.1f, "Done"), loop: true);
        var animator = go.AddComponent<Animator>();
        animator.controller = controller;
        animator.updateMode = AnimatorUpdateMode.UnscaledTime; // scaled frames are capped at a third of a second
        // Leaving time 0 fires the event placed there, which gives "ping@1".
        host.Step(0.05f);
        host.Step(0.5f); // 0.05 → 0.55: passes 0, 1 and 2 of the loop
        // From 0.05 to 0.55 the step passes 0.1, 0.2, 0.3, 0.4 and 0.5, so "done" and "ping"
        // alternate within frame 2.
        Assert.Equal(["ping@1", "done", "ping@2", "done", "ping@2", "done"], listener.Calls);
        // Normalised time keeps counting whole passes: 0.55 / 0.2 = 2.75.
        Assert.Equal(2.75f, animator.GetCurrentAnimatorStateInfo().normalizedTime, 3);
    }

    [Fact]
    public void A_long_frame_past_the_exit_time_finishes_the_pose_and_events_then_plays_on_in_the_next_state()
    {
        using var host = new HeadlessHost();
        (Animator animator, Listener listener, Transform lid) = Door();
        // The empty path stands for the animator's own object, where "Lid" names a child.
        var spin = new AnimationClip("Spin", 1f).Add(AnimationTrack.Rotation("", (0f, Vector3.Zero), (1f, new Vector3(0, 0, 90))));
        AnimatorController c = animator.controller!;
        AnimatorState spinning = c.AddState("Spin", spin);
        // With neither a condition nor an exit time this transition can be taken as soon as Opened
        // is entered.
        c.AddTransition(c.FindState("Opened")!, spinning);
        // The steps below are longer than the cap on scaled frames and would be shortened without
        // this.
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        host.Step(0.1f);
        animator.SetTrigger("Open");
        // The trigger is taken at the start of this frame and Open gets all of its 0.9 s, which
        // leaves 0.1 s of the clip.
        host.Step(0.9f);
        host.Step(0.6f); // Open ends at 1.0 of 1.5 s played; Opened passes at once; Spin gets 0.5 s
        Assert.Equal(10f, lid.localPosition.X, 4);
        Assert.Equal(["step 1@Open", "step 2@Open", "done"], listener.Calls);
        Assert.Equal("Spin", animator.GetCurrentAnimatorStateInfo().name);
        // Half of the one-second turn to 90 degrees, so the time left over after Open was not
        // lost.
        Assert.Equal(45f, animator.transform.localEulerAngles.Z, 2);
    }

    /// <summary>
    /// Each row is a parameter kind and a value, split at the space by the test. Int 2 and float
    /// 0.4 lie on or below the limits of 2 and 0.5; Greater is strict, so an int equal to its limit
    /// does not pass.
    /// </summary>
    public static TheoryData<string, bool> Conditions => new()
    {
        // parameter change, whether the transition to "B" is taken
        { "bool on", true },
        { "bool off", false },
        { "int 3", true },
        { "int 2", false },
        { "float 0.6", true },
        { "float 0.4", false },
        { "trigger reset", false },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Transitions_follow_bool_int_float_and_trigger_conditions(string change, bool taken)
    {
        using var host = new HeadlessHost();
        var go = new GameObject("A");
        var c = new AnimatorController("C")
            .AddParameter("On", AnimatorParameterType.Bool)
            .AddParameter("Count", AnimatorParameterType.Int, 1)
            .AddParameter("Level", AnimatorParameterType.Float)
            .AddParameter("Go", AnimatorParameterType.Trigger);
        AnimatorState a = c.AddState("A", null), b = c.AddState("B", null);
        // Four separate transitions lead from A to B, so one met condition is enough. The
        // untouched parameters keep values that pass none of them, Count for instance starting at
        // 1.
        c.AddTransition(a, b).When("On");
        c.AddTransition(a, b).When("Count", ConditionMode.Greater, 2);
        c.AddTransition(a, b).When("Level", ConditionMode.Greater, 0.5f);
        c.AddTransition(a, b).When("Go");
        var animator = go.AddComponent<Animator>();
        animator.controller = c;
        string[] words = change.Split(' ');
        switch (words[0])
        {
            case "bool": animator.SetBool("On", words[1] == "on"); break;
            case "int": animator.SetInteger("Count", int.Parse(words[1])); break;
            // The invariant culture keeps "0.6" readable on machines whose decimal sign is a
            // comma.
            case "float": animator.SetFloat("Level", float.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture)); break;
            default:
                animator.SetTrigger("Go");
                // Withdrawn before a frame has run, so the animator must act as if the trigger had
                // never been set.
                animator.ResetTrigger("Go");
                break;
        }
        host.RunFrames(2);
        Assert.Equal(taken ? "B" : "A", animator.GetCurrentAnimatorStateInfo().name);
    }

    [Fact]
    public void A_trigger_is_used_up_by_the_transition_it_makes()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("A");
        var c = new AnimatorController("C").AddParameter("Shake", AnimatorParameterType.Trigger);
        AnimatorState idle = c.AddState("Idle", null);
        AnimatorState shake = c.AddState("Shake", new AnimationClip("Shake", 0.5f).AddEvent(0f, "Ping"));
        // This transition is also open while Shake itself plays, which is what lets the second
        // trigger restart it.
        c.AddAnyStateTransition(shake).When("Shake");
        c.AddTransition(shake, idle).AfterExitTime();
        var listener = go.AddComponent<Listener>();
        var animator = go.AddComponent<Animator>();
        animator.controller = c;
        animator.SetTrigger("Shake");
        host.RunFrames(3);
        animator.SetTrigger("Shake"); // from any state, a trigger restarts the state that plays
        host.RunFrames(60);
        // The first trigger is taken in frame 1 and the second, set after three frames, in frame
        // 4. A trigger that stayed set would restart Shake in later frames, adding pings and never
        // letting it return to Idle.
        Assert.Equal(["ping@1", "ping@4"], listener.Calls);
        Assert.Equal("Idle", animator.GetCurrentAnimatorStateInfo().name);
    }

    [Fact]
    public void Events_pass_int_float_and_string_arguments_and_fall_back_to_an_operation_without_parameters()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("A");
        var listener = go.AddComponent<Listener>();
        var clip = new AnimationClip("Talk", 1f)
            .AddEvent(0.1f, "Say", "hello")
            .AddEvent(0.2f, "Weigh", 2.5f)
            .AddEvent(0.3f, "Weigh", 7)
            .AddEvent(0.4f, "Hidden")
            .AddEvent(0.5f, "Nobody");
        var c = new AnimatorController("C");
        c.AddState("Talk", clip);
        go.AddComponent<Animator>().controller = c;
        host.RunFrames(60);
        // The int 7 is not converted for the float overload and lands in the one without
        // parameters, giving "weigh bare".
        Assert.Equal(["say hello", "weigh 2.5", "weigh bare", "hidden"], listener.Calls);
        // An event that finds no method is logged as an error that names it, and does not throw.
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("\"Nobody\""));
    }

    [Fact]
    public void Every_track_kind_poses_its_target_linearly_or_stepped()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Root");
        // The name given here is the path by which the tracks below find their target under the
        // root.
        GameObject Child(string name)
        {
            var g = new GameObject(name);
            g.transform.SetParent(root.transform, false);
            return g;
        }
        var image = Child("Image").AddComponent<FakeImage>();
        var group = Child("Group").AddComponent<FakeGroup>();
        var rect = Child("Rect").AddComponent<FakeRect>();
        GameObject lamp = Child("Lamp");
        Transform mover = Child("Mover").transform;
        var red = new Sprite("red", 1, 1);
        var blue = new Sprite("blue", 1, 1);
        var clip = new AnimationClip("All", 1f)
            .Add(AnimationTrack.Position("Mover", (0f, Vector3.Zero), (1f, new Vector3(4, 0, 0))))
            .Add(AnimationTrack.Scale("Mover", (0f, Vector3.One), (1f, new Vector3(3, 3, 1))))
            .Add(AnimationTrack.Rotation("Mover", (0f, Vector3.Zero), (1f, new Vector3(0, 0, 360))))
            .Add(AnimationTrack.AnchoredPosition("Rect", (0f, Vector2.Zero), (1f, new Vector2(0, -50))))
            .Add(AnimationTrack.Color("Image", (0f, Color.black), (1f, Color.white)))
            .Add(AnimationTrack.Alpha("Image", (0f, 1f), (1f, 0f)))
            .Add(AnimationTrack.Fill("Image", (0f, 0f), (1f, 1f)).Stepped())
            .Add(AnimationTrack.GroupAlpha("Group", (0f, 0f), (1f, 1f)))
            .Add(AnimationTrack.Sprites("Image", (0f, red), (0.5f, blue)))
            .Add(AnimationTrack.Active("Lamp", (0f, false), (0.75f, true)))
            .Add(AnimationTrack.LocalPosition("Missing", (0f, Vector3.One)));
        var c = new AnimatorController("C");
        c.AddState("All", clip);
        var animator = root.AddComponent<Animator>();
        animator.controller = c;
        // Half-second steps exceed the cap on scaled frames, so the clip has to run on unscaled
        // time to reach 0.5 exactly.
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;

        host.Step(0.5f);
        Assert.Equal(new Vector3(2, 0, 0), mover.position);
        Assert.Equal(new Vector3(2, 2, 1), mover.localScale);
        // Angles are blended as numbers: halfway from 0 to 360 is 180, where a blend of
        // orientations would see no turn at all.
        Assert.Equal(180f, mover.localEulerAngles.Z, 3);
        Assert.Equal(new Vector2(0, -25), rect.anchoredPosition);
        // The colour track alone would leave alpha at 1; the 0.5 comes from the alpha track, which
        // writes to the same colour.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), image.color);
        // A stepped track holds its last key, so fill stays 0 until the key at 1 is reached.
        Assert.Equal(0f, image.fillAmount);
        Assert.Equal(0.5f, group.alpha);
        // A key counts from its exact time on: blue is set at 0.5, while the lamp's key at 0.75 is
        // still ahead.
        Assert.Same(blue, image.sprite);
        Assert.False(lamp.activeSelf);
        // A path without a target costs only a warning; the other tracks have posed their objects
        // all the same.
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("\"Missing\""));

        host.Step(0.5f);
        Assert.Equal(1f, image.fillAmount);
        Assert.True(lamp.activeSelf);
    }

    [Fact]
    public void Speed_0_holds_the_pose_scaled_animators_wait_at_time_scale_0_and_unscaled_ones_play()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        (Animator held, _, Transform heldLid) = Door();
        (Animator paused, _, Transform pausedLid) = Door();
        (Animator realtime, _, Transform realtimeLid) = Door();
        realtime.updateMode = AnimatorUpdateMode.UnscaledTime;
        foreach (Animator a in new[] { held, paused, realtime }) a.SetTrigger("Open");
        // All three doors are at 0.2 s now, with their lids at x 2.
        host.RunFrames(2);
        held.speed = 0f;
        host.RunFrames(1);
        Time.TimeScale = 0f;
        host.RunFrames(2);
        // Held stopped after two frames and paused after three, while realtime ran through all
        // five, so the lids stand at 2, 3 and 5.
        Assert.Equal(2f, heldLid.localPosition.X, 3);
        Assert.Equal(3f, pausedLid.localPosition.X, 3);
        Assert.Equal(5f, realtimeLid.localPosition.X, 3);
    }

    [Fact]
    public void Enabling_again_starts_afresh_in_the_default_state()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        (Animator animator, _, _) = Door();
        animator.SetTrigger("Open");
        host.RunFrames(3);
        animator.gameObject.SetActive(false);
        // Set while the object is inactive. It must not survive the enabling either, or the next
        // frame would enter Open.
        animator.SetTrigger("Open");
        animator.gameObject.SetActive(true);
        host.RunFrames(1);
        Assert.Equal("Idle", animator.GetCurrentAnimatorStateInfo().name);
    }

    [Fact]
    public void A_clone_plays_the_same_controller_on_its_own_objects()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        (Animator animator, _, Transform lid) = Door();
        animator.speed = 2f;
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        // Cloning the component clones its whole object with the children, so the copy has a lid
        // of its own.
        Animator copy = EngineObject.Instantiate(animator);
        Assert.Same(animator.controller, copy.controller);
        Assert.Equal((2f, AnimatorUpdateMode.UnscaledTime), (copy.speed, copy.updateMode));
        // The controller is shared but parameter values belong to each animator, so the original
        // stays in Idle.
        copy.SetTrigger("Open");
        host.RunFrames(2);
        Assert.Equal(0f, lid.localPosition.X);
        // Two frames of 0.1 s at speed 2 play 0.4 s of the clip, which puts the lid at x 4.
        Assert.Equal(4f, copy.transform.Find("Lid")!.localPosition.X, 3);
    }

    [Fact]
    public void Clip_lengths_are_found_by_name_and_unknown_names_are_reported()
    {
        using var host = new HeadlessHost();
        (Animator animator, _, _) = Door();
        Assert.Equal(1f, animator.controller!.GetClip("Open")!.length);
        Assert.Null(animator.controller.GetClip("Close"));
        // Idle and Opened have no clip and add nothing to the list.
        Assert.Equal(["Open"], animator.controller.animationClips.Select(c => c.name));
        host.RunFrames(1);
        animator.SetTrigger("Close");
        animator.SetBool("Open", true);
        animator.Play("Closed");
        // One warning for each call: a parameter that does not exist, a trigger set as a bool and
        // a state that does not exist. None of them moves the animator out of Idle.
        Assert.Equal(3, host.Lines.Count(l => l.Level == LogLevel.Warning));
        Assert.Equal("Idle", animator.GetCurrentAnimatorStateInfo().name);
    }
}
