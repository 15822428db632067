namespace GlassJaw.Engine;

/// <summary>The two clocks. Game time follows <see cref="Scale"/> and stops with it; real time never stops.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a stall never makes physics race to catch up.</summary>
    public const float LongestFrame = 0.1f;

    public const float DefaultPhysicsStep = 1f / 120;

    // Limits the work of one frame when the step is made very short without slowing time to match.
    private const int MostStepsPerFrame = 16;

    private static double unsimulated;
    private static int stepsThisFrame;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that one physics step simulates. Never so short that the next ordinary step would launch the ragdolls.</summary>
    public static float PhysicsStep
    {
        get;
        set => field = MathF.Max(value, DefaultPhysicsStep / 10);
    } = DefaultPhysicsStep;

    /// <summary>The game time of this frame. Inside a physics step use <see cref="PhysicsStep"/>.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>How long the last picture really took, even beyond <see cref="LongestFrame"/>; 0 in the second half of a split frame. For diagnostics.</summary>
    public static float FrameLength { get; private set; }

    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static int Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(unsimulated / PhysicsStep));

    /// <summary>Inside a physics step: how many this frame has left, counting this one.</summary>
    internal static int PhysicsStepsLeft => 1 + (int)(unsimulated / PhysicsStep + 0.0001);

    internal static void BeginFrame(float realDelta, float measured)
    {
        FrameLength = measured;
        RealDelta = realDelta;
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        unsimulated += Delta;
        stepsThisFrame = 0;
        Frame++;
    }

    /// <summary>True while a whole step is due. The fraction left over waits: a very short step would launch the ragdolls.</summary>
    internal static bool TakePhysicsStep()
    {
        if (stepsThisFrame == MostStepsPerFrame)
            unsimulated = 0;
        if (Delta == 0 || unsimulated < PhysicsStep * 0.9999)
            return false;

        unsimulated -= PhysicsStep;
        stepsThisFrame++;
        return true;
    }

    internal static void Reset()
    {
        (Scale, PhysicsStep, Delta, RealDelta) = (1, DefaultPhysicsStep, 0, 0);
        (Now, RealNow, unsimulated, Frame) = (0, 0, 0, 0);
    }
}
