namespace GlassJaw.Local;

/// <summary>A service's own screen, over everything of the game's. It takes one answer and is then destroyed.</summary>
internal sealed class Overlay
{
    private const float InSeconds = 0.3f, OutSeconds = 0.15f;

    private readonly CanvasGroup group;
    private readonly SceneObject panel;

    public Overlay(string template)
    {
        Root = Scene.Instantiate(Content.Load<Template>(template));
        (group, panel) = (Root.Require<CanvasGroup>(), Root.Child("Panel"));
        (group.Alpha, panel.LocalScale) = (0, new Vector2(0.7f));
        group.TweenAlpha(1, OutSeconds);
        panel.TweenScale(1, InSeconds).Eased(Ease.OutBack);
    }

    public SceneObject Root { get; }

    /// <summary>False from the moment of the answer.</summary>
    public bool IsOpen { get; private set; } = true;

    /// <summary>Lets a button close the screen. The callback comes when it has gone.</summary>
    public void CloseOn(string button, Action? closed) => Root.Require<SquashButton>(button).m_OnClick.Raised += () => Close(closed);

    private void Close(Action? closed)
    {
        if (!IsOpen)
            return;

        IsOpen = group.Interactable = false;
        Tweens.KillAll(panel);
        panel.TweenScale(0.85f, OutSeconds);
        group.TweenAlpha(0, OutSeconds).OnComplete(Root.Destroy).OnComplete(closed);
    }
}
