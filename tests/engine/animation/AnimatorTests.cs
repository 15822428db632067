/*
 * Drives an animator through a small graph of two states, Rest and Lift, on a body with an arm, a
 * forearm and two-bone IK. The constructor builds the body and lets the animator start before the
 * bones exist. Tests then change parameters, run game time, and check the state, the pose and the
 * calls that the clips made, which Diary keeps in order.
 */
namespace GlassJaw.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The enter note lies before the point where rest loops, so it comes once per visit, while
    /// breath at 0.2 comes again on each pass of 0.2 seconds. The wave clip has no events, so its
    /// use shows as silence in the notes.
    /// </summary>
    private readonly ScratchContent content = new(("poses.yaml", """
        type: PoseBook
        receiver: Diary
        bones: {arm: Arm, fist: Forearm}
        poses:
          low: {fist: [0.5, -1]}
          high: {fist: [0.5, 1]}
          straight: {arm: 45}
        """), ("clips.yaml", """
        type: AnimationClip
        assets:
          rest: {poses: poses, loopFrom: 0.1, keys: [[0, low], [0.3, low]], events: [[0, Note(enter)], [0.2, Note(breath)]]}
          lift: {poses: poses, keys: [[0, low], [1, high, Linear]], events: [[0, Note(start)], [1, Note(end)]]}
          wave: {poses: poses, loopFrom: 0, length: 1, keys: [[0, straight]]}
        """), ("graph.yaml", """
        type: AnimatorGraph
        parameters: {Order: int, Stop: bool}
        anyState: [{to: Rest, when: Stop}]
        states:
          Rest: {clip: clips#rest, transitions: [{to: Lift, when: Order is 1|2 & not Stop, fade: 0}]}
          Lift: {clip: clips#lift, transitions: [{to: Rest, after: 1}]}
        """));

    private readonly Animator animator;
    private readonly List<string> notes;
    private readonly Bone forearm;

    public AnimatorTests()
    {
        var body = new SceneObject("Body");
        notes = body.Add<Diary>().Notes;
        animator = body.Add(new Animator { Controller = Content.Load<AnimatorController>("graph") });
        Game.Step();

        // The bones come after the animator has started, as those of a generated body do.
        var arm = new SceneObject("Arm", body).Add(new Bone { Length = 1 });
        forearm = new SceneObject("Forearm", arm.Owner) { LocalPosition = Vector2.UnitX }.Add(new Bone { Length = 1 });
        new SceneObject("Forearm IK", body).Add(new TwoBoneIk { Bone = forearm });
    }

    private GameDriver Game => content.Game;

    public void Dispose() => content.Dispose();

    [Fact]
    public void AOneFrameOrderIsSeenWhilePausedAndTheFistThenTravelsStraight()
    {
        Time.Scale = 0;
        Order(2);
        Assert.Equal(("Lift", 0), (animator.StateName, animator.NormalizedTime));

        Time.Scale = 1;
        Game.Run(0.75f);
        Assert.Equal(0.75f, animator.NormalizedTime, 0.001f);
        // Three quarters of the way from -1 to 1 is 0.5, with x still at 0.5. A blend of the
        // bones' angles would have taken the fist along a curve instead.
        Assert.True(Vector2.Distance(new Vector2(0.5f, 0.5f), forearm.End) < 0.001f);
        Assert.True(forearm.Owner.LocalRotation > 0);

        animator.SetBool("Stop", true);
        Game.Run(0.1f);
        // Stop cuts the lift at about 0.85, so its end note is missing, and the new rest has not
        // yet reached its first breath.
        Assert.Equal(["enter", "start", "enter"], notes);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(144)]
    public void EachCallIsMadeOncePerPassAtAnyFrameRate(float frameRate)
    {
        Game.FrameRate = frameRate;
        Game.Run(0.67f);
        Order(1);
        Game.RunUntil("the lift is over", () => animator.IsInState("Rest"));

        // The breaths fall at 0.2, 0.4 and 0.6 seconds, before the order comes at about 0.67.
        Assert.Equal(["enter", "breath", "breath", "breath", "start", "end", "enter"], notes);
    }

    [Fact]
    public void OverridesNestAndLetAOneOffClipFinish()
    {
        var wave = Content.Load<AnimationClip>("clips#wave");
        Order(1);
        var inner = new AnimatorOverrideController(animator.Controller!);
        animator.Controller = new AnimatorOverrideController(inner);
        // The overrides go into the inner controller after the outer one is in use, so they must
        // show through it. The keys are copied into a new list before they are applied.
        inner.ApplyOverrides([.. inner.Overrides.Keys.Select(clip => KeyValuePair.Create(clip, (AnimationClip?)wave))]);
        Game.Run(0.5f);
        Assert.Equal("Lift", animator.StateName);

        Game.Run(1);
        // The end note proves that the lift finished with its own clip. The Rest that follows
        // plays the wave, so there is no second enter, and the forearm takes the arm's 45 degrees.
        Assert.Equal(["enter", "start", "end"], notes);
        Assert.Equal(45, Maths.WrapAngle(forearm.Owner.Rotation), 0.01f);
    }

    /// <summary>
    /// Keeps the order set for a single step, so that it cannot start another lift once the
    /// animator is back in Rest.
    /// </summary>
    private void Order(int order)
    {
        animator.SetInt("Order", order);
        Game.Step();
        animator.SetInt("Order", 0);
    }

    public sealed class Diary : Component
    {
        public List<string> Notes { get; } = [];

        public void Note(string text) => Notes.Add(text);
    }
}
