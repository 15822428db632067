namespace GlassJaw;

/// <summary>What an eyeball's animation talks to. It picks a frame by name; the sprite swapper then finds that frame in the eye's own sheet.</summary>
public sealed class EyeBall : Component
{
    /// <summary>Any sheet that has all the frames.</summary>
    public string sheet = "";

    public SpriteRenderer pupil = null!;
    public List<string> framesWithoutPupil = [];

    public void Show(string frame)
    {
        Owner.Require<SpriteRenderer>().Sprite = SpriteSheet.Load(sheet)[frame];
        pupil.Enabled = !framesWithoutPupil.Contains(frame);
    }
}
