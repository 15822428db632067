namespace Vantor;

/// <summary>Waits for routines: <c>yield return Wait.For(WaitFor.Frames(2))</c>.</summary>
public static class WaitFor
{
    public static IEnumerable<Wait> Frames(int frameCount)
    {
        for (var i = 0; i < frameCount; i++)
            yield return Wait.NextFrame;
    }
}
