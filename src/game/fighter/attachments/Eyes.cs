namespace GlassJaw;

/// <summary>A fighter's eyes.</summary>
public sealed partial class Eyes : AttachementBase // TODO
{
    public enum EyeType { normal, angry, closed, kids, little, dead, crossed, love, sad, cat, stiched, kawaii, alien, demon, cyclops }

    public int[] damage = [0, 0];

    public void Setup() { }

    public void ForceBothBlink() { }

    public void ForceBothSquint() { }

    public void EyesPunched(SceneObject strikeArea) { }

    public void IncreaseDamageLevel() { }
}
