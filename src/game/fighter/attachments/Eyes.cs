/*
 * Runs the eyes from frame to frame. OnCreate wraps the two child objects, and OnFirstFrame copies
 * the fighter's eye type, lays the eyes out and starts the blinking. From then on OnUpdate renews
 * the look target on a countdown, and OnAfterAnimation places the pupils, picks the brows and
 * updates the masks. The damage levels decide both the sheet names and how far a pupil may move.
 * The flags impaled and lookAway, set when the fighter is hit, change how the pupils are placed.
 */
namespace GlassJaw;

/// <summary>A fighter's eyes: they follow the enemy, blink, flinch and bruise. Eye 0 is the near one, "LeftEye".</summary>
public sealed partial class Eyes : AttachementBase, IBoneAttachment
{
    public enum EyeType { normal, angry, closed, kids, little, dead, crossed, love, sad, cat, stiched, kawaii, alien, demon, cyclops }

    /// <summary>How far a pupil may move from the middle of a whole eye, and of a bruised one, in world units.</summary>
    public float normalPupilBoundry, punchedPupilBoundry;

    public float impaledPupilShiftAmount;
    public float updateLookTargetTime = 0.5f;

    /// <summary>0 or 1 for each eye. It lasts for the fighter's life.</summary>
    [Transient] public int[] damage = [0, 0];

    [Transient] public EyeType eyeType;
    [Transient] public SceneObject? lookTarget;

    private Eye[] eyes = [];
    private HumanidController? humanidController;
    private string eyeSpriteSheetPrefix = "";
    private float updateLookTargetCount;
    private bool lookAway;

    /// <summary>
    /// Built on first use and then kept, so it can't be read before OnCreate has filled the eyes.
    /// </summary>
    public List<SpriteSwaper>[] SpriteSwapers => field ??= [Left.SpriteSwapers, Right.SpriteSwapers];

    // Looked up late, as the eyes are made before they are put on a head.
    public HumanidController HumanidController => humanidController ??= Owner.GetInParents<HumanidController>()!;

    // After the sprite swappers, so that a mask never lags behind its eyeball.
    protected override int UpdateOrder => 2;

    private Eye Left => eyes[0];
    private Eye Right => eyes[1];

    /// <summary>
    /// Takes the absolute value and sets the flip outright, so calling it again for the same side
    /// changes nothing.
    /// </summary>
    public void SetupFacing(HumanidController.FacingSide facingSide)
    {
        var position = Right.Root.LocalPosition;
        Right.Root.LocalPosition = position.WithY(Utils.FacingDependentFloat(-MathF.Abs(position.Y), facingSide == HumanidController.FacingSide.Right));
        brows.FlipX = facingSide == HumanidController.FacingSide.Left;
    }

    /// <summary>
    /// Restarts the countdown too, so the given target holds for updateLookTargetTime before
    /// OnUpdate looks for an enemy again.
    /// </summary>
    public void SetLookTarget(SceneObject? target) => (lookTarget, updateLookTargetCount) = (target, updateLookTargetTime);

    public void GetLookTarget()
    {
        updateLookTargetCount = updateLookTargetTime;
        if (HumanidController.hasEnemies && HumanidController.HasUnknockedEnemies())
            lookTarget = HumanidController.ClosestEnemyRootTransform()?.Parent?.Find("Head");
    }

    public float GetPupilBoundry(int eye) => damage[eye] > 0 ? punchedPupilBoundry : normalPupilBoundry;

    /// <summary>Bruises one eye at random, and the next time the other.</summary>
    public void IncreaseDamageLevel()
    {
        if (damage[0] + damage[1] >= 2)
            return;

        var picked = Utils.PercentChanceTo(50) ? 0 : 1;
        // Takes the picked eye if it is whole, else the other. With damage [0, 1] and picked 1,
        // the index becomes 1 - 1 = 0 and the result is [1, 1]; the check above stops any further
        // call.
        damage[damage[picked] == 0 ? picked : 1 - picked]++;
        SetDamageLevel();
    }

    public void ResetDamageLevel()
    {
        Array.Clear(damage);
        SetDamageLevel();
    }

    public void SetDamageLevel()
    {
        for (var i = 0; i < eyes.Length; i++)
        {
            foreach (var swaper in SpriteSwapers[i])
                swaper.SpriteSheetName = FormattableString.Invariant($"{eyeSpriteSheetPrefix}Damage{damage[i]}");
        }
    }

    protected override void OnCreate() => eyes = [new Eye(Owner.Child("LeftEye")), new Eye(Owner.Child("RightEye"))];

    protected override void OnFirstFrame()
    {
        var head = parentTransform ?? Owner.Parent!;
        Left.Back.Color = Right.Back.Color = head.Require<Renderer>("Sprite").Color;
        eyeType = HumanidController.eyeType;
        // The order matters: this reads eyeType, and sets the prefix that SetDamageLevel uses and
        // the blink times that QueueBlink draws from.
        SetupEyeType();
        SetDamageLevel();
        QueueBlink();
    }

    protected override void OnUpdate()
    {
        if (HumanidController.hasEnemies && (updateLookTargetCount -= Time.Delta) < 0)
            GetLookTarget();
        if (Input.WasPressed(Key.W))
            Blink();
    }

    protected override void OnAfterAnimation()
    {
        base.OnAfterAnimation();
        MovePupils();
        brows.Sprite = IsHit ? raisedBrows : setBrows;
        foreach (var eye in OpenableEyes)
            eye.UpdateMask(useCompanion: eyeType is EyeType.love or EyeType.cat or EyeType.stiched or EyeType.kawaii);
    }

    private void MovePupils()
    {
        // Being impaled outranks any target. With neither, the pupils keep their local place.
        if (impaled)
        {
            var shift = new Vector2(Utils.FacingDependentFloat(impaledPupilShiftAmount, HumanidController.facingRight), 0);
            for (var i = 0; i < eyes.Length; i++)
                eyes[i].Pupil.Owner.Position = eyes[i].Ball.Owner.Position + shift.ClampLength(GetPupilBoundry(i));
        }
        else if (lookTarget.IsAlive())
        {
            LookAt(lookTarget.Position);
        }
    }

    private void LookAt(Vector2 target)
    {
        for (var i = 0; i < eyes.Length; i++)
        {
            var (center, pupil) = (eyes[i].Ball.Owner.Position, eyes[i].Pupil.Owner);
            var offset = Utils.LimitPointByDistanceFromCenter(center, 0, GetPupilBoundry(i), target);
            // After a punch, eye 0 goes to the side of its center away from the target while eye 1
            // goes towards it, until Setup clears lookAway.
            pupil.Position = center + (i == 0 && lookAway ? -offset : offset);
            // Reverses eye 0 for dead eyes and eye 1 for crossed ones, so the two pupils don't
            // move alike: a local x of 0.02 becomes -0.02.
            if (eyeType == (i == 0 ? EyeType.dead : EyeType.crossed))
                pupil.LocalPosition = pupil.LocalPosition.WithX(-pupil.LocalPosition.X);
        }
    }
}
