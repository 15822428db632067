namespace GlassJaw;

// The on-screen buttons. A press is dropped during a pause, but a release never is, so no button sticks.
public sealed partial class LoadedLevelManager
{
    /// <summary>The inputs that each side's buttons drive. In co-op, the second player's fighters are on side two.</summary>
    public readonly List<PlayerInput> teamOnePlayerInputs = [], teamTwoPlayerInputs = [];

    // The tutorial pauses the game until the right button is pressed.
    private static bool TeamOneCanPress => !GameManager.i.gameplayPaused || GameManager.i.currentState == GameManager.GameStates.Tutorial;

    public void SetTeamOneOffenseDown(bool value)
    {
        if (!value || TeamOneCanPress)
            SetDown(teamOnePlayerInputs, offense: true, value);
    }

    public void SetTeamOneDefenseDown(bool value)
    {
        if (!value || TeamOneCanPress)
            SetDown(teamOnePlayerInputs, offense: false, value);
    }

    public void SetTeamTwoOffenseDown(bool value) => SetTeamTwoDown(offense: true, value);

    public void SetTeamTwoDefenseDown(bool value) => SetTeamTwoDown(offense: false, value);

    private static void SetDown(List<PlayerInput> inputs, bool offense, bool value)
    {
        foreach (var input in inputs)
        {
            if (offense)
                input.SetOffenseDown(value);
            else
                input.SetDefenseDown(value);
        }
    }

    // Side two's buttons are laid out for a fighter who faces left, and a co-op partner faces right.
    private void SetTeamTwoDown(bool offense, bool value)
    {
        if (!value || !GameManager.i.gameplayPaused)
            SetDown(teamTwoPlayerInputs, offense != GameManager.i.IsCampaignCoopLevel, value);
    }
}
