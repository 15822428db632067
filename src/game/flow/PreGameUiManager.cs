/*
 * Leads from launch to the title screen. OnFirstFrame plays "In", then StartPulse runs the glow
 * and, after a delay, has the main scene loaded. DoFadeOut later plays "Out", and
 * OnTransitionFinish hands over to GameManager and destroys this screen. Outside development the
 * first frame also starts the ad service, whose callback brings up the services that wait for it.
 */
namespace GlassJaw;

/// <summary>The boot screen. It starts the outside services, loads the game scene behind itself and leaves when the first level stands.</summary>
public sealed class PreGameUiManager : Component
{
    private const string Screen = "Pre Game Load";
    private const float DelayBeforeLoading = 1;

    /// <summary>
    /// GameManager takes null here as a start without the boot screen and then, in development,
    /// starts the ad service itself.
    /// </summary>
    public static PreGameUiManager? i;

    /// <summary>Seconds of one fade of the title's glow, and the alpha that it reaches.</summary>
    public float pulseSpeed, pulseMax;

    private Tween? pulseTween;

    static PreGameUiManager() => Statics.OnReset(() => i = null);

    public void StartPulse()
    {
        var glow = Owner.Require<Image>(Screen + "/Title Glow");
        glow.Alpha = 0;
        pulseTween = glow.TweenAlpha(pulseMax, pulseSpeed).Looping(Tween.Forever, LoopMode.BackAndForth);
        Tween.After(this, DelayBeforeLoading, FirstTransitionToTitleScreen);
    }

    public void FirstTransitionToTitleScreen() => Scene.Load(Game.MainScene);

    public void DoFadeOut()
    {
        // The pulse loops forever and would go on writing the glow's alpha during the fade.
        pulseTween?.Kill();
        Play("Out", OnTransitionFinish);
    }

    public void OnTransitionFinish()
    {
        GameManager.i.FirstTransitionToTitleScreen();
        pulseTween?.Kill();
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        if (!Claim(ref i, this))
            return;

        Log.Enabled = Platform.IsDevelopment;
    }

    protected override void OnFirstFrame()
    {
        if (!Platform.IsDevelopment)
            Platform.Services.Ads.Initialize(OnAdServiceReady);
        Play("In", StartPulse);
    }

    private static void OnAdServiceReady()
    {
        var services = Platform.Services;
        services.Attribution.Start(services.AttributionKey, store: "android");
        services.Attribution.Connect();
        // Static, so it can run before the main scene has created a GameManager.
        GameManager.CheckAnalyticsDependencies();
        AdManager.i.InitializeRewardedAds();
        services.Ads.RevenuePaid += AnalyticsManager.OnAdRevenuePaidEvent;
    }

    private void Play(string group, Action onComplete) => TweenGroup.ProcessTweenGroup(TweenGroup.GetTweenDatas(Owner.Child(Screen), group)!, onComplete);
}
