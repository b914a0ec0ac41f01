/*
 * Sets up the layers, finds the view classes by their attribute and turns a class into a loaded
 * view. InitViewMgr must run first, since building needs both the layers and the registry. Unless
 * quality is LOW, a routine then builds the marked views ahead of use, one a frame, into the cache
 * dictionary. Load takes a view from there or builds it on the spot, moves it to its own layer,
 * initialises it and files it as loaded.
 */
using System.Reflection;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.Text;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Quality;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Foundation.Views;

// The layers, the registry, and a view's way from not built, through pre-built, to loaded.
public sealed partial class ViewMgr
{
    /// <summary>
    /// InitLayers adds the layers to the root in this order, so moving an entry changes what covers
    /// what. A layer left out here gets no element, and LayerRoot throws for it.
    /// </summary>
    private static readonly EViewLayer[] DrawingOrder =
    [
        EViewLayer.CacheLayer, EViewLayer.BackgroundLayer, EViewLayer.FixedLayer, EViewLayer.LevelLayer,
        EViewLayer.PopLayer, EViewLayer.TutorialLayer, EViewLayer.TipLayer, EViewLayer.TransitionLayer,
    ];

    private readonly Dictionary<EViewLayer, Element> _viewLayerDict = [];
    private readonly Dictionary<Type, ViewAttribute> _viewAttributeDict = [];
    private readonly Dictionary<Type, ViewBase> _loadedViewDict = [];
    /// <summary>
    /// Views that are built but not yet initialised; Load takes a view out of here before filing it
    /// as loaded.
    /// </summary>
    private readonly Dictionary<Type, ViewBase> _cacheViewDict = [];
    /// <summary>
    /// Marked views whose turn in CacheView is still to come.
    /// </summary>
    private int _cacheCount;

    public Camera ViewCamera => Ui.Camera;

    /// <summary>The screen-sized element that holds the layers.</summary>
    public Element ViewRoot { get; } = new Element().Named(nameof(ViewRoot)).Fill();

    public IReadOnlyDictionary<Type, ViewBase> LoadedViewDict => _loadedViewDict;

    /// <summary>Every registered view class.</summary>
    public IReadOnlyDictionary<Type, ViewAttribute> Registry => _viewAttributeDict;

    /// <summary>Every view that is built ahead of use has had its turn.</summary>
    public bool IsCacheFinish { get; private set; }

    public Element LayerRoot(EViewLayer layer) => _viewLayerDict[layer];

    public void InitViewMgr()
    {
        Fonts.InlinePictures = Kit.Sprite;
        InitLayers();
        InitViewAttribute();
        // At LOW nothing is built ahead: the cache counts as finished at once, and a view is built
        // when it is first loaded.
        if (GameQuality.Quality == EGameQuality.LOW)
            IsCacheFinish = true;
        else
            StartRoutine(CacheView());
    }

    public void LoadView(Type type, Action<ViewBase>? callback)
    {
        // Loading is synchronous, so the callback has run by the time this returns; if the build
        // throws, it does not run.
        var view = Load(type, beforeInit: null);
        callback?.Invoke(view);
    }

    public void LoadView<T>(Action<T>? callback) where T : ViewBase => LoadViewInitBefore(callback, beforeCallback: null);

    /// <summary>Loads a view, letting <paramref name="beforeCallback"/> at it before it is initialised.</summary>
    public void LoadViewInitBefore<T>(Action<T>? callBack, Action<T>? beforeCallback) where T : ViewBase
    {
        var view = Load(typeof(T), placed => beforeCallback?.Invoke((T)placed));
        callBack?.Invoke((T)view);
    }

    private void InitLayers()
    {
        foreach (var layer in DrawingOrder)
            ViewRoot.With(_viewLayerDict[layer] = new Element().Named(layer.ToString()).Fill());
        // An inactive parent keeps pre-built views out of sight until Load moves them to their own
        // layer.
        LayerRoot(EViewLayer.CacheLayer).Active = false;

        // First among its siblings, so that the splash covers every layer.
        ViewRoot.SetParent(Ui.Views);
        ViewRoot.SiblingIndex = 0;
    }

    private void InitViewAttribute()
    {
        foreach (var type in candidates)
        {
            if (type.GetCustomAttribute<ViewAttribute>() is { } attribute)
                _viewAttributeDict[type] = attribute;
        }
    }

    /// <summary>Builds one view a frame. One that fails is left for its first use, and holds nothing up.</summary>
    private IEnumerator CacheView()
    {
        var marked = _viewAttributeDict.Keys.Where(type => _viewAttributeDict[type].IsPreCache).ToList();
        _cacheCount = marked.Count;
        // With nothing marked the loop below never runs, so the flag has to be set here.
        IsCacheFinish = _cacheCount == 0;
        foreach (var type in marked)
        {
            yield return null;
            try
            {
                // The view may have been loaded by a caller in an earlier frame; building it again
                // would leave a second copy in the cache.
                if (!_loadedViewDict.ContainsKey(type))
                    _cacheViewDict[type] = Build(type);
            }
            catch (InvalidOperationException failure)
            {
                Log.Error(failure);
            }

            // Reached after a build, a skip or a logged failure alike. With three marked views the
            // count goes 2, 1, 0 and the flag turns true at 0, even if one of them failed.
            ReduceCacheCount();
        }
    }

    private void ReduceCacheCount() => IsCacheFinish = --_cacheCount == 0;

    private ViewBase Load(Type type, Action<ViewBase>? beforeInit)
    {
        if (_loadedViewDict.TryGetValue(type, out var view))
        {
            // A loaded view is not initialised again, but the caller's hook still runs on it.
            beforeInit?.Invoke(view);
            return view;
        }

        if (!_cacheViewDict.Remove(type, out view))
            view = Build(type);
        view.Panel.SetParent(LayerRoot(view.ViewLayer));
        beforeInit?.Invoke(view);
        ((IView)view).InitView();
        // Filed only once InitView has returned, so until then GetView does not find the view.
        return _loadedViewDict[type] = view;
    }

    private ViewBase Build(Type type)
    {
        // Checked outside the try, so an unregistered class surfaces as KeyNotFoundException and
        // is not wrapped as a failed build.
        if (!_viewAttributeDict.ContainsKey(type))
            throw new KeyNotFoundException($"{type.Name} is not a registered view.");

        try
        {
            var view = (ViewBase)Widget.Create(type, LayerRoot(EViewLayer.CacheLayer));
            view.Panel.Named(type.Name).Fill();
            return view;
        }
        catch (Exception failure)
        {
            // CacheView catches just this type, so the wrapping is what lets one broken view be
            // logged without ending the routine.
            throw new InvalidOperationException($"{type.Name}界面资源加载异常", failure);
        }
    }
}
