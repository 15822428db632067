namespace GlassJaw;

/// <summary>Prints a fight control's key on its cap, and makes the control look pressed while that key is held.</summary>
public sealed class KeyLabel : Component
{
    public GameManager.Players player;
    public bool offense;

    /// <summary>The key cap, with the children "Text" and "Arrow". Hidden where there is no keyboard.</summary>
    public SceneObject cap = null!;

    private VantorButton? button;
    private bool held;

    private Key Key => GameManager.i is not { } game ? Key.None
        : player == GameManager.Players.One ? (offense ? game.teamOneOffenseKey : game.teamOneDefenseKey)
        : offense ? game.teamTwoOffenseKey : game.teamTwoDefenseKey;

    protected override void OnCreate() => button = Owner.Get<VantorButton>();

    protected override void OnEnable()
    {
        // The font has no arrows.
        float? arrowAngle = Key switch { Key.RightArrow => 0, Key.UpArrow => 90, Key.LeftArrow => 180, Key.DownArrow => 270, _ => null };
        cap.Active = Key != Key.None && !Platform.IsMobile;
        cap.Child("Arrow").Active = arrowAngle != null;
        cap.Child("Arrow").LocalRotation = arrowAngle ?? 0;
        cap.Require<Text>("Text").Value = arrowAngle == null ? Key.ToString() : "";
        held = false;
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
}
