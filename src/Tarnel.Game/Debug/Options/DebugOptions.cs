using System.ComponentModel;
using System.Runtime.CompilerServices;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Platform.DebugPanel;

namespace Tarnel.Game.Debug.Options;

/// <summary>
/// The testers' options. Every public property and method of the instance is a line of the debug panel; the other
/// files hold them by category. Only what <see cref="DeBugData"/> holds outlasts a launch.
/// </summary>
public sealed partial class DebugOptions : INotifyPropertyChanged
{
    public const string CAT_DEBUG = "作弊功能";
    public const string CAT_MAP = "地图解锁";
    public const string CAT_AD = "广告";
    public const string CAT_IAP_Subs = "订阅";
    public const string CAT_Config = "配置";
    public const string CAT_INFO = "info";
    public const string CAT_Test = "test";
    public const string CAT_Chest = "金币系统";
    public const string CAT_Rate = "评分系统";
    public const string CAT_Events = "Events";

    private const string SwitchKey = "Cheat_IsOpenCheat";

    private static readonly RunLocal<DebugOptions> current = new(() => new DebugOptions());

    private DebugEntry? _entry;

    public event PropertyChangedEventHandler? PropertyChanged;

    public static DebugOptions Current => current.Value;

    /// <summary>The tester switch, which a hidden gesture in the settings turns on.</summary>
    public static bool IsOpenCheat
    {
        get => Preferences.GetInt(SwitchKey) == 1;
        set => Preferences.SetInt(SwitchKey, value ? 1 : 0);
    }

    private static IDebugPanel Panel => Services.Get<IDebugPanel>();

    private static DeBugData Saved => NativeDataManager.GetNativeData<DeBugData>();

    private static PlayerDataMgr Player => PlayerDataMgr.Instance;

    private static LocalData Flags => GameGlobalData.LocalData;

    public static void Register() =>
        Panel.Add(Current, CAT_DEBUG, CAT_MAP, CAT_Chest, CAT_Events, CAT_AD, CAT_IAP_Subs, CAT_Rate, CAT_Config, CAT_INFO, CAT_Test);

    /// <summary>Sets the panel up, with the button that opens it.</summary>
    public static void InitPanel() => Current._entry ??= Widget.Create<DebugEntry>(Ui.Overlays);

    public static void ShowPanel() => Panel.Show();

    /// <summary>Puts the panel away, and the settings from which it may have been opened, so that the game can be seen.</summary>
    private static void StepAside()
    {
        Panel.Hide();
        ViewMgr.Instance.TryCloseView<SettingView>();
    }

    private static void Open<TView>(params object?[] datas) where TView : ViewBase
    {
        StepAside();
        ViewMgr.Instance.ShowView<TView>(datas);
    }

    private static void Toast(string text)
    {
        StepAside();
        TipUtil.ShowTip(text);
    }

    /// <summary>Acts on the open level if it is of the mode, and otherwise says what is missing.</summary>
    private static void InLevel<TMap>(string mode, Action<TMap> act) where TMap : MapLevelBase
    {
        if (LevelManager.LoadType != LevelManager.ELoadType.Loaded || LevelManager.ActiveMap is not TMap map)
        {
            Toast($"No {mode} level is open.");
            return;
        }

        StepAside();
        act(map);
    }

    private void Set<T>(out T field, T value, [CallerMemberName] string name = "")
    {
        field = value;
        Notify(name);
    }

    private void Set(Action change, [CallerMemberName] string name = "")
    {
        change();
        Notify(name);
    }

    private void Notify(string name) => PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(name));
}
