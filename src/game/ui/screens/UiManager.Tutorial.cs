/*
 * Clears the tutorial screen: empties the move text and hides the text panel, demo and alert.
 */
namespace GlassJaw;

// The tutorial's screen. The steps themselves are TutorialManager's.
public sealed partial class UiManager
{
    public void SetupTutorial()
    {
        TutorialManager.i.SetMoveText("");
        SetChildActive("Tutorial/Text Panel", false);
        SetChildActive("Tutorial/Demo", false);
        SetChildActive("Tutorial/Alert", false);
        // Only tweens marked assumeStartValueOnAwake are returned to their start; a missing group
        // is skipped.
        foreach (var group in (ReadOnlySpan<string>)["Offense Thumb Down", "Defense Thumb Down"])
            GetTweenDatas("Tutorial/Demo", group)?.FindAll(item => item.assumeStartValueOnAwake).ForEach(item => item.SetStart());
    }
}
