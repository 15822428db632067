namespace GlassJaw;

/// <summary>Gives an image the loaded arena's emblem whenever it is shown.</summary>
public sealed class ArenaSprite : Component
{
    protected override void OnEnable() => Owner.Require<Image>().Sprite = LoadedLevelManager.I?.arenaData?.hudCircleBase;
}
