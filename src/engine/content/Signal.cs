/*
 * Runs the calls wired in content in list order, then the listeners in Raised.
 */
namespace GlassJaw.Engine;

/// <inheritdoc/>
public sealed class Signal : SignalBase, IContentValue<Signal>
{
    public event Action? Raised;

    public static Signal Read(ContentNode node, ContentReader reader) => Read<Signal>(node, reader);

    public void Invoke()
    {
        InvokeWired();
        Raised?.Invoke();
    }
}
