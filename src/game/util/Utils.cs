using System.Globalization;

namespace Vantor;

/// <summary>Small stateless helpers that the whole game shares. Angles are in degrees; sided values are authored facing right.</summary>
public sealed class Utils : Component
{
    public const string DateFormat = "yyyy-MM-dd";
    private const float SmallestTabletInches = 6.5f;

    /// <summary>Guards the steps that only level authoring takes.</summary>
    public static bool IsEditorCreateMode => false;

    /// <summary>Wraps into [start, end).</summary>
    public static float WrapInRange(float value, float start, float end) => value - (end - start) * MathF.Floor((value - start) / (end - start));

    /// <summary>Wraps into [start, end], both included.</summary>
    public static int WrapIntInRange(int value, int start, int end)
    {
        var period = end - start + 1;
        return start + ((value - start) % period + period) % period;
    }

    /// <summary>Wraps by one length at most.</summary>
    public static int ContainIndexInLength(int index, int length) => index >= length ? index - length : index < 0 ? index + length : index;

    public static float ConvertAngleInRangeToAltRangeWithOffset(float angle, float range1Start, float range2Start, float rangeWidth, float offset) =>
        WrapInRange(WrapInRange(angle, range1Start, range1Start + rangeWidth) + offset, range2Start, range2Start + rangeWidth);

    /// <summary>Gives an offset from the centre, not a point.</summary>
    public static Vector2 LimitPointByDistanceFromCenter(Vector2 center, float minDistance, float maxDistance, Vector2 point) =>
        (point - center).Normalized * Maths.Clamp(Vector2.Distance(center, point), minDistance, maxDistance);

    public static float AngleBetweenTwoPoints(Vector2 origin, Vector2 endPoint) => (endPoint - origin).Angle;

    /// <summary>Clockwise from straight up, in [0, 360).</summary>
    public static float VectorAngle(Vector2 vector) => MathF.Atan2(vector.X, vector.Y) * Maths.RadToDeg + (vector.X < 0 ? 360 : 0);

    public static bool IsInLayerMask(int layer, LayerMask mask) => mask.Contains(layer);

    public static float FacingDependentFloat(float f, bool facingRight) => facingRight ? f : -f;

    public static Vector2 FacingDependentVector(Vector2 v, bool facingRight) => facingRight ? v : v.WithX(-v.X);

    public static bool FacingDependentLessThen(float a, float b, bool facingRight) => facingRight ? a < b : a > -b;

    /// <summary>With <paramref name="isf2fixed"/>, b is a magnitude that is mirrored; without, a and b are both positions.</summary>
    public static bool FacingDependentGreaterThen(float a, float b, bool facingRight, bool isf2fixed) =>
        facingRight ? a > b : a < (isf2fixed ? -b : b);

    /// <summary>Always takes one draw, so that a chance of 0 does not shift a seeded stream.</summary>
    public static bool PercentChanceTo(int percentChance) => Rng.Shared.Value() * 100 <= percentChance && percentChance != 0;

    public static T EnumFromString<T>(string name) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : throw new ArgumentException($"'{name}' is no {typeof(T).Name}", nameof(name));

    public static float LerpFromInverseLerp(float inMin, float inMax, float value, float outMin, float outMax) =>
        Maths.Lerp(outMin, outMax, Maths.InverseLerp(inMin, inMax, value));

    public static bool IsTablet() => Platform.IsMobile && IsTabletSized(Screen.Size, Screen.Dpi);

    internal static bool IsTabletSized(Vector2 pixels, float dpi) => pixels.Length() / dpi >= SmallestTabletInches;

    public static void DestroyAllChildrenOfTransform(SceneObject parent)
    {
        for (var i = parent.ChildCount - 1; i >= 0; i--)
            SafeDestroy(parent.Child(i));
    }

    /// <summary>Takes effect at the end of the frame.</summary>
    public static void SafeDestroy(SceneObject transform) => transform.Destroy();

    /// <summary>Spreads <paramref name="count"/> indexes evenly from 0 to 1.</summary>
    public static float DivideOneEvenly(int index, int count)
    {
        if (count >= 2)
            return index / (float)(count - 1);

        Log.Info("Error: Count needs to be more 2 or more.");
        return 0;
    }

    /// <summary>The hue wraps, saturation and value are clamped, and the result is opaque.</summary>
    public static Color ColorShift(Color color, float hShift, float sShift, float vShift)
    {
        var (hue, saturation, value) = color.ToHsv();
        return Color.FromHsv(Maths.Repeat(hue + hShift, 1), Maths.Clamp01(saturation + sShift), Maths.Clamp01(value + vShift));
    }

    /// <summary>Walks forward, so one seed gives another order than <see cref="GlassJaw.ListExtensions.Shuffle"/>.</summary>
    public static void ShuffleList<T>(ref List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var other = Rng.Shared.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    public static void Rotator(SceneObject rotator, float distance, float rotationsPerDistance)
    {
        if (distance != 0)
            rotator.LocalRotation = distance / rotationsPerDistance;
    }

    /// <summary>Always Gregorian, whatever the device's calendar, so that <see cref="StringToDate"/> reads the same day back.</summary>
    public static string DateToString(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static DateTime StringToDate(string text) => DateTime.ParseExact(text, DateFormat, CultureInfo.InvariantCulture);

    public static int RoundToLotsOfNumber(int roundToNumber, float num) => roundToNumber * Maths.RoundToInt(num / roundToNumber);

    public static void ResetTransform(SceneObject transform, bool resetLocalPosition, bool resetLocalRotation, bool resetLocalScale) =>
        transform.SetLocalPose(
            resetLocalPosition ? Vector2.Zero : transform.LocalPosition,
            resetLocalRotation ? 0 : transform.LocalRotation,
            resetLocalScale ? Vector2.One : transform.LocalScale);
}
