namespace GlassJaw;

/// <summary>A knife that has left the hand. It flies as a ball until it sticks in a head or bounces off something, and then lies as a box.</summary>
public sealed class ThrownKnife : Component, IContactListener
{
    private const int NoTeam = 3;

    public Template hitObjectEffect = null!, stickEffect = null!;
    public Color hitObjectEffectColor;

    /// <summary>Its speed back towards the thrower after a bounce.</summary>
    public float bounceForce;

    /// <summary>Its sorting order in flight, and in a head.</summary>
    public int originalLayer, stuckLayer;

    public float maxSpinAlpha;
    public float knockoutSoundVolume;

    [Transient] public ThrowingKnife throwingKnife = null!;

    /// <summary>None while it is stuck: then it is part of the head.</summary>
    [Transient] public RigidBody? rb;

    [Transient] public StrikeArea strikeArea = null!;
    [Transient] public bool isStuck;

    private CircleCollider sphereCol = null!;
    private BoxCollider boxCol = null!;
    private SpriteRenderer spriteRenderer = null!, spinSpriteRenderer = null!;
    private Collider? lastCollisionCollider;

    private HumanidController Thrower => throwingKnife.hc;
    private bool FliesRight => Thrower.team == 1;
    private OutOfBoundsPhysics OutOfBounds => Owner.GetInChildren<OutOfBoundsPhysics>()!;

    public void Setup()
    {
        sphereCol = Owner.GetInChildren<CircleCollider>()!;
        boxCol = Owner.GetInChildren<BoxCollider>()!;
        strikeArea = Owner.GetInChildren<StrikeArea>()!;
        spriteRenderer = sphereCol.Owner.Child(0).Require<SpriteRenderer>();
        spinSpriteRenderer = sphereCol.Owner.Child(1).Require<SpriteRenderer>();
    }

    public void SetupInHand()
    {
        Setup();
        isStuck = false;
        SetPhysicsLayer(LoadedLevelManager.I.GetPhysicsLayer(FliesRight ? 1 : 2));
        SetSolid(null);
        spriteRenderer.SortingOrder = spinSpriteRenderer.SortingOrder = originalLayer;
        spriteRenderer.Enabled = spinSpriteRenderer.Enabled = false;
        CreateRigidBody();
        OutOfBounds.Enabled = true;
        OutOfBounds.Setup();
    }

    public void SetupForThrow()
    {
        Owner.Rotation = throwingKnife.Owner.Rotation + (FliesRight ? 0 : 180);
        (rb!.IsKinematic, rb.UseGravity, rb.Detection) = (false, false, CollisionDetection.Continuous);
        SetSolid(sphereCol);
        spriteRenderer.Enabled = spinSpriteRenderer.Enabled = true;
        spinSpriteRenderer.Color = spinSpriteRenderer.Color.WithAlpha(maxSpinAlpha);
        Audio.Play("Knife Throw");
    }

    public void SetPhysicsLayer(int layer) => Owner.Layer = sphereCol.Owner.Layer = boxCol.Owner.Layer = layer;

    /// <summary>Leaves the knife with a kinematic body, new or not.</summary>
    public void CreateRigidBody()
    {
        strikeArea.parentRigidBody = rb ??= Owner.Add(new RigidBody { Mass = 0.1f, Drag = 0.5f });
        (rb.IsKinematic, rb.Detection) = (true, CollisionDetection.ContinuousSpeculative);
    }

    /// <summary>Takes the knife out of the simulation, ready to fly home.</summary>
    public void Freeze()
    {
        if (strikeArea.isActive)
            DeactivatePartOfBounce();
        CreateRigidBody();
        SetSolid(null);
    }

    public void HitObject(Collider collider)
    {
        HitsManager.DoOnHitEffect(strikeArea, collider, hitObjectEffect, HitsManager.Behind(Thrower), hitObjectEffectColor, 1);
        Audio.Play("Armor Damage");
    }

    public void Bounce(Collider collider)
    {
        DeactivatePartOfBounce();
        Owner.Rotation = FliesRight ? 0 : 180;
        rb?.Velocity = rb.Velocity.WithX(FliesRight ? -bounceForce : bounceForce);
    }

    public void DeactivatePartOfBounce()
    {
        spinSpriteRenderer.Enabled = false;
        strikeArea.StopStrike();
        SetPhysicsLayer(LoadedLevelManager.I.GetPhysicsLayer(NoTeam));
        SetSolid(boxCol);
        rb?.UseGravity = true;
    }

    /// <summary>Lodges the knife in a head, its handle outwards. With nothing round to stick in, it drops.</summary>
    public void Stick(CircleCollider? head, Color effectColor)
    {
        if (head == null)
        {
            DeactivatePartOfBounce();
            return;
        }

        isStuck = true;
        (originalLayer, spriteRenderer.SortingOrder) = (spriteRenderer.SortingOrder, stuckLayer);
        spinSpriteRenderer.Enabled = false;
        var outwards = (Owner.Position - head.Bounds.Center).Normalized;
        RemoveRigidBody();
        SetSolid(LoadedLevelManager.I.levelType == LoadedLevelManager.LevelType.bonus ? null : boxCol);
        SetPhysicsLayer(LoadedLevelManager.I.GetPhysicsLayer(FliesRight ? 2 : 1));

        Owner.Position = head.Bounds.Center + outwards * (head.Bounds.Extents.X + throwingKnife.stickDistance);
        Owner.SetParent(head.Owner);
        Owner.Rotation = outwards.Angle;

        strikeArea.StopStrike();
        HitsManager.DoOnHitEffect(strikeArea, head, stickEffect, HitsManager.Ahead(Thrower), effectColor, 1);
        Audio.PlayAt("Knockout", Owner.Position, knockoutSoundVolume);
        Audio.PlayAt("Impale4", Owner.Position);
        Audio.PlayAt("Knife Hit", Owner.Position);
    }

    public void DestroyThrownKnife()
    {
        throwingKnife.strikeArea = null;
        Owner.Destroy();
    }

    public void OnContactEnter(in Contact contact)
    {
        if (!strikeArea.isActive)
            return;
        strikeArea.CheckForStrikeHits([contact.Other]);
        lastCollisionCollider = contact.Other;
    }

    // Whatever it ran into that neither stuck it nor bounced it, such as a wall.
    protected override void OnAfterAnimation()
    {
        if (lastCollisionCollider.IsAlive() && strikeArea.isActive)
        {
            HitObject(lastCollisionCollider);
            Bounce(lastCollisionCollider);
        }

        lastCollisionCollider = null;
    }

    /// <summary>Makes one of the two colliders solid, or neither.</summary>
    private void SetSolid(Collider? solid)
    {
        (sphereCol.Enabled, sphereCol.IsTrigger) = (solid == sphereCol, solid != sphereCol);
        (boxCol.Enabled, boxCol.IsTrigger) = (solid == boxCol, solid != boxCol);
    }

    private void RemoveRigidBody()
    {
        OutOfBounds.Enabled = false;

        // Switched off first, or the rest of this frame's steps would carry the knife out of the head again.
        rb?.Enabled = false;
        rb?.Destroy();
        rb = null;
    }
}
