namespace Quillfen.Engine.Animation;

/// <summary>
/// What an animator plays now: the state's name, how far it is (normalised: 1 is one pass, 2.5 halfway through a
/// looping state's third pass), the clip length in seconds, the state's speed and whether it loops.
/// </summary>
public readonly record struct AnimatorStateInfo(string name, float normalizedTime, float length, float speed, bool loop)
{
    public bool IsName(string stateName) => name == stateName;
}
