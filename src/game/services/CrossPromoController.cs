/*
 * Keeps a promotion in step with three inputs: the title screen, the remote settings and the
 * language. UiManager turns it on and off through OnTitleScreenIn and OnTitleScreenOut, while
 * RemoteSettingsManager's event leads to Refresh, which picks the art and shows or hides the
 * widget. The widget exists here from the first frame on, so earlier calls just leave their mark
 * in isOnTitleScreen, and OnFirstFrame catches up.
 */
using Quillmoor.CrossPromo;

namespace GlassJaw;

/// <summary>Shows the promotion that the remote settings name while the title screen is up, and reports what the player does with it.</summary>
public sealed class CrossPromoController : Component
{
    public static CrossPromoController? i;

    /// <summary>
    /// Static, so a recreated controller does not report the same promotion again; only a statics
    /// reset clears it.
    /// </summary>
    private static bool isShownReported;

    /// <summary>The arts that this build carries.</summary>
    public List<PromoArt> promoArt = [];

    private CrossPromoPanel panel = null!;
    private ElementDocument document = null!;
    private CrossPromoWidget? widget;
    private PromoArt? shownArt;
    private bool isOnTitleScreen;

    static CrossPromoController() => Statics.OnReset(() => isShownReported = false);

    public void OnTitleScreenIn()
    {
        isOnTitleScreen = true;
        SetDocumentVisible(true);
        Refresh(bobIfNew: false);
        widget?.PlayArrivalBobs();
        ReportShown();
    }

    public void OnTitleScreenOut()
    {
        isOnTitleScreen = false;
        SetDocumentVisible(false);
    }

    public void Refresh(bool bobIfNew)
    {
        // Before the first frame there is nothing to fill; OnFirstFrame calls again once the
        // widget is there.
        if (widget == null)
            return;

        var settings = CrossPromoSettings.FromJson(RemoteSettingsManager.i?.CrossPromoJson ?? "");
        var art = FindArt(settings?.art);
        // The null-forgiving marks further down rely on ShouldShow refusing missing settings and
        // art that is not in the build.
        if (!CrossPromo.ShouldShow(settings, artIsInBuild: art != null, countryCode: null))
        {
            widget.Hide();
            return;
        }

        if (art != shownArt)
        {
            shownArt = art;
            ApplyText();
        }

        // Read before Show, which would otherwise hide whether the promotion is new to the player.
        var wasShown = widget.IsShown;
        widget.Show(settings!, art!.image);
        if (!isOnTitleScreen)
            return;
        if (bobIfNew && !wasShown)
            widget.PlayArrivalBobs();
        ReportShown();
    }

    protected override void OnCreate() => (i, panel, document) = (this, Owner.Require<CrossPromoPanel>(), Owner.Require<ElementDocument>());

    protected override void OnEnable()
    {
        RemoteSettingsManager.OnValuesChanged += OnRemoteValuesChanged;
        Localization.Changed += ApplyText;
    }

    protected override void OnFirstFrame()
    {
        widget = panel.Widget!;
        widget.OnTapped += OnTapped;
        widget.OnClosed += OnClosed;
        widget.OnReopened += OnReopened;
        SetDocumentVisible(isOnTitleScreen);
        Refresh(bobIfNew: false);
    }

    protected override void OnDisable()
    {
        RemoteSettingsManager.OnValuesChanged -= OnRemoteValuesChanged;
        Localization.Changed -= ApplyText;
    }

    protected override void OnDestroy()
    {
        // A newer controller may already have taken the field, and must keep it.
        if (i == this)
            i = null;
    }

    private void OnRemoteValuesChanged() => Refresh(bobIfNew: true);

    /// <summary>
    /// An entry without a picture counts as absent from the build.
    /// </summary>
    private PromoArt? FindArt(string? artId) => string.IsNullOrEmpty(artId) ? null : promoArt.Find(art => art.id == artId && art.image != null);

    private void ApplyText()
    {
        if (widget != null && shownArt != null)
            (widget.Heading, widget.Line) = (Localization.Get(shownArt.headingTerm), Localization.Get(shownArt.lineTerm));
    }

    private void SetDocumentVisible(bool isVisible) => document.Root.IsDisplayed = isVisible;

    private void ReportShown()
    {
        // A collapsed widget does not use up the one report, so a later refresh or return to the
        // title screen can still send it.
        if (isShownReported || shownArt == null || widget is not { IsShown: true, IsCollapsed: false })
            return;
        isShownReported = true;
        Report("crosspromo_shown");
    }

    private void OnTapped(string url) => Report("crosspromo_tap");

    private void OnClosed() => Report("crosspromo_close");

    private void OnReopened() => Report("crosspromo_reopen");

    private void Report(string eventName)
    {
        if (shownArt != null)
            AnalyticsManager.LogCrossPromoEvent(eventName, shownArt.id);
    }

    /// <summary>The picture and texts of one promotion.</summary>
    public sealed class PromoArt
    {
        public string id = "";
        public Sprite? image;
        public string headingTerm = "", lineTerm = "";
    }
}
