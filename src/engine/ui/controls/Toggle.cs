namespace GlassJaw.Engine;

/// <summary>A switch that a click turns over.</summary>
public sealed class Toggle : Control
{
    public SceneObject? shownWhenOn, shownWhenOff;
    public string clickSound = "";

    /// <summary>Raised for changes made by code too, once the toggle has been created.</summary>
    public Signal<bool> onValueChanged = new();

    private bool isOn, created;

    public bool IsOn
    {
        get => isOn;
        set
        {
            var changed = value != isOn;
            SetSilently(value);
            if (created && changed)
                onValueChanged.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        if (created)
            Show();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        IsOn = !IsOn;
        if (clickSound != "")
            Audio.Play(clickSound);
    }

    protected override void OnCreate()
    {
        created = true;
        Show();
    }

    private void Show()
    {
        shownWhenOn?.Active = isOn;
        shownWhenOff?.Active = !isOn;
    }
}
