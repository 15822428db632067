namespace GlassJaw.Engine;

/// <summary>How <see cref="RigidBody.AddForce"/> reads its argument.</summary>
public enum ForceMode
{
    /// <summary>Acts for the length of the next physics step.</summary>
    Force,

    /// <summary>Changes momentum at once.</summary>
    Impulse,

    /// <summary>Changes velocity at once, whatever the mass.</summary>
    VelocityChange,

    /// <summary>Acts for the length of the next physics step, whatever the mass.</summary>
    Acceleration,
}
