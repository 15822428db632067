namespace GlassJaw;

/// <summary>A weapon on a hand of its own, which brings its fighter new clips, forces and strikes for good.</summary>
public abstract class HandWeapon : AttachementBase, IBoneAttachment, IActiveAttachment
{
    /// <summary>The scale at which its strike volume has the size that the template gives.</summary>
    public float baseScale = 1;

    public MovementForcesData? movementForcesData;
    public StrikeData strikeData0 = new();

    /// <summary>Shown when it meets a bat or a metal shield.</summary>
    public Template hitMetalObjectEffect = null!;

    public Color hitObjectEffectColor;

    protected HumanidController hc { get; private set; } = null!;

    /// <summary>The forearm that the hand is on.</summary>
    protected abstract HumanidController.Rbs Forearm { get; }

    public void init(HumanidController.FacingSide facingSide)
    {
        DoScaleChange();
        if (Owner.GetInParents<HumanidController>() is not { } fighter)
            return;

        hc = fighter;

        // The forearm goes behind the weapon.
        hc.GetLimbTransformFromRbsEnum(Forearm)!.Require<Renderer>("Sprite").SortingOrder = 2;

        var animationOverride = Owner.Require<AnimationOverride>();
        animationOverride.Init();
        animationOverride.DoOverrideAll(hc.humanidType);
        movementForcesData?.AddMovementDataSet(ref hc.movementForcesData);
        Equip(GeneratorHumanid.OutlineColor(hc.color, hc.outlineBlackBlendAmount));
    }

    public void SetupFacing(HumanidController.FacingSide facingSide)
    {
        Owner.Mirror();
        Owner.Layer = LayerOf(facingSide);
    }

    public void ResetForSetupRound() { }

    public void MoveToSpawn(float moveToSpawnTime) { }

    public void DoScaleChange() => Owner.GetInChildren<StrikeArea>()?.rectHalfExtents *= MathF.Abs(Owner.LocalScale.X) / baseScale;

    /// <summary>Fits the fingers, and hands the fighter the weapon's strikes.</summary>
    protected abstract void Equip(Color outlineColor);
}
