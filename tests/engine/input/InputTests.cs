/*
 * Queues key events faster than frames pass and checks that the input system spreads them out.
 */
namespace GlassJaw.Tests;

public sealed class InputTests
{
    [Fact]
    public void ADoubleTapWithinOneFrameIsStillTwoPressesAndLosingFocusReleases()
    {
        using var game = new GameDriver();
        game.Hold(Key.D);
        game.Release(Key.D);
        game.Hold(Key.D);

        var held = new List<bool>();
        for (var frame = 0; frame < 5; frame++)
        {
            if (frame == 4)
                Input.Send(new InputEvent(InputEventKind.FocusLost));
            game.Step();
            held.Add(Input.IsHeld(Key.D));
        }

        // Press, release and second press take a frame each, the fourth frame holds, and the lost
        // focus releases the key.
        Assert.Equal([true, false, true, true, false], held);
        Assert.True(Input.WasReleased(Key.D));
    }
}
