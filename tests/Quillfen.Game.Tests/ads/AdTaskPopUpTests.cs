/*
 * Shows and hides the ad task pop-up around an app pause and records the time scale after each
 * step.
 */
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Ads;

public class AdTaskPopUpTests
{
    [Fact]
    public void The_ad_task_pop_up_gives_back_the_time_scale_and_volumes_it_found_when_hidden_and_while_the_app_is_away()
    {
        using var f = new AdFixture();
        // Neither value is 1, so a pop-up that restored a fixed default instead of what it found
        // would fail.
        Time.TimeScale = 0.5f;
        f.Data.MusicVolume = 0.3f;
        var popUp = new GameObject("AdTaskPopUp");
        // Keeps the added component from being enabled before the pop-up is shown below.
        popUp.SetActive(false);
        popUp.AddComponent<ShowAdsPopUpLogic>();
        var scales = new List<float>();

        popUp.SetActive(true);
        scales.Add(Time.TimeScale);
        f.Host.Pause(true);
        scales.Add(Time.TimeScale);
        f.Host.Pause(false);
        scales.Add(Time.TimeScale);
        popUp.SetActive(false);
        scales.Add(Time.TimeScale);

        Assert.Equal(new[] { 0f, 0.5f, 0f, 0.5f }, scales);
        Assert.Equal(0.3f, f.Data.MusicVolume);
    }
}
