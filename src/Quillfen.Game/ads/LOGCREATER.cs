using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>A debug label that shows whether the region test finds the player in Russia.</summary>
public sealed class LOGCREATER : Behaviour
{
    public Text? text;

    protected override void Start()
    {
        ShowRegion();
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.AddListener(ShowRegion);
    }

    protected override void OnDestroy()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(ShowRegion);
    }

    private void ShowRegion()
    {
        if (text is not null) text.text = "Russian " + (RegionDetector.IsRussianTimeZone() ? "True" : "False");
    }
}
