namespace GlassJaw;

public sealed partial class UiManager
{
    public void startReviveOfferTimer() { } // TODO

    private void ShowRevivePanel() { } // TODO

    private void ResetRevivePanel() { } // TODO

    private void SetupCampaignCoinDoubler() { } // TODO

    private void SetupBonusCoinDoubler() { } // TODO

    private void DoRevive() { } // TODO

    private void DoCoinDoubler() { } // TODO
}
