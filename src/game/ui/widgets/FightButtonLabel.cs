namespace GlassJaw;

/// <summary>Gives a fight control its icon and the key on its cap, and makes the control look pressed while that key is held.</summary>
public sealed class FightButtonLabel : Component
{
    public enum FightAction { Defense, Offense }

    public GameManager.Players player;
    public FightAction action;
    public Sprite? offenseIcon, defenseIcon;

    /// <summary>The key cap, with the children "Text" and "Arrow". Hidden where there is no keyboard.</summary>
    public SceneObject cap = null!;

    private VantorButton? button;
    private bool held;

    // Before the tutorial, which locks a button's look as soon as it sees the press.
    protected override int UpdateOrder => -20;

    private bool IsOffense => action == FightAction.Offense;

    // Player one's controls name team one's keys in every fight. The second pair names team two's: in co-op the partner's buttons
    // change roles as the partner's keys do (team two's, turned round), so each cap still names the key that does what its button does.
    internal Key Key => GameManager.i is not { } game ? Key.None
        : (player == GameManager.Players.One, IsOffense) switch
        {
            (true, true) => game.teamOneOffenseKey,
            (true, false) => game.teamOneDefenseKey,
            (false, true) => game.teamTwoOffenseKey,
            (false, false) => game.teamTwoDefenseKey,
        };

    protected override void OnCreate() => button = Owner.Get<VantorButton>();

    protected override void OnEnable()
    {
        held = false;
        ShowIcon();
        ShowKey();
    }

    protected override void OnUpdate()
    {
        if (button == null || held == (button.interactable && Input.IsHeld(Key)))
            return;

        held = !held;
        if (held)
            button.OnDown();
        else
            button.OnUp();
    }

    private void ShowIcon()
    {
        // A co-op partner faces the other way from an opponent, so the second pair of controls changes roles.
        var swapped = player == GameManager.Players.Two && GameManager.i is { IsCampaignCoopLevel: true };
        foreach (var image in Owner.Child("Input Parts/Icon").GetAllInChildren<Image>())
            image.Sprite = IsOffense != swapped ? offenseIcon : defenseIcon;
    }

    private void ShowKey()
    {
        // The font has no arrows.
        float? arrowAngle = Key switch { Key.RightArrow => 0, Key.UpArrow => 90, Key.LeftArrow => 180, Key.DownArrow => 270, _ => null };
        cap.Active = Key != Key.None && !Platform.IsMobile;
        cap.Child("Arrow").Active = arrowAngle != null;
        cap.Child("Arrow").LocalRotation = arrowAngle ?? 0;
        cap.Require<Text>("Text").Value = arrowAngle == null ? Key.ToString() : "";
    }
}
