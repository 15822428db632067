namespace GlassJaw;

/// <summary>Holds the difficulty data of the computer opponent.</summary>
public sealed class AiManager : Component
{
    public static AiManager i = null!;

    /// <summary>By <see cref="AiDifficulties"/>.</summary>
    public List<AiFightData?> fightDatas = [];

    public AiDifficulties globalAiDifficulty;

    static AiManager() => Statics.OnReset(() => i = null!);

    public enum AiDifficulties
    {
        Normal,
        Easier,
    }

    public AiDifficulties GlobalAiDifficulty => RemoteSettingsManager.i.GlobalAiDifficulty;

    /// <summary>None when the remote setting names a difficulty that we do not have.</summary>
    public AiFightData? CurrentFightData => fightDatas.ElementAtOrDefault((int)GlobalAiDifficulty);

    public void Init() { }

    protected override void OnCreate() => Claim(ref i, this);
}
