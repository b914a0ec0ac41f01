using Tarnel.Engine.UI;

namespace Tarnel.Playtest;

/// <summary>The stops of one area of the game, visited in order in a game of their own. Every subclass is found.</summary>
public abstract class TourLeg
{
    public string Name => GetType().Name.Replace("Tour", "");

    public abstract IEnumerable<TourStop> Stops { get; }

    /// <summary>Sets the game up and launches it.</summary>
    public virtual void Start(HeadlessGame game) => game.LaunchToHome();

    /// <summary>A picture named after the view, taken once <paramref name="reach"/> has led there from the stop before.</summary>
    /// <param name="reach">Plays the game up to the view.</param>
    /// <param name="variant">Tells a further picture of the same view from the first.</param>
    /// <param name="settle">The seconds that the view is given to finish its entrance.</param>
    protected static TourStop Stop<TView>(Action<Robot> reach, string? variant = null, float settle = 1) where TView : Widget =>
        new(variant is null ? typeof(TView).Name : $"{typeof(TView).Name}-{variant}", robot =>
        {
            reach(robot);
            var view = robot.WaitFor<TView>();
            robot.Wait(settle);
            return view.Panel;
        });
}

/// <summary>One picture of the tour: its name, and the way to the panel that it shows.</summary>
public sealed record TourStop(string Name, Func<Robot, Element> Reach);
