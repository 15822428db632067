namespace GlassJaw;

/// <summary>Gives each side's score pips its fighter's colour.</summary>
public sealed class GameplayHud : Component
{
    private const float EmptyPipLightening = 0.2f;

    /// <summary>Leaves every pip unseen; their tween groups bring them in.</summary>
    public void ColorHud()
    {
        ColorSide(Owner.Child("Player 1"), GameManager.i.Player1.color);
        ColorSide(Owner.Child("Player 2"), GameManager.i.Player2.color);
    }

    private static void ColorSide(SceneObject side, Color color)
    {
        foreach (var pip in side.Child("Points Base").Children)
            pip.Require<Image>().Color = Color.Lerp(color, Color.White, EmptyPipLightening).WithAlpha(0);
        foreach (var pip in side.Child("Points Scored").Children)
            pip.Require<Image>().Color = color.WithAlpha(0);
    }
}
