namespace GlassJaw;

/// <summary>Counts dots after a text, from none to three and round again.</summary>
public sealed class Dotdotdot : Component
{
    private const int MostDots = 3;

    public float timeBetweenDots = 0.4f;
    public bool useLocalizedTerm;
    public string localizedTerm = "";

    /// <summary>Adds a space in front for each dot, which keeps a centred text in place.</summary>
    public bool useCenteredText;

    private Text richText = null!;
    private string initialText = "";
    private int dotsCount;
    private float timer;

    protected override void OnFirstFrame()
    {
        richText = Owner.Require<Text>();
        if (!useLocalizedTerm)
            initialText = richText.Value;
    }

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer < timeBetweenDots)
            return;

        timer = 0;
        dotsCount = dotsCount == MostDots ? 0 : dotsCount + 1;
        var words = useLocalizedTerm ? Localization.Get(localizedTerm) : initialText;
        richText.Value = new string(' ', useCenteredText ? dotsCount : 0) + words + new string('.', dotsCount);
    }
}
