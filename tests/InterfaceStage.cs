namespace GlassJaw.Tests;

/// <summary>Puts interface objects, written as in content, on a canvas of their own. They can use the real font and widgets.</summary>
public static class InterfaceStage
{
    public static SceneObject Stage(this GameDriver game, string yaml)
    {
        var template = new ContentReader().Read<Template>(Inheritance.Expand(new YamlParser("stage", "Canvas: {}\n" + yaml).Parse()));
        var canvas = Scene.Instantiate(template);
        game.Step();
        return canvas;
    }
}
