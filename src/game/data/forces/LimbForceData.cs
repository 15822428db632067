/*
 * Adds the list of affected limbs to a force record, and passes on the limb names that
 * HumanidController offers for choosing.
 */
namespace GlassJaw;

/// <summary>A record that acts on chosen limbs.</summary>
public abstract class LimbForceData : ForceData
{
    public List<HumanidController.Rbs> rbsAffected = [];

    public static HumanidController.Rbs[] GetLimbNames() => HumanidController.ReturnRbsDropdown();

    public static HumanidController.RelativeLimb[] GetRelativeLimbNames() => HumanidController.ReturnRelativeLimbDropdown();
}
