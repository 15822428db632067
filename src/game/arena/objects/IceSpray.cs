namespace GlassJaw;

/// <summary>The frost and the hiss of a body that skids on ice.</summary>
public sealed class IceSpray : Component, IContactListener
{
    public ParticleSystem frost = null!;
    public float minSpeed, loudestSpeed;

    /// <summary>Seconds of game time from one to the next.</summary>
    public float frostInterval, soundInterval;

    private double nextFrost, nextSound;

    public void OnContactStay(in Contact contact)
    {
        var speed = MathF.Abs(contact.RelativeVelocity.X);
        if (speed < minSpeed || Time.Now < nextFrost || contact.Other.Owner.Tag != "Limb")
            return;

        nextFrost = Time.Now + frostInterval;
        frost.Owner.Position = contact.Point;
        frost.Emit(2);
        if (Time.Now < nextSound)
            return;

        nextSound = Time.Now + soundInterval;
        Audio.Play("Ice Slide", MathF.Min(1, speed / loudestSpeed));
    }
}
