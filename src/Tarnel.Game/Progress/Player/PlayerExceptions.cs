namespace Tarnel.Game.Progress.Player;

/// <summary>Reported when the player's record could not be saved.</summary>
public sealed class PlayerDataSaveException : Exception;

/// <summary>Reported when a finished level could not be counted.</summary>
public sealed class PlayerCompleteLevelException : Exception;
