namespace GlassJaw;

// The settings panel's button that asks for consent to ads again, shown only where the law calls for it.
public sealed partial class UiManager
{
    public void ManageConsent()
    {
        if (AcceptsPresses)
            Platform.Services.Ads.ShowConsentFlow(_ => { });
    }

    public void SetConsentResetButtonNormal() => ShowConsentResetButton(true);

    public void SetConsentResetButtonInvisible() => ShowConsentResetButton(false);

    private void ShowConsentResetButton(bool shown)
    {
        var holder = Owner.Child("Settings/Panel/Main Buttons/Consent Reset");
        holder.Active = shown;
        holder.GetInChildren<SquashButton>()!.SetInteractable(shown);
    }
}
