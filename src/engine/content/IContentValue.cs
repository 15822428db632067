namespace GlassJaw.Engine;

/// <summary>A type that has a notation of its own in content.</summary>
public interface IContentValue<out T> where T : IContentValue<T>
{
    static abstract T Read(ContentNode node, ContentReader reader);
}
