namespace LevelAndUI.Challenge;

public sealed class ChallengeLevelAndUI
{
    /// <summary>The kind of the challenge level on screen.</summary>
    public static ChallengeType ActiveChallengeType => ChallengeType.None;
}
