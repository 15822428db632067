namespace GlassJaw;

/// <summary>The menu button: it shrinks and flashes when pressed, and shows its "Disable" part while it is not interactable.</summary>
public class SquashButton : VantorButton
{
    private const float HighlightAlpha = 0.35f;

    public Signal m_OnClick = new();
    public SceneObject? buttonHighlight, disableState;
    public float downScaleAmount = 0.9f;
    public float downScaleTime = 0.1f;
    public float downHighlightTime = 0.2f;

    private Tween? scaleTween, highlightTween, hightlightFadeTween;

    public void Init()
    {
        buttonHighlight = parts?.Find("Highlight");
        disableState = parts?.Find("Disable");

        // Also when interactable: a screen's set-up may have switched the button before it was first shown.
        SetInteractable(interactable);
    }

    public override void SetInteractable(bool isInteractable)
    {
        interactable = isInteractable;
        disableState?.Active = !isInteractable;
    }

    public override void OnClick() => m_OnClick.Invoke();

    public override void OnDown()
    {
        scaleTween?.Kill();
        highlightTween?.Kill();
        ScaleParts(downScaleAmount);
        if (buttonHighlight != null)
        {
            buttonHighlight.Active = true;
            buttonHighlight.Require<Image>().Color = Color.White.WithAlpha(HighlightAlpha);
            buttonHighlight.LocalScale = new Vector2(0, 1);
            highlightTween = buttonHighlight.TweenScaleX(1, downHighlightTime);
        }

        Audio.Play("Ui Button Click");
    }

    public override void OnUp()
    {
        scaleTween?.Kill();
        hightlightFadeTween?.Kill();
        highlightTween?.Complete();
        ScaleParts(1);
        hightlightFadeTween = buttonHighlight?.Require<Image>().TweenAlpha(0, downHighlightTime);
    }

    /// <summary>Sets the label and, unless <paramref name="resize"/> is 0, the button's width.</summary>
    public void ChangeText(string newText, float resize)
    {
        var visuals = GetParts()!;
        visuals.Require<Text>("Text").Value = newText;
        if (resize == 0)
            return;

        foreach (var part in (ReadOnlySpan<SceneObject?>)[Owner, visuals.Find("Base"), visuals.Find("Highlight"), visuals.Find("Disable")])
        {
            // Parts that stretch with the button follow by themselves.
            if (part?.Rect is { } rect && (part == Owner || rect.Anchor.Stretch.X == 0))
                rect.Size += new Vector2(resize - rect.Width, 0);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    private void ScaleParts(float scale)
    {
        if (downScaleAmount != 1)
            scaleTween = parts?.TweenScale(scale, downScaleTime);
    }
}
