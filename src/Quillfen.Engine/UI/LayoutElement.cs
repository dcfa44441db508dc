namespace Quillfen.Engine.UI;

/// <summary>
/// How a rectangle takes part in its parent's layout group. With <see cref="ignoreLayout"/> the group leaves it
/// where its own anchors put it (a background stretched behind the laid-out children).
/// </summary>
public sealed class LayoutElement : UIBehaviour
{
    private bool _ignoreLayout;

    public bool ignoreLayout
    {
        get => _ignoreLayout;
        set => SetLayoutField(ref _ignoreLayout, value);
    }

    protected override void OnEnable() => SetLayoutDirty();

    protected override void OnDisable() => SetLayoutDirty();

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        _ignoreLayout = ((LayoutElement)source)._ignoreLayout;
    }
}
