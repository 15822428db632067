namespace GlassJaw.Engine;

/// <summary>Where the answer to a fetch came from.</summary>
public enum RemoteSettingsOrigin { Default, Cached, Remote }
