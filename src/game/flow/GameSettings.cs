namespace GlassJaw;

/// <summary>Saved settings that <see cref="GameManager"/> does not hold itself.</summary>
public static class GameSettings
{
    static GameSettings() => Statics.OnReset(() => IsEquipRandom = []);

    /// <summary>For player one, player two and the computer's fighters: which cosmetics are drawn at random.</summary>
    public static List<Dictionary<EquippableType, bool>> IsEquipRandom { get; set; } = [];
}
