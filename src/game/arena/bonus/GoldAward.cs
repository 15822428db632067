namespace GlassJaw;

/// <summary>Gold that is won in a bonus level, and where its coins fly. <paramref name="IsBonus"/> picks the richer effect and sound.</summary>
public readonly record struct GoldAward(int Amount, bool IsBonus, Vector2 Point, float Angle, float Size)
{
    /// <summary>Counts gold up on the screen and adds it to the purse. The end of the level saves it.</summary>
    public static void Bank(int amount)
    {
        var game = GameManager.i;
        UiManager.i.UpdateBonusHudGoldDisplay(game.totalBonusLevelGoldGained, amount);
        game.totalBonusLevelGoldGained += amount;
        game.Gold += amount;
        UiManager.i.goldBonus.UpdateBonus();
    }

    /// <summary>Pays, in the target's colours, unless the time is up.</summary>
    public void Give(IBonusTarget target, Template numberEffect)
    {
        if (GameManager.i.bonusLevelTimer <= 0 || Amount <= 0)
            return;

        // The number stays upright, whichever way the coins fly.
        var color = IsBonus ? target.config.bonusSpriteColor : target.goldHitColor;
        HitsManager.DoOnHitEffect(numberEffect, Point, 0, color, Size).Owner.Require<GoldHitNumber>().SetupNumbers(Amount);
        HitsManager.DoOnHitEffect(IsBonus ? target.goldHitEffectBonus : target.goldHitEffectStandard, Point, Angle, color, Size);

        Bank(Amount);
        Audio.Play("Coins Rattle", target.goldHitVolume);
        Audio.Play(IsBonus ? "Coin Bonus" : "Coin", target.goldHitVolume);
    }
}
