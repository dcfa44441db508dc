using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Tweening;

namespace QF_Common.QF_Level_54;

/// <summary>A counted pipe piece: a tap turns it a quarter turn, then it is judged against its accepted angles.</summary>
public sealed class BG3pipeChanger_54 : Behaviour, IPointerClickHandler
{
    public const float Step = 90f;
    public const float TurnSeconds = 0.2f;
    public const float epsilon = 1f;

    public BG3pipesolving_54? manager;
    public int id;

    /// <summary>The angles at which the piece stands right, in degrees.</summary>
    public List<float> RotationValue = new();

    public bool isthere;

    private Action? _turned;

    public void OnPointerClick(PointerEventData eventData) => Turn();

    public void Turn()
    {
        if (manager is not { Isrotating: false, Iswin: false } solving) return;
        solving.Isrotating = true;
        solving.Onaudio?.StartPlayingAudio(0);
        transform.RotateTo(new Vector3(0f, 0f, transform.eulerAngles.Z + Step), TurnSeconds).OnComplete(_turned ??= checkthevalue);
    }

    /// <summary>The piece's angle judged, its flag set, then the solving's win test.</summary>
    public void checkthevalue()
    {
        if (manager is not { } solving) return;
        if ((uint)id < (uint)solving.Isintherotationvalue.Length) solving.Isintherotationvalue[id] = StandsRight(transform.eulerAngles.Z);
        solving.Firstset();
    }

    /// <summary>Whether the angle lies within a degree of an accepted one, measured round the dial (359.5 stands at 0).</summary>
    public bool StandsRight(float z)
    {
        foreach (float v in RotationValue)
            if (IsApproximatelyEqual(z, v)) return true;
        return false;
    }

    public static bool IsApproximatelyEqual(float a, float b) => MathF.Abs(Mathf.DeltaAngle(a, b)) <= epsilon;
}
