namespace GlassJaw;

/// <summary>Owns every screen: switches them on and off, plays their tween groups and tells whether one is still moving.</summary>
public sealed partial class UiManager : Component
{
    public static UiManager i = null!;

    [Transient] public bool uiInputActive = true;
    [Transient] public bool inTransition = true;

    static UiManager() => Statics.OnReset(() => i = null!);

    public void OnFinishTasks(string path, bool active) => Owner.Child(path).Active = active;

    public void DoFlash(Color flashColor, float flashAmount, float flashDuration) { } // TODO

    protected override void OnCreate() => i = this; // TODO
}
