/*
 * Runs one behaviour tree through an interruption, a time limit and a weighted choice, and
 * compares the order in which its tasks started and stopped. The tree is read from YAML that names
 * the nested task classes, and the tasks write to a shared static Diary.
 */
namespace GlassJaw.Tests;

public sealed class BehaviourTreeTests
{
    private const string Tree = """
        type: BehaviourTree
        variables: {alarm: 0, patience: 0.5}
        root:
          PrioritySelector:
            - Guard: {when: TakeAlarm, run: {Chore: {name: flee, seconds: 0.2}}}
            - TimeLimit: {seconds: patience, run: {Chore: {name: sweep, seconds: 99}}}
            - Sequence:
                - WeightedChoice: {weights: [0, 1], children: [{Chore: {name: never}}, {Chore: {name: sigh}}]}
                - Chore: {name: rest, seconds: 99}
        """;

    /// <summary>
    /// Static because the tree creates the tasks and the test cannot hand them a list. A second
    /// test that ran a tree would add to the same entries.
    /// </summary>
    private static readonly List<string> Diary = [];

    [Fact]
    public void AOneCheckConditionInterruptsAndHoldsItsBranchAndATimeLimitGivesUp()
    {
        using var content = new ScratchContent(("tree.yaml", Tree));
        var agent = new SceneObject("Agent");
        agent.Add<BehaviourTreeOwner>().StartTree(Content.Load<BehaviourTree>("tree"));

        content.Game.Run(0.1f);
        agent.Require<Blackboard>()["alarm"] = 1;
        content.Game.Run(2);

        // The alarm interrupts the first sweep, flee runs for 0.2 seconds, and the next sweep is
        // given up after the patience of 0.5. The weight of 0 rules out never, and rest is still
        // running at the end.
        Assert.Equal(["sweep", "sweep interrupted", "flee", "flee done", "sweep", "sweep interrupted", "sigh", "sigh done", "rest"], Diary);
    }

    public sealed class TakeAlarm : ConditionTask
    {
        /// <summary>
        /// The check uses the alarm up: 1 passes and leaves 0, so the next check fails. The guard
        /// must therefore not ask again while flee runs.
        /// </summary>
        protected override bool OnCheck() => Agent.Require<Blackboard>()["alarm"]-- > 0;
    }

    public sealed class Chore : ActionTask
    {
        public string name = "";
        public float seconds;

        protected override void OnStart() => Diary.Add(name);

        protected override NodeStatus OnUpdate() => DoneWhen(ElapsedTime >= seconds);

        protected override void OnStop(bool interrupted) => Diary.Add(name + (interrupted ? " interrupted" : " done"));
    }
}
