namespace Zarvo_Plim;

/// <summary>Whether the loading page is up: the loading page sets it when it is enabled and clears it when disabled.</summary>
public static class LoadingPageState
{
    public static bool isLoading
    {
        get => Runtime.Current.Service<State>().IsLoading;
        set => Runtime.Current.Service<State>().IsLoading = value;
    }

    private sealed class State : IRuntimeService
    {
        public bool IsLoading;

        public void Attach(Runtime runtime) { }
    }
}
