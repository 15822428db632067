namespace GlassJaw;

/// <summary>A person's two buttons, pressed on the screen or on the keyboard.</summary>
public class PlayerInput : PhysInput
{
    public Key defenseKey;
    public Key offenseKey;
    public bool offenseDown;
    public bool defenseDown;

    // Before the fighter, so that a key counts in the frame in which it went down.
    protected override int UpdateOrder => -10;

    public override bool isOffenseDown() => offenseDown;

    public override bool isDefenseDown() => defenseDown;

    // A button that is held when the round starts stays held.
    public override void Init() { }

    public virtual void SetDefenseDown(bool value) => defenseDown = value;

    public virtual void SetOffenseDown(bool value) => offenseDown = value;

    protected override void OnUpdate()
    {
        if (Platform.IsMobile)
            return;

        if (Input.WasPressed(defenseKey) && !GameManager.i.gameplayPaused)
            SetDefenseDown(true);
        if (Input.WasPressed(offenseKey) && !GameManager.i.gameplayPaused)
            SetOffenseDown(true);
        if (Input.WasReleased(defenseKey))
            SetDefenseDown(false);
        if (Input.WasReleased(offenseKey))
            SetOffenseDown(false);
    }
}
