namespace GlassJaw.Tests;

/// <summary>A ring in which the computer plays the hero with a tree of a test's own, and the test plays the rival.</summary>
public abstract class AiRing : IDisposable
{
    private protected AiRing() => Ring = new Ring(Game);

    protected GameDriver Game { get; } = new();

    protected Ring Ring { get; }

    protected AiInput Ai => Ring.Hero.Fighter.Owner.Require<AiInput>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Hands the hero to the computer, with a tree that presses nothing.</summary>
    protected void Stage(float gap, bool onLeft = true, Matchup? matchup = null)
    {
        Ring.Stage(matchup ?? Matchup.Brawlers, gap, onLeft);
        Ring.Hero.Fighter.behaviourTree = new BehaviourTree { root = new All() };
        Ring.Hero.Fighter.Activate(isAi: true);
    }

    /// <summary>Runs a task to its end, and lists the animator states that the hero entered, without the idle one.</summary>
    protected List<string> Perform(BehaviourNode task)
    {
        var (hero, states, last) = (Ring.Hero.Fighter, new List<string>(), "None");
        Game.RunUntil($"{task.Info} ends", () =>
        {
            var state = hero.Animator!.StateName;
            if (state != last && state != "None")
                states.Add(state);
            last = state;
            return task.Tick(hero.Owner) != NodeStatus.Running;
        }, timeout: 8);
        return states;
    }
}
