/*
 * Brings knives home in three steps. ResetForSetupRound freezes them and takes them out of
 * whatever they stick in, then MoveToSpawn starts a tween that does nothing but advance
 * movePercent. While that lies between 0 and 1, OnUpdate calls FlyHome to move the knives, and
 * FinishMoveToSpawn destroys them, shows the knife in the hand and refills the pouch. The resting
 * places must have been set by init before a pose is asked for.
 */
namespace GlassJaw;

// Between rounds every thrown knife flies back: the first to an empty hand, the rest to the pouch.
public sealed partial class ThrowingKnife
{
    private const float RestingOffset = 0.07f;

    public Ease spawnMoveEase;
    public float spawnMoveTimeMulti;

    /// <summary>The knives count as home once the flight has come this far.</summary>
    public float movePercentToFinishOn;

    private float movePercent;
    private Tween? movePercentTween;
    private Vector2 handKnifeInitialPosition, pouchKnifeInitialPosition;
    private float handKnifeInitialRotation, pouchKnifeInitialRotation;

    private static SceneObject? projectilesArenaParent => Scene.Find("Arena");

    private SceneObject projectilesPouchParent => pouch!.Knives;

    public void ResetForSetupRound()
    {
        DropLostProjectiles();
        foreach (var projectile in projectiles)
            projectile.Freeze();
        MoveToArenaParent();
    }

    public void MoveToSpawn(float moveToSpawnTime)
    {
        DropLostProjectiles();
        // With nothing to fly, the hand and pouch are restored at once.
        if (projectiles.Count == 0)
        {
            FinishMoveToSpawn();
            return;
        }

        KillTweens();
        movePercentTween = Tween.Between(this, 0, 1, spawnMoveTimeMulti * moveToSpawnTime * TimeManager.i.globalTimeScaleMulti, UpdateMovePercent)
            .Eased(spawnMoveEase).InGameTime().OnComplete(FinishMoveToSpawn);
        fingers.Active = true;

        for (var i = 0; i < projectiles.Count; i++)
        {
            // One below the pouch's order, so the knife slides in behind it. The pouch can't be
            // null here, as without one all knives go to the hand.
            if (!GoesToHand(i))
                projectiles[i].Owner.Require<SpriteRenderer>("Collider/Sprite").SortingOrder = pouch!.Owner.Require<SortingGroup>().SortingOrder - 1;
        }
    }

    public void FinishMoveToSpawn()
    {
        KillTweens();
        DisableProjectiles();
        EnableKnifeInHand();
        pouch?.Reset();

        // A reach that the round's end cut short would take a spare knife in the next.
        detectHandNearPouch = false;
    }

    public void UpdateMovePercent(float value) => movePercent = value;

    public void KillTweens()
    {
        movePercent = 0;
        movePercentTween?.Kill();
    }

    public void DisableProjectiles()
    {
        foreach (var projectile in projectiles)
            projectile.DestroyThrownKnife();
        projectiles.Clear();
    }

    public void MoveToArenaParent() => projectiles.ForEach(MoveToArenaParent);

    public Vector2 GetInitialPosition(bool hand) => hand ? handKnifeInitialPosition : pouchKnifeInitialPosition;

    public float GetInitialRotation(bool hand) => hand ? handKnifeInitialRotation : pouchKnifeInitialRotation;

    public Vector2 GetProjectileTweenPosition(int index) => HomeOf(index).Position + GetInitialPosition(GoesToHand(index)).Rotated(HomeOf(index).Rotation);

    public float GetProjectileTweenRotation(int index) => HomeOf(index).Rotation + GetInitialRotation(GoesToHand(index));

    private void SetRestingPlaces(bool facingRight)
    {
        var offset = Utils.FacingDependentFloat(RestingOffset, facingRight);
        (handKnifeInitialPosition, handKnifeInitialRotation) = (new Vector2(offset, 0), facingRight ? 0 : 180);
        (pouchKnifeInitialPosition, pouchKnifeInitialRotation) = (new Vector2(0, -offset), facingRight ? -90 : 90);
    }

    /// <summary>
    /// With a pouch, only the first knife goes to an empty hand: of three knives, 0 goes to the
    /// hand, 1 and 2 to the pouch. If the hand still holds one, all three go to the pouch.
    /// </summary>
    private bool GoesToHand(int index) => pouch == null || (index == 0 && !InHand);

    private SceneObject HomeOf(int index) => GoesToHand(index) ? projectilesParent : projectilesPouchParent;

    // A knife is destroyed with whatever it is stuck in.
    private void DropLostProjectiles() => projectiles.RemoveAll(projectile => !projectile.IsAlive());

    private void MoveToArenaParent(ThrownKnife projectile)
    {
        projectile.Owner.SetParent(projectilesArenaParent);
        projectile.Owner.LocalScale = new Vector2(Size);
    }

    private void FlyHome()
    {
        // Finishing zeroes movePercent and empties the list, so the loop below then has nothing to
        // move.
        if (movePercent > movePercentToFinishOn)
            FinishMoveToSpawn();

        for (var i = 0; i < projectiles.Count; i++)
        {
            var knife = projectiles[i].Owner;
            // Starts from where the knife is now, so the steps compound: at 0.5 it covers half of
            // what is left. The home is looked up anew because hand and leg move.
            knife.Position = Vector2.Lerp(knife.Position, GetProjectileTweenPosition(i), movePercent);
            // Both angles are first brought within one turn, so the spins of the throw are not
            // unwound: 730 counts as 10.
            knife.Rotation = Maths.Lerp(Maths.Repeat(knife.Rotation, 360), Maths.Repeat(GetProjectileTweenRotation(i), 360), movePercent);
        }
    }
}
