/*
 * Shows the identifiers the game runs under, each with a button that copies it, and lets a tester
 * change the new-user flag and the quality. The copy buttons read the same properties as the
 * panel, so the text is looked up at the moment of the press.
 */
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Quality;
using Tarnel.Platform.DebugPanel;
using Tarnel.Platform.Shell;

namespace Tarnel.Game.Debug.Options;

// Who and what the game is running for.
public sealed partial class DebugOptions
{
    [Option(CAT_INFO, Sort = 0)]
    public string? PELM_UID => Player.UUID;

    [Option(CAT_INFO, "拷贝UID", Sort = 1)]
    public void CopyUID() => Copy(PELM_UID);

    [Option(CAT_INFO, Sort = 2)]
    public string DEVICE_ID => PelmConfig.PELM_DEVICE_ID;

    [Option(CAT_INFO, "拷贝DeviceID", Sort = 3)]
    public void CopyDeviceID() => Copy(DEVICE_ID);

    [Option(CAT_INFO, Sort = 4)]
    public string? AB_ID => FirebaseUtil.FirebaseABTestID;

    [Option(CAT_INFO, "拷贝ABID", Sort = 5)]
    public void CopyABID() => Copy(AB_ID);

    [Option(CAT_INFO, "中台新用户")]
    public bool IsNewUser { get => PelmConfig.PELM_NEWUSER; set => Set(() => PelmConfig.PELM_NEWUSER = value); }

    [Option(CAT_INFO, "游戏质量")]
    public EGameQuality Quality { get => GameQuality.Quality; set => Set(() => GameQuality.Quality = value); }

    /// <summary>
    /// The UID and the AB id can be null, and the clipboard is then given an empty text.
    /// </summary>
    private static void Copy(string? text) => Services.Get<IShell>().Clipboard = text ?? "";
}
