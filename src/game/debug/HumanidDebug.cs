/*
 * Each frame OnUpdate reads the switches and draws or logs what they ask for, taking its distances
 * from the fighter's controller and its duck distances from CombatManager. The strike volumes come
 * from strikeAreas, which OnFirstFrame fills only if debugStrikeArea is already set by then.
 * JumpPlayer and LogAnimationTesting stand apart from this loop and act only when called.
 */
namespace GlassJaw;

/// <summary>Draws one fighter's ground distances and strike volumes, and switches its logs on. Fighters of a normal build do not carry it.</summary>
public sealed class HumanidDebug : DevelopmentComponent
{
    public bool debugDistances, debugGroundDistance, debugStandingDistance, debugGravityAssistMaxDistance, debugDuckForceDistances;

    /// <summary>The first collects the strike volumes, also when the body is rebuilt; with both they are drawn.</summary>
    public bool debugStrikeArea, debugStrikeAreaRadius;

    /// <summary>With both set, the fighter logs every strike that it starts.</summary>
    public bool debugStartStrike, debugStrike;

    public bool debugInput, debugDefenseDoubleUpTime;

    /// <summary>Nothing acts on this one.</summary>
    public bool debugOffenseDoubleUpTime;

    [Transient] public StrikeArea[] strikeAreas = [];

    [Transient]
    public HumanidController controller
    {
        // Looked up on first use and then kept; a controller assigned through the setter takes its
        // place.
        get => field ??= Owner.Require<HumanidController>();
        set;
    }

    private SceneObject Root => Owner.Child("Root");

    public void JumpPlayer(float jumpForce) => Root.Require<RigidBody>().AddForce(Vector2.UnitY * jumpForce, ForceMode.Impulse);

    /// <summary>Logs the sounds that the fighter's animation states play.</summary>
    public void LogAnimationTesting()
    {
        var clips = Owner.GetInChildren<Animator>()!.Controller!;
        foreach (var state in clips.Graph.states.Values.Where(state => state.clip != null))
        {
            // Only calls whose method is named PlayAnimationSound are logged, each with its time
            // in the clip and its arguments.
            foreach (var (time, call, _) in clips.Resolve(state.clip!).Calls.Where(each => each.Call.Method.Name == nameof(controller.PlayAnimationSound)))
                Log.Info(FormattableString.Invariant($"{state.Name} at {time} s: {string.Join(", ", call.Arguments)}"));
        }
    }

    protected override void OnFirstFrame()
    {
        if (debugStrikeArea)
            strikeAreas = [.. Owner.GetAllInChildren<StrikeArea>()];
    }

    protected override void OnUpdate()
    {
        if (debugDistances)
            DrawDistances(Root.Position);

        if (debugStrikeArea && debugStrikeAreaRadius)
        {
            foreach (var area in strikeAreas)
            {
                // The array is not refreshed here, so it can still hold areas that have since been
                // destroyed.
                if (area.IsAlive())
                    DrawStrikeArea(area, area.Owner);
            }
        }

        // A time of zero is not reported, so the last value stays readable in the console.
        if (debugInput && debugDefenseDoubleUpTime && controller.defenseDoubleDownTime != 0)
        {
            // Clearing first leaves just the newest value instead of a line for each frame.
            DeveloperConsole.Clear();
            Log.Info(FormattableString.Invariant($"{controller.defenseDoubleDownTime}"));
        }
    }

    private void DrawDistances(Vector2 from)
    {
        if (debugGravityAssistMaxDistance)
            Down(controller.maxGravityForceGroundDistance, DebugColors.Green);
        if (debugGroundDistance)
            Down(controller.groundedDistance, DebugColors.Cyan);
        if (debugStandingDistance)
            Down(controller.standingDistance, DebugColors.Blue);
        if (!debugDuckForceDistances)
            return;
        foreach (var duck in CombatManager.i.duckForceDatas)
            Down(duck.distanceToGround, DebugColors.Green);

        void Down(float length, Color color) => DebugDraw.Ray(from, -Vector2.UnitY * length, color);
    }

    private void DrawStrikeArea(StrikeArea area, SceneObject holder)
    {
        // Red marks an area that is active now, green one that is not.
        var color = area.isActive ? DebugColors.Red : DebugColors.Green;
        if (area.shape == StrikeArea.StrikeAreaShape.circle)
        {
            DebugDraw.Circle(holder.Position, area.radius, color);
            return;
        }

        // The box is drawn by its full size, so half extents of 0.5 by 0.2 give a box of 1 by 0.4.
        DebugDraw.Box(holder.Position, 2 * area.rectHalfExtents, holder.Rotation, color);
        if (holder.Parent?.Get<BoxCollider>() is not { } box)
            return;
        // The collider's X offset runs along the holder's right and changes sign with the facing:
        // an offset of 0.3 becomes -0.3 when the fighter faces left.
        var center = holder.Parent.Position + holder.Right * box.Center.X * (controller.facingRight ? 1 : -1);
        // Magenta means that the parent is on the fighter's own layer, cyan that it is on another.
        DebugDraw.Box(center, box.Size, holder.Rotation, holder.Parent.Layer == Owner.Layer ? DebugColors.Magenta : DebugColors.Cyan);
    }
}
