using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Level;
using Tarnel.Game.Level;
using Tarnel.Game.Level.PathMovers;

namespace Tarnel.Game.Tests.Level;

public sealed class ComponentNamesTests
{
    public static TheoryData<string, Type> Named => new()
    {
        { ComponentNames.InteractionItem, typeof(InteractionItem) },
        { ComponentNames.AripartLine, typeof(AripartLine) },
    };

    /// <summary>The builder writes these names into the packages, and the game makes its components from them.</summary>
    [Theory]
    [MemberData(nameof(Named))]
    public void The_names_in_the_packages_are_the_names_of_the_games_components(string name, Type component)
    {
        Assert.Equal(component.Name, name);
        Assert.True(component.IsAssignableTo(typeof(Component)));
    }
}
