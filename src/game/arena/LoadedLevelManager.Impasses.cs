/*
 * Finds the barrier in front of each team and copies that barrier's custom push-back values to the
 * team's controllers. The first successful request to GetForwardImpass searches impasses, copies
 * the values and caches the barrier's object until ResetImpasses. SetControllersHaveImpasses does
 * only the search and marks the controllers, so it changes no push-back value. Both reach only
 * controllers already in the team lists, so those lists and impasses must be filled first.
 */
namespace GlassJaw;

public sealed partial class LoadedLevelManager
{
    public readonly List<Impass> impasses = [];

    private SceneObject? teamOneForwardImpass, teamTwoForwardImpass;

    /// <summary>The barrier that a team cannot walk past. Finding it for the first time gives the team its push-back values.</summary>
    public SceneObject? GetForwardImpass(int team) =>
        team == 1 ? teamOneForwardImpass ??= CalcAndGetForwardImpass(team) : teamTwoForwardImpass ??= CalcAndGetForwardImpass(team);

    /// <summary>Only ever sets the flag.</summary>
    public void SetControllersHaveImpasses()
    {
        for (var team = 1; team <= 2; team++)
        {
            if (FindForwardImpass(team) == null)
                continue;

            foreach (var controller in Controllers(team))
            {
                if (controller is HumanidController fighter)
                    fighter.hasForwardImpass = true;
                else if (team == 2 && controller is BallBonusController ball)
                    ball.hasForwardImpass = true;
            }
        }
    }

    public void ResetImpasses() => (teamOneForwardImpass, teamTwoForwardImpass) = (null, null);

    /// <summary>
    /// Each value has its own switch, so a controller keeps its own force, buffer or curve wherever
    /// the barrier does not replace it.
    /// </summary>
    private static void ApplyCustomValues(Impass impass, ref float force, ref float buffer, ref Curve curve)
    {
        if (impass.doCustomPreventPassForce)
            force = impass.customPreventPassForce;
        if (impass.doCustomPreventPassBuffer)
            buffer = impass.customPreventPassBuffer;
        if (impass.doCustomPreventPassCurve)
            curve = impass.customPreventPassCurve;
    }

    private Impass? FindForwardImpass(int team)
    {
        // The first match in list order wins, and one barrier can serve both teams if it has both
        // flags.
        foreach (var impass in impasses)
        {
            if (team == 1 ? impass.isTeamOneForwardImpass : impass.isTeamTwoForwardImpass)
                return impass;
        }

        return null;
    }

    private SceneObject? CalcAndGetForwardImpass(int team)
    {
        // A miss leaves the cache null, so every later request searches and logs again.
        if (FindForwardImpass(team) is not { } impass)
        {
            Log.Info($"Error: team {team} impass not found");
            return null;
        }

        ApplyImpassCustomValuesToTeam(impass, team);
        return impass.Owner;
    }

    private void ApplyImpassCustomValuesToTeam(Impass impass, int team)
    {
        foreach (var controller in Controllers(team))
        {
            if (controller is HumanidController fighter)
                ApplyCustomValues(impass, ref fighter.preventPassForce, ref fighter.preventPassBuffer, ref fighter.preventPassCurve);
            else if (team == 2 && controller is BallBonusController ball)
                ApplyCustomValues(impass, ref ball.preventPassForce, ref ball.preventPassBuffer, ref ball.preventPassCurve);
        }
    }
}
