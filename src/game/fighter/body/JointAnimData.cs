namespace GlassJaw;

/// <summary>Pairs one joint of the body with the bone that it follows.</summary>
[Transient]
public sealed class JointAnimData(bool isFunctional)
{
    /// <summary>False for an entry that only keeps the place of a missing limb.</summary>
    public bool isFunctional = isFunctional;

    public SceneObject limb = null!;
    public HingeJoint limbJoint = null!;
    public SceneObject bone = null!;

    /// <summary>The bone's local angle when the body was built.</summary>
    public float initialEulerAngle;

    /// <summary>Set when the limb cancels its parent's turn.</summary>
    public SceneObject? parentLimb;

    public bool useSymetricAnim;

    /// <summary>The joint of the other limb of the pair.</summary>
    public HingeJoint? symetricJoint;

    public string leadGroup = "";
    public bool ignoreFacingAnim;

    /// <summary>What aim assist bends the limb towards, while a strike is on.</summary>
    public SceneObject? targetTransform;

    /// <summary>The strike volume that is being aimed.</summary>
    public SceneObject? currentAngleToTransform;

    public HingeJoint getSymetricAnimJoint(bool leadWith) => leadWith ? limbJoint : symetricJoint!;
}
