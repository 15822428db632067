/*
 * Spawns particle effects under GameManager.i.particlesParent, then turns, scales and tints them.
 * The DoOnHitEffect overloads narrow step by step: strike and collider become a point, the
 * direction becomes an angle, and the last overload does the work. DoOnHitEffectAngle is a
 * separate path that gives the rotation at spawn and skips RotateEffect. The HandleEffect methods
 * adjust an effect that already exists. Block effects also share a record on the StrikeArea of the
 * bodies already sprayed.
 */
namespace GlassJaw;

// The bursts that hits leave. They are authored pointing right.
public sealed partial class HitsManager
{
    /// <summary>Towards that fighter's own side of the arena.</summary>
    public static EffectDirection Behind(ControllerBase fighter) => fighter.IsPlayer1 ? EffectDirection.Left : EffectDirection.Right;

    public static EffectDirection Ahead(ControllerBase fighter) => fighter.IsPlayer1 ? EffectDirection.Right : EffectDirection.Left;

    /// <summary>The strike's own block effect, in the colour of whoever blocked it.</summary>
    public static void DoBlockEffect(StrikeArea strikeArea, Collider collider, HitController hitController) =>
        DoBlockEffect(strikeArea, collider, hitController, strikeArea.blockEffectPrefab, collider.Owner.GetInParents<ControllerBase>()!.color);

    /// <summary>Shown once a strike on each body, spraying back at the attacker.</summary>
    public static void DoBlockEffect(StrikeArea strikeArea, Collider collider, HitController hitController, Template effect, Color color)
    {
        // Keyed by the body's object and not by the collider, so a strike that meets both an arm
        // and a torso of one body sprays once.
        if (strikeArea.blockEffectDone.Contains(hitController.Owner.Id))
            return;
        DoOnHitEffect(strikeArea, collider, effect, Behind(strikeArea.controller), color, 1);
        strikeArea.blockEffectDone.Add(hitController.Owner.Id);
    }

    /// <summary>
    /// Places the burst at the collider's point nearest to the middle of the strike volume.
    /// </summary>
    public static void DoOnHitEffect(StrikeArea strikeArea, Collider collider, Template effect, EffectDirection direction, Color color, float sizeMulti) =>
        DoOnHitEffect(collider.ClosestPoint(strikeArea.Owner.Position), effect, direction, color, sizeMulti);

    public static void DoOnHitEffect(Vector2 position, Template effect, EffectDirection direction, Color color, float sizeMulti) =>
        DoOnHitEffect(effect, position, direction == EffectDirection.Left ? -180 : 0, color, sizeMulti);

    /// <summary>White parts of the effect take the colour; the others meet it half-way.</summary>
    public static ParticleSystem DoOnHitEffect(Template effect, Vector2 position, float rotation, Color color, float sizeMulti)
    {
        var particles = SpawnEffect(effect, position);
        RotateEffect(particles, rotation);
        // Multiplies the template's own scale, so 1 keeps the authored size.
        particles.Owner.LocalScale *= sizeMulti;
        particles.StartColor = color;
        foreach (var child in particles.Owner.Children)
        {
            // Under a red hit a white child turns red, while a black one becomes half red (0.5, 0,
            // 0). The root takes the colour whatever it was, and children without particles are
            // passed over.
            if (child.Get<ParticleSystem>() is { } part)
                part.StartColor = part.StartColor == Color.White ? color : Color.Lerp(color, part.StartColor, 0.5f);
        }

        return particles;
    }

    public static void DoOnHitEffectAngle(StrikeArea strikeArea, Collider collider, Template effect, float angle, Color color) =>
        DoOnHitEffectAngle(collider.ClosestPoint(strikeArea.Owner.Position), effect, angle, color);

    public static void DoOnHitEffectAngle(Vector2 position, Template effect, float angle, Color color)
    {
        // Overwrites each colour outright, with none of the half-way blending of DoOnHitEffect.
        foreach (var part in SpawnEffect(effect, position, angle).Owner.GetAllInChildren<ParticleSystem>())
            part.StartColor = color;
    }

    public static ParticleSystem SpawnEffect(Template effect, Vector2 position, float rotation = 0) =>
        Scene.Instantiate(effect, position, rotation, GameManager.i.particlesParent).Require<ParticleSystem>();

    public static void RotateEffect(ParticleSystem effect, float angle)
    {
        effect.FlipRotation = 1;
        effect.Owner.LocalRotation = angle;
        foreach (var child in effect.Owner.Children)
        {
            // At angle 0 the tagged children keep their authored start rotation; any other angle,
            // -180 included, sets it to zero.
            if (angle != 0 && child.Tag == "ChildParticleFlip")
                child.Require<ParticleSystem>().StartRotation = 0;
        }
    }

    public static void HandleEffectRotation(float angle, ParticleSystem effect) => RotateEffect(effect, angle);

    public static void HandleEffectRotation(EffectDirection direction, ParticleSystem effect)
    {
        // Right needs no turn, since that is how effects are authored.
        if (direction == EffectDirection.Left)
            RotateEffect(effect, -180);
    }

    /// <summary>
    /// Sets the world rotation, a half turn apart for the two sides: an angle of 30 gives -60 for
    /// right and 120 for left.
    /// </summary>
    public static void HandleEffectRotation(EffectDirection direction, float angle, ParticleSystem effect) =>
        effect.Owner.Rotation = direction == EffectDirection.Right ? angle - 90 : angle + 90;

    /// <summary>
    /// Mirrors by scale instead of turning. A second call with Left flips the effect back, so call
    /// it once for each spawned object.
    /// </summary>
    public static void HandleEffectDirection(EffectDirection direction, SceneObject effect)
    {
        if (direction == EffectDirection.Left)
            effect.LocalScale = effect.LocalScale.WithX(-effect.LocalScale.X);
    }
}
