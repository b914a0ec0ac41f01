namespace Tarnel.Game.Home.Shell;

/// <summary>The tabs of the home screen, from left to right. Its show data and its page give one as a number.</summary>
public enum HomeTab
{
    Home,
    Challenge,
    Event,
    Store,
}
