namespace GlassJaw.Engine;

/// <summary>Named numbers that code and trees share. It belongs to the object, and outlives a change of tree.</summary>
public sealed class Blackboard : Component
{
    public Dictionary<string, float> variables = [];

    public float this[string name]
    {
        get => variables[name];
        set => variables[name] = value;
    }

    /// <summary>Adds the variables of a tree that are still missing, with the tree's own values.</summary>
    public void Declare(BehaviourTree tree)
    {
        foreach (var (name, value) in tree.variables)
            variables.TryAdd(name, value);
    }
}
