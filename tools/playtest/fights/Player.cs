using System.Collections;

namespace GlassJaw.Playtest;

/// <summary>Somebody other than the computer at team one's two buttons. In co-op a second person as good as the first plays the partner.</summary>
public abstract record Player(string Name)
{
    protected const float Tap = 0.06f;

    // In co-op the partner's fighters answer side two's inputs.
    private bool isPartner;

    private static LoadedLevelManager Loaded => LoadedLevelManager.I;

    private List<PlayerInput> Buttons => isPartner ? Loaded.teamTwoPlayerInputs : Loaded.teamOnePlayerInputs;

    /// <summary>The front one of the fighters that this person drives, standing if any is: the first that the enemy, facing left, would meet.</summary>
    protected ControllerBase Self =>
        LoadedLevelManager.FrontMost(Buttons.Select(input => input.Owner.Require<HumanidController>()).ToList<ControllerBase>(), forward: -1)
        ?? Loaded.GetClosestEnemyController(2)!;

    protected static ControllerBase Enemy => Loaded.GetClosestEnemyController(1)!;

    internal float Gap => Vector2.Distance(Self.root.Position, Enemy.root.Position);

    /// <summary>Plays one round: advance it once a frame.</summary>
    public IEnumerator Play()
    {
        var partner = GameManager.i.IsCampaignCoopLevel && Loaded.teamTwoPlayerInputs.Count > 0 ? (this with { isPartner = true }).Drive() : null;
        var own = Drive();
        while (true)
        {
            own.MoveNext();
            partner?.MoveNext();
            yield return null;
        }
    }

    private IEnumerator Drive()
    {
        foreach (var press in Presses())
        {
            var end = Time.Now + press.Seconds;
            Hold(press.Offense, press.Defense);
            do
            {
                yield return null;
                Look();
            }
            while (Time.Now < end && press.Until?.Invoke(this) != true);
        }
    }

    // The partner's keys are set straight: side two's buttons are laid out for a fighter who faces the other way.
    private void Hold(bool offense, bool defense)
    {
        if (!isPartner)
        {
            Loaded.SetTeamOneOffenseDown(offense);
            Loaded.SetTeamOneDefenseDown(defense);
            return;
        }

        foreach (var input in Buttons)
        {
            input.SetOffenseDown(offense);
            input.SetDefenseDown(defense);
        }
    }

    protected static Press Offense(float seconds, Func<Player, bool>? until = null) => new(true, false, seconds, until);

    protected static Press Defense(float seconds, Func<Player, bool>? until = null) => new(false, true, seconds, until);

    protected static Press Rest(float seconds, Func<Player, bool>? until = null) => new(false, false, seconds, until);

    /// <summary>Never ends. Each press is asked for when the one before it is over.</summary>
    protected abstract IEnumerable<Press> Presses();

    /// <summary>Called after every frame.</summary>
    protected virtual void Look() { }

    /// <summary>Holds these buttons for that long, or until something happens to the one who presses them.</summary>
    public readonly record struct Press(bool Offense, bool Defense, float Seconds, Func<Player, bool>? Until = null);
}
