namespace GlassJaw;

public sealed partial class LoadedLevelManager
{
    private const int EmptyTeamLayer = 8;
    private const int UnknownTeamLayer = 10;

    /// <summary>Fighters, dummies and bonus targets, in the order they were placed.</summary>
    public readonly List<ControllerBase> teamOneControllers = [], teamTwoControllers = [];

    public readonly List<HumanidController> teamOneKnockables = [], teamTwoKnockables = [];

    /// <summary>The game time for which a team's closest enemy is remembered.</summary>
    public float timeSinceLastClosestCalcedThreshold;

    private float timeSinceLastClosestEnemyOfTeamOne, timeSinceLastClosestEnemyOfTeamTwo;
    private ControllerBase? closestEnemyOfTeamOne, closestEnemyOfTeamTwo;

    /// <summary>Team one's controllers for 1, team two's for any other number.</summary>
    public List<ControllerBase> Controllers(int team) => team == 1 ? teamOneControllers : teamTwoControllers;

    /// <summary>A team without fighters is never knocked out.</summary>
    public bool IsTeamKnocked(int team)
    {
        if (team is not (1 or 2))
            return false;

        var fighters = team == 1 ? teamOneKnockables : teamTwoKnockables;
        foreach (var fighter in fighters)
        {
            if (!fighter.isKnockedOut && !fighter.wasKnockedOutThisFrame)
                return false;
        }

        return fighters.Count > 0;
    }

    /// <summary>The front-most enemy that still stands, or else the front-most of the fallen; null when there are none.</summary>
    public ControllerBase? GetClosestEnemyController(int enemyOfTeam)
    {
        var enemies = enemyOfTeam == 1 ? teamTwoControllers : teamOneControllers;
        if (enemies.Count == 0)
            return null;

        ref var closest = ref enemyOfTeam == 1 ? ref closestEnemyOfTeamOne : ref closestEnemyOfTeamTwo;
        ref var age = ref ClosestEnemyAge(enemyOfTeam);
        if (!closest.IsAlive() || age > timeSinceLastClosestCalcedThreshold)
        {
            var forward = enemyOfTeam == 1 ? 1 : -1;
            closest = FrontMost(enemies, forward);
            age = 0;
        }

        return closest;
    }

    public void SetNextFrameCalcClosestEnemy(int enemyOfTeam) => ClosestEnemyAge(enemyOfTeam) = timeSinceLastClosestCalcedThreshold;

    public void ResetClosestControllers()
    {
        (closestEnemyOfTeamOne, closestEnemyOfTeamTwo) = (null, null);
        (timeSinceLastClosestEnemyOfTeamOne, timeSinceLastClosestEnemyOfTeamTwo) = (0, 0);
    }

    public Color GetTeamColor(int team) => Controllers(team) is [var first, ..] ? first.color : Color.White;

    public int GetPhysicsLayer(int team) => team switch
    {
        0 => 0,
        1 or 2 => Controllers(team) is [var first, ..] ? first.Owner.Layer : EmptyTeamLayer,
        _ => UnknownTeamLayer,
    };

    public HumanidController? GetTeamMemberHumanidController(int team, int teamMemberIndex)
    {
        foreach (var controller in Controllers(team))
        {
            if (controller.teamMemberIndex == teamMemberIndex)
                return controller as HumanidController;
        }

        return null;
    }

    /// <summary>Only ever sets the flag.</summary>
    public void SetControllersHaveEnemies()
    {
        if (teamTwoControllers.Count > 0)
            ManuallySetControllersHaveEnemies(true, 1);
        if (teamOneControllers.Count > 0)
            ManuallySetControllersHaveEnemies(true, 2);
    }

    public void ManuallySetControllersHaveEnemies(bool hasEnemies, int team)
    {
        if (team is not (1 or 2))
            return;
        foreach (var fighter in Controllers(team).OfType<HumanidController>())
            fighter.hasEnemies = hasEnemies;
    }

    protected override void OnUpdate()
    {
        timeSinceLastClosestEnemyOfTeamOne += Time.Delta;
        timeSinceLastClosestEnemyOfTeamTwo += Time.Delta;
    }

    /// <summary>
    /// Of these fighters, the first that one facing <paramref name="forward"/> (1 for right) would meet: the first who still stands,
    /// or else the first of the fallen. Null when there are none.
    /// </summary>
    public static ControllerBase? FrontMost(List<ControllerBase> fighters, int forward) =>
        FrontMost(fighters, forward, standingOnly: true) ?? FrontMost(fighters, forward, standingOnly: false);

    private static ControllerBase? FrontMost(List<ControllerBase> enemies, int forward, bool standingOnly)
    {
        ControllerBase? found = null;
        foreach (var enemy in enemies)
        {
            if (!enemy.IsAlive() || (standingOnly && enemy.isKnockedOut))
                continue;
            if (found == null || enemy.root.Owner.Position.X * forward < found.root.Owner.Position.X * forward)
                found = enemy;
        }

        return found;
    }

    private ref float ClosestEnemyAge(int enemyOfTeam) => ref enemyOfTeam == 1 ? ref timeSinceLastClosestEnemyOfTeamOne : ref timeSinceLastClosestEnemyOfTeamTwo;
}
