namespace UTF;

/// <summary>
/// The single instance of a long-lived service for the current run. Kept in the runtime, so a new run (and every
/// test) starts without one.
/// </summary>
public sealed class InstanceSlot<T> : IRuntimeService where T : class
{
    public T? Value { get; set; }

    public static InstanceSlot<T> Current => Runtime.Current.Service<InstanceSlot<T>>();

    public void Attach(Runtime runtime) { }
}
