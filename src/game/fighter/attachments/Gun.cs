/*
 * Aims and fires a gun held in the fighter's right hand. Equip stores the strike data, the resting
 * rotation and the bullet's strike area, so it has to run before any aiming or shooting. While
 * aiming is on, OnUpdate turns the gun towards the enemy's head. Shoot shows the shot, pushes hand
 * and body, and casts a ray for fighters; only if none responds does it cast one for the arena. It
 * ends by turning aiming off, which puts the gun back to its resting rotation.
 */
namespace GlassJaw;

/// <summary>A gun in the right hand, which takes the punch's place. Its barrel points down its own y axis, and its bullet is a ray.</summary>
public sealed class Gun : HandWeapon
{
    // Which way a bullet's mark sprays, by a word in the name of what it hit.
    private static readonly (string Word, float Angle)[] Surfaces = [("Right", -180), ("Left", 0), ("Floor", -270), ("Ice", -270), ("Ceiling", -90)];

    public Template fireEffect = null!, smokeEffect = null!;

    /// <summary>The muzzle.</summary>
    public Vector2 effectOffset;

    public Color flashColor;
    public float flashAmount, flashDuration;

    /// <summary>The recoil on the hand, and on the whole body.</summary>
    public Vector2 kickVector, floorVector;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    public float aimDownAmount;
    public LayerMask arenaLayerMask;

    private readonly DistanceComparer distanceComparer = new();
    /// <summary>
    /// Reused for each cast, with room for ten hits; only the first count entries are valid.
    /// </summary>
    private readonly RayHit[] overlapResults = new RayHit[10];
    private StrikeArea bulletStrikeArea = null!;
    private bool aimAtEnemyHead;
    private float initialRotation;

    protected override HumanidController.Rbs Forearm => HumanidController.Rbs.Right_Forearm;

    public void AimAtEnemyHead(bool aim)
    {
        aimAtEnemyHead = aim;
        if (!aim)
            ResetGunAim();
    }

    public void ResetGunAim() => Owner.LocalRotation = initialRotation;

    /// <summary>Shoots as many frames late as the fighter's place in the team.</summary>
    public IEnumerable<Wait> QueueShoot()
    {
        yield return Wait.For(WaitFor.Frames(hc.teamMemberIndex));
        Shoot();
    }

    public void Shoot()
    {
        // A fighter who is knocked out by now fires nothing, but the aim below is still reset.
        if (!hc.isKnockedOut)
        {
            var muzzle = Owner.Position + Utils.FacingDependentVector(effectOffset, hc.IsPlayer1).Rotated(Owner.Rotation);
            ShowShot(muzzle);
            Owner.Parent!.Require<RigidBody>().AddForce(Utils.FacingDependentVector(kickVector, hc.facingRight), ForceMode.Impulse);
            hc.root.AddForce(Utils.FacingDependentVector(floorVector, hc.facingRight), ForceMode.Impulse);

            RaycastBulletAndProcessHits(muzzle, out var invoked, arenaCheck: false);
            if (!invoked)
                RaycastBulletAndProcessHits(muzzle, out _, arenaCheck: true);
        }

        AimAtEnemyHead(false);
    }

    /// <summary>Tries what lies along the barrel, nearest first, until a fighter responds or the arena takes a mark.</summary>
    public void RaycastBulletAndProcessHits(Vector2 muzzle, out bool invoked, bool arenaCheck)
    {
        invoked = false;
        var count = Physics.RaycastAll(muzzle, -Owner.Up, overlapResults, float.PositiveInfinity, arenaCheck ? arenaLayerMask : hc.strikeLayerMask);
        if (count == 0)
            return;

        Array.Sort(overlapResults, 0, count, distanceComparer);
        // The strike area is on only for this pass. A return added between here and the end would
        // leave it on and leave old hits in the buffer.
        bulletStrikeArea.SetActive(true);
        foreach (var hit in overlapResults.AsSpan(0, count))
        {
            // Only the fighter pass assigns invoked, so the arena pass reports false even after a
            // mark, and Shoot discards it. A false result here goes on to the next nearest hit.
            if (arenaCheck ? ProcessOverlapedColliderWithArena(hit) : invoked = HitFighter(hit.Collider!))
                break;
        }

        bulletStrikeArea.SetActive(false);
        Array.Clear(overlapResults);
    }

    /// <summary>True when the hit was on a wall, the floor, the ice or the ceiling.</summary>
    public bool ProcessOverlapedColliderWithArena(RayHit hit)
    {
        var name = hit.Collider!.Owner.Name;
        Log.Info("Hit: " + name);
        // The first word in table order wins and case counts, so a name with both Left and Floor
        // in it gets angle 0. No match gives -1, and the search goes on to the next hit.
        var surface = Array.FindIndex(Surfaces, surface => name.Contains(surface.Word, StringComparison.Ordinal));
        if (surface < 0)
            return false;

        HitsManager.RotateEffect(HitsManager.SpawnEffect(bulletStrikeArea.blockEffectPrefab, hit.Point), Surfaces[surface].Angle);
        Audio.Play("Armor Damage");
        return true;
    }

    public void HitSound(float volume) => Audio.Play("Metal Bat Impact", volume);

    protected override void Equip(Color outlineColor)
    {
        Grip.Paint(Owner, hc.color, outlineColor, "Finger", "Thumb", "Trigger Finger");
        if (hc.humanidType != ControllerBase.HumanidType.original)
        {
            Grip.Finger(Owner, "Finger").LocalScale += new Vector2(0.3f, 0);
            Grip.Finger(Owner, "Thumb").LocalScale += new Vector2(0.1f);
            Grip.Finger(Owner, "Trigger Finger").LocalScale += new Vector2(0.1f);
        }

        // TryAdd leaves an existing override for this strike in place and doesn't throw.
        hc.overrideStrikeData.TryAdd((int)CombatManager.Strikes.DefaultOffenseUp, strikeData0);
        hc.gun = this;
        // Has to be read before any aiming, as ResetGunAim returns to it.
        initialRotation = Owner.LocalRotation;
        bulletStrikeArea = Owner.Require<StrikeArea>("Bullet StrikeArea");
    }

    protected override void OnUpdate()
    {
        if (!aimAtEnemyHead)
            return;

        // Leaving this state ends the aim even if no shot was fired.
        if (!hc.Animator!.IsInState("Offense Up"))
        {
            AimAtEnemyHead(false);
        }
        else if (hc.EnemyKnockoutTranform is { } head)
        {
            // The barrel points along minus y, so rotation 0 aims straight down, and a target
            // level to the right, at angle 0, needs 90. Repeat brings the result into the range
            // from 0 up to 360.
            var desired = Maths.Repeat(Utils.AngleBetweenTwoPoints(Owner.Position, head.Position + Vector2.Down * aimDownAmount) + 90, 360);
            // At a rotationSpeed of 180 and a frame of 1/60 second, the gun turns by 3 degrees at
            // most.
            Owner.Rotation = Maths.MoveTowards(Maths.Repeat(Owner.Rotation, 360), desired, rotationSpeed * Time.Delta);
        }
    }

    private bool HitFighter(Collider collider)
    {
        if (!bulletStrikeArea.ProcessOverlapedCollider(collider))
            return false;
        Log.Info("Hit: " + collider.Owner.Name);
        return true;
    }

    private void ShowShot(Vector2 muzzle)
    {
        Audio.Play("Gun Shoot");
        ShowAtMuzzle(fireEffect, muzzle);
        ShowAtMuzzle(smokeEffect, muzzle);
        CameraManager.i.CameraShake.Shake("Gunshot Shake", hc.IsPlayer1 ? 0 : 180);
        UiManager.i.DoFlash(flashColor, flashAmount, flashDuration);
    }

    private void ShowAtMuzzle(Template template, Vector2 muzzle)
    {
        var effect = HitsManager.SpawnEffect(template, muzzle);
        HitsManager.HandleEffectDirection(HitsManager.Ahead(hc), effect.Owner);
        HitsManager.HandleEffectRotation(HitsManager.Ahead(hc), Owner.Rotation, effect);
    }
}
