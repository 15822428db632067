namespace GlassJaw;

/// <summary>Runs the child for the answer that <see cref="CanAndShouldRespond"/> chose, in the order of <see cref="AiInput.Respones"/>.</summary>
public sealed class SwitchOnResponse : Switch
{
    protected override int Choice => (int)Agent.Require<AiInput>().response;
}
