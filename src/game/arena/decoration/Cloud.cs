/*
 * Moves a cloud sideways at a speed set by its distance, and wraps it to the other side once it is
 * wholly past the boundary. The first frame reads the boundary, lowest height and speed from
 * GameManager, so Wrap and MaxVerticalRange need it to have run. From then on each update moves
 * the cloud and tests its trailing edge.
 */
namespace GlassJaw;

/// <summary>A sprite that drifts across the sky and comes back from the other side at a new height.</summary>
public sealed class Cloud : Component
{
    public enum Distance { far, mid, near }

    public Distance distance;
    private float boundry;
    private float verticalRangeMin;
    private float speedRange;
    private float currentSpeed;
    private SpriteRenderer sr = null!;
    public bool cloudsMovingLeft;

    /// <summary>The highest that the cloud's centre may come back; distant clouds keep nearer the horizon.</summary>
    public float MaxVerticalRange
    {
        get
        {
            // With the camera's top at 5 and a cloud 2 high, the limit is 2 for far, 3 for mid and
            // 4 for near.
            var headroom = distance switch { Distance.far => 2, Distance.mid => 1, _ => 0 };
            return Camera.Main!.OrthographicBounds().Max.Y - headroom - sr.Bounds.Extents.Y;
        }
    }

    public void SetSpeed() => currentSpeed = cloudsMovingLeft ? -speedRange : speedRange;

    public void Wrap()
    {
        // This comes first because the sign of the speed picks the side of entry below, and
        // cloudsMovingLeft may have changed since the last pass.
        SetSpeed();
        var half = sr.Bounds.Extents;
        // With a boundary of 10 and a half width of 2, a cloud moving right leaves as its centre
        // passes 12 and returns at -12.
        var entry = boundry + half.X;
        Owner.Position = new Vector2(currentSpeed <= 0 ? entry : -entry, Rng.Cosmetic.Range(verticalRangeMin + half.Y, MaxVerticalRange));
    }

    protected override void OnFirstFrame()
    {
        var game = GameManager.i;
        sr = Owner.Require<SpriteRenderer>();
        boundry = game.cloudsBoundry;
        (verticalRangeMin, speedRange) = distance switch
        {
            Distance.far => (game.farCloudsVerticalRangeMin, game.farCloudsSpeed),
            Distance.mid => (game.midCloudsVerticalRangeMin, game.midCloudsSpeed),
            _ => (game.nearCloudsVerticalRangeMin, game.nearCloudsSpeed),
        };
        SetSpeed();
    }

    protected override void OnUpdate()
    {
        Owner.Position += new Vector2(currentSpeed * Time.Delta, 0);
        var bounds = sr.Bounds;
        if (currentSpeed >= 0 ? bounds.Min.X > boundry : bounds.Max.X < -boundry)
            Wrap();
    }
}
