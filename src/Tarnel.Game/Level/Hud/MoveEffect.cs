using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;

namespace Tarnel.Game.Level.Hud;

/// <summary>Slides the elements at the sides of a level screen out of sight and back.</summary>
public sealed class MoveEffect
{
    private const float moveTime = 0.5f;

    /// <summary>How far from the middle the elements go, in the interface's world units.</summary>
    private const float endPosX = 4.6f;

    private readonly List<SceneObject> moveLeft = [];
    private readonly List<SceneObject> moveRight = [];

    /// <summary>The world x at which each element stood when it was first seen.</summary>
    private readonly Dictionary<SceneObject, float> originalPos = [];

    public void AddLeft(SceneObject element) => moveLeft.Add(element);

    public void AddRight(SceneObject element)
    {
        if (!moveRight.Contains(element))
            moveRight.Add(element);
    }

    public void Show() => Move(element => originalPos[element]);

    public void Hid() => Move(element => moveLeft.Contains(element) ? -endPosX : endPosX);

    /// <summary>Puts every element back at once.</summary>
    public void ResetPos()
    {
        Show();
        Tweens.Complete(this);
    }

    private void Move(Func<SceneObject, float> destination)
    {
        Tweens.Kill(this);
        foreach (var element in moveLeft.Concat(moveRight).Where(element => element.IsAlive))
        {
            originalPos.TryAdd(element, element.Position.X);
            Tweens.Value(element.Position.X, destination(element), moveTime, x => element.Position = element.Position with { X = x })
                .For(this);
        }
    }
}
