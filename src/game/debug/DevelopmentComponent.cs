namespace GlassJaw;

/// <summary>A developer's aid. In a normal build it switches itself off before its first frame, and so costs nothing.</summary>
public abstract class DevelopmentComponent : Component
{
    protected sealed override void OnCreate()
    {
        if (!Platform.IsDevelopment)
            Enabled = false;
    }
}
