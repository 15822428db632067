namespace GlassJaw;

public sealed partial class UiManager
{
    public void SetupTutorial() { } // TODO
}
