namespace Quillmoor.CrossPromo;

/// <summary>A call that an element can have made later, in real time, again and again. At most one is pending.</summary>
public sealed class ScheduledAction(SceneObject owner, Action action)
{
    private Tween? pending;

    public void ExecuteLater(long milliseconds)
    {
        Pause();
        pending = Tween.After(owner, milliseconds / 1000f, action);
    }

    public void Pause() => pending?.Kill();
}
