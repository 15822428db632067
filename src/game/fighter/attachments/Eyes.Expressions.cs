namespace GlassJaw;

// Blinks, squints, and the looks of a fighter who is hit. Every delay is in game time, so slow motion slows it.
public sealed partial class Eyes
{
    private const string Blinking = "Blink", Opening = "Eye Blink Open", Open = "Eye Open", Squinting = "Eye Squint";
    private const string Punched = "Eye Punched", Knocked = "Eye Knocked", Twitching = "Eye Twitch";

    /// <summary>A fighter's face is marked only until the other side has more points than this.</summary>
    private const int LastDamagingScore = 3;

    public float blinkMinTime, blinkMaxTime;

    /// <summary>How far the second eye lags behind the first.</summary>
    public float secondBlinkDelayMinTime, secondBlinkDelayMaxTime;

    /// <summary>How long a single eye takes to show a punch.</summary>
    public float secondPunchedDelay;

    public float punchedToKnockedTime;
    public Sprite impaledPupil = null!, impaledWhitePupil = null!, impaledLovePupil = null!;

    /// <summary>Only the normal eyes have them. The other types have their mood drawn into their sheets.</summary>
    public SpriteRenderer brows = null!;

    public Sprite setBrows = null!, raisedBrows = null!;

    private bool impaled, impaledPupilInUse;
    private Sprite? previousPupil;
    private float previousPupilScaleX, previousPupilScaleY;
    private Tween? blinkTween, secondEyeTween, punchedToKnockedTween;

    private bool IsOneEyed => eyeType == EyeType.cyclops;
    private ReadOnlySpan<Eye> OpenableEyes => eyes.AsSpan(0, IsOneEyed ? 1 : 2);
    private bool IsHit => impaled || EitherIs(Punched) || EitherIs(Knocked);
    private bool IsStricken => IsHit || EitherIs(Twitching);

    /// <summary>Wakes the eyes for a round.</summary>
    public void Setup()
    {
        PlayBoth(Left.Animator.IsInState(Knocked) || impaledPupilInUse ? Opening : Open);
        if (impaledPupilInUse)
            SetImpaledPupil(false);
        GetLookTarget();
        (impaled, lookAway) = (false, false);
    }

    public void QueueBlink()
    {
        blinkTween?.Kill();
        blinkTween = After(Rng.Cosmetic.Range(blinkMinTime, blinkMaxTime), Blink);
    }

    public void Blink()
    {
        if (!IsStricken && !EitherIs(Blinking) && !EitherIs(Opening))
            PlayInTurn(Blinking);
        QueueBlink();
    }

    public void BlinkOpen() => PlayInTurn(Opening);

    public void ForceBothBlink() => Force(Blinking);

    public void ForceBothSquint() => Force(Squinting);

    public void EyesPunched(SceneObject strikeArea)
    {
        if (GameManager.i.scores[HumanidController.IsPlayer1 ? 1 : 0] <= LastDamagingScore)
            HumanidController.IncreaseGraphicalDamage();
        (lookTarget, lookAway) = (strikeArea, true);

        // Of two eyes, only the one nearer the blow bulges. A blink that it has pending is left to play.
        secondEyeTween = IsOneEyed ? After(secondPunchedDelay, () => Left.Animator.Play(Punched)) : null;
        if (!IsOneEyed)
            Right.Animator.Play(Punched);

        punchedToKnockedTween?.Kill();
        punchedToKnockedTween = After(punchedToKnockedTime, EyesKnocked);
    }

    public void EyesKnocked() => PlayBoth(Knocked);

    public void EyesImpaled()
    {
        impaled = true;
        secondEyeTween?.Kill();
        punchedToKnockedTween?.Kill();
        PlayBoth(Open);
        SetImpaledPupil(true);
    }

    public void SetImpaledPupil(bool isImpaled)
    {
        // Twice impaled, the stare itself would be remembered as the pupil to go back to.
        if (eyeType == EyeType.dead || isImpaled == impaledPupilInUse)
            return;

        impaledPupilInUse = isImpaled;
        if (!isImpaled)
        {
            SetPupils(previousPupilScaleX, previousPupilScaleY, previousPupil);
            return;
        }

        var scale = Left.Pupil.Owner.LocalScale;
        (previousPupil, previousPupilScaleX, previousPupilScaleY) = (Left.Pupil.Sprite, scale.X, scale.Y);
        var size = eyeType is EyeType.cat or EyeType.demon ? (scale.X + scale.Y) / 2 : MathF.Max(scale.X, scale.Y);
        SetPupils(size, size, eyeType switch { EyeType.cat => impaledWhitePupil, EyeType.love => impaledLovePupil, _ => impaledPupil });
    }

    private void Force(string state)
    {
        if (IsStricken)
            return;
        secondEyeTween?.Kill();
        PlayBoth(state);
        QueueBlink();
    }

    private void PlayBoth(string state)
    {
        foreach (var eye in OpenableEyes)
            eye.Animator.Play(state);
    }

    private void PlayInTurn(string state)
    {
        Left.Animator.Play(state);
        secondEyeTween?.Kill();
        if (!IsOneEyed)
            secondEyeTween = After(Rng.Cosmetic.Range(secondBlinkDelayMinTime, secondBlinkDelayMaxTime), () => Right.Animator.Play(state));
    }

    private bool EitherIs(string state) => Left.Animator.IsInState(state) || Right.Animator.IsInState(state);

    private Tween After(float seconds, Action call) => Tween.After(this, seconds, call).InGameTime();
}
