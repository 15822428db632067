namespace GlassJaw;

/// <summary>Anything that fights, or is knocked about like a fighter. The game takes it, and its attachments, through each round.</summary>
public class ControllerBase : Component
{
    /// <summary>1 or 2.</summary>
    public int team;

    public ActionStates actionState;
    public MovementStates movementState;

    /// <summary>The limb "Root", on which every whole-body force acts.</summary>
    public RigidBody root = null!;

    public Vector2 spawnPosition;
    public Color color;
    public HumanidController.FacingSide startFacing;
    public bool inputMoveSetHasBeenSet;
    public bool aimAssistImmune;
    public HumanidType humanidType;
    public bool excludeFromPreventPass;
    public bool hasThrowingKnifeInHand;
    public bool hasBat;
    public bool isChained;
    public int teamMemberIndex;
    public bool isKnockedOut;

    [Transient]
    public IActiveAttachment[] activeAttachments = [];

    /// <summary>Replaces the tree of the fighter's template.</summary>
    public BehaviourTree? behaviourTree;

    public InputMoveSets inputMoveSet;

    public enum ActionStates { None, AttackWindUp, Attacking, Defending }

    public enum MovementStates { None, WalkForward, WalkBack, DashForward, DashBack }

    public enum HumanidType { original, midboss, boss }

    public enum InputMoveSets { original, v2 }

    public enum Team { One, Two }

    /// <summary>Dummies and targets have none.</summary>
    [Transient]
    public Animator? Animator { get; set; }

    [Transient]
    public Color Color
    {
        get => color;
        set => color = value;
    }

    /// <summary>Which button sequences start which moves. The first reading settles it by the name of the animator's controller.</summary>
    [Transient]
    public InputMoveSets InputMoveSet
    {
        get
        {
            if (!inputMoveSetHasBeenSet && Animator?.Controller?.Name.Contains("v2", StringComparison.Ordinal) == true)
                inputMoveSet = InputMoveSets.v2;
            inputMoveSetHasBeenSet = true;
            return inputMoveSet;
        }

        set => inputMoveSet = value;
    }

    /// <summary>True on team one's side of the arena.</summary>
    public bool IsPlayer1 => Owner.Tag == "Player1";

    /// <summary>Once, when the body has been built and placed.</summary>
    public virtual void InitController()
    {
        Animator = Owner.Get<Animator>();
        activeAttachments = [.. Owner.GetAllInChildren<IActiveAttachment>()];
        foreach (var attachment in activeAttachments)
            attachment.init(startFacing);
        foreach (var attachment in Owner.GetAllInChildren<IAttachmentInit>())
            attachment.Init(startFacing);
    }

    public virtual void ResetForSetupRound()
    {
        foreach (var attachment in activeAttachments)
            attachment.ResetForSetupRound();
    }

    public virtual void MoveToSpawn(float moveToSpawnTime)
    {
        foreach (var attachment in activeAttachments)
            attachment.MoveToSpawn(moveToSpawnTime);
    }

    /// <summary>Before and after the move to the spawn point.</summary>
    public virtual void MoveControllerSetup(bool isEndOfMove) { }

    public virtual void Deactivate(bool isAi) { }

    public virtual void Activate(bool isAi) { }
}
