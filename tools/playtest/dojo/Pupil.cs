namespace GlassJaw.Playtest;

/// <summary>A first-time player, who does what the tutorial's panel says, and takes a while to read it.</summary>
public sealed class Pupil(GameDriver game)
{
    public const int Steps = 9;

    /// <summary>Plays with a finger on each on-screen button instead of the keys.</summary>
    public bool UsesFingers { get; init; }

    public float ReadingSeconds { get; init; } = 1;

    /// <summary>How long a tap is down, and the gap between two.</summary>
    public float TapSeconds { get; init; } = 0.09f;

    /// <summary>Called with a name for the moment, whenever something has been read.</summary>
    public Action<string>? OnRead { get; init; }

    public static int CurrentStep => TutorialManager.i?.currentTutorialStep ?? TutorialManager.NotRunning;

    /// <summary>Follows the instructions until that step has begun.</summary>
    public void PlayUntil(int step)
    {
        game.RunUntil("the tutorial starts", () => CurrentStep >= 0);
        while (CurrentStep < step)
        {
            var current = CurrentStep;
            Read($"step-{current + 1}");
            Follow(current);
            game.RunUntil($"step {current} is over", () => CurrentStep > current);
        }
    }

    /// <summary>Plays to the end, and waits for the result's buttons.</summary>
    public void Finish()
    {
        PlayUntil(Steps);
        game.WaitFor(GameManager.GameStates.Tutorial);
    }

    public void Offense(bool down) => Set("Offense", GameManager.i.teamOneOffenseKey, pointer: 1, down);

    public void Defense(bool down) => Set("Defense", GameManager.i.teamOneDefenseKey, pointer: 2, down);

    /// <summary>No two fingers land in the same instant.</summary>
    public void Both(bool down)
    {
        Defense(down);
        game.Run(0.03f);
        Offense(down);
    }

    /// <summary>Ends with the button still down.</summary>
    public void DoublePress(Action<bool> button)
    {
        foreach (var down in (ReadOnlySpan<bool>)[true, false, true])
        {
            button(down);
            game.Run(TapSeconds);
        }
    }

    private void Follow(int step)
    {
        switch (step)
        {
            case 0: Offense(true); break;
            case 1: Offense(false); break;
            case 2: Defense(true); LetGoWhenTold(Defense); break;
            case 3: Both(true); break;
            case 4: Both(false); break;
            case 5: DoublePress(Offense); Offense(false); break;
            case 6: DoublePress(Offense); LetGoWhenTold(Offense); break;
            case 7: DoublePress(Defense); Defense(false); break;
            case 8: DoublePress(Defense); LetGoWhenTold(Defense); break;
        }
    }

    private void LetGoWhenTold(Action<bool> button)
    {
        var step = CurrentStep;
        game.RunUntil("the game stops for the release", () => TutorialManager.i.IsAnyPause);
        Read($"step-{step + 1}-let-go");
        button(false);
    }

    private void Read(string moment)
    {
        game.Run(ReadingSeconds);
        OnRead?.Invoke(moment);
    }

    private void Set(string action, Key key, long pointer, bool down)
    {
        if (UsesFingers)
        {
            var button = game.Ui($"{UiManager.TutorialControls}/{action} Button");
            game.SendPointer(down ? InputEventKind.PointerDown : InputEventKind.PointerUp, GameDriver.MiddleOf(button), pointer);
        }
        else
        {
            Input.Send(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, key));
        }
    }
}
