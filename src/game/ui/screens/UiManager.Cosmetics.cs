namespace GlassJaw;

public sealed partial class UiManager
{
    [Transient] public int viewingCustomizationIndex = -1;

    public void SetupCustomization(int incrementCustomizationIndex) { } // TODO
}
