namespace GlassJaw.Engine;

/// <inheritdoc/>
public sealed class Signal : SignalBase, IContentValue<Signal>
{
    public event Action? Raised;

    public bool HasListeners => calls.Count > 0 || Raised != null;

    public static Signal Read(ContentNode node, ContentReader reader) => Read<Signal>(node, reader);

    public void Invoke()
    {
        InvokeWired();
        Raised?.Invoke();
    }

    /// <summary>Removes the listeners that code added.</summary>
    public void ClearListeners() => Raised = null;
}
