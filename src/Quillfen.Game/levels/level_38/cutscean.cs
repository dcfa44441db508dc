namespace QF_Common.QF_Level_38;

/// <summary>The opening's relay: sits on its animated object and passes the animation's events to the manager.</summary>
#pragma warning disable CS8981 // the relay keeps the lower-case name the level's scene knows it by
public sealed class cutscean : Behaviour
#pragma warning restore CS8981
{
    public CutsceanManager? manager;

    public void onstart() => manager?.startingcanvaon();

    public void scean1play()
    {
        manager?.scean1completed();
        manager?.startingcanva?.SetActive(false);
    }

    public void Starttalking() => manager?.Dialogueonestarted();

    public void starttaking2() => manager?.startdialogtwo();

    public void scean2play() => manager?.scean2completed();
}
