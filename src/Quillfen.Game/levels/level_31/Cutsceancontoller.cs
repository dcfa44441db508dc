namespace QF_Common.QF_Level_31;

/// <summary>The four scenes of level 31's ending, with its canvas, skip button and dialogue panel.</summary>
public sealed class Cutsceancontoller : Behaviour
{
    public GameObject? scean1;
    public GameObject? scean2;
    public GameObject? scean3;
    public GameObject? scean4;
    public GameObject? startingcanvaon;
    public GameObject? skip;
    public GameObject? dialogpannel;

    /// <summary>The fourth scene was reached.</summary>
    public bool endscean;
}
