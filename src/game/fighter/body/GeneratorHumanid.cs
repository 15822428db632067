namespace GlassJaw;

/// <summary>Builds a jointed body, and the skeleton that it acts out, from a list of limb specifications. Loadouts and cosmetics edit the list first.</summary>
public sealed partial class GeneratorHumanid : Component
{
    private const float StandingDistance = 1.35f;
    private const float GroundedDistance = 1.8f;

    public Template? strikeAreaPrefab;
    public Template? lineConnectorPrefab;
    public float defaultBoneWidth;
    public float defaultBoneDepth;
    public float defaultLimbMass;
    public float defaultLimbDrag;
    public float defaultSpring;
    public float defaultDamper;
    public float standingDistance;
    public float groundedDistance;

    /// <summary>A kind of limb that has no entry here is not drawn.</summary>
    public SpriteSet? spriteSet;

    public Color color;
    public string colorName = "";

    /// <summary>How much wider and longer than its limb an outline is.</summary>
    public float outlineAmount;

    public float outlineBlackBlendAmount = 0.4f;
    public HumanidController.FacingSide startFacingSide;

    /// <summary>Without a skeleton there is no muscle either: the body only springs back to the pose it was built in.</summary>
    public bool hasAnimBones = true;

    public Muscle? muscle;

    /// <summary>Parents first. A fighter's must follow the order of <see cref="HumanidController.Rbs"/>, which numbers the muscle's entries.</summary>
    public List<BoneSpecs> boneSpecs = [];

    public static BoneSpecs GetBoneSpecs(GeneratorHumanid generatorHumanid, string name) =>
        generatorHumanid.GetParentLimbBoneSpecs(name) ?? throw new InvalidOperationException($"'{generatorHumanid.Owner.Path}' has no limb called '{name}'");

    public static int GetBoneSpecsIndex(GeneratorHumanid generatorHumanid, string name) => generatorHumanid.boneSpecs.FindIndex(spec => spec.name == name);

    /// <summary>Builds the body afresh.</summary>
    /// <param name="buildingFromCharacterData">Whether a loadout has edited the specifications. The body comes out the same either way.</param>
    /// <param name="liveBuild">Also set the controller up again, for a fighter that is already in play.</param>
    public void Build(bool buildingFromCharacterData, bool liveBuild)
    {
        Destroy();
        if (hasAnimBones)
        {
            _ = new SceneObject(SkeletonName, Owner);
            muscle = Owner.GetOrAdd<Muscle>();
        }

        List<(BoneSpecs Spec, bool Flip)> limbs = [.. boneSpecs.SelectMany(spec => Copies(spec, Sides.Both).Select(flip => (spec, flip)))];
        foreach (var (spec, flip) in limbs)
            buildBone(spec, flip);
        foreach (var (spec, flip) in limbs.Where(_ => hasAnimBones))
            buildMuscle(spec, flip);
        BuildForEach(spec => spec.strikeAreas.Select(area => area.symetricSide), buildStrikeArea);
        foreach (var (spec, flip) in limbs.Where(limb => limb.Spec.hasSpringWeakner))
            Limb(spec, flip).Add<SpringWeakner>();
        foreach (var (spec, flip) in limbs)
            Draw(spec, flip);
        foreach (var (spec, flip) in limbs.Where(limb => limb.Spec.hasLineConnector))
            buildLineConnector(spec, flip, spec.halfLineConnector);
        BuildForEach(spec => spec.attachments.Select(attachment => attachment.symetricSide), buildAttachment);

        SetUpController(liveBuild);
        Owner.Get<BallBonusController>()?.InitSpots();
    }

    public void DoLiveBuild() => Build(true, true);

    /// <summary>Takes the body apart at once, and leaves the generator.</summary>
    public new void Destroy()
    {
        while (Owner.ChildCount > 0)
            Owner.Child(Owner.ChildCount - 1).DestroyNow();
        Owner.Get<Muscle>()?.jointAnimData.Clear();
    }

    public BoneSpecs? GetParentLimbBoneSpecs(string limbParentName) => boneSpecs.Find(spec => spec.name == limbParentName);

    /// <summary>The copies of a limb that something for that side goes on: false is the right or only one, true the left.</summary>
    private static IEnumerable<bool> Copies(BoneSpecs spec, Sides side)
    {
        if (side != Sides.Left && (!spec.symetrical || spec.symetricType != Sides.Left))
            yield return false;
        if (side != Sides.Right && spec.symetrical && spec.symetricType != Sides.Right)
            yield return true;
    }

    private void BuildForEach(Func<BoneSpecs, IEnumerable<Sides>> items, Action<BoneSpecs, int, bool> build)
    {
        foreach (var spec in boneSpecs)
        {
            foreach (var (index, side) in items(spec).Index())
            {
                foreach (var flip in Copies(spec, side))
                    build(spec, index, flip);
            }
        }
    }

    private void SetUpController(bool liveBuild)
    {
        if (Owner.Get<ControllerBase>() is { } controller)
            (controller.startFacing, controller.color) = (startFacingSide, color);
        if (Owner.Get<HumanidController>() is not { } fighter)
            return;

        fighter.standingDistance = StandingDistance;
        fighter.groundedDistance = GroundedDistance;
        fighter.armDistAlongTorso = OnlySpec("Torso").length * (Maths.Clamp01(OnlySpec("Arm").percentAlongPosition) - 0.5f);
        fighter.rightForearmLength = OnlySpec("Forearm").length;
        fighter.outlineBlackBlendAmount = outlineBlackBlendAmount;
        if (!liveBuild)
            return;

        fighter.InitController();
        if (Owner.Get<HumanidDebug>() is { debugStrikeArea: true } debug)
            debug.strikeAreas = [.. Owner.GetAllInChildren<StrikeArea>()];

        // Starts the animator afresh on the new bones.
        Owner.Active = false;
        Owner.Active = true;
    }

    private BoneSpecs OnlySpec(string name) => boneSpecs.Single(spec => spec.name == name);
}
