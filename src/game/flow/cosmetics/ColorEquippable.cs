namespace GlassJaw;

/// <summary>A fighter's colour.</summary>
public class ColorEquippable : Equippable
{
    public Color color = Color.White;

    /// <summary>Names the winner of a versus fight, through the term "win text/NAME WINS".</summary>
    public string colorName = "";

    /// <summary>The screen tints the item's icon.</summary>
    public bool doColorDisplayImage = true;
}
