/*
 * Holds an open card and a folded tab under one element, and ApplyCollapsed displays just one of
 * the two. The widget starts hidden; Show fills it from the settings, and has to come before
 * PlayArrivalBobs, which does nothing on a hidden or folded widget. Clicks on the card and on the
 * close button both end in Collapse, which stores the choice, while the tab unfolds the card for
 * this run only. Bobbing is a chain in which StartBob and EndBob schedule each other until
 * bobsLeft runs out.
 */
namespace Quillmoor.CrossPromo;

/// <summary>A card that advertises another game, and the small tab that it folds into. Style sheets give it its look.</summary>
public sealed class CrossPromoWidget : Element
{
    /// <summary>A card that bobs on and on nags instead of catching the eye, whatever the server asks for.</summary>
    public const int MostBobs = 5;

    private const string CollapsedClass = "cross-promo--collapsed";
    private const string BobClass = "cross-promo--bob";

    private readonly Element open, card, art, closeButton, tab, tabArt;
    private readonly LabelElement headingLabel, lineLabel;
    private readonly ScheduledAction bobStartItem, bobEndItem;
    private readonly float bobDelaySeconds = 1, bobIntervalSeconds = 1.2f, bobHoldSeconds = 0.3f;
    private int bobCount, bobsLeft;
    private string? promoId, url;
    private bool isCollapsed;

    public CrossPromoWidget()
        : base("", "cross-promo")
    {
        open = Add(new Element("Open", "cross-promo__open"));
        card = open.Add(new ButtonElement("Card", OnCardClicked, "cross-promo__card"));
        art = card.Add(Decoration("Art", "cross-promo__art"));
        var text = card.Add(Decoration("Text", "cross-promo__text"));
        headingLabel = text.Add(new LabelElement("Heading", "cross-promo__heading"));
        lineLabel = text.Add(new LabelElement("Line", "cross-promo__line"));

        closeButton = open.Add(new ButtonElement("Close", OnCloseClicked, "cross-promo__close"));
        var closeIcon = closeButton.Add(Decoration("CloseIcon", "cross-promo__close-icon"));
        closeIcon.Add(Decoration("BarA", "cross-promo__close-bar", "cross-promo__close-bar--a"));
        closeIcon.Add(Decoration("BarB", "cross-promo__close-bar", "cross-promo__close-bar--b"));

        tab = Add(new ButtonElement("Tab", OnTabClicked, "cross-promo__tab"));
        var tabBody = tab.Add(Decoration("TabBody", "cross-promo__tab-body"));
        tabBody.Add(Decoration("Chevron", "cross-promo__tab-chevron"));
        tabArt = tabBody.Add(Decoration("TabArt", "cross-promo__tab-art"));

        (bobStartItem, bobEndItem) = (Schedule(StartBob), Schedule(EndBob));
        IsDisplayed = false;
        ApplyCollapsed();
    }

    public delegate void TappedEvent(string url);

    public delegate void PromoEvent();

    public event TappedEvent? OnTapped;
    public event PromoEvent? OnClosed, OnReopened;

    public string Heading
    {
        get => headingLabel.Text;
        set => headingLabel.Text = value;
    }

    public string Line
    {
        get => lineLabel.Text;
        set => lineLabel.Text = value;
    }

    public bool IsShown => IsDisplayed;
    public bool IsCollapsed => isCollapsed;

    private bool HasFocusInside => Document?.Focused is { } focused && Contains(focused);

    public void Show(CrossPromoSettings settings, Sprite? picture)
    {
        url = CrossPromo.GetUrl(settings);
        // A server value of 9 becomes 5, and -2 becomes 0, which means no bobs.
        bobCount = Math.Clamp(settings.bobCount, 0, MostBobs);
        // The stored choice is read only when the promotion changes. Showing the same one again
        // keeps the current state, so a card that the player has reopened doesn't fold because of
        // the old stored choice.
        if (settings.PromoId != promoId)
        {
            promoId = settings.PromoId;
            isCollapsed = CrossPromoState.IsCollapsed(promoId);
        }

        art.BackgroundImage = tabArt.BackgroundImage = picture;
        IsDisplayed = true;
        ApplyCollapsed();
    }

    public void Hide()
    {
        url = null;
        IsDisplayed = false;
        StopBobs();
    }

    public void PlayArrivalBobs()
    {
        // Ends a run still in progress, so that calling this twice restarts the count instead of
        // adding to it.
        StopBobs();
        if (!IsShown || isCollapsed || bobCount == 0)
            return;
        bobsLeft = bobCount;
        bobStartItem.ExecuteLater(Milliseconds(bobDelaySeconds));
    }

    /// <summary>
    /// Unfolds the card and deletes the stored choice, but leaves a hidden widget hidden.
    /// </summary>
    public void ForgetPlayerChoice()
    {
        CrossPromoState.Forget(promoId);
        isCollapsed = false;
        ApplyCollapsed();
    }

    private static Element Decoration(string name, params string[] classes) => new(name, classes) { IgnoresPointer = true };

    private static long Milliseconds(float seconds) => (long)(seconds * 1000);

    private void StartBob()
    {
        // Checked again because the widget may have changed during the delay.
        if (!IsShown || isCollapsed || bobsLeft <= 0)
            return;
        bobsLeft--;
        SetClass(BobClass, true);
        bobEndItem.ExecuteLater(Milliseconds(bobHoldSeconds));
    }

    private void EndBob()
    {
        SetClass(BobClass, false);
        // The hold is part of the interval: 1.2 - 0.3 leaves 0.9 seconds of rest, so bobs start
        // 1.2 seconds apart.
        if (bobsLeft > 0)
            bobStartItem.ExecuteLater(Milliseconds(MathF.Max(bobIntervalSeconds - bobHoldSeconds, 0)));
    }

    private void StopBobs()
    {
        bobsLeft = 0;
        bobStartItem.Pause();
        bobEndItem.Pause();
        // The pending EndBob has just been cancelled, so the class must come off here or the card
        // would stay in its bob style.
        SetClass(BobClass, false);
    }

    private void OnCardClicked()
    {
        // Without a usable address the card does nothing and stays open.
        if (string.IsNullOrEmpty(url))
            return;
        Platform.Services.Urls.Open(url);
        Collapse();
        OnTapped?.Invoke(url);
    }

    private void OnCloseClicked()
    {
        Collapse();
        OnClosed?.Invoke();
    }

    // The stored choice stays, so the next run starts folded again.
    private void OnTabClicked()
    {
        var hadFocus = HasFocusInside;
        isCollapsed = false;
        ApplyCollapsed();
        if (hadFocus)
            card.Focus();
        OnReopened?.Invoke();
    }

    private void Collapse()
    {
        // Read before the switch. Pressing a button focuses it, and the open half is about to be
        // hidden, so the focus moves on to the tab.
        var hadFocus = HasFocusInside;
        isCollapsed = true;
        CrossPromoState.SetCollapsed(promoId);
        StopBobs();
        ApplyCollapsed();
        if (hadFocus)
            tab.Focus();
    }

    private void ApplyCollapsed()
    {
        (open.IsDisplayed, tab.IsDisplayed) = (!isCollapsed, isCollapsed);
        SetClass(CollapsedClass, isCollapsed);
    }
}
