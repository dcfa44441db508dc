using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The run's one holder of the two fonts that <see cref="TextManager"/> labels use.</summary>
public sealed class BaseTextManager : Behaviour
{
    /// <summary>The font for Thai.</summary>
    public Font? CommonFont;

    /// <summary>The font for every other language.</summary>
    public Font? NewFont;

    public static BaseTextManager? Instance => InstanceSlot<BaseTextManager>.Current.Value;

    protected override void Awake()
    {
        InstanceSlot<BaseTextManager> slot = InstanceSlot<BaseTextManager>.Current;
        if (slot.Value is { } existing && existing && existing != this)
        {
            Destroy(gameObject);
            return;
        }
        slot.Value = this;
        DontDestroyOnLoad(gameObject);
    }
}
