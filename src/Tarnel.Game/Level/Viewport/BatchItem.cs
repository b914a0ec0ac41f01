using Tarnel.Engine.Animation;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Level.Viewport;

/// <summary>Objects whose animations must stay in step: all of them run while any of them is near the view.</summary>
internal sealed class BatchItem(IReadOnlyCollection<string> names)
{
    private readonly List<Animator> animators = [];
    private readonly List<CullCell> _cells = [];
    private bool status = true;

    public bool Has(string name) => names.Contains(name);

    public void Add(SceneObject member, CullCell cell)
    {
        animators.AddRange(member.GetAllInTree<Animator>());
        _cells.Add(cell);
    }

    public void FollowCells()
    {
        if (status == _cells.Exists(static cell => cell.IsOn))
            return;

        status = !status;
        foreach (var animator in animators)
            animator.Speed = status ? 1 : 0;
    }
}
