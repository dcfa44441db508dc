namespace QF_Common;

/// <summary>A level's development controls: their object stays only while the development tools are switched on.</summary>
public sealed class DevelopmentPanel : Behaviour
{
    protected override void Awake()
    {
        if (!BaseQFCommonClass.IsDevelopmentBuild) gameObject.SetActive(false);
    }
}
