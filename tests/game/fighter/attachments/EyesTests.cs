/*
 * Follows a fighter's eyes through blinks, punches, impaling and recovery. The hero wears the eyes
 * and the rival's root stands in as the fist that hits them. States reads the animation state of
 * both eyeballs, and Gaze tells which way a pupil has moved. Calling Setup on the eyes marks the
 * next round and must undo what the blows did.
 */
namespace GlassJaw.Tests;

public sealed class EyesTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly Ring ring;

    public EyesTests()
    {
        ring = new Ring(game);
        ring.Stage(Matchup.Brawlers, gap: 4);
    }

    private SceneObject Fist => ring.Rival.Fighter.root.Owner;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APunchBulgesOneEyeRollsTheOtherAndKnocksBothUntilTheNextRound()
    {
        var eyes = Wear(Eyes.EyeType.normal);
        Assert.True(Gaze(eyes, "LeftEye") > 0);

        eyes.EyesPunched(Fist);
        eyes.ForceBothBlink();
        game.Step();
        // The forced blink must not show: the left eye stays open and the right one keeps its
        // punched look.
        Assert.Equal(("Eye Open", "Eye Punched"), States(eyes));
        Assert.Equal((true, eyes.raisedBrows), (eyes.brows.Enabled, eyes.brows.Sprite));
        Assert.True(Gaze(eyes, "LeftEye") < 0 && Gaze(eyes, "RightEye") > 0);

        // Long enough for a blink to have come due, so this also shows that knocked eyes do not go
        // back to blinking.
        game.Run(2 * eyes.blinkMaxTime);
        Assert.Equal(("Eye Knocked", "Eye Knocked"), States(eyes));

        eyes.Setup();
        game.Run(0.1f);
        game.RunUntil("both eyes are open", () => States(eyes) == ("Eye Open", "Eye Open"), timeout: 1);
        Assert.True(Gaze(eyes, "LeftEye") > 0);
        game.RunUntil("he blinks again", () => States(eyes).Left == "Blink", eyes.blinkMaxTime + 1);
    }

    [Fact]
    public void ACatWhoIsImpaledTwiceStaresWithoutBlinkingAndGetsHisOwnPupilsBack()
    {
        var eyes = Wear(Eyes.EyeType.cat);
        var pupil = eyes.Owner.Require<SpriteRenderer>("RightEye/Pupil");
        var before = (pupil.Sprite, pupil.Owner.LocalScale);

        eyes.EyesImpaled();
        // The second call finds the white pupil already in place. Saving that one as the fighter's
        // own would make Setup bring back the wrong sprite and scale.
        eyes.EyesImpaled();
        game.Tap(Key.W);
        Assert.Equal(("Eye Open", "Eye Open"), States(eyes));
        Assert.Equal(eyes.impaledWhitePupil, pupil.Sprite);

        eyes.Setup();
        Assert.Equal(before, (pupil.Sprite, pupil.Owner.LocalScale));
    }

    [Fact]
    public void EveryTypeHasEveryFrameWholeAndBruised()
    {
        foreach (var type in Enum.GetValues<Eyes.EyeType>())
        {
            var eyes = Wear(type);
            var ball = eyes.Owner.Child("LeftEye/EyeBall");
            var seen = new HashSet<Sprite?>();
            string[] frames = ["open", "half", "shut", "squint", "punched", "knocked"];
            // The animator would go on choosing frames itself and could overwrite the one shown by
            // hand.
            ball.Require<Animator>().Enabled = false;
            ShowAll();
            for (var blow = 0; blow < 3; blow++)
                eyes.IncreaseDamageLevel();
            ShowAll();

            // Three blows leave both eyes at level 1, so the damage stops there.
            Assert.Equal([1, 1], eyes.damage);
            // Six whole and six bruised frames make 12 different sprites. The set drops repeats,
            // so a bruised frame that reused its whole picture would leave the count short.
            Assert.Equal(2 * frames.Length, seen.Count);

            void ShowAll()
            {
                foreach (var frame in frames)
                {
                    ball.Require<EyeBall>().Show(frame);
                    game.Step();
                    seen.Add(ball.Require<SpriteRenderer>().Sprite);
                    // The mask has to change with the eyeball, and its sprite is recognised by a
                    // name that starts with the frame's.
                    Assert.StartsWith(frame, eyes.Owner.Require<SpriteMask>("LeftEye/Mask").Sprite!.Name);
                }
            }
        }
    }

    private static (string Left, string Right) States(Eyes eyes) =>
        (eyes.Owner.Require<Animator>("LeftEye/EyeBall").StateName, eyes.Owner.Require<Animator>("RightEye/EyeBall").StateName);

    /// <summary>
    /// Positive means that the pupil lies to the right of its eye, negative to the left.
    /// </summary>
    private static float Gaze(Eyes eyes, string eye) => eyes.Owner.Child(eye + "/Pupil").Position.X - eyes.Owner.Child(eye).Position.X;

    private Eyes Wear(Eyes.EyeType type)
    {
        var eyes = ring.Hero.WearEyes(type);
        game.Step();
        return eyes;
    }
}
