namespace GlassJaw;

/// <summary>Tuning that the game's owners can change without a new build. The defaults hold until the server has answered.</summary>
public sealed class RemoteSettingsManager : Component
{
    public const string CROSS_PROMO_KEY = "cross_promo";

    public static RemoteSettingsManager i = null!;

    /// <summary>Seconds of play.</summary>
    [Transient] public float ReviewTimeBeforeFirst, ReviewTimeBetween;

    [Transient] public AiManager.AiDifficulties GlobalAiDifficulty;
    [Transient] public int ReviveLoseByThreshold, GoldPerStar;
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
        if (!Claim(ref i, this))
            return;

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

    // A value that makes no sense, such as a multiplier that would take gold away, leaves the default in place.
    private static int Whole(string key, int fallback, int least, int most) =>
        Service.GetInt(key, fallback) is var value && value >= least && value <= most ? value : fallback;

    /// <summary>Reads minutes, up to a year's worth, and gives seconds.</summary>
    private static float Minutes(string key, float fallback) =>
        60 * (Service.GetFloat(key, fallback) is >= 0 and <= 365 * 24 * 60 and var minutes ? minutes : fallback);

    private void AssignValues()
    {
        const int mostGold = 100_000, largestMultiplier = 100;
        ReviewTimeBeforeFirst = Minutes(nameof(ReviewTimeBeforeFirst), 10);
        ReviewTimeBetween = Minutes(nameof(ReviewTimeBetween), 30);
        GlobalAiDifficulty = (AiManager.AiDifficulties)Whole(nameof(GlobalAiDifficulty), 1, least: 0, most: 1);
        ReviveLoseByThreshold = Whole(nameof(ReviveLoseByThreshold), 1, least: 0, most: 100);
        AllowCosmeticRewardedAds = Service.GetBool(nameof(AllowCosmeticRewardedAds), true);
        GoldPerStar = Whole(nameof(GoldPerStar), 100, least: 0, mostGold);
        TargetBonusLevelGoldGained = Whole(nameof(TargetBonusLevelGoldGained), 2000, least: 0, mostGold);
        MinBonusLevelGoldMultiplier = Whole(nameof(MinBonusLevelGoldMultiplier), 3, least: 1, largestMultiplier);
        AllowLevelEndRewardedAds = Service.GetBool(nameof(AllowLevelEndRewardedAds), true);
        TargetLevelEndGoldMultiplier = Whole(nameof(TargetLevelEndGoldMultiplier), 4, least: 1, largestMultiplier);
        CrossPromoJson = Service.GetJson(CROSS_PROMO_KEY, "");
        OnValuesChanged?.Invoke();
    }

    public readonly record struct UserAttributes(bool gameDebug);

    public readonly record struct AppAttributes;
}
