namespace GlassJaw.Engine;

/// <summary>
/// An event that content can wire: one call or a list, each "Class.Method(arguments)", or "Path/To/Object:Class.Method"
/// to call from another object. Wired calls run first and are copied with their object; listeners added by code are not.
/// </summary>
public abstract class SignalBase
{
    public List<WiredCall> calls = [];

    private protected static T Read<T>(ContentNode node, ContentReader reader, params Type[] supplied) where T : SignalBase, new()
    {
        var signal = new T();
        foreach (var item in node.IsList ? node.Items : [node])
        {
            var colon = item.Text.Split('(')[0].LastIndexOf(':');
            signal.calls.Add(new WiredCall
            {
                from = colon < 0 ? reader.Holder : reader.Read<SceneObject>(item.WithText(item.Text[..colon])),
                call = MethodCall.Parse(item.WithText(item.Text[(colon + 1)..]), reader, supplied),
            });
        }

        return signal;
    }

    private protected void InvokeWired(params Span<object?> supplied)
    {
        for (var i = 0; i < calls.Count; i++)
            calls[i].call.Invoke(calls[i].from, supplied);
    }
}
