namespace GlassJaw;

/// <summary>Marks a barrier that a team is pushed back from, as it would be from an opponent.</summary>
public sealed class Impass : Component
{
    public bool isTeamOneForwardImpass;
    public bool isTeamTwoForwardImpass;
    public bool doCustomPreventPassForce;
    public float customPreventPassForce;
    public bool doCustomPreventPassBuffer;
    public float customPreventPassBuffer;
    public bool doCustomPreventPassCurve;
    public Curve customPreventPassCurve = null!;
}
