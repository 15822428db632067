namespace GlassJaw;

/// <summary>The ways to make a co-op level harder. The first seven strengthen the enemies; the rest weaken the players.</summary>
public enum CoopDifficultyOptions
{
    enemyCount,
    enemyHelmet,
    enemyLeftHand,
    enemyRightHand,
    enemyShield,
    enemyEnvironment,
    enemyTether,
    playerHelmet,
    playerLeftHand,
    playerRightHand,
    playerShield,
    playerEnvironment,
    playerTether,
}
