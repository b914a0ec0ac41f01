using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.Foundation.Records;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;

/// <summary>How far the player has come in each challenge kind.</summary>
public sealed class ChallengeGameProgress : NativeDataBase<ChallengeGameProgress>
{
    /// <summary>The levels passed, which is also the index of the next.</summary>
    public Dictionary<ChallengeType, int> challengeTypeProgress = [];

    /// <summary>The index of the last level whose scene was loaded.</summary>
    public Dictionary<ChallengeType, int> challengeTypeLoadedProgress = [];

    public override void Init()
    {
        challengeTypeProgress = challengeTypeProgress?.ToDictionary(kind => kind.Key, kind => StoredCount.Sane(kind.Value)) ?? [];
        challengeTypeLoadedProgress ??= [];
    }

    public int GetChallengeTypeProgress(ChallengeType type)
    {
        if (challengeTypeProgress.TryAdd(type, 0))
            Save();

        return challengeTypeProgress[type];
    }

    public void SetChallengeTypePassLevel(ChallengeType type, int progress)
    {
        challengeTypeProgress[type] = progress;
        Save(true);
    }

    public bool GetIsReplay(ChallengeType type, int index) =>
        challengeTypeLoadedProgress.TryGetValue(type, out var loaded) && loaded >= index;

    public void SetChallengeTypeLoadedProgress(ChallengeType type, int index)
    {
        challengeTypeLoadedProgress[type] = index;
        Save(true);
    }
}
