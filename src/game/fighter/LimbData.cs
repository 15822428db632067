namespace GlassJaw;

/// <summary>The drive of one limb's joint: what it started with, and what it returns to when the limb stops being limp.</summary>
public sealed class LimbData(string name)
{
    public string name = name;
    public float initialSpring, initialDamper;

    /// <summary>False while the limb is limp, and for a limb without a joint.</summary>
    public bool useSpring;

    public float unusedSpringValue, unusedDamperValue;
    public HingeJoint? cj;

    public LimbData(string name, float spring, float damper, HingeJoint joint)
        : this(name)
    {
        initialSpring = unusedSpringValue = spring;
        initialDamper = unusedDamperValue = damper;
        useSpring = true;
        cj = joint;
    }
}
