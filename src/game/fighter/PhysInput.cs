namespace GlassJaw;

/// <summary>The two buttons that steer a fighter. It answers only what is held now; the fighter works out presses and releases.</summary>
public abstract class PhysInput : Component
{
    public abstract bool isOffenseDown();

    public abstract bool isDefenseDown();

    /// <summary>Each time the fighter is activated with this input.</summary>
    public abstract void Init();
}
