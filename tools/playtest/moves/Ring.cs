namespace GlassJaw.Playtest;

/// <summary>Stages two fighters in a real arena, with no rounds, menus or computer opponent around them. For the moves verb and for tests.</summary>
public sealed class Ring
{
    private readonly ArenaStage stage = new();

    public Ring(GameDriver game)
    {
        Game = game;
        foreach (var manager in new[] { "time", "combat", "character-creation", "hits" })
            Scene.Instantiate(Content.Load<Template>($"managers/{manager}-manager"));
        new SceneObject("LoadedLevelManager").Add<LoadedLevelManager>();
        GameManager.i.particlesParent = new SceneObject("Particles");
        stage.Show(Content.Load<ArenaData>("arenas/clifftop/arena"), ArenaData.ArenaSizes.Medium);
    }

    public GameDriver Game { get; }

    /// <summary>The fighter whose move is being tried.</summary>
    public Corner Hero { get; private set; } = null!;

    public Corner Rival { get; private set; } = null!;

    /// <summary>From hips to hips.</summary>
    public float Gap => MathF.Abs(Hero.Position.X - Rival.Position.X);

    public void Stage(Matchup matchup, float gap, bool heroOnLeft = true)
    {
        Game.RunUntil("slow motion is over", () => Time.Scale == 1);
        Hero?.Fighter.Owner.DestroyNow();
        Rival?.Fighter.Owner.DestroyNow();
        LoadedLevelManager.I.Clear();
        var (left, right) = (Place(1, -gap / 2), Place(2, gap / 2));
        (Hero, Rival) = heroOnLeft ? (left, right) : (right, left);
        Game.Step();
        left.Fighter.Activate(false);
        right.Fighter.Activate(false);
        Game.Run(0.6f);
    }

    /// <summary>Lets the fighters close in until they are that near, or can get no nearer.</summary>
    public void CloseTo(float gap) => Game.TryRunUntil(() => Gap <= gap, 2);

    private Corner Place(int team, float x)
    {
        var body = Scene.Instantiate(Content.Load<Template>("fighters/brawler"));
        var generator = body.Require<GeneratorHumanid>();
        if (team == 2)
        {
            body.Layer = 9; body.Tag = "Player2";
            generator.color = new Color(0.94f, 0.28f, 0.24f);
            generator.startFacingSide = HumanidController.FacingSide.Left;
        }
        generator.Build(true, false);
        body.Position = body.Position.WithX(x);
        var f = body.Require<HumanidController>();
        if (team == 2) foreach (var a in body.GetAllInChildren<IBoneAttachment>()) a.SetupFacing(f.startFacing);
        f.team = team; f.spawnPosition = body.Position;
        body.Require<SortingGroup>().SortingOrder = team;
        LoadedLevelManager.I.Controllers(team).Add(f);
        (team == 1 ? LoadedLevelManager.I.teamOneKnockables : LoadedLevelManager.I.teamTwoKnockables).Add(f);
        f.InitController();
        body.Active = false; body.Active = true;
        return new Corner(Game, f);
    }
}
