/// <summary>
/// Creates a new view for each ShowView call and hands it to the callback before returning; no view
/// is kept for reuse.
/// </summary>
[MonoSingleton(EMonoSingletonType.ExitsInScene)]
public sealed class ViewMgr : MonoSingleton<ViewMgr>
{
    public static bool disableBack { get => false; set { } }

    public bool IsCacheFinish => true;

    public void InitViewMgr() { }

    public void ShowView<T>(Action<T> callBack) where T : new() => callBack(new T());
}
