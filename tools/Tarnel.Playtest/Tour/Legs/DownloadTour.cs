/*
 * Takes the server down for the "scene" path before the launch, then asks for the last map twice:
 * without a network for the no-wifi view, and with one for the downloading view.
 */
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Content.Prompts;

namespace Tarnel.Playtest;

internal sealed class DownloadTour : TourLeg
{
    /// <summary>
    /// Set by Start, which must run before the stops' actions, as they switch the network through
    /// it.
    /// </summary>
    private HeadlessGame _game = null!;

    public override IEnumerable<TourStop> Stops =>
    [
        Stop<NoWifiPopupView>(_ =>
        {
            _game.Network.IsReachable = false;
            PickLastMap();
        }),
        Stop<DownLoadingAssetsTipView>(robot =>
        {
            robot.Tap("NoWifiPopupView/btnClose");
            _game.Network.IsReachable = true;
            PickLastMap();
        }),
    ];

    public override void Start(HeadlessGame game)
    {
        (game.Backend.Fault, game.Backend.FaultyPath) = (ServerFault.Down, "scene");
        _game = game.LaunchToHome();
    }

    private static void PickLastMap()
    {
        var lastMap = AllConfigManager.mainOneTypesLevelConfig!.LevelDatas[^1].MapID;
        new ShowProgressLevelMain(ResourceSubstitutionManager.Instance.GetMapAsset(lastMap)!, null).ShowView();
    }
}
