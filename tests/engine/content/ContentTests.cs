/*
 * Loads YAML templates from a scratch folder and checks what becomes of them. One test nests a
 * template inside another and follows its arguments, overrides, references and signals into an
 * instance, and a theory feeds in broken lines and checks the message. Bulb and Note are the
 * component and the plain object that the YAML fills, so their public names are part of the test
 * data.
 */
namespace GlassJaw.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// The params are defaults that an embedding template can replace. A bare $watts must end up as
    /// a number, while ${room} is set into a longer text. The cord and onLit values are paths to
    /// the child, so each copy of the lamp has to find its own.
    /// </summary>
    private const string Lamp = """
        type: Template
        name: Lamp
        params: {watts: 40, room: hall}
        Bulb: {watts: $watts, label: "in the ${room}", cord: Cord, onLit: Cord:Bulb.Dim(5), notes: [{text: new}]}
        children:
          - name: Cord
            position: [1, 0]
            Bulb: {watts: 10}
        """;

    [Fact]
    public void AnEmbeddedTemplateTakesArgumentsAndOverridesAndKeepsItsOwnWiring()
    {
        using var content = new ScratchContent(("lamp.yaml", Lamp), ("room.yaml", """
            type: Template
            children:
              - {name: Left, extends: lamp}
              - name: Right
                extends: lamp
                with: {watts: 60, room: attic}
                children: [{name: Cord, Bulb: {label: frayed}}]
            """));

        var template = Content.Load<Template>("room");
        var room = Scene.Instantiate(template);
        var right = room.Require<Bulb>("Right");
        // Calls Dim(5) on the cord's bulb, which takes this instance from 10 to 5 while the
        // template and the left lamp stay at 10.
        right.onLit.Invoke();
        right.notes[0].text = "worn";

        Assert.Equal((60, "in the attic"), (right.watts, right.label));
        Assert.Same(room.Child("Right/Cord/"), right.cord);
        // The override names only the label, so the watts of 10 must have survived the merge for
        // the signal to leave 5.
        Assert.Equal((5, "frayed"), (right.cord!.Require<Bulb>().watts, right.cord.Require<Bulb>().label));
        Assert.Equal(10, room.Require<Bulb>("Left/Cord").watts);
        Assert.Equal(10, template.Root.Require<Bulb>("Right/Cord").watts);
        // The text was changed in the instance's list, so the template keeps its own only if the
        // notes were copied along with the list.
        Assert.Equal("new", template.Root.Require<Bulb>("Right").notes[0].text);
    }

    [Theory]
    [InlineData("Bulb: {wats: 1}", "no field 'wats'")]
    [InlineData("Blub: {}", "'Blub'")]
    [InlineData("Bulb: {watts: many}", "'many'")]
    [InlineData("Bulb: {watts: 1, watts: 2}", "twice")]
    [InlineData("Bulb: {cord: Nowhere}", "'Nowhere'")]
    [InlineData("Bulb: {onLit: Bulb.Explode}", "'Explode'")]
    [InlineData("Bulb: {onLit: Bulb.Dim(loud)}", "'loud'")]
    [InlineData("extends: missing", "missing.yaml")]
    [InlineData("extends: broken", "extends itself")]
    [InlineData("layer: Attic", "'Attic'")]
    public void BrokenContentIsReportedWithFileAndLine(string line, string reason)
    {
        using var content = new ScratchContent(("broken.yaml", "type: Template\n" + line));

        var message = Assert.Throws<ContentException>(() => Content.Load<Template>("broken")).Message;

        Assert.StartsWith("broken.yaml:2: ", message, StringComparison.Ordinal);
        Assert.Contains(reason, message, StringComparison.Ordinal);
    }

    [Fact]
    public void AllOfTheGamesContentLoads() => new ContentVerb().Run(new Options());

    public sealed class Note
    {
        public string text = "";
    }

    public sealed class Bulb : Component
    {
        public int watts;
        public string label = "";
        public SceneObject? cord;
        public Signal onLit = new();
        public List<Note> notes = [];

        public void Dim(int by) => watts -= by;
    }
}
