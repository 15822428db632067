namespace GlassJaw;

/// <summary>Which of the tips, the terms "tips/1" and up, the dojo page shows.</summary>
public static class Tips
{
    public static readonly int tipsAmount = 27;

    /// <summary>0 until the page first picks one.</summary>
    public static int currentTip;

    static Tips() => Statics.OnReset(() => currentTip = 0);
}
