/*
 * Passes three values to the calls wired in content, then to the listeners added by code.
 */
namespace GlassJaw.Engine;

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalBase, IContentValue<Signal<T1, T2, T3>>
{
    public event Action<T1, T2, T3>? Raised;

    /// <summary>
    /// Wired calls count too, so this can be true while Raised is null.
    /// </summary>
    public bool HasListeners => calls.Count > 0 || Raised != null;

    public static Signal<T1, T2, T3> Read(ContentNode node, ContentReader reader) => Read<Signal<T1, T2, T3>>(node, reader, typeof(T1), typeof(T2), typeof(T3));

    public void Invoke(T1 first, T2 second, T3 third)
    {
        InvokeWired(first, second, third);
        Raised?.Invoke(first, second, third);
    }
}
