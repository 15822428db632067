using System.Text.Json;

namespace GlassJaw.Local;

/// <summary>
/// Remote settings as one JSON object, from the build's address or, without one, from a file in the data folder.
/// A fetch that fails in any way is answered as <see cref="RemoteSettingsOrigin.Default"/>.
/// </summary>
public sealed class JsonRemoteSettings(string address, string dataFolder) : IRemoteSettingsService
{
    public const string FileName = "remote-settings.json";
    public const int MostBytes = 64 * 1024;

    private Dictionary<string, JsonElement> values = [];

    public event Action<RemoteSettingsOrigin>? FetchCompleted;

    public bool HasConnection => address.Length > 0 || File.Exists(FilePath);
    public bool IsSignedIn { get; private set; }

    internal TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    private string FilePath => Path.Combine(dataFolder, FileName);

    public Task InitializeAsync() => Task.CompletedTask;

    /// <summary>The settings are public, so there is nothing to prove to the server.</summary>
    public Task SignInAnonymouslyAsync()
    {
        IsSignedIn = true;
        return Task.CompletedTask;
    }

    /// <summary>The attributes are not sent: every player gets the same answer.</summary>
    public void Fetch(object userAttributes, object appAttributes)
    {
        // The small file is read here and now, so that a scripted run always gets its answer in the same frame.
        Deliver(address.Length > 0 ? Task.Run(Download) : ReadFile());
    }

    public float GetFloat(string key, float fallback) =>
        values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetSingle(out var number) && float.IsFinite(number) ? number : fallback;

    public int GetInt(string key, int fallback) =>
        values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number) ? number : fallback;

    public bool GetBool(string key, bool fallback) =>
        values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value ? value.GetBoolean() : fallback;

    /// <summary>An object, or a text that holds one, as some servers can send nothing else; its reader checks that it is one.</summary>
    public string GetJson(string key, string fallback)
    {
        switch (values.GetValueOrDefault(key))
        {
            case { ValueKind: JsonValueKind.Object } value:
                return value.GetRawText();
            case { ValueKind: JsonValueKind.String } value:
                return value.GetString()!;
            case { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null }:
                return fallback;
            default:
                Log.Warning($"the remote '{key}' is not a JSON object, and is left out");
                return fallback;
        }
    }

    private async Task<string> Download()
    {
        if (!WebAddress.TryParse(address, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && !uri.IsLoopback))
            throw new InvalidOperationException("the address must use HTTPS");

        // A redirect could lead from loopback to plain HTTP anywhere.
        using var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !uri.IsLoopback };
        using var client = new HttpClient(handler) { Timeout = Timeout, MaxResponseContentBufferSize = MostBytes };
        using var response = await client.GetAsync(uri).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
    }

    private Task<string> ReadFile()
    {
        try
        {
            return Task.FromResult(new FileInfo(FilePath).Length <= MostBytes ? File.ReadAllText(FilePath) : throw new IOException($"{FileName} is too large"));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return Task.FromException<string>(exception);
        }
    }

    // Looks in on the task from the main thread, which is where the answer must be given.
    private void Deliver(Task<string> answer) => Tween.After(this, 0.05f, () =>
    {
        if (!answer.IsCompleted)
        {
            Deliver(answer);
            return;
        }

        var origin = Accept(answer) ? RemoteSettingsOrigin.Remote : RemoteSettingsOrigin.Default;
        FetchCompleted?.Invoke(origin);
    });

    private bool Accept(Task<string> answer)
    {
        if (!answer.IsCompletedSuccessfully)
            return Refuse(answer.Exception?.GetBaseException().Message ?? "the server did not answer in time");

        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(answer.Result) ?? [];
            return true;
        }
        catch (JsonException exception)
        {
            return Refuse(exception.Message);
        }
    }

    private static bool Refuse(string reason)
    {
        Log.Warning($"the remote settings stay as they are: {reason}");
        return false;
    }
}
