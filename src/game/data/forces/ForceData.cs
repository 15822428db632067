namespace GlassJaw;

/// <summary>What all movement-force records share. Their vectors are for a fighter who faces right.</summary>
public abstract class ForceData
{
    public string name = "";

    /// <summary>The fighter ignores a disabled record.</summary>
    public bool disable;
}
