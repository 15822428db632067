/*
 * Lays out and colours the eyes for one eye type. SetupEyeType runs from OnFirstFrame and picks a
 * set-up, which writes poses, pupils, tints, blink times or the sheet prefix into the state that
 * the rest of the class uses. The prefix does nothing until SetDamageLevel builds sheet names from
 * it, so that call has to follow. Whatever a set-up leaves alone keeps the value it had.
 */
namespace GlassJaw;

// How each type lays the eyes out. An eye's position is in the head's frame: x is up, and y runs from the face to the back of team one's head.
public sealed partial class Eyes
{
    public Sprite deadEyePupil = null!, lovePupil = null!, kawaiiPupil = null!;
    public Color loveEyeBallColor;

    private bool IsTeamOne => HumanidController.team == 1;

    /// <summary>
    /// Has to run just once per fighter: several set-ups add to a position or rotation or toggle a
    /// flip, so a second run would shift the eyes twice or turn a mirrored eye back.
    /// </summary>
    private void SetupEyeType()
    {
        Action? setUp = eyeType switch
        {
            EyeType.angry => () => SetUpSlanted(mirrored: HumanidController.team == 2),
            EyeType.closed => () => UseSheets("ClosedEye", 0.05f, 0.03f),
            EyeType.kids => SetUpKids,
            EyeType.little => SetUpLittle,
            EyeType.dead => SetUpDead,
            EyeType.crossed => SetUpCrossed,
            EyeType.love => SetUpLove,
            EyeType.sad => () => SetUpSlanted(mirrored: IsTeamOne),
            EyeType.cat => SetUpCat,
            EyeType.stiched => () => eyeSpriteSheetPrefix = "StichedEye",
            EyeType.kawaii => SetUpKawaii,
            EyeType.alien => SetUpAlien,
            EyeType.demon => SetUpDemon,
            EyeType.cyclops => SetUpCyclops,
            _ => null,
        };
        setUp?.Invoke();
        brows.Enabled = eyeType == EyeType.normal;

        // Fills in a target only where none is set, so a wall picked for crossed eyes stays. Team
        // one starts out looking at the right wall and team two at the left.
        if (HumanidController.team is 1 or 2)
            lookTarget ??= Wall(right: IsTeamOne);
    }

    /// <summary>
    /// Angry and sad share one sheet. Angry is mirrored for team two and sad for team one, so on
    /// either team one is the mirror image of the other. Mirror also overwrites the mask's scale,
    /// so a set-up that scales its mask must do that after mirroring.
    /// </summary>
    private void SetUpSlanted(bool mirrored)
    {
        UseSheets("AngryEye", 0.05f, 0.03f);
        if (!mirrored)
            return;
        Right.Mirror();
        Left.Mirror();
    }

    private void SetUpKids()
    {
        SetPupils(0.75f, 0.75f);
        Right.Place(0.025f, Sided(-0.25f), 0.75f, 0.75f);
        Left.Place(0.025f, Sided(0.07f), 1, 1);
    }

    private void SetUpLittle()
    {
        UseSheets("LittleEye", 0.05f, 0.03f);
        SetPupils(0.9f, 0.9f);
        Right.Place(0, Sided(-0.315f), 0.55f, 0.6f);
        Left.Place(0, 0, 0.75f, 0.8f);
        foreach (var eye in eyes)
        {
            var back = eye.Back.Owner;
            back.LocalPosition = back.LocalPosition.WithX(Sided(eye == Right ? -0.05f : -0.02f));
            back.LocalScale = new Vector2(1.25f);
            // Ball and mask get the same scale, or the pupil would be cut along an edge that isn't
            // the eyeball's. With the root's 0.8, the left eyeball's y scale comes to 0.8 × 0.75 =
            // 0.6.
            eye.Ball.Owner.LocalScale = eye.Mask.Owner.LocalScale = new Vector2(1, 0.75f);
        }
    }

    private void SetUpDead()
    {
        UseSheets("DeadEye", 0.025f, 0.01f);
        SetPupils(0.6f, 0.6f, deadEyePupil);
        foreach (var eye in eyes)
            eye.Pupil.FlipX = !eye.Pupil.FlipX;
    }

    private void SetUpCrossed()
    {
        (blinkMaxTime, secondBlinkDelayMaxTime) = (3, 0.15f);
        // With no one on team two the look goes to the right wall, whichever team the fighter is
        // on. This test comes first, so it also decides when both teams are empty.
        if (LoadedLevelManager.I.teamTwoControllers.Count == 0)
            lookTarget = Wall(right: true);
        else if (LoadedLevelManager.I.teamOneControllers.Count == 0)
            lookTarget = Wall(right: false);
    }

    private void SetUpLove()
    {
        UseSheets("LoveEye", 0.03f, 0.01f);
        Right.Place(0, Sided(-0.25f), 0.65f, 0.65f);
        Left.Place(0, Sided(0.05f), 0.85f, 0.85f);
        SetPupils(0.6f, 0.6f, lovePupil);
        TintBalls(loveEyeBallColor);
    }

    private void SetUpCat()
    {
        var cosmetics = CustomizationManager.I;
        UseSheets("LoveEye", 0.04f, 0.02f);
        // The two scales matter again when the fighter is impaled: SetImpaledPupil averages them
        // for this type, (0.35 + 1.5) / 2 = 0.925, where the larger would give 1.5.
        SetPupils(0.35f, 1.5f, cosmetics.whitePupil);
        TintPupils(cosmetics.catEyesPupilColor);
        TintBalls(cosmetics.catEyesEyeballColor);
        Right.Place(0.025f, Sided(-0.27f), 0.65f, 0.65f);
        Left.Place(0.025f, Sided(0.06f), 0.85f, 0.85f);
    }

    private void SetUpKawaii()
    {
        UseSheets("LoveEye", 0.03f, 0.01f);
        Left.Pupil.Sprite = Right.Pupil.Sprite = kawaiiPupil;
        Right.Resize(0.66f, 0.66f);
        Left.Resize(0.88f, 0.88f);
        Right.Shift(Sided(-0.0225f));
        Left.Shift(Sided(0.01f));
    }

    private void SetUpAlien()
    {
        var cosmetics = CustomizationManager.I;
        UseSheets("AlienEye", 0.03f, 0.01f);
        Right.Back.FlipX = Right.Pupil.FlipX = true;
        SetPupils(1.3f, 1.3f, cosmetics.alienPupil);
        TintPupils(cosmetics.alienEyesPupilColor);
        TintBalls(cosmetics.alienEyesEyeballColor);
        Right.Resize(0.72f, 0.59f);
        Left.Resize(0.98f, 0.81f);
        Right.Root.LocalRotation += Sided(50);
        Left.Root.LocalRotation -= Sided(40);
        Left.Shift(Sided(0.08f));
        (blinkMinTime, blinkMaxTime, secondBlinkDelayMinTime, secondBlinkDelayMaxTime) = (5, 12, 0.2f, 0.5f);
    }

    private void SetUpDemon()
    {
        UseSheets("DemonEye", 0.04f, 0.02f);
        TintBalls(CustomizationManager.I.demonEyesEyeballColor);
        Right.Shift(Sided(-0.01f));
        Right.Resize(0.6f, 0.55f);
        Left.Place(Left.Root.LocalPosition.X, Sided(0.02f), 0.85f, 0.8f);
        foreach (var eye in eyes)
            eye.Back.Owner.LocalScale = eye.Back.Owner.LocalScale.WithY(1.15f);
        SetPupils(0.4f, 2);
        (blinkMinTime, blinkMaxTime, secondBlinkDelayMinTime, secondBlinkDelayMaxTime) = (1, 3, 0, 0);
        (IsTeamOne ? Right : Left).Mirror();
    }

    private void SetUpCyclops()
    {
        eyeSpriteSheetPrefix = "CyclopsEye";
        // The right eye is hidden but stays in the array, since other methods still index both
        // eyes. OpenableEyes is what leaves it out of the animations played on both.
        Right.Root.Active = false;
        Left.Resize(1.15f, 1.15f);
        Left.Shift(Sided(-0.14f));
        Left.Pupil.Owner.LocalScale = new Vector2(0.4f);

        var (ball, mask) = (Left.Ball.Owner, Left.Mask.Owner);
        mask.LocalScale = ball.LocalScale = new Vector2(0.8f, 0.7f);
        // Assigned from right to left: the ball moves first and the mask takes its new position,
        // so the two coincide even if they began apart.
        mask.LocalPosition = ball.LocalPosition += new Vector2(Sided(0.02f), 0);
    }

    private static SceneObject? Wall(bool right) => (right ? LoadedLevelManager.I.rightWall : LoadedLevelManager.I.leftWall)?.Owner;

    private float Sided(float value) => Utils.FacingDependentFloat(value, IsTeamOne);

    private void UseSheets(string prefix, float normalLimit, float punchedLimit) =>
        (eyeSpriteSheetPrefix, normalPupilBoundry, punchedPupilBoundry) = (prefix, normalLimit, punchedLimit);

    private void SetPupils(float scaleX, float scaleY, Sprite? sprite = null)
    {
        foreach (var eye in eyes)
        {
            eye.Pupil.Owner.LocalScale = new Vector2(scaleX, scaleY);
            eye.Pupil.Sprite = sprite ?? eye.Pupil.Sprite;
        }
    }

    private void TintPupils(Color color) => Left.Pupil.Color = Right.Pupil.Color = color;

    private void TintBalls(Color color) => Left.Ball.Color = Right.Ball.Color = color;
}
