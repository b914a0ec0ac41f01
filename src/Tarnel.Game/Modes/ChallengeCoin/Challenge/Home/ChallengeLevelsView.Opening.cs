using System.Diagnostics.CodeAnalysis;
using LevelAndUI.Challenge;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Modes.ChallengeCoin.Energy;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;

// The levels of each kind and the one way into them, which the cards and the success view take too.
public sealed partial class ChallengeLevelsView
{
    /// <summary>Made on first use and kept for the run.</summary>
    private static readonly RunLocal<Dictionary<ChallengeType, List<ChallengeLevelResourceData>>> levelsByKind = new(() => []);

    /// <summary>There is energy for a level.</summary>
    public static bool HasEnergy => EnergySystem.Instance.EnergyCount >= EnergySystem.openLevelUseEnergyCount;

    public static void ShowEnergyTip() => TipUtil.ShowTip(ILUtil.Translate("insufficient_energy"));

    /// <summary>False when there is no such level, its files or the energy are lacking, or another level is being played.</summary>
    public static bool OpenLevel(ChallengeType type, int index)
    {
        if (LevelManager.LoadType is LevelManager.ELoadType.Loading or LevelManager.ELoadType.Loaded)
            return false;

        if (!GetChallengeLevelResourceData(type, index, out var level) || !level.GetIsSaveComplete)
            return false;

        if (!HasEnergy)
        {
            GameLog.Log("能量不足");
            ShowEnergyTip();
            return false;
        }

        TryDowChallengeLevelResourceData(type, index + 1);
        new ChallengeLevelAndUI(level).OpenWhenFree().Forget();
        return true;
    }

    public static bool GetChallengeLevelResourceData(
        ChallengeType type, int index, [NotNullWhen(true)] out ChallengeLevelResourceData? entry) =>
        (entry = RefreshData(type).ElementAtOrDefault(index)) is not null;

    public static void TryDowChallengeLevelResourceData(ChallengeType type, int index) =>
        RefreshData(type).ElementAtOrDefault(index)?.TryDownLoad();

    /// <summary>The kind's levels, with any that the catalogue has gained since the last call.</summary>
    public static IReadOnlyList<ChallengeLevelResourceData> RefreshData(ChallengeType type)
    {
        if (ItemDataOf(type) is not { } kind || ChallengeFragmentView.LevelsOf(type) is not { } listed)
            return [];

        var levels = levelsByKind.Value.GetValueOrDefault(type) ?? (levelsByKind.Value[type] = []);
        while (levels.Count < listed.Length)
        {
            var level = new ChallengeLevelResourceData(listed[levels.Count], levels.Count, kind);
            if (level.challengeLevelResourceConfig is { } files)
                RedrawWhenSaved(files.map, files.scene, files.adapter, files.thumbnail);
            levels.Add(level);
        }

        return levels[..listed.Length];
    }

    private static ChallengeTypeItemData? ItemDataOf(ChallengeType type) =>
        GameManager.Instance.ChallengeTypeItemDatas.Find(kind => kind.challengeType == type);

    private static void RedrawWhenSaved(params IEnumerable<LevelIndependentAssets> files)
    {
        foreach (var file in files)
        {
            // Levels on one map share two of their files.
            file.OnAssetSaveComplete -= ReFreshAllChallengeLevel;
            file.OnAssetSaveComplete += ReFreshAllChallengeLevel;
        }
    }
}
