using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace GlassJaw.Desktop;

/// <summary>
/// While a window is dragged to a new size, Windows and macOS hold the event queue until the mouse is let go, and would stretch the
/// last frame to fit. SDL asks for frames during the drag through a watch on its events instead, and the game plays them there.
/// </summary>
internal sealed unsafe partial class EventPump : IDisposable
{
    private GCHandle self;
    private Action? playFrame;
    private ExceptionDispatchInfo? caught;

    /// <summary>Plays the frames asked for while the window is being resized.</summary>
    public void PlayWhileResizing(Action frame)
    {
        playFrame = frame;
        self = GCHandle.Alloc(this);
        if (!SDL_AddEventWatch(&Watch, GCHandle.ToIntPtr(self)))
            Log.Warning($"a window that is being resized will be stretched: {SDL_GetError()}");
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;
        SDL_RemoveEventWatch(&Watch, GCHandle.ToIntPtr(self));
        self.Free();
    }

    // Called from inside SDL_PollEvent, on whatever thread sent the event. An exception must not cross into SDL.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(nint self, SDL_Event* e)
    {
        const int LiveResize = 1;
        if (e->Type == SDL_EVENT_WINDOW_EXPOSED && e->window.data1 == LiveResize && GCHandle.FromIntPtr(self).Target is EventPump { caught: null } pump)
        {
            try
            {
                pump.PlayResizedFrame();
            }
            catch (Exception failure)
            {
                pump.caught = ExceptionDispatchInfo.Capture(failure);
            }
        }

        return true;
    }

    private void PlayResizedFrame()
    {
        window.Measure();
        playFrame?.Invoke();
    }

    private void ThrowWhatTheWatchCaught() => caught?.Throw();
}
