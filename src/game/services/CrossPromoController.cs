namespace GlassJaw;

/// <summary>Shows the promotion widget on the title screen.</summary>
public sealed class CrossPromoController : Component
{
    public static CrossPromoController? i;

    public void OnTitleScreenIn() { } // TODO

    public void OnTitleScreenOut() { } // TODO
}
