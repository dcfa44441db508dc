using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>The ad-free status panel: the offer while no-ads is not owned, its button locked once it is.</summary>
public sealed class PremiumNoAds : NoAdsBadge
{
    public List<GameObject> daysLeftObjs = new();
    public List<GameObject> lastDayObjs = new();
    public List<GameObject> commonObjs = new();
    public Button? adsFreeButton;

    protected override void Refresh()
    {
        if (Data.noAds)
        {
            if (adsFreeButton) adsFreeButton!.interactable = false;
            return;
        }
        foreach (GameObject o in daysLeftObjs) o.SetActive(false);
        foreach (GameObject o in lastDayObjs) o.SetActive(false);
        foreach (GameObject o in commonObjs) o.SetActive(true);
        if (adsFreeButton) adsFreeButton!.interactable = true;
    }
}
