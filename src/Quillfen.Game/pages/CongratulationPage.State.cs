namespace Zarvo_Plim;

/// <summary>The level-end page's run state that other subsystems read.</summary>
public sealed partial class CongratulationPage : Behaviour
{
    /// <summary>True while the level-end page is enabled.</summary>
    public static bool isInCongratulationPage
    {
        get => Runtime.Current.Service<LevelEndPageState>().Shown;
        set => Runtime.Current.Service<LevelEndPageState>().Shown = value;
    }

    private sealed class LevelEndPageState : IRuntimeService
    {
        public bool Shown;

        public void Attach(Runtime runtime) { }
    }
}
