namespace GlassJaw;

public sealed partial class GameManager
{
    public Vector2 spawnPoint;
    public float moveToSpawnTime;
    public Ease moveToSpawnEase;
    public float initialBonusLevelTime;

    /// <summary>Written by <see cref="TimeManager"/> only.</summary>
    [Transient] public bool gameplayPaused;

    /// <summary>The next round set-up starts a fight from 0-0.</summary>
    [Transient] public bool newFight = true;

    /// <summary>Team one's points, then team two's.</summary>
    [Transient] public int[] scores = new int[2];

    [Transient] public int roundNumber;
    [Transient] public bool roundReadyToStart, hasRevived, isOfferingRevive, showingAd;
    [Transient] public float bonusLevelTimer, totalBonusLevelGoldGained;

    /// <summary>The one pending step of a round's set-up or end. Whoever cancels a fight kills it.</summary>
    public Tween? currentDelayedTween;
}
