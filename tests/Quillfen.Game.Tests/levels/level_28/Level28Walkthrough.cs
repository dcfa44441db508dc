using System.Numerics;
using Quillfen.Engine.Testing;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level28;

/// <summary>Level 28's places and moves, for its walkthroughs and board tests.</summary>
public static class Level28Walkthrough
{
    public static readonly string SceneFile = SecondChapterLevel.SceneFile(28);

    /// <summary>The game's data manager with level 28 as the current level, the third of the second chapter.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, 28);

    /// <summary>A slow drag that turns a wheel of <paramref name="board"/> by <paramref name="digits"/>, then time to settle.</summary>
    public static void Turn(HeadlessHost host, string board, int wheel, float digits)
    {
        ScrollSnapWheel w = GameObject.Find($"{board}/Wheel{wheel}")?.GetComponent<ScrollSnapWheel>()
            ?? throw new InvalidOperationException($"no wheel {wheel} of {board} shows:\n{Quillfen.Game.Tests.Level.Walkthrough.LevelState.Of(EngineObject.FindObjectOfType<BaseLevelManager>()!)}");
        Vector2 zero = host.ScreenPointOf($"{board}/Wheel{wheel}/Column/0");
        Vector2 one = host.ScreenPointOf($"{board}/Wheel{wheel}/Column/1");
        float pixelsPerUnit = (one - zero).Length() / w.Step;
        Vector2 from = host.ScreenPointOf($"{board}/Wheel{wheel}");
        host.Drag(from, from + new Vector2(0, digits * w.Step * pixelsPerUnit * MathF.Sign(zero.Y - one.Y)), steps: 30 + (int)(MathF.Abs(digits) * 60));
        host.RunFor(1.5f);
    }
}
