namespace GlassJaw;

/// <summary>Demonstrates the moves, a page each.</summary>
public sealed class HowToPlay : Component
{
    [Transient] public bool takeOver;
    [Transient] public int currentPageIndex;

    public void TakeOver() => TakeOver(!takeOver);

    public void TakeOver(bool newTakeOver)
    {
        takeOver = newTakeOver;
        ProcessTakeOver();
    }

    public void ProcessTakeOver() { } // TODO

    public void UpdatePage() { } // TODO
}
