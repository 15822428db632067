namespace GlassJaw;

/// <summary>Tuning that the game's owners can change without a new build. The defaults hold until the server has answered.</summary>
public sealed class RemoteSettingsManager : Component
{
    public const string CROSS_PROMO_KEY = "cross_promo";

    public static RemoteSettingsManager i = null!;

    /// <summary>Seconds of play.</summary>
    [Transient] public float ReviewTimeBeforeFirst, ReviewTimeBetween;

    [Transient] public int GlobalAiDifficulty, ReviveLoseByThreshold, GoldPerStar;
    [Transient] public int TargetBonusLevelGoldGained, MinBonusLevelGoldMultiplier, TargetLevelEndGoldMultiplier;
    [Transient] public bool AllowCosmeticRewardedAds, AllowLevelEndRewardedAds;
    [Transient] public string CrossPromoJson = "";

    static RemoteSettingsManager() => Statics.OnReset(() => (i, OnValuesChanged) = (null!, null));

    /// <summary>Raised when all the values have been assigned.</summary>
    public static event Action? OnValuesChanged;

    private static IRemoteSettingsService Service => Platform.Services.RemoteSettings;

    public void ApplyRemoteSettings(RemoteSettingsOrigin response)
    {
        if (response == RemoteSettingsOrigin.Remote)
            AssignValues();
    }

    protected override void OnCreate()
    {
        if (i != null)
        {
            Owner.Destroy();
            return;
        }

        i = this;
        StartRoutine(Initialize());
    }

    protected override void OnFirstFrame() => AssignValues();

    protected override void OnDestroy() => Service.FetchCompleted -= ApplyRemoteSettings;

    // A service that cannot be reached is no fault of ours: the defaults simply stay for this run.
    private IEnumerable<Wait> Initialize()
    {
        if (Service.HasConnection)
        {
            Func<Task>[] steps = [Service.InitializeAsync, SignIn, Fetch];
            foreach (var task in steps.Select(Begin))
            {
                if (!task.IsCompleted)
                    yield return Wait.Until(() => task.IsCompleted);
                if (!task.IsCompletedSuccessfully)
                    yield break;
            }
        }

        Service.FetchCompleted += ApplyRemoteSettings;
    }

    // Turns a step that throws at once into a failed task too.
    private static async Task Begin(Func<Task> step) => await step().ConfigureAwait(false);

    private static Task SignIn() => Service.IsSignedIn ? Task.CompletedTask : Service.SignInAnonymouslyAsync();

    private static Task Fetch()
    {
        Service.Fetch(new UserAttributes(gameDebug: false), new AppAttributes());
        return Task.CompletedTask;
    }

    private void AssignValues()
    {
        const float secondsPerMinute = 60;
        ReviewTimeBeforeFirst = Service.GetFloat(nameof(ReviewTimeBeforeFirst), 10) * secondsPerMinute;
        ReviewTimeBetween = Service.GetFloat(nameof(ReviewTimeBetween), 30) * secondsPerMinute;
        GlobalAiDifficulty = Service.GetInt(nameof(GlobalAiDifficulty), 1);
        ReviveLoseByThreshold = Service.GetInt(nameof(ReviveLoseByThreshold), 1);
        AllowCosmeticRewardedAds = Service.GetBool(nameof(AllowCosmeticRewardedAds), true);
        GoldPerStar = Service.GetInt(nameof(GoldPerStar), 100);
        TargetBonusLevelGoldGained = Service.GetInt(nameof(TargetBonusLevelGoldGained), 2000);
        MinBonusLevelGoldMultiplier = Service.GetInt(nameof(MinBonusLevelGoldMultiplier), 3);
        AllowLevelEndRewardedAds = Service.GetBool(nameof(AllowLevelEndRewardedAds), true);
        TargetLevelEndGoldMultiplier = Service.GetInt(nameof(TargetLevelEndGoldMultiplier), 4);
        CrossPromoJson = Service.GetJson(CROSS_PROMO_KEY, "");
        OnValuesChanged?.Invoke();
    }

    public readonly record struct UserAttributes(bool gameDebug);

    public readonly record struct AppAttributes;
}
