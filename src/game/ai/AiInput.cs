namespace GlassJaw;

/// <summary>The computer's two buttons.</summary>
public sealed partial class AiInput : PhysInput // TODO
{
    public bool offenseDown, defenseDown;
    public bool isChained;
    public float chainLength;
    public SceneObject? chainAttachment;

    public SceneObject RootTransform => Owner.Require<ControllerBase>().root.Owner;

    public override bool isOffenseDown() => offenseDown;

    public override bool isDefenseDown() => defenseDown;

    public override void Init() { }

    public void InitializeFightData() { }
}
