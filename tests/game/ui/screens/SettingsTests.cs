/*
 * Moves the sliders and toggles of the settings and of the two control editors, and checks the
 * sound, the save and the buttons in the fight. Each editor button has a linkedButton, the real
 * one under the fight controls, and the layout tests compare the two. Leaving a panel by its back
 * button or Escape saves it; the tests then run the game for 1.5 seconds before they read the disk
 * or restart. AssertOnScreen and LayoutOf hold the geometry that the layout tests share.
 */
using static GlassJaw.GameManager;
using static GlassJaw.Playtest.GameDriver;

namespace GlassJaw.Tests;

public sealed class SettingsTests : IDisposable
{
    private const string Solo = "Customize Controls 1P", Shared = "Customize Controls 2P";

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task TheVolumesChangeWhatIsHeardAtOnce()
    {
        // Sound goes to zero first, so what is heard next can come from the music alone.
        game.BootToTitle().OpenSettings().Slide(SettingsRows + "/Sound", 0);
        await Audio.StartOutput();
        Assert.True(LoudestOfAClickAndTheMusic() > 0.01f);

        game.Slide(SettingsRows + "/Music", 0);
        // With both sliders at zero the mix must be silent.
        Assert.Equal(0, LoudestOfAClickAndTheMusic(), 1e-4f);

        game.Slide(SettingsRows + "/Sound", 1);
        Assert.True(LoudestOfAClickAndTheMusic() > 0.01f);
    }

    [Fact]
    public void ConsentCanBeAskedForAgainOnlyInABuildThatNeedsIt()
    {
        const string Consent = "Settings/Panel/Main Buttons/Consent Reset/Button";
        Assert.False(game.BootToTitle().OpenSettings().CanClick(Consent));

        // The region is set on the build before the restart, so the game boots with it.
        game.Build = new() { ConsentRegion = "GDPR" };
        game.Restart().WaitFor(GameStates.TitleScreen).OpenSettings().ClickAndWait(Consent).Run(0.5f);

        Assert.True(game.CanClick("Panel/Refuse"));
        // The consent panel lies over the settings and must keep presses from reaching them.
        Assert.False(game.CanClick("Settings/Panel/Back Button"));
    }

    [Fact]
    public void TheBackButtonSavesThePanelAndARestartShowsItAsItWasLeft()
    {
        game.BootToTitle().OpenSettings().Slide(SettingsRows + "/Sound", 0.4f).Slide(SettingsRows + "/Music", 0.2f)
            .ClickAndWait(SettingsRows + "/Show Tips").ClickAndWait(SettingsRows + "/Enable Rewarded Ads").ClickAndWait("Settings/Panel/Back Button").Run(1.5f);
        // The fallback is true, so a missing entry fails here just as a wrong one does.
        Assert.False(game.SavedOnDisk().Load("tips", true));

        game.Restart().WaitFor(GameStates.TitleScreen).OpenSettings();

        var panel = game.Ui("Settings").Require<Settings>();
        Assert.Equal(0.4f, Audio.SoundVolume, 0.01f);
        Assert.Equal(0.2f, panel.musicSlider.Value, 0.01f);
        Assert.Equal((false, true), (panel.showTipsToggle.IsOn, panel.enableRewardedAdsToggle.IsOn));
    }

    [Theory]
    [InlineData("One Player", Solo, UiManager.OnePlayerControls)]
    [InlineData("Two Players", Shared, UiManager.TwoPlayerControls)]
    public void NoSettingOfTheSlidersPutsAButtonOffTheScreen(string opener, string editor, string controls)
    {
        OpenEditor(opener);
        foreach (var button in game.Ui(editor).GetAllInChildren<CustomizableButton>())
        {
            // The sliders act on the selected button, so it is clicked before they are moved.
            game.Click(button.Owner);
            Assert.Same(game.Ui(controls), button.linkedButton.Owner.Parent);
            foreach (var corner in new[] { 0, 1 })
            {
                // Into the corner while it is small, and only then grown.
                game.Slide(editor + "/Panel/Size", 0).Slide(editor + "/Panel/Across", corner).Slide(editor + "/Panel/Height", corner).Slide(editor + "/Panel/Size", 1);
                AssertOnScreen(button.Owner);
                // X is measured from the middle of the screen, so full Across means the right
                // half. This also shows that keeping the button on screen did not stop it from
                // moving.
                Assert.Equal(corner == 1, button.Owner.Position.X > 0);
                Assert.Equal(LayoutOf(button.Owner), LayoutOf(button.linkedButton.Owner));
            }
        }
    }

    [Fact]
    public void ASaveFileCannotPutAButtonOffTheScreen()
    {
        game.BootToTitle(edit: save =>
        {
            // These values put one button far to the left and the other, at four times its size,
            // far above the top. Loading has to bring both back.
            save.Save("Defense1p_x", -900f);
            save.Save("Offense1p_x", 300f);
            save.Save("Offense1p_y", 1500f);
            save.Save("Offense1p_size", 4f);
        }).StartFight();

        AssertOnScreen(game.Ui(UiManager.OnePlayerControls + "/Defense Button"));
        AssertOnScreen(game.Ui(UiManager.OnePlayerControls + "/Offense Button"));
    }

    // A layout made in a wide window is kept within a square one, in the editor and in the fight, and has its place back when the
    // window widens again, whether the editor is open or not, and after a restart.
    [Fact]
    public void ASavedLayoutStaysOnTheScreenWhateverTheWindowsShape()
    {
        game.BootToTitle();
        ResizeTo(2560, 1080);
        game.OpenSettings().ClickAndWait($"{SettingsRows}/Layouts/One Player").ClickAndWait(Solo + "/Defense Button")
            .Slide(Solo + "/Panel/Across", 1).Slide(Solo + "/Panel/Height", 1);
        var edited = game.Ui(Solo + "/Defense Button");
        var wide = edited.Position;
        // Guards the premise: a button that also fitted in a narrower window would let the rest
        // pass without testing anything.
        Assert.True(wide.X > Screen.CanvasWidth / 2, "the button is not where only a wide window shows it");

        // Narrows while the editor is open, then widens with it closed; reopening must give the
        // old place back.
        ResizeTo(1080, 1080);
        AssertOnScreen(edited);
        game.Tap(Key.Escape);
        game.WaitFor(GameStates.Settings);
        ResizeTo(2560, 1080);
        game.ClickAndWait($"{SettingsRows}/Layouts/One Player");
        Assert.True(Vector2.Distance(wide, edited.Position) < 0.1f, $"{edited.Position} is not {wide}");

        game.Tap(Key.Escape);
        // Narrows again before leaving the settings, so the save is made in a square window and
        // must still hold the wide place.
        ResizeTo(1080, 1080);
        game.WaitFor(GameStates.Settings).Tap(Key.Escape);
        game.WaitFor(GameStates.TitleScreen).Run(1.5f);

        // Farther from its corner than a 16:9 window reaches, and kept as it was by the save.
        game.Restart().WaitFor(GameStates.TitleScreen).StartFight();
        var real = game.Ui(UiManager.OnePlayerControls + "/Defense Button");
        AssertOnScreen(real);

        ResizeTo(2560, 1080);
        Assert.True(Vector2.Distance(wide, real.Position) < 0.1f, $"{real.Position} is not {wide}");

        void ResizeTo(int width, int height)
        {
            Screen.Resize(width, height);
            // One frame lets the layout answer to the new size.
            game.Step();
        }
    }

    [Fact]
    public void ALayoutIsSavedOnLeavingAndIsTheOneInTheFightAfterARestart()
    {
        OpenEditor("One Player").ClickAndWait(Solo + "/Offense Button")
            .Slide(Solo + "/Panel/Size", 0.6f).Slide(Solo + "/Panel/Across", 0.9f).Slide(Solo + "/Panel/Height", 0.3f);
        var edited = game.Ui(Solo + "/Offense Button");
        var (scale, place) = (edited.Scale, edited.Position);

        game.ClickAndWait(Solo + "/Panel/Back Button").Run(1.5f);
        Assert.Equal(["Settings"], game.ScreensShown());
        // Zero is the fallback, so equality proves that the size was written under this name.
        Assert.Equal(scale.X, game.SavedOnDisk().Load("Offense1p_size", 0f));

        game.Restart().WaitFor(GameStates.TitleScreen).StartFight();
        var real = game.Ui(UiManager.OnePlayerControls + "/Offense Button");
        Assert.Equal(scale, real.Scale);
        Assert.True(Vector2.Distance(place, real.Position) < 0.1f);
    }

    [Fact]
    public void ResetPutsAllFourButtonsAndTheSlidersBack()
    {
        OpenEditor("Two Players");
        var editor = UiManager.i.customizeControls2p;
        var buttons = editor.Owner.GetAllInChildren<CustomizableButton>();
        // ConvertAll copies the values at once. A lazy query would be read after the changes and
        // compare the layout with itself.
        var defaults = buttons.ConvertAll(button => LayoutOf(button.Owner));
        foreach (var button in buttons)
        {
            game.Click(button.Owner);
            game.Slide(Shared + "/Panel/Size", 0.1f).Slide(Shared + "/Panel/Height", 0.2f);
        }

        game.ClickAndWait(Shared + "/Panel/Reset Button");
        // The slider holds a fraction between minSize and maxSize, so a reset must place it where
        // the scale works out at 1, not at one of its ends.
        Assert.Equal(1, Maths.Lerp(editor.minSize, editor.maxSize, editor.sizeSlider.Value), 1e-4f);
        game.ClickAndWait(Shared + "/Panel/Back Button");

        // Looks at the fight's buttons and not the editor's, so the reset has to reach them too.
        Assert.Equal(defaults, buttons.Select(button => LayoutOf(button.linkedButton.Owner)));
    }

    /// <summary>
    /// Scale and place are relative to the parent, which makes an editor button comparable with its
    /// linked one.
    /// </summary>
    private static (Vector2 Scale, Vector2 At) LayoutOf(SceneObject button) => (button.LocalScale, button.Rect.At);

    private static void AssertOnScreen(SceneObject button)
    {
        // World coordinates have their origin at the centre, so the screen reaches half the canvas
        // size each way; 0.01 allows for rounding.
        var screen = new Bounds(Vector2.Zero, Canvas.Size / 2 + new Vector2(0.01f));
        Assert.All([button.Rect.Area.Min, button.Rect.Area.Max], corner => Assert.True(screen.Contains(button.ToWorld(corner)), $"{button} reaches {button.ToWorld(corner)}"));
    }

    private static float LoudestOfAClickAndTheMusic()
    {
        // The first half second lets the gains settle.
        var samples = new float[Audio.SampleRate];
        Audio.Mix(samples);
        Audio.Play("Ui Button Click");
        // Reuses the buffer, so the maximum is taken over the mix after the click and not over the
        // settling one.
        Audio.Mix(samples);
        return samples.Max(MathF.Abs);
    }

    private GameDriver OpenEditor(string button) => game.BootToTitle().OpenSettings().ClickAndWait($"{SettingsRows}/Layouts/{button}");
}
