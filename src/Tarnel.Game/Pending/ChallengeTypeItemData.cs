/// <summary>
/// Declares a type with no members, so its instances carry no data.
/// </summary>
public sealed class ChallengeTypeItemData;
