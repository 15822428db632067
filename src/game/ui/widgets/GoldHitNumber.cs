using System.Globalization;

namespace GlassJaw;

/// <summary>The amount that floats up from a paying hit. Its children 1 to 3 each emit one digit.</summary>
public sealed class GoldHitNumber : Component
{
    private const int Places = 3;

    /// <summary>The pictures of 0 to 9.</summary>
    public List<Sprite> numbers = [];

    /// <summary>Starts from the last child, for an effect that is shown turned round.</summary>
    public bool doBackwards;

    /// <summary>A longer number shows its first three digits.</summary>
    public void SetupNumbers(int number)
    {
        var digits = number.ToString(CultureInfo.InvariantCulture);
        for (var place = 0; place < Places; place++)
        {
            var child = Owner.Child(doBackwards ? Places - place : place + 1);
            child.Active = place < digits.Length;
            if (child.Active)
                child.Require<ParticleSystem>().Sprite = numbers[digits[place] - '0'];
        }
    }
}
