using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Level.Viewport;

/// <summary>
/// Draws and animates only what is near the camera's view. The map is divided into cells; those in view and their
/// neighbours are on, and an object is touched only when its cell changes state.
/// </summary>
[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed class EliminateManager : MonoSingleton<EliminateManager>
{
    private readonly List<CullMap> _cullMapList = [];
    private readonly Dictionary<Vector2, CullCell> _cells = [];

    /// <summary>An object stays in the cell in which it was registered, wherever it moves.</summary>
    private readonly Dictionary<SceneObject, CullCell> _homes = [];
    private List<BatchItem> animationBatch = [];
    private Camera? camera;

    /// <summary>Sets the groups of objects, by name, whose animations run and pause together.</summary>
    public void ReInitEliminate(IEnumerable<IReadOnlyCollection<string>> targetGroup) =>
        animationBatch = [.. targetGroup.Select(names => new BatchItem(names))];

    public void StartEliminate(Camera camera) => this.camera = camera;

    /// <summary>Forgets the map. Its objects keep the state that they have.</summary>
    public void StopEliminate()
    {
        camera = null;
        _cullMapList.Clear();
        _cells.Clear();
        _homes.Clear();
        animationBatch.Clear();
    }

    /// <summary>Registers a map tile by its centre and size.</summary>
    public void AddMap(Vector2 pos, float width, float height, SpriteRenderer spriteRenderer) =>
        _cullMapList.Add(new CullMap(Rect.Around(pos, new Vector2(width, height)), spriteRenderer));

    /// <summary>Registers an object's sprites and, with <paramref name="isExclude"/>, its animators too.</summary>
    public void AddLevelItemSprite(SceneObject transform, bool isExclude)
    {
        _homes.GetValueOrDefault(transform)?.Remove(transform);
        (_homes[transform] = CellAt(transform.Position)).Add(transform, withAnimators: isExclude);
    }

    /// <summary>Lets an object's animators run with the group that has its name, if there is one.</summary>
    public void TryAddAnimationBatchItem(SceneObject transform, string transformNmae) =>
        animationBatch.Find(group => group.Has(transformNmae))?.Add(transform, CellAt(transform.Position));

    public void ReMoveItem(SceneObject transform)
    {
        if (!_homes.Remove(transform, out var cell))
        {
            GameLog.LogError("这个对象没有加入到列表中:" + transform.Name);
            return;
        }

        if (cell.PausesOthersBut(transform))
            GameLog.LogError("这个对象没有加入到动画中:" + transform.Name);
        cell.Remove(transform);
    }

    // Late, so that it sees the camera where this frame's fingers and tweens have left it.
    protected override void OnLateUpdate()
    {
        if (camera is not { View: var view })
            return;

        foreach (var (mapRect, renderer) in _cullMapList)
        {
            if (renderer.IsAlive && renderer.Enabled != mapRect.Overlaps(view))
                renderer.Enabled = !renderer.Enabled;
        }

        var surroundings = view.Grown(CullCell.Side);
        foreach (var cell in _cells.Values)
            cell.Switch(cell.Rect.Overlaps(surroundings));
        foreach (var group in animationBatch)
            group.FollowCells();
    }

    private CullCell CellAt(Vector2 point)
    {
        var corner = Vector2.Truncate(point / CullCell.Side) * CullCell.Side;
        return _cells.TryGetValue(corner, out var cell) ? cell : _cells[corner] = new CullCell(corner);
    }

    private readonly record struct CullMap(Rect mapRect, SpriteRenderer mapSpriteRenderer);
}
