public sealed class LoadLevelException : Exception;
