using Tarnel.Engine.Run;

namespace Tarnel.Playtest;

/// <summary>Tells the errors in a log from the ordinary lines that the game writes at error level.</summary>
public static class ErrorLines
{
    private static readonly string[] Ordinary =
    [
        "InitReview",
        "Start request url",
        "download complete file path",
        "no document exist", // The player has no backup yet.
        "正在上传用户数据", // A backup was asked for while another ran.
        "主题切换出错", // The last theme of a cycle also closed the one before, so the day falls to botany.
        "4号区域上锁", // The fourth area of a map is locked.
        "主页商店界面，不显示弹窗", // No pop-up comes over the store tab.
    ];

    /// <param name="alsoExpected">Pieces of further lines, such as those that an outage causes.</param>
    public static IEnumerable<string> UnexpectedIn(IEnumerable<LogEntry> log, params string[] alsoExpected) => log
        .Where(entry => entry.Severity >= LogSeverity.Error && !Ordinary.Concat(alsoExpected).Any(entry.Message.Contains))
        .Select(entry => entry.Message)
        .Distinct();
}
