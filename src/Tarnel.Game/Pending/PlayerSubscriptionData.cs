/// <summary>
/// Records that the subscription popup was seen; ShowSubscriptionPopup only sets that flag.
/// </summary>
public sealed class PlayerSubscriptionData : NativeDataBase<PlayerSubscriptionData>
{
    public bool hasSeeSubscriptionPopup;

    public void ShowSubscriptionPopup() => hasSeeSubscriptionPopup = true;
}
