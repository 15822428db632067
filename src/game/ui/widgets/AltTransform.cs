namespace GlassJaw;

/// <summary>Switches a rectangle between its home position and size and two alternatives.</summary>
public sealed class AltTransform : Component
{
    /// <summary>One flag for position and size: whichever is switched first has its home value captured.</summary>
    public bool isOriginalSet;

    public Vector2 originalRectPosition, altRectPosition, tertiaryRectPosition;
    public Vector2 originalRectSize, altRectSize, tertiaryRectSize;

    public void SetOriginalRectPosition() => originalRectPosition = Owner.Rect.At;

    public void SetAltRectPosition() => altRectPosition = Owner.Rect.At;

    public void SetTertiaryRectPosition() => tertiaryRectPosition = Owner.Rect.At;

    public void SetOriginalRectSize() => originalRectSize = Owner.Rect.Size;

    public void SetAltRectSize() => altRectSize = Owner.Rect.Size;

    public void SetTertiaryRectSize() => tertiaryRectSize = Owner.Rect.Size;

    public void SetOriginalRectPositionOnce()
    {
        if (ClaimCapture())
            SetOriginalRectPosition();
    }

    public void SetOriginalRectSizeOnce()
    {
        if (ClaimCapture())
            SetOriginalRectSize();
    }

    public void MoveToOriginalRectPosition() => MoveTo(ref originalRectPosition);

    public void MoveToAltRectPosition() => MoveTo(ref altRectPosition);

    public void MoveToTertiaryRectPosition() => MoveTo(ref tertiaryRectPosition);

    public void ResizeToOriginalRectSize() => ResizeTo(ref originalRectSize);

    public void ResizeToAltRectSize() => ResizeTo(ref altRectSize);

    public void ResizeToTertiaryRectSize() => ResizeTo(ref tertiaryRectSize);

    private bool ClaimCapture() => !isOriginalSet && (isOriginalSet = true);

    // By reference, because the capture may fill the very slot that is asked for.
    private void MoveTo(ref Vector2 slot)
    {
        SetOriginalRectPositionOnce();
        Owner.Rect.At = slot;
    }

    private void ResizeTo(ref Vector2 slot)
    {
        SetOriginalRectSizeOnce();
        Owner.Rect.Size = slot;
    }
}
