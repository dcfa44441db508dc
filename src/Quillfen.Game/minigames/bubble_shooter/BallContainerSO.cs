namespace QF_Common.QF_Extra_4;

/// <summary>The balls a level's cannon fires, in order and round again.</summary>
[Serializable]
public sealed class BallContainerSO
{
    public List<GameObject> ballTransformList = new();
}
