namespace Zarvo_Plim;

/// <summary>Where a mediation banner goes on the screen.</summary>
public enum BannerMediationTypePos
{
    Top = 0,
    Bottom = 1,
}

/// <summary>A banner place marked in a layout; it does nothing of its own.</summary>
public sealed class PlaceBanner : Behaviour
{
    public BannerMediationTypePos BannerMediationTypePos;
}
