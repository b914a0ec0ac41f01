/*
 * Keeps the value read in Begin and writes a mix of it and the target at each Apply.
 */
namespace Tarnel.Engine.Tweening;

internal sealed class ValueTween<T>(Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> mix) : Tween(Ease.OutQuad)
{
    private T _from = default!;

    private protected override float Seconds => seconds;

    private protected override void Begin() => _from = read();

    /// <summary>
    /// At exactly 1 the target itself is written, without rounding.
    /// </summary>
    private protected override void Apply(float progress) => write(progress == 1 ? to : mix(_from, to, progress));
}
