namespace Tarnel.ContentBuilder.Building;

/// <summary>A fault in the content that fails the build, told in one line.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
