/*
 * Passes one value to the wired calls, then to the listeners in Raised.
 */
namespace GlassJaw.Engine;

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase, IContentValue<Signal<T>>
{
    public event Action<T>? Raised;

    public static Signal<T> Read(ContentNode node, ContentReader reader) => Read<Signal<T>>(node, reader, typeof(T));

    public void Invoke(T value)
    {
        // A wired call that has arguments written in content keeps those and ignores this value.
        InvokeWired(value);
        Raised?.Invoke(value);
    }

    /// <summary>Removes the listeners that code added.</summary>
    public void ClearListeners() => Raised = null;
}
