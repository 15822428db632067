/*
 * Enters the bat's two sets of strike data in its fighter's override table when equipped, under
 * the two strikes that the switch picks by the fighter's type.
 */
namespace GlassJaw;

/// <summary>A bat in the left hand. It takes over the two strikes that its fighter would make with that arm.</summary>
public sealed class Bat : HandWeapon
{
    public StrikeData strikeData1 = new();

    protected override HumanidController.Rbs Forearm => HumanidController.Rbs.Left_Forearm;

    public void Hit(Collider collider, float volume) => Audio.PlayAt("Metal Bat Impact", collider.Owner.Position, volume);

    protected override void Equip(Color outlineColor)
    {
        Grip.Fit(Owner, hc, outlineColor);
        var (first, second) = hc.humanidType switch
        {
            ControllerBase.HumanidType.midboss => (CombatManager.Strikes.DefaultOffenseDoubleDownHold, CombatManager.Strikes.DefaultDefenseDoubleDownChargeRelease),
            ControllerBase.HumanidType.boss => (CombatManager.Strikes.DefaultOffenseUp, CombatManager.Strikes.DefaultOffenseDoubleDownHold),
            _ => (CombatManager.Strikes.DefaultOffenseUp, CombatManager.Strikes.DefaultDefenseDoubleDownChargeRelease),
        };
        // TryAdd keeps an override that is already there, so the bat does not replace one set
        // earlier for the same strike. For a boss, strikeData0 goes under DefaultOffenseUp and
        // strikeData1 under DefaultOffenseDoubleDownHold.
        hc.overrideStrikeData.TryAdd((int)first, strikeData0);
        hc.overrideStrikeData.TryAdd((int)second, strikeData1);
        hc.hasBat = true;
    }
}
