[RemoteConfig]
public sealed class SubscriptionConfig : RemoteConfig<SubscriptionConfig>
{
    public bool is_show_sub_pop_window;
    public string default_select_sub_prod = "";

    public override string remoteKey => "qv_subscription_config";

    public override void OnInitDefaultValue() => is_show_sub_pop_window = true;
}
