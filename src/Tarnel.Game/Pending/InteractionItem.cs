/// <summary>
/// Attaches to a scene object as a component; calling ShowEffect changes nothing.
/// </summary>
public sealed class InteractionItem : Component
{
    public void ShowEffect() { }
}
