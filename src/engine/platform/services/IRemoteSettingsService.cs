namespace GlassJaw.Engine;

/// <summary>Values that the game's owners can change without a new build. A getter gives its fallback for a key that is not there.</summary>
public interface IRemoteSettingsService
{
    /// <summary>Raised on the main thread, in a later frame than the <see cref="Fetch"/>.</summary>
    event Action<RemoteSettingsOrigin>? FetchCompleted;

    bool HasConnection { get; }
    bool IsSignedIn { get; }

    Task InitializeAsync();

    Task SignInAnonymouslyAsync();

    void Fetch(object userAttributes, object appAttributes);

    float GetFloat(string key, float fallback);

    int GetInt(string key, int fallback);

    bool GetBool(string key, bool fallback);

    string GetJson(string key, string fallback);
}
