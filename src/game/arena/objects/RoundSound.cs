namespace GlassJaw;

/// <summary>The drone of a machine. It is heard during rounds only, so that it does not hum on under the menus.</summary>
public sealed class RoundSound : Component, IActiveArenaObject
{
    public string startSound = "", loopSound = "";
    public float volume = 1;

    private SoundHandle loop;

    public void Activate()
    {
        loop.Stop();
        Audio.Play(startSound, volume);
        loop = Audio.Play(loopSound, volume);
    }

    public void Deactivate() => loop.Stop();

    protected override void OnDisable() => loop.Stop();
}
