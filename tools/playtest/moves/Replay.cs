/*
 * Hooks the game's step event when constructed and unhooks it when disposed, adding pictures to
 * one contact sheet in between, so a caller must save before disposing.
 */
namespace GlassJaw.Playtest;

/// <summary>Films whatever is played in a ring while it lives, following the two fighters.</summary>
public sealed class Replay : IDisposable
{
    private const float Interval = 0.049f;
    private const int MostPictures = 120;

    private readonly Ring ring;
    private readonly ContactSheet sheet;
    private readonly double start = Time.RealNow;
    private int pictures;

    public Replay(Ring ring)
    {
        this.ring = ring;
        sheet = new ContactSheet(ring.Game, columns: 8, cellWidth: 240);
        ring.Game.Stepped += Film;
    }

    public void Save(string path) => sheet.Save(path);

    public void Dispose()
    {
        ring.Game.Stepped -= Film;
        sheet.Dispose();
    }

    private void Film()
    {
        var elapsed = Time.RealNow - start;
        // Due times are counted from the start, at 0, 0.049, 0.098 and so on, so a late picture
        // does not delay the rest. The last of the 120 falls due at about 5.8 s.
        if (elapsed < pictures * Interval || pictures == MostPictures)
            return;

        var middle = (ring.Hero.Position.X + ring.Rival.Position.X) / 2;
        sheet.Region = Bounds.FromCorners(new Vector2(middle - 2.6f, -0.3f), new Vector2(middle + 2.6f, 4.2f));
        sheet.Add(FormattableString.Invariant($"{elapsed:0.00}  gap {ring.Gap:0.00}"));
        pictures++;
    }
}
