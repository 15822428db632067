namespace GlassJaw.Engine;

/// <summary>
/// Lets a record keep where it is written, so that a check made once several files have loaded can still name file and line.
/// Mark the property <see cref="TransientAttribute"/>: content does not set it, and a copy keeps its original's place.
/// </summary>
public interface IWritten
{
    ContentNode? Written { get; set; }
}
