namespace GlassJaw;

/// <summary>
/// Protection with an entry of its own in the fighter's hit table. It can burst into the children of "Fragments", which fly
/// back into place on the way to the spawn point. Each has a body, a collider on its first child, and its picture on that one's.
/// </summary>
public abstract class BreakableAttachment : AttachementBase, IBoneAttachment, IActiveAttachment
{
    public EntityHitResponse entityHitResponses = new();

    /// <summary>The curves run over a fragment's place in the list, so that each flies its own way.</summary>
    public Curve rotationTorqueCurve = Curve.One, forceVarientCurve = Curve.One, forceVectorRotationCurve = Curve.One;

    public float destroyedForceMulti, forceVariant, forceVectorRotation;
    public float rotationTorque, maxAngularVelocity;
    public Template armorBreakEffectPrefab = null!;
    public Color armorHitEffectColor;

    /// <summary>How far the effect's colour moves from the attacker's towards <see cref="armorHitEffectColor"/>.</summary>
    public float effectColorLerpAmount;

    public Ease spawnMoveEase;
    public float spawnMoveTimeMulti;
    public float baseScale = 1;

    private readonly List<Vector2> fragmentPositions = [];
    private readonly List<float> fragmentRotations = [];
    private SceneObject fragmentsParent = null!;
    private float movePercent;
    private Tween? movePercentTween;

    protected List<SceneObject> fragments { get; private set; } = [];
    protected SceneObject sprite => Owner.Child("Sprite");

    /// <summary>The break is carried out after animation, when all of the frame's hits are in.</summary>
    protected bool wasDestroyedThisFrame { get; set; }

    protected StrikeArea? strikeAreaDestroyedBy { get; set; }

    /// <summary>How many fragments, from the first, have come off.</summary>
    protected abstract int FragmentsOut { get; }

    public virtual void init(HumanidController.FacingSide facingSide) =>
        Owner.GetInParents<HitController>()!.entityHitResponses.Add(entityHitResponses);

    public virtual void SetupFacing(HumanidController.FacingSide facingSide)
    {
        var isLeft = facingSide == HumanidController.FacingSide.Left;
        Owner.Layer = LayerOf(facingSide);
        sprite.Require<SpriteRenderer>().FlipX = isLeft;
        if (!isLeft)
            return;

        sprite.NegateLocalX();
        foreach (var fragment in Owner.Find("Fragments") is { } pieces ? pieces.Children : [])
        {
            fragment.NegateLocalX();
            fragment.Mirror();
        }
    }

    public void ResetForSetupRound()
    {
        foreach (var fragment in fragments)
            SetLoose(fragment, false);
    }

    public void MoveToSpawn(float moveToSpawnTime)
    {
        KillTweens();
        if (FragmentsOut == 0)
        {
            FinishMoveToSpawn();
            return;
        }

        movePercentTween = Tween.Between(this, 0, 1, spawnMoveTimeMulti * moveToSpawnTime * TimeManager.i.globalTimeScaleMulti, UpdateMovePercent)
            .Eased(spawnMoveEase).InGameTime().OnComplete(FinishMoveToSpawn);
    }

    public void UpdateMovePercent(float value) => movePercent = value;

    public void FinishMoveToSpawn()
    {
        movePercent = 0;
        MakeWhole();
        DisableFragments();
    }

    public void KillTweens()
    {
        movePercentTween?.Kill();
        movePercent = 0;
    }

    public void EnableFragments() => fragments.ForEach(EnableFragment);

    protected abstract void MakeWhole();

    protected abstract void Break();

    protected override void OnUpdate()
    {
        if (movePercent is <= 0 or >= 1)
            return;

        // Each frame closes a share of the gap that is left, which homes in on a fighter who is moving too.
        for (int i = 0, count = FragmentsOut; i < count; i++)
        {
            fragments[i].Position = Vector2.Lerp(fragments[i].Position, GetFragmentTweenPosition(i), movePercent);
            fragments[i].Rotation = Maths.LerpAngle(fragments[i].Rotation, GetFragmentTweenRotation(i), movePercent);
        }
    }

    protected override void OnAfterAnimation()
    {
        base.OnAfterAnimation();
        if (!wasDestroyedThisFrame)
            return;
        wasDestroyedThisFrame = false;
        Break();
    }

    /// <summary>Notes where each fragment belongs, and parks them all in the arena, where the fighter's moves do not carry them along.</summary>
    protected void StoreFragments()
    {
        fragmentsParent = Owner.Child("Fragments");
        fragments = [.. fragmentsParent.Children];
        InitFragments();
        DisableFragments();

        var holder = new SceneObject("frags", Scene.Find("Arena")) { Position = fragmentsParent.Position, LocalScale = new Vector2(Owner.LocalScale.X) };
        fragments.ForEach(fragment => fragment.SetParent(holder));
        GetFragmentInitialVars();
    }

    protected void ShowBreakEffect(StrikeArea strikeArea, Collider collider)
    {
        var color = strikeArea.isArmored ? strikeArea.armorColor : Color.Lerp(strikeArea.controller.color, armorHitEffectColor, effectColorLerpAmount);
        HitsManager.DoOnHitEffect(strikeArea, collider, armorBreakEffectPrefab, HitsManager.Ahead(strikeArea.controller), color, 1);
    }

    protected void EjectFragments(int first, int count, StrikeArea strikeArea)
    {
        var direction = strikeArea.controller.GetActiveStrikeData().strikeVector;
        for (var i = first; i < first + count; i++)
        {
            var (body, place, turn) = Loosen(i, strikeArea.controller.IsPlayer1);
            HitsManager.ApplyHitForce(direction.Rotated(turn), strikeArea, body, forceVariant * forceVarientCurve.Evaluate(place) + destroyedForceMulti, false, false);
        }
    }

    protected void EjectFragments(int first, int count, Spikes spikes)
    {
        var facesRight = spikes.facingSide == HumanidController.FacingSide.Right;
        for (var i = first; i < first + count; i++)
        {
            var (body, _, turn) = Loosen(i, facesRight);
            body.AddForce(Utils.FacingDependentVector(spikes.armorFragementForceVector.Rotated(turn), facesRight), ForceMode.Impulse);
        }
    }

    private static void SetLoose(SceneObject fragment, bool loose)
    {
        fragment.Require<RigidBody>().IsKinematic = !loose;
        fragment.Child(0).Require<Collider>().IsTrigger = !loose;
    }

    private static void EnableFragment(SceneObject fragment)
    {
        SetLoose(fragment, true);
        fragment.Child(0).Child(0).Active = true;
    }

    // While they are still below the fighter, whom their sounds must find.
    private void InitFragments() => fragments.ForEach(fragment => fragment.Require<WallCollisionSoundEvent>().Init());

    private void GetFragmentInitialVars()
    {
        foreach (var fragment in fragments)
        {
            fragmentPositions.Add((fragment.Position - fragmentsParent.Position).Rotated(-fragmentsParent.Rotation));
            fragmentRotations.Add(fragment.Rotation - fragmentsParent.Rotation);
        }
    }

    private void DisableFragments()
    {
        foreach (var fragment in fragments)
        {
            SetLoose(fragment, false);
            fragment.Child(0).Child(0).Active = false;
        }
    }

    /// <summary>Frees a fragment from its place with a spin, and says by how much its flight turns off the blow's direction.</summary>
    private (RigidBody Body, float Place, float Turn) Loosen(int index, bool thrownRight)
    {
        var fragment = fragments[index];
        (fragment.Position, fragment.Rotation) = (GetFragmentTweenPosition(index), GetFragmentTweenRotation(index));
        EnableFragment(fragment);

        var place = Utils.DivideOneEvenly(index, fragments.Count);
        var body = fragment.Require<RigidBody>();
        body.MaxAngularVelocity = maxAngularVelocity;
        body.AddTorque(Utils.FacingDependentFloat(rotationTorque, thrownRight) * rotationTorqueCurve.Evaluate(place), ForceMode.Impulse);
        return (body, place, forceVectorRotation * forceVectorRotationCurve.Evaluate(place));
    }

    private Vector2 GetFragmentTweenPosition(int index) => fragmentsParent.Position + fragmentPositions[index].Rotated(fragmentsParent.Rotation);

    private float GetFragmentTweenRotation(int index) => fragmentsParent.Rotation + fragmentRotations[index];
}
