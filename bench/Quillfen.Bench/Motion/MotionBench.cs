/*
 * Measures the cost of advancing tweens and animators together, without a window. Setup fills one
 * headless host with tweened and animated objects and runs it past its first frames; Frame then
 * steps that same host once per call, so motion carries over from one call to the next. Everything
 * loops without end, which keeps the load from thinning out as calls add up.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillfen.Engine;
using Quillfen.Engine.Animation;
using Quillfen.Engine.Testing;
using Quillfen.Engine.Tweening;

namespace Quillfen.Bench.Motion;

/// <summary>One engine frame with 1,000 running tweens of every kind and 100 animators playing looping clips.</summary>
[MemoryDiagnoser]
public class MotionBench
{
    private HeadlessHost _host = null!;

    /// <summary>
    /// Holds nothing but a colour, giving the fade and colour tweens and the clips' colour tracks
    /// something to write to.
    /// </summary>
    private sealed class Tint : Component, IColored
    {
        public Color color { get; set; } = Color.white;
    }

    /// <summary>
    /// Receives the walk clip's "Beat" event, which names the method as a string, so renaming Beat
    /// must be matched there.
    /// </summary>
    private sealed class Drummer : Behaviour
    {
        public int Beats;
        public void Beat(int strength) => Beats += strength;
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        for (int i = 0; i < 1_000; i++)
        {
            var go = new GameObject("Tweened");
            Transform t = go.transform;
            Tint tint = go.AddComponent<Tint>();
            // The remainder deals the objects out evenly: 1,000 over 8 cases gives 125 of each
            // kind.
            switch (i % 8)
            {
                case 0: t.MoveTo(new Vector3(i, 5, 0), 1f).SetLoops(-1, LoopType.Yoyo); break;
                case 1: t.ScaleTo(2f, 0.7f).SetEase(Ease.OutElastic).SetLoops(-1, LoopType.Yoyo); break;
                case 2: t.RotateTo(new Vector3(0, 0, 720), 2f, RotateMode.FastBeyond360).SetLoops(-1); break;
                case 3: tint.FadeTo(0f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo); break;
                case 4: t.ShakePosition(1f, new Vector3(3, 3, 0)).SetLoops(-1); break;
                case 5: t.PunchScale(new Vector3(0.2f), 1f).SetLoops(-1).SetUnscaledTime(); break;
                case 6: t.PathTo([new Vector3(1, 0, 0), new Vector3(1, 1, 0), new Vector3(0, 1, 0)], 3f, PathKind.Curve).SetLoops(-1, LoopType.Yoyo); break;
                default:
                    // Move and colour run together for 0.4 s, then the empty callback and a 0.1 s
                    // pause, so one pass lasts 0.5 s.
                    Tweens.Sequence()
                        .Append(t.LocalMoveTo(new Vector3(0, 2, 0), 0.4f))
                        .Join(tint.ColorTo(Color.red, 0.4f))
                        .AppendCallback(() => { })
                        .AppendInterval(0.1f)
                        .SetLoops(-1, LoopType.Yoyo);
                    break;
            }
        }

        var clip = new AnimationClip("Walk", 0.5f)
            .Add(AnimationTrack.LocalPosition("", (0f, Vector3.Zero), (0.25f, new Vector3(0, 1, 0)), (0.5f, Vector3.Zero)))
            .Add(AnimationTrack.Rotation("", (0f, Vector3.Zero), (0.5f, new Vector3(0, 0, 360))))
            .Add(AnimationTrack.Color("", (0f, Color.white), (0.5f, Color.blue)))
            .AddEvent(0.25f, "Beat", 1);
        var rest = new AnimationClip("Rest", 0.3f).Add(AnimationTrack.Alpha("", (0f, 1f), (0.3f, 0.5f)));
        // One controller serves all 100 animators.
        var controller = new AnimatorController("Walker")
            .AddParameter("Tired", AnimatorParameterType.Bool)
            .AddParameter("Speed", AnimatorParameterType.Float, 1f);
        AnimatorState walk = controller.AddState("Walk", clip, loop: true);
        AnimatorState resting = controller.AddState("Rest", rest);
        // Nothing here sets Tired or lowers Speed from 1, so the conditions are checked without
        // the walk giving way to rest.
        controller.AddTransition(walk, resting).When("Tired").When("Speed", ConditionMode.Less, 0.5f);
        controller.AddTransition(resting, walk).AfterExitTime();
        for (int i = 0; i < 100; i++)
        {
            var go = new GameObject("Animated");
            go.AddComponent<Tint>();
            go.AddComponent<Drummer>();
            go.AddComponent<Animator>().controller = controller;
        }
        // Past every first-use cost (bindings, delegates for events, start values).
        _host.RunFrames(120);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step(1f / 60f);
}
