namespace Tarnel.ContentBuilder.Maps;

/// <summary>A level would be unfair or unplayable. It fails the build, naming the level, the thing at fault and the rule.</summary>
public sealed class LevelRuleException(string level, string subject, string rule) : Exception($"{level}: {subject}: {rule}.");
