using UTF;
using Quillfen.Engine.Device;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>What both settings pages show of a switch, a volume and the brightness.</summary>
public static class SettingsDisplay
{
    /// <summary>The on object shows for on, the off object for off.</summary>
    public static void ShowSwitch(bool on, GameObject? onObject, GameObject? offObject)
    {
        onObject.SetShown(on);
        offObject.SetShown(!on);
    }

    /// <summary>A slider and its fill take a stored volume without reporting a change.</summary>
    public static void ShowVolume(Slider? slider, Image? fill, float volume)
    {
        if (slider is null) return;
        slider.SetValueWithoutNotify(volume);
        if (fill is not null) fill.fillAmount = slider.value;
    }

    /// <summary>The brightness fill runs from 0.3 (empty) to 1 (full).</summary>
    public static float BrightnessFill(float brightness) => (brightness - 0.3f) / 0.7f;

    /// <summary>The slider takes the device's brightness and its fill follows.</summary>
    public static void ShowBrightness(Slider? slider, Image? fill)
    {
        if (slider is null) return;
        float brightness = DeviceScreen.brightness;
        if (fill is not null) fill.fillAmount = BrightnessFill(brightness);
        slider.SetValueWithoutNotify(brightness);
    }

    public static void SetFill(Image? fill, float amount)
    {
        if (fill is not null) fill.fillAmount = amount;
    }
}
