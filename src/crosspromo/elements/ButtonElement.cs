namespace Quillmoor.CrossPromo;

/// <summary>An element that can be clicked. It takes the focus when pressed, and has the class "pressed" while it is held.</summary>
public sealed class ButtonElement : Element
{
    private const string PressedClass = "pressed";

    public ButtonElement(string name, Action clicked, params string[] classes)
        : base(name, classes)
    {
        var area = Object.Add<PressArea>();
        area.onDown.Raised += Focus;
        area.onDown.Raised += () => SetClass(PressedClass, true);
        area.onUp.Raised += () => SetClass(PressedClass, false);
        area.onClick.Raised += clicked;
    }
}
