/*
 * Steers the fighter's root body each frame. OnUpdate first runs PreventPass and
 * SeparateFromTeamMates, for an active fighter who is not knocked out, then FeelForGround, and
 * last Walk. FeelForGround comes before Walk because it raises isGrounded, without which OnUpdate
 * does not call Walk. The methods share the root's velocity and drag, the ice contacts behind
 * Grip, and the states that the setters here write. Forces are written for a fighter who faces
 * right, and Facing turns them for the other side.
 */
namespace GlassJaw;

// The pushes that act by themselves: walking, falling, and keeping one's distance. Each is multiplied by the frame's length.
public sealed partial class HumanidController
{
    public Vector2 moveOffenseForceVector, moveDefenseForceVector;
    public ForceMode moveOffenseForceMode, moveDefenseForceMode;
    public int moveOffenseForce, moveDefenseForce;

    /// <summary>The speeds, for a fighter who faces right, up to which walking pushes. The second is negative.</summary>
    public float maxMoveOffenseVelocity, maxMoveDefenseVelocity;

    public bool movementForcesEnabled = true;
    public float velocityClamp;
    public Template? dashEffectPrefab;

    public LayerMask groundLayer;
    public float groundedDistance, standingDistance;

    /// <summary>Set at the first landing and never cleared, so walking steers in the air too.</summary>
    [Transient] public bool isGrounded;

    /// <summary>
    /// A value set for airDrag does not last: OnFirstFrame replaces it with the body's own drag,
    /// which has to be read before FeelForGround first writes root.Drag.
    /// </summary>
    public float groundedDrag, iceDrag, airDrag, knockedAirDrag;

    public bool doGravityAssist = true;
    public float gravityAssistForce, customGravityGravityAssistForce, knockedGravityAssistMultiplier;
    public float maxGravityForceGroundDistance;
    public Curve gravityAssistCurve = Curve.One;

    public float preventPassForce, maxPassForceDistance, preventPassBuffer;
    public Curve preventPassCurve = Curve.One;
    public bool preventPass;
    [Transient] public bool hasEnemies, hasForwardImpass;

    public float teamSeperationForce, teamSeperationMaxDistance;
    public Curve teamSeperationCurve = Curve.One;

    public float iceForceMulti;
    [Transient] public bool iceLevel;

    /// <summary>How many limbs touch ice.</summary>
    [Transient]
    public int IceTouch { get; set; }

    /// <summary>
    /// Needs both an ice level and a touching limb, whereas the ice drag in FeelForGround asks for
    /// the touch alone.
    /// </summary>
    private float Grip => iceLevel && IceTouch >= 1 ? iceForceMulti : 1;

    public void SetMovementState(MovementStates movementStateEnum) => movementState = movementStateEnum;

    public void SetActionState(ActionStates actionStateEnum) => actionState = actionStateEnum;

    public void SetActionAndMovementState(ActionStates actionStateEnum, MovementStates movementStateEnum) =>
        (actionState, movementState) = (actionStateEnum, movementStateEnum);

    public void SetMovementForcesEnabled(bool newMovementForcesEnabled) => movementForcesEnabled = newMovementForcesEnabled;

    public void SetPreventPass(bool newPreventPass) => preventPass = newPreventPass;

    /// <summary>
    /// Shortens the whole vector, so the direction stays: with a clamp of 10, a velocity of (12,
    /// 16) becomes (6, 8).
    /// </summary>
    public void clampRootVelocity()
    {
        Log.Info("clamp");
        root.Velocity = root.Velocity.ClampLength(velocityClamp);
    }

    public void DoDashEffect(int forward)
    {
        if (dashEffectPrefab != null)
            Scene.Instantiate(dashEffectPrefab, root.Position, forward == 1 ? -90 : 90, GameManager.i.particlesParent);
    }

    /// <summary>
    /// OnUpdate calls this for a knocked-out body that still moves. Once kinematic, the root is
    /// skipped, until EndMoveToSpawn frees it for the next round.
    /// </summary>
    public void CheckOutOfBounds()
    {
        if (CameraManager.i.IsTransformOutOfBounds(root.Owner))
            root.IsKinematic = true;
    }

    private Vector2 Facing(Vector2 vector) => Utils.FacingDependentVector(vector, facingRight);

    /// <summary>
    /// The ray starts at the root, not the feet, so the distance must include the root's height
    /// above the ground.
    /// </summary>
    private bool IsGroundWithin(float distance) => Physics.Raycast(root.Position, Vector2.Down, out _, distance, groundLayer);

    /// <summary>0 when there is no ground below.</summary>
    private float HeightAboveGround() =>
        Physics.Raycast(root.Position, Vector2.Down, out var hit, float.PositiveInfinity, groundLayer) ? hit.Distance : 0;

    /// <summary>
    /// The top speeds only decide whether to push; they never slow a fighter who is already faster.
    /// A knockout is not tested here: Deactivate ends the walk by setting the movement state to
    /// None.
    /// </summary>
    private void Walk()
    {
        var speed = root.Velocity.X;
        if (movementState == MovementStates.WalkForward && Utils.FacingDependentLessThen(speed, maxMoveOffenseVelocity, facingRight))
            root.AddForce(Facing(moveOffenseForceVector) * (moveOffenseForce * Grip * Time.Delta), moveOffenseForceMode);
        if (movementState == MovementStates.WalkBack && Utils.FacingDependentGreaterThen(speed, maxMoveDefenseVelocity, facingRight, true))
            root.AddForce(Facing(moveDefenseForceVector) * (moveDefenseForce * Grip * Time.Delta), moveDefenseForceMode);
    }

    private void FeelForGround()
    {
        if (IsGroundWithin(groundedDistance))
        {
            isGrounded = true;
            root.Drag = IceTouch >= 1 ? iceDrag : groundedDrag;
            return;
        }

        // Drag is rewritten every frame, so a value set elsewhere lasts only until the next
        // update.
        root.Drag = isKnockedOut ? knockedAirDrag : airDrag;
        if (!doGravityAssist)
            return;

        // With a groundedDistance of 1 and a maximum of 4, ground 3 below gives (3 - 1) / 4 = 0.5.
        // A ray that finds nothing counts as height 0, not as a great height.
        var height = Maths.InverseLerp(0, maxGravityForceGroundDistance, HeightAboveGround() - groundedDistance);
        var force = (useCustomGravity ? customGravityGravityAssistForce : gravityAssistForce) * (isKnockedOut ? knockedGravityAssistMultiplier : 1);
        root.AddForce(Vector2.Down * (force * Time.Delta * gravityAssistCurve.Evaluate(height)));
    }

    private void PreventPass()
    {
        if (ForwardLimit() is not { } limit)
            return;

        // The buffer starts the push short of the limit: facing right with the limit at 10 and a
        // buffer of 1, a root at 9 is left alone, and one at 9.5 has a depth of 0.5.
        var depth = Utils.FacingDependentFloat(root.Position.X - limit, facingRight) + preventPassBuffer;
        if (depth <= 0)
            return;

        var force = preventPassForce * preventPassCurve.Evaluate(Maths.InverseLerp(0, maxPassForceDistance, depth));
        root.AddForce(Facing(Vector2.Left) * (force * Time.Delta));
        LoadedLevelManager.I.SetNextFrameCalcClosestEnemy(team);
    }

    /// <summary>The x of the closest enemy or of the barrier ahead, whichever comes first.</summary>
    private float? ForwardLimit()
    {
        var enemy = ClosestEnemyController();
        // Set even when the enemy is excluded from the limit below.
        hasEnemies = enemy.IsAlive();
        float? limit = enemy.IsAlive() && !enemy.excludeFromPreventPass ? enemy.root.Position.X : null;
        if (!hasForwardImpass || GetForwardImpassTransform()?.Position.X is not { } barrier)
            return limit;
        // Team 1 is stopped by the smaller x and the other team by the larger: with an enemy at 8
        // and a barrier at 6, team 1 gets 6 and the other 8.
        return team == 1 ? MathF.Min(limit ?? barrier, barrier) : MathF.Max(limit ?? barrier, barrier);
    }

    private void SeparateFromTeamMates()
    {
        var level = LoadedLevelManager.I;
        var isCoop = GameManager.i.IsCampaignCoopLevel;
        var applies = team == 1
            ? !isCoop || level.levelSubType == LoadedLevelManager.LevelSubType.teamfight
            : GameManager.i.currentGameMode == GameManager.GameMode.TwoPlayer;
        if (!applies)
            return;

        // Each fighter pushes only himself, and recognises himself in the list by his member
        // index.
        foreach (var mate in team == 1 ? level.teamOneKnockables : level.teamTwoKnockables)
        {
            // In a co-op team fight each player steers every other fighter, and only one player's fighters keep apart.
            if (mate.teamMemberIndex == teamMemberIndex || mate.isKnockedOut || (isCoop && (mate.teamMemberIndex + teamMemberIndex) % 2 == 1))
                continue;

            var gap = mate.root.Position.X - root.Position.X;
            if (MathF.Abs(gap) >= teamSeperationMaxDistance)
                continue;

            // The curve is read from 0 when the two coincide towards 1 at the maximum distance, so
            // closeness is its low end, unlike in PreventPass. The check above also keeps a
            // maximum of 0 from reaching the division.
            var force = teamSeperationForce * teamSeperationCurve.Evaluate(MathF.Abs(gap) / teamSeperationMaxDistance);
            root.AddForce((gap > 0 ? Vector2.Left : Vector2.Right) * (force * Time.Delta));
        }
    }
}
