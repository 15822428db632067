namespace GlassJaw;

/// <summary>An author's note on one step of the tutorial. The game only counts them; what it shows are terms.</summary>
public sealed class StepText
{
    public string moveText = "";
    public List<string> texts = [];
}
