namespace GlassJaw;

/// <summary>A tab of the main menu, which tucks in under the panel while another is selected.</summary>
public sealed class MainMenuTab : Component
{
    public float tabIndent;

    protected override void OnCreate()
    {
        var places = Owner.Require<AltTransform>();
        places.SetOriginalRectPosition();
        places.altRectPosition = places.originalRectPosition + new Vector2(tabIndent, 0);
    }
}
