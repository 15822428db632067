/*
 * Builds the physical side of a fighter from its specifications, one limb and one side at a time.
 * With animation bones, buildBone first makes the skeleton bone and starts the limb from its
 * position; it then adds the body, the collider and, where there is something to hinge to, the
 * joint. Limbs and bones find each other by name, so parents must be built before children. Muscle
 * entries link finished joints to skeleton bones, and strike volumes are set up on finished limbs.
 */
namespace GlassJaw;

// Bones, bodies, joints, muscle entries and strike volumes. A limb's x axis runs from its joint to its far end.
public sealed partial class GeneratorHumanid
{
    private const string SkeletonName = "Bones";
    /// <summary>
    /// Straight up, in degrees: mirroring about it swaps left and right.
    /// </summary>
    private const float MirrorAngle = 90;

    /// <summary>
    /// These names are also the keys by which limbs and bones are found again, so a change here
    /// must match every lookup by name.
    /// </summary>
    public string getName(string name, bool symetrical, bool flip) => !symetrical ? name : (flip ? "Left " : "Right ") + name;

    /// <summary>
    /// The side counts only if the parent is one of a pair: a left forearm finds "Left Arm", but a
    /// left arm finds plain "Torso" when the torso is not symmetrical.
    /// </summary>
    public string getParentName(string name, bool flip) => getName(name, GetBoneSpecs(this, name).symetrical, flip);

    public SceneObject? getParentLimb(BoneSpecs spec, bool flip) => spec.limbParent == BoneSpecs.None ? null : Owner.Find(getParentName(spec.limbParent, flip));

    /// <summary>
    /// With the mirror at 90, 30 becomes 150, 90 stays 90 and -90 becomes 270, which again points
    /// straight down. The result is not wrapped.
    /// </summary>
    public float getInitialRotation(float initialRotation, bool flip, float refelectionAngle) => flip ? 2 * refelectionAngle - initialRotation : initialRotation;

    /// <summary>The upper limit when <paramref name="extreme"/>, else the lower.</summary>
    public float getLimit(bool extreme, float limitMin, float limitMax, bool flip) => HumanidController.getLimit(extreme, limitMin, limitMax, flip);

    private SceneObject Limb(BoneSpecs spec, bool flip) => Owner.Child(getName(spec.name, spec.symetrical, flip));

    /// <summary>
    /// Searches below the skeleton object, because a limb and its bone bear the same name.
    /// </summary>
    private SceneObject BoneOf(string name, bool flip) => Owner.Child(SkeletonName).FindDeepChild(getParentName(name, flip))!;

    private float WidthOf(BoneSpecs spec) => spec.customBoneWidth ? spec.boneWidth : defaultBoneWidth;

    /// <summary>
    /// Call it for the parent first. If the parent limb is not found, the limb starts from the
    /// fighter's own position, or from its skeleton bone, and gets a joint only if
    /// hasNoneParentedHinge is set.
    /// </summary>
    private void buildBone(BoneSpecs spec, bool flip)
    {
        var angle = getInitialRotation(spec.initialRotation, flip, MirrorAngle);
        var direction = Vector2.FromAngle(angle);
        var parent = getParentLimb(spec, flip);
        var start = hasAnimBones ? BuildSkeletonBone(spec, flip, angle).Position : (parent ?? Owner).Position;
        if (!hasAnimBones && parent != null)
            start += direction * GetBoneSpecs(this, spec.limbParent).length * (spec.percentAlongPosition - 0.5f);

        // Limbs are all direct children of the fighter, held together by joints and not by
        // nesting. The position is the limb's middle, half a length on from its start: a length of
        // 0.4 at 90 degrees from (0, 1) gives (0, 1.2).
        var limb = new SceneObject(getName(spec.name, spec.symetrical, flip), Owner)
        {
            Layer = Owner.Layer,
            Tag = "Limb",
            Position = start + direction * spec.length / 2,
            Rotation = angle,
        };
        limb.Add(new RigidBody
        {
            FreezeRotation = spec.freezeRotationZ,
            Mass = spec.customLimbMass ? spec.limbMass : defaultLimbMass,
            Drag = spec.customLimbDrag ? spec.limbDrag : defaultLimbDrag,
            Detection = spec.collisionDetectionMode,
            IsKinematic = spec.isKinematic,
            SolverEffort = spec.hasIncreasedSolvers ? 2 : 1,
        });
        AddCollider(spec, limb);
        if (parent != null || spec.hasNoneParentedHinge)
            AddJoint(spec, flip, limb, parent);
    }

    /// <summary>
    /// Skeleton bones, unlike limbs, are nested, so turning one carries its children along. The
    /// parent bone must therefore exist already.
    /// </summary>
    private SceneObject BuildSkeletonBone(BoneSpecs spec, bool flip, float angle)
    {
        var skeleton = Owner.Child(SkeletonName);
        var parent = spec.boneParent == BoneSpecs.None ? null : BoneOf(spec.boneParent, flip).Require<Bone>();
        // The place is measured along the parent bone: a parent length of 0.5 and a fraction of 1
        // give (0.5, 0), its end. Without a parent the fraction has no effect. The rotation is set
        // in the fighter's frame, so the parent's angle is not added to it.
        var place = new SceneObject(getName(spec.name, spec.symetrical, flip), parent?.Owner ?? skeleton)
        {
            LocalPosition = new Vector2((parent?.Length ?? 0) * spec.percentAlongPosition, 0),
            Rotation = angle,
        };
        var bone = place.Add(new Bone { Length = spec.length });
        // The target hangs from the skeleton and not from the bone, so the bone that it steers
        // does not drag it along. It starts at the bone's end.
        if (spec.giveIk)
            new SceneObject(place.Name + " IK", skeleton) { Position = bone.End }.Add(new TwoBoneIk { Bone = bone });
        return place;
    }

    private void AddCollider(BoneSpecs spec, SceneObject limb)
    {
        Collider? collider = spec.physShape switch
        {
            PhysShape.box => new BoxCollider { Size = new Vector2(spec.length, WidthOf(spec)) },
            PhysShape.circle => new CircleCollider { Radius = spec.length / 2 },
            PhysShape.capsule => new CapsuleCollider { Length = spec.length, Radius = WidthOf(spec) / 2 },
            _ => null,
        };
        // A shape without a collider also goes without the impact sound and dust components below.
        if (collider == null)
            return;

        limb.Add(collider).Material = spec.customPhysicsMaterial ? spec.physcisMaterial : null;
        if (spec.hasWallCollisionSound)
            limb.Add(new WallCollisionSoundEvent { impactSoundGroup = spec.wallImpactSoundGroup });
        if (spec.hasDustKicker)
            limb.Add(new DustKicker { dustPrefab = spec.dustPrefab! });
        if (spec.hasSplitsDustKicker)
            limb.Add(new SplitsDustKicker { dustPrefab = spec.dustPrefab! });
    }

    private void AddJoint(BoneSpecs spec, bool flip, SceneObject limb, SceneObject? parent)
    {
        // The anchor is the limb's near end, measured from its middle: a length of 0.4 puts it at
        // x = -0.2. With no parent there is no connected body, and the hinge holds to the world.
        var joint = limb.Add(new HingeJoint { ConnectedBody = parent?.Require<RigidBody>(), Anchor = new Vector2(-spec.length / 2, 0) });
        if (spec.useSpring)
        {
            joint.Spring = spec.customSpring ? spec.spring : defaultSpring;
            joint.Damper = spec.customDamper ? spec.damper : defaultDamper;
        }

        if (spec.useLimits)
        {
            joint.UseLimits = true;
            // Both conditions must hold for mirroring: a left limb without symeticrLimits keeps
            // the right one's limits.
            joint.LowerLimit = getLimit(false, spec.limitMin, spec.limitMax, flip && spec.symeticrLimits);
            joint.UpperLimit = getLimit(true, spec.limitMin, spec.limitMax, flip && spec.symeticrLimits);
        }
    }

    /// <summary>
    /// Entries are appended, so the order of calls fixes their numbers. A limb without a joint adds
    /// none. When only a right hand is built, a non-functional entry fills the left hand's place
    /// and keeps the right's number unchanged.
    /// </summary>
    private void buildMuscle(BoneSpecs spec, bool flip)
    {
        var limb = Limb(spec, flip);
        if (limb.Get<HingeJoint>() is not { } joint)
            return;

        // Entries are found by limb number, and the left hand's comes before the right's.
        if (spec.name == "Hand" && !flip && spec.symetricType == Sides.Right)
            muscle!.jointAnimData.Add(new JointAnimData(isFunctional: false));

        var bone = BoneOf(spec.name, flip);
        // The starting angle is relative to the parent bone and wrapped, so -90 is stored as 270.
        // With useSymetricAnim the opposite limb must already have its joint, so build both sides
        // before adding either's muscle; ignoreFacingAnim is then left off whatever the
        // specification says.
        muscle!.jointAnimData.Add(new JointAnimData(isFunctional: true)
        {
            limb = limb,
            limbJoint = joint,
            bone = bone,
            initialEulerAngle = Utils.WrapInRange(bone.LocalRotation, 0, 360),
            parentLimb = spec.counterParentLimbRotation ? getParentLimb(spec, flip) : null,
            useSymetricAnim = spec.useSymetricAnim,
            symetricJoint = spec.useSymetricAnim ? Limb(spec, !flip).Require<HingeJoint>() : null,
            leadGroup = spec.useSymetricAnim ? spec.leadGroup : "",
            ignoreFacingAnim = !spec.useSymetricAnim && spec.ignoreFacingAnim,
        });
    }

    /// <summary>
    /// The strike position is a fraction of the limb's length from its middle: 0.5 on a length of
    /// 0.4 gives 0.2, half the limb.
    /// </summary>
    private void buildStrikeArea(BoneSpecs spec, int index, bool flip)
    {
        var settings = spec.strikeAreas[index];
        var area = Scene.Instantiate(strikeAreaPrefab!).Require<StrikeArea>();
        area.Setup(Limb(spec, flip), spec.length * settings.strikePercentFromLimbMid);
        area.radius = settings.strikeAreaRadius;
        area.rectHalfExtents = settings.strikeAreaRectHalfExtents;
        area.id = settings.id;
        area.shape = settings.shape;
    }
}
