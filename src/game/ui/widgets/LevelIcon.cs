namespace GlassJaw;

/// <summary>One page's icon in a <see cref="Tracker"/>. Its look changes only through its groups "Active" and "Deactivate".</summary>
public sealed class LevelIcon : Component
{
    /// <summary>The icon stands for the page that is shown.</summary>
    public bool isActive;

    [Transient] public Image? baseImage, activeImage;

    public void SetActive() => Mark(true);

    public void SetNotActive() => Mark(false);

    /// <summary>The place of the shown page's icon; this icon's own when there is none.</summary>
    public int GetActiveSibling()
    {
        foreach (var sibling in Owner.Parent!.Children)
        {
            if (sibling.Get<LevelIcon>() is { isActive: true })
                return sibling.SiblingIndex;
        }

        return Owner.SiblingIndex;
    }

    public void ButtonPressed()
    {
        var shift = Owner.SiblingIndex - GetActiveSibling();
        switch (Owner.Parent!.Require<Tracker>().trackerType, shift)
        {
            case (Tracker.TrackerTypes.levels, > 0): UiManager.i.LevelsNextButtonPressed(shift); break;
            case (Tracker.TrackerTypes.levels, < 0): UiManager.i.LevelsPrevButtonPressed(shift); break;
            case (Tracker.TrackerTypes.customization, > 0): UiManager.i.CustomizationNextButtonPressed(shift); break;
            case (Tracker.TrackerTypes.customization, < 0): UiManager.i.CustomizationPrevButtonPressed(shift); break;
        }
    }

    protected override void OnCreate() => (baseImage, activeImage) = (Owner.Require<Image>("Images/Base"), Owner.Require<Image>("Images/Active"));

    private void Mark(bool active)
    {
        isActive = active;
        Owner.GetInChildren<SquashButton>()!.SetInteractable(!active);
    }
}
