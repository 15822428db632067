namespace GlassJaw;

/// <summary>Has a striking limb that bumps into this body's round collider hit it, even where the strike's volume would miss.</summary>
public sealed class ControllerColliderListener : Component
{
    private CircleCollider? sphereCollider;

    public void CheckForStrike(in Contact contact)
    {
        if (contact.Other.Owner is { Tag: "Limb" } limb && limb.GetInChildren<StrikeArea>() is { isActive: true } strikeArea)
            strikeArea.CheckForStrikeHits([sphereCollider]);
    }

    protected override void OnCreate()
    {
        sphereCollider = Owner.GetInChildren<CircleCollider>();
        if (sphereCollider != null && sphereCollider.Owner != Owner)
            sphereCollider.Owner.Add<ControllerColliderBridge>().Initialize(this);
    }
}
