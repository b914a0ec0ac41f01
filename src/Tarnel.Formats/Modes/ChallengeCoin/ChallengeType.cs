public enum ChallengeType
{
    None,
    Balloon,
    Thief,
    Puppies,
    Diamond,
}
