using Tarnel.Engine.Routines;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Popups;
using Tarnel.Game.Modes.ChallengeCoin.Energy;

namespace LevelAndUI.Challenge;

/// <summary>Opens a challenge level whose files are on the device. Its energy is taken only once it is open.</summary>
public sealed class ChallengeLevelAndUI(ChallengeLevelResourceData challengeLevelResourceData)
    : InternalLevelAndUIBase<MapLevelChallenge, ChallengeLevelView, ChallengeLevelAndUI>
{
    private static bool IsUnloading => LevelManager.LoadType == LevelManager.ELoadType.Unloading;

    /// <summary>Opens the level as soon as the one before it is gone. The loading cover is up in the meantime.</summary>
    public async Task<bool> OpenWhenFree()
    {
        if (IsUnloading)
        {
            ViewMgr.Instance.ShowView<LoadingView>();
            await Delay.Until(() => !IsUnloading);
        }

        return await OpenLevelAsync();
    }

    protected override MapLevelChallenge GetMapLevelBase() => new(challengeLevelResourceData);

    protected override void OnOpenComplete()
    {
        EnergySystem.Instance.UseEnergyCount(EnergySystem.openLevelUseEnergyCount);
        ViewMgr.Instance.CloseView<BackgroundView>();
        ViewMgr.Instance.CloseView<ChallengeLevelsView>();
        GameLog.Log("打开关卡");
        ViewMgr.Instance.ShowView<ChallengeDescriptionView>(view => view.SetData(this, challengeLevelResourceData));
    }

    // A failed load leads to the home screen, which the list would cover.
    protected override void OnOpenFail() => ViewMgr.Instance.CloseView<ChallengeLevelsView>();
}
