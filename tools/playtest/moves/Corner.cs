namespace GlassJaw.Playtest;

/// <summary>One fighter in a <see cref="Ring"/>, and the two thumbs that play him.</summary>
public sealed class Corner(GameDriver game, HumanidController fighter)
{
    // As short as a quick thumb makes a press, or the gap in a double.
    private const float Beat = 0.067f;

    private readonly PlayerInput buttons = fighter.Owner.Require<PlayerInput>();

    public HumanidController Fighter => fighter;
    public Vector2 Position => fighter.root.Owner.Position;
    public bool IsOut => fighter.isKnockedOut;

    /// <summary>1 when he faces right, else -1.</summary>
    public float Forward => fighter.facingRight ? 1 : -1;

    public IEnumerable<RigidBody> Limbs => fighter.rbs.OfType<RigidBody>();

    /// <summary>The speed of his fastest limb.</summary>
    public float TopSpeed => Limbs.Max(limb => limb.Velocity.Length());

    public bool IsIn(string state) => fighter.Animator!.IsInState(state);

    public RigidBody Limb(HumanidController.Rbs limb) => fighter.rbs[(int)limb]!;

    /// <summary>Holds these buttons and no others. Takes no time.</summary>
    public void Hold(bool offense = false, bool defense = false)
    {
        buttons.SetOffenseDown(offense);
        buttons.SetDefenseDown(defense);
    }

    public void Release() => Hold();

    /// <summary>A short press; it ends as the button comes up.</summary>
    public void Tap(bool offense = false, bool defense = false)
    {
        Hold(offense, defense);
        game.Run(Beat);
        Release();
    }

    /// <summary>Presses twice; it ends with the second press still held.</summary>
    public void HoldDouble(bool offense = false, bool defense = false)
    {
        Tap(offense, defense);
        game.Run(Beat);
        Hold(offense, defense);
        game.Run(Beat);
    }
}
