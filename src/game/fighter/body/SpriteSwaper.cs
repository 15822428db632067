namespace GlassJaw;

/// <summary>Shows its renderer's sprite from a named sheet, whichever sprite that is. Changing the sheet's name is how damage appears.</summary>
public sealed class SpriteSwaper : Component
{
    public string SpriteSheetName = "";
    [Transient] public string LoadedSpriteSheetName = "";

    private IReadOnlyDictionary<string, Sprite> spriteSheet = null!;
    private SpriteRenderer spriteRenderer = null!;

    // After whatever chooses the sprite.
    protected override int UpdateOrder => 1;

    public void LoadSpriteSheet()
    {
        spriteSheet = SpriteSheet.Load(SpriteSheetName);
        LoadedSpriteSheetName = SpriteSheetName;
    }

    protected override void OnFirstFrame()
    {
        spriteRenderer = Owner.Require<SpriteRenderer>();
        LoadSpriteSheet();
    }

    protected override void OnAfterAnimation()
    {
        if (LoadedSpriteSheetName != SpriteSheetName)
            LoadSpriteSheet();
        if (spriteRenderer.Sprite is { } shown)
            spriteRenderer.Sprite = spriteSheet[shown.Name];
    }
}
