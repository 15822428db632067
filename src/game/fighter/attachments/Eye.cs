namespace GlassJaw;

/// <summary>The parts of one of a fighter's <see cref="Eyes"/>.</summary>
internal sealed class Eye(SceneObject root)
{
    private Sprite? maskedSprite;

    public SceneObject Root => root;
    public Animator Animator { get; } = root.Require<Animator>("EyeBall");
    public SpriteRenderer Ball { get; } = root.Require<SpriteRenderer>("EyeBall");
    public SpriteRenderer Pupil { get; } = root.Require<SpriteRenderer>("Pupil");
    public SpriteRenderer Back { get; } = root.Require<SpriteRenderer>("EyeBack");
    public SpriteMask Mask { get; } = root.Require<SpriteMask>("Mask");
    public List<SpriteSwaper> SpriteSwapers { get; } = root.GetAllInChildren<SpriteSwaper>();

    public void Place(float x, float y, float scaleX, float scaleY) => root.SetLocalPose(new Vector2(x, y), root.LocalRotation, new Vector2(scaleX, scaleY));

    /// <summary>Moves the eye across the face.</summary>
    public void Shift(float y) => root.LocalPosition += new Vector2(0, y);

    public void Resize(float x, float y) => root.LocalScale = new Vector2(x, y);

    public void Mirror()
    {
        Ball.FlipX = !Ball.FlipX;
        Back.FlipX = !Back.FlipX;
        Mask.Owner.LocalScale = new Vector2(Back.FlipX ? -1 : 1, 1);
    }

    /// <summary>Cuts the pupil to the eyeball's frame, or to that frame's companion where lashes or stitches stick out of it.</summary>
    public void UpdateMask(bool useCompanion)
    {
        if (Ball.Sprite == maskedSprite)
            return;
        maskedSprite = Ball.Sprite;
        Mask.Sprite = useCompanion ? SpriteSheet.Load(SpriteSwapers[0].LoadedSpriteSheetName)[maskedSprite!.Name + "_mask"] : maskedSprite;
    }
}
