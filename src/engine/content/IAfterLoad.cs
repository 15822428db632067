namespace GlassJaw.Engine;

/// <summary>Lets a record check and prepare itself once its fields are read from content.</summary>
public interface IAfterLoad
{
    /// <summary>Throw <see cref="InvalidDataException"/> to reject the record; the loader adds file and line.</summary>
    void AfterLoad();
}
