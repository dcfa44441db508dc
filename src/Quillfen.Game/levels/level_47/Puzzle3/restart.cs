/*
 * Start records the children's world positions by child index, and RestartButtonPressed writes
 * them back, so the child order must not change in between.
 */
using System.Numerics;

namespace QF_Common.level_47.Puzzle3;

/// <summary>Puts a group's children back where they stood when it started.</summary>
#pragma warning disable CS8981 // the scene names the component so
public sealed class restart : Behaviour
#pragma warning restore CS8981
{
    public Vector3[] initialPositions = [];
    public Vector3 startpostion;

    protected override void Start()
    {
        startpostion = transform.parent?.position ?? Vector3.Zero;
        initialPositions = new Vector3[transform.childCount];
        for (int i = 0; i < initialPositions.Length; i++) initialPositions[i] = transform.GetChild(i).position;
    }

    public void RestartButtonPressed() => ResetChildPositions();

    public void ResetChildPositions()
    {
        // Both limits are tested because the number of children may have changed since Start;
        // children beyond the recorded ones stay where they are.
        for (int i = 0; i < initialPositions.Length && i < transform.childCount; i++) transform.GetChild(i).position = initialPositions[i];
    }
}
