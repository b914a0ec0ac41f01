namespace Tarnel.Engine.UI.Layouts;

/// <summary>Takes up the room that the other children of a row or a column leave.</summary>
public sealed class Spacer : Element
{
    public Spacer() => this.Fill();
}
