/*
 * Chooses which home pop-up to open next. On start it loads the saved daily list, collects the
 * concrete pop-up classes, stores each one's rules and readiness test by type, and sorts them by
 * show order. A request then opens the first type that passes and marks it, in the saved list or
 * in memory according to its rule. Requests and marks rely on that start having run.
 */
using System.Reflection;
using Tarnel.Game.Foundation.Records;

namespace Tarnel.Game.Foundation.Views.Popups;

/// <summary>The queue of home pop-ups: each request shows the first one that is ready and allowed.</summary>
[MonoSingleton(EMonoSingletonType.ExitsInScene)]
public sealed class PopupWindowsMgr(IEnumerable<Type> candidates) : MonoSingleton<PopupWindowsMgr>
{
    private readonly List<Type> allType = [];
    private readonly List<string> showTypeName = [];
    private readonly Dictionary<Type, EViewShowOrder> allOrders = [];
    private readonly Dictionary<Type, ShowTypePopup> allPopups = [];
    private readonly Dictionary<Type, Func<bool>> refAction = [];
    private PopupWindowData popupWindowData = null!;

    /// <summary>The queue of the game's own pop-ups.</summary>
    public PopupWindowsMgr() : this(typeof(PopupWindowsMgr).Assembly.GetTypes())
    {
    }

    public void TryShowView()
    {
        popupWindowData.Refresh();
        // The shown lists are checked first, so the readiness test of a pop-up that has had its
        // turn is not run.
        if (allType.Find(type => IsAllowed(type) && IsReady(type)) is { } next)
            ShowView(next);
    }

    public void ShowView(Type type)
    {
        ViewMgr.Instance.ShowView(type, view => ((PopupWindowsBaseView)view).OnPopupShow(), closeCallBack: null, []);
        Mark(type);
    }

    /// <summary>Records a pop-up as shown, without showing it.</summary>
    public void MarkView<T>() where T : PopupWindowsBaseView => Mark(typeof(T));

    protected override void OnStart()
    {
        popupWindowData = NativeDataManager.GetNativeData<PopupWindowData>("PopupWindowData");
        var popups = candidates.Where(type => type.IsSubclassOf(typeof(PopupWindowsBaseView)) && !type.IsAbstract).ToList();
        // Must come before the sort, which reads the orders stored here. A class without the
        // attribute or the test throws and stops the start.
        popups.ForEach(Prepare);
        // The sort is stable, so types of equal order keep the order in which the candidates came.
        allType.AddRange(popups.OrderBy(type => allOrders[type]));
    }

    private void Prepare(Type type)
    {
        var rules = type.GetCustomAttribute<PopupWindowsAttribute>()
            ?? throw new InvalidOperationException($"{type.Name}没有PopupWindowsAttribute特性");
        var test = type.GetMethod("IsReady", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            ?? throw new InvalidOperationException($"{type.Name}：没有 IsReady 的静态方法");
        allOrders[type] = rules.ShowOrder;
        allPopups[type] = rules.TypePopup;
        refAction[type] = test.CreateDelegate<Func<bool>>();
    }

    /// <summary>
    /// Either list blocks a type by its short class name; the rule None ignores both.
    /// </summary>
    private bool IsAllowed(Type type) => allPopups[type] == ShowTypePopup.None
        || !(showTypeName.Contains(type.Name) || popupWindowData.TheDataShowViewName.Contains(type.Name));

    private bool IsReady(Type type)
    {
        // A test that throws is logged and counts as not ready, so the search goes on to the next
        // type.
        try
        {
            return refAction[type]();
        }
        catch (Exception failure)
        {
            var text = $"{failure}:{type.Name}.IsReady";
            FirebaseUtil.LogException(new InvalidOperationException(text));
            GameLog.LogError(text);
            GameLog.LogError(failure);
            return false;
        }
    }

    private void Mark(Type type)
    {
        switch (allPopups[type])
        {
            case ShowTypePopup.EveryDay:
                // A mark can arrive without a queue request before it, so the day is checked here
                // too; otherwise the name could join yesterday's list.
                popupWindowData.Refresh();
                AddOnce(popupWindowData.TheDataShowViewName, type.Name);
                popupWindowData.Save(true);
                break;
            case ShowTypePopup.EveryTime:
                AddOnce(showTypeName, type.Name);
                break;
        }
    }

    private static void AddOnce(List<string> names, string name)
    {
        if (!names.Contains(name))
            names.Add(name);
    }
}
