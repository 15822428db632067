namespace GlassJaw.Engine;

/// <summary>Shows a web page outside the game.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
