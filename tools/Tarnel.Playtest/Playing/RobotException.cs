namespace Tarnel.Playtest;

/// <summary>The robot could not do what it was told, because a person could not have done it either.</summary>
public sealed class RobotException(string message) : Exception(message);
