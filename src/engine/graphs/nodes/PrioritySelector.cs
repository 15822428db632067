namespace GlassJaw.Engine;

/// <summary>A selector in which any earlier <see cref="Guard"/> that opens takes over from the running child.</summary>
public sealed class PrioritySelector : Selector
{
    protected override NodeStatus OnUpdate()
    {
        for (var i = 0; i < Current; i++)
        {
            if (children[i] is Guard guard && guard.TryOpen(Agent))
            {
                children[Current].Interrupt();
                Current = i;
            }
        }

        return base.OnUpdate();
    }
}
