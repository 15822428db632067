using System.Collections;

namespace GlassJaw.Playtest;

/// <summary>Somebody other than the computer at team one's two buttons.</summary>
public abstract record Player(string Name)
{
    protected const float Tap = 0.06f;

    protected static ControllerBase Self => LoadedLevelManager.I.GetClosestEnemyController(2)!;
    protected static ControllerBase Enemy => LoadedLevelManager.I.GetClosestEnemyController(1)!;
    protected static float Gap => Vector2.Distance(Self.root.Position, Enemy.root.Position);

    /// <summary>Plays one round: advance it once a frame.</summary>
    public IEnumerator Play()
    {
        foreach (var press in Presses())
        {
            var end = Time.Now + press.Seconds;
            LoadedLevelManager.I.SetTeamOneOffenseDown(press.Offense);
            LoadedLevelManager.I.SetTeamOneDefenseDown(press.Defense);
            do
            {
                yield return null;
                Look();
            }
            while (Time.Now < end && press.Until?.Invoke() != true);
        }
    }

    protected static Press Offense(float seconds, Func<bool>? until = null) => new(true, false, seconds, until);

    protected static Press Defense(float seconds, Func<bool>? until = null) => new(false, true, seconds, until);

    protected static Press Rest(float seconds, Func<bool>? until = null) => new(false, false, seconds, until);

    /// <summary>Never ends. Each press is asked for when the one before it is over.</summary>
    protected abstract IEnumerable<Press> Presses();

    /// <summary>Called after every frame.</summary>
    protected virtual void Look() { }

    /// <summary>Holds these buttons for that long, or until something happens.</summary>
    public readonly record struct Press(bool Offense, bool Defense, float Seconds, Func<bool>? Until = null);
}
