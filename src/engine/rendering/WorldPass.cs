using System.Runtime.InteropServices;
using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>Draws what a camera sees, back to front: by sorting layer, then by sorting order, then by place in the scene's tree.</summary>
internal static class WorldPass
{
    // One list serves as a stack: a group's members are sorted at its end, drawn, and taken off again.
    private static readonly List<Entry> Entries = [];

    public static void Draw(SKCanvas canvas, Camera camera)
    {
        var view = camera.WorldToScreen;
        if (camera.BackgroundColor != Color.Black)
            canvas.Clear(camera.BackgroundColor.ToSkia());

        Entries.Clear();
        foreach (var root in Scene.RootList)
            Collect(root);
        SpriteTextures.PassScale = camera.ArtScale;
        DrawCollected(canvas, view, 0, camera.BackgroundColor);
        SpriteTextures.PassScale = 1;

        DebugDraw.Draw(canvas, view);
        canvas.ResetMatrix();
        camera.Owner.GetInChildren<CameraTransition>()?.Draw(canvas);
    }

    private static void Collect(SceneObject sceneObject)
    {
        if (!sceneObject.Active)
            return;
        if (sceneObject.Get<SortingGroup>() is { IsRunning: true } group)
            Add(group);
        else
            CollectMembers(sceneObject);
    }

    private static void CollectMembers(SceneObject sceneObject)
    {
        var descend = true;
        foreach (var component in sceneObject.Components)
        {
            descend &= component is not IDrawsChildren;
            if (component is Renderer { IsRunning: true, Color.A: > 0 } renderer)
                Add(renderer);
        }

        foreach (var child in descend ? sceneObject.Children : [])
            Collect(child);
    }

    private static void Add(Sortable item) =>
        Entries.Add(new Entry(((long)item.SortingLayer << 56) + ((long)item.SortingOrder << 24) + Entries.Count, item));

    /// <summary>With a background, these are the world's own entries, and still scenery among them may come from the backdrop.</summary>
    private static void DrawCollected(SKCanvas canvas, in Matrix3x2 view, int first, Color? background = null)
    {
        var end = Entries.Count;
        CollectionsMarshal.AsSpan(Entries)[first..].Sort();
        var backdrop = background is { } color && UseBackdrop(canvas, view, color);
        for (var i = first; i < end; i++)
        {
            if (Entries[i].Item is Renderer renderer)
            {
                if (!(backdrop && renderer is SpriteRenderer sprite && Backdrop.DrawsFor(canvas, sprite)))
                    renderer.Draw(canvas, view, 1);
                continue;
            }

            CollectMembers(Entries[i].Item.Owner);
            DrawCollected(canvas, view, end);
        }

        Entries.RemoveRange(first, end - first);
    }

    /// <summary>Chooses the still scenery that pictures stand for in this frame, and draws the one at the back if it is ready.</summary>
    private static bool UseBackdrop(SKCanvas canvas, in Matrix3x2 view, Color background)
    {
        if (!Backdrop.Enabled)
            return false;

        Backdrop.Begin();
        foreach (var entry in Entries)
            Backdrop.Consider(entry.Item, view);
        Backdrop.TryDraw(canvas, view, background);
        return true;
    }

    private readonly record struct Entry(long Key, Sortable Item) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Key.CompareTo(other.Key);
    }
}
