namespace GlassJaw.Playtest;

/// <summary>Changes the eyes of a fighter who is already in the ring.</summary>
public static class EyeFitting
{
    /// <summary>Eyes take their type on their first frame, so he gets a new pair. They are ready after the next step.</summary>
    public static Eyes WearEyes(this Corner corner, Eyes.EyeType type)
    {
        if (Scene.FindComponent<CustomizationManager>() == null)
            Scene.Instantiate(Content.Load<Template>("managers/customization-manager"));

        var fighter = corner.Fighter;
        var old = fighter.eyes!.Owner;
        var pair = Scene.Instantiate(Content.Load<Template>("fighters/eyes"), old.Parent);
        pair.SetLocalPose(old.LocalPosition, old.LocalRotation, old.LocalScale);
        old.DestroyNow();

        fighter.eyeType = type;
        fighter.eyes = pair.Require<Eyes>();
        fighter.eyes.SetupFacing(fighter.startFacing);
        return fighter.eyes;
    }
}
