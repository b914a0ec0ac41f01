/// <summary>
/// Holds the subscription popup's settings under the remote key qv_subscription_config.
/// OnInitDefaultValue sets only is_show_sub_pop_window; the other fields take their defaults from
/// their initialisers.
/// </summary>
[RemoteConfig]
public sealed class SubscriptionConfig : RemoteConfig<SubscriptionConfig>
{
    public bool is_show_sub_pop_window;
    public bool is_main_jump_subscription = true;
    public string no_ad_default_select_prod = "";
    public string default_select_sub_prod = "";

    public override string remoteKey => "qv_subscription_config";

    public override void OnInitDefaultValue() => is_show_sub_pop_window = true;
}
