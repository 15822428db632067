/*
 * Keeps a defense and an offense button for a lone player and for each of two players, each
 * starting as its own new ButtonSettings.
 */
namespace GlassJaw;

/// <summary>The default layout of the on-screen fight buttons.</summary>
public sealed class DefaultSettings : Asset
{
    public ButtonSettings Button1pDefense = new();
    public ButtonSettings Button1pOffense = new();
    public ButtonSettings Button2pDefensePlayer1 = new();
    public ButtonSettings Button2pOffensePlayer1 = new();
    public ButtonSettings Button2pDefensePlayer2 = new();
    public ButtonSettings Button2pOffensePlayer2 = new();
}
