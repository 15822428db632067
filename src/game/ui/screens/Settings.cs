/*
 * Copies the stored settings into the controls whenever the panel is enabled, and writes each
 * change back into GameManager's maps under the same keys. A key must therefore match between the
 * Update methods and the change handlers.
 */
namespace GlassJaw;

/// <summary>The settings panel. A change holds at once; the back button saves it.</summary>
public sealed class Settings : Component
{
    public Slider soundSlider = null!, musicSlider = null!;
    public Toggle showTipsToggle = null!, enableRewardedAdsToggle = null!;

    private static GameManager Game => GameManager.i;

    public void UpdateSliders()
    {
        // Set silently, so that loading a stored value is not taken for a change by the player.
        soundSlider.SetSilently(Game.floatSettings["sound"]);
        musicSlider.SetSilently(Game.floatSettings["music"]);
    }

    public void UpdateToggles()
    {
        showTipsToggle.SetSilently(Game.boolSettings["tips"]);
        enableRewardedAdsToggle.SetSilently(Game.boolSettings["enableRewardedAds"]);
    }

    public void SoundChange() => SetVolume("sound", soundSlider);

    public void MusicChange() => SetVolume("music", musicSlider);

    public void ShowTipsChange(bool isOn) => Game.boolSettings["tips"] = isOn;

    public void EnableRewardedAdsChange(bool isOn) => Game.boolSettings["enableRewardedAds"] = isOn;

    protected override void OnEnable()
    {
        UpdateSliders();
        UpdateToggles();
    }

    protected override void OnFirstFrame() => Owner.Require<Text>("Panel/Version").Value = $"{Localization.Get("menus/Version")}: {Platform.Version}";

    /// <summary>
    /// The value is stored first because ApplyVolumes is handed nothing and has to find it in the
    /// settings.
    /// </summary>
    private static void SetVolume(string key, Slider slider)
    {
        Game.floatSettings[key] = slider.Value;
        Game.ApplyVolumes();
    }
}
