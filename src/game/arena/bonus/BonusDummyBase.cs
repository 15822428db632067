namespace GlassJaw;

/// <summary>The trolley that the bonus dummy seems to ride on. In truth it follows the dummy's leg along the floor.</summary>
public sealed class BonusDummyBase : Component
{
    /// <summary>How far it rolls, or the leg rises, for each degree that a cog turns.</summary>
    public float sideCogRotationPerDistance, midCogRotationPerDistance;

    /// <summary>The speeds at which the two sounds are loudest.</summary>
    public float rollingVolumePerDistance, risingVolumePerDistance;

    private BonusDummyController? controller;
    private Collider floorCollider = null!;
    private SceneObject leg = null!, midCog = null!, rightCog = null!;
    private RayHit hitInfo;
    private Vector2 previousPosition, initialPosition;
    private SoundHandle rollingSound, risingSound;
    private float currentYDistance, previousYDistance;

    private Vector2 LegTop => leg.Position + leg.Right;

    public static void Rotate(SceneObject rotator, float distance, float rotationsPerDistance) => Utils.Rotator(rotator, distance, rotationsPerDistance);

    public static void AdjustSound(SoundHandle soundResult, float distance, float volumePerDistance)
    {
        if (soundResult.IsPlaying && distance > 0)
            soundResult.Volume = MathF.Min(1, distance / volumePerDistance);
    }

    public void Setup(BonusDummyController controller)
    {
        (this.controller, floorCollider, leg, hitInfo) = (controller, LoadedLevelManager.I.floor, controller.Owner.Child("Leg"), default);
        Owner.Position = previousPosition = initialPosition = new Vector2(controller.Owner.Position.X, floorCollider.Bounds.Max.Y);
        (midCog, rightCog) = (Owner.Child("Mid Cog"), Owner.Child("Right Cog"));
    }

    public void StartSounds()
    {
        StopSounds();
        currentYDistance = CalcYDistance();
        (rollingSound, risingSound) = (Audio.Play("Dummy Base Roll", 0), Audio.Play("Dummy Base Rise", 0));
    }

    public void StopSounds()
    {
        rollingSound.Stop();
        risingSound.Stop();
    }

    public float CalcYDistance() => Vector2.Distance(LegTop, Owner.Position);

    /// <summary>Moves to where the leg points at the floor, and stays put if it does not.</summary>
    public void Position()
    {
        previousPosition = Owner.Position;
        if (floorCollider.Raycast(LegTop, -leg.Right.Normalized, out hitInfo))
            Owner.Position = hitInfo.Point;
    }

    protected override void OnUpdate()
    {
        if (!controller.IsAlive())
            return;

        Position();
        (previousYDistance, currentYDistance) = (currentYDistance, CalcYDistance());
        Rotate(midCog, currentYDistance, midCogRotationPerDistance);
        Rotate(rightCog, initialPosition.X - Owner.Position.X, sideCogRotationPerDistance);
        if (!controller.isActive || Time.Delta == 0)
            return;

        AdjustSound(rollingSound, MathF.Abs(previousPosition.X - Owner.Position.X) / Time.Delta, rollingVolumePerDistance);
        AdjustSound(risingSound, MathF.Abs(previousYDistance - currentYDistance) / Time.Delta, risingVolumePerDistance);
    }

    protected override void OnDestroy() => StopSounds();
}
